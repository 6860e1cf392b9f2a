/*
 * Reports events through the engine's IAnalyticsService and then reads the files that land in the
 * data folder. The constructor has to launch the engine before it resolves the service, and it
 * leaves the scene out because events need none. Events may wait in memory, so a test that reads
 * the file first calls Flush, disposes the host, or reports enough to force a write.
 */
using Standfast.Desktop.Services;
using Standfast.Engine.Services;

namespace Standfast.Tests.Services;

public sealed class AnalyticsFileTests : IDisposable
{
    private readonly TestGame _game = TestGame.Prepare();
    private readonly IAnalyticsService _analytics;

    public AnalyticsFileTests()
    {
        _game.LaunchEngine();
        _analytics = _game.Resolve<IAnalyticsService>();
    }

    private string FilePath => Path.Combine(_game.DataFolder, AnalyticsFile.FileName);

    [Fact]
    public void Events_wait_for_a_flush_or_the_exit_and_are_one_line_each()
    {
        // The line break inside the text has to reach the file as the two characters \n, or
        // ReadAllLines would see this one event as two lines.
        _analytics.Report("first", new Dictionary<string, object?> { ["text"] = "a\nb", ["count"] = 3, ["ms"] = 1.5, ["none"] = null });
        Assert.False(File.Exists(FilePath));
        _analytics.Flush();
        _analytics.Report("second", new Dictionary<string, object?>());
        // Disposing the host is the exit: the second event was never flushed, so it is in the file
        // only if the shutdown writes it.
        _game.Host.Dispose();

        Assert.Equal(
            ["""{"event":"first","parameters":{"text":"a\nb","count":3,"ms":1.5,"none":null}}""", """{"event":"second","parameters":{}}"""],
            File.ReadAllLines(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"event\":\"first\",\"parameters\":{}}\n")]
    [InlineData("{\"event\":\"level_start\",\"param")] // cut short by a full disk
    [InlineData("\0\0\u00ffjunk")]
    public void An_event_starts_a_line_of_its_own_whatever_the_file_ended_with(string held)
    {
        File.WriteAllText(FilePath, held);
        _analytics.Report("second", new Dictionary<string, object?>());
        _analytics.Flush();

        // A cut-off line gives two lines here, the fragment and the event. An empty file, or one
        // that ends in a line break, must not gain a blank line, which ReadAllLines would return
        // as an extra entry.
        Assert.Equal([.. held.Split('\n', StringSplitOptions.RemoveEmptyEntries), """{"event":"second","parameters":{}}"""], File.ReadAllLines(FilePath));
    }

    [Fact]
    public void The_files_never_outgrow_their_cap()
    {
        // Each event carries a tenth of the cap in filler, so 35 of them come to about 3.5 caps,
        // more than two files can hold.
        var parameters = new Dictionary<string, object?> { ["filler"] = new string('x', AnalyticsFile.MaxFileBytes / 10) };
        for (var i = 0; i < 35; i++)
        {
            _analytics.Report($"event{i}", parameters);
        }

        var files = new DirectoryInfo(_game.DataFolder).GetFiles("analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, AnalyticsFile.MaxFileBytes));
        Assert.Contains("event34", File.ReadLines(FilePath).Last());
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_one_warning()
    {
        // A folder at the file's own path makes the write fail on both rounds, yet only the first
        // may warn.
        Directory.CreateDirectory(FilePath);
        for (var i = 0; i < 2; i++)
        {
            _analytics.Report("lost", new Dictionary<string, object?>());
            _analytics.Flush();
        }

        Assert.Single(_game.Logged, entry => entry.Level == LogLevel.Warning);
    }

    public void Dispose() => _game.Dispose();
}
