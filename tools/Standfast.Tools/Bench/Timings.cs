using System.Diagnostics;

namespace Standfast.Tools.Bench;

/// <summary>The durations of something that happens again and again, in milliseconds. Recording them makes no garbage.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> _milliseconds = new(capacity);

    public int Count => _milliseconds.Count;

    public double Median => Percentile(50);

    public double Last => _milliseconds[^1];

    public void AddSince(long timestamp) => _milliseconds.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public double Percentile(int rank)
    {
        _milliseconds.Sort();
        return Math.Round(_milliseconds[(_milliseconds.Count - 1) * rank / 100], digits: 3);
    }
}
