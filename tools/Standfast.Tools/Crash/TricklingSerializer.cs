using System.Security.Cryptography;
using Standfast.State;
using Standfast.State.States;

namespace Standfast.Tools.Crash;

/// <summary>
/// The game's own serializer, made as slow as a busy disk: a record goes out in parts with pauses between them, so that a
/// kill can find one half written. It also remembers the fingerprint and the progress of the last record it read.
/// </summary>
public sealed class TricklingSerializer(ISerializer serializer, TimeSpan writeTime, int seed) : ISerializer
{
    private const int Parts = 8;

    private readonly Random _jitter = new(seed);

    public (string Record, Progress Progress)? LastRead { get; private set; }

    public static string Fingerprint(ReadOnlySpan<byte> bytes) => Convert.ToHexString(SHA256.HashData(bytes))[..16];

    public byte[] Bytes<T>(T value)
    {
        using var buffer = new MemoryStream();
        serializer.SerializeAsync(value, buffer).GetAwaiter().GetResult();
        return buffer.ToArray();
    }

    public Task SerializeAsync<T>(T value, Stream stream)
    {
        var bytes = Bytes(value);
        for (var part = 0; part < Parts; part++)
        {
            stream.Write(bytes.AsSpan()[(bytes.Length * part / Parts)..(bytes.Length * (part + 1) / Parts)]);

            // Out of the process, where a kill cannot take it back.
            stream.Flush();
            Thread.Sleep(writeTime * (_jitter.NextDouble() * 2 / Parts));
        }

        return Task.CompletedTask;
    }

    public T Deserialize<T>(Stream stream)
    {
        using var buffer = new MemoryStream();
        stream.CopyTo(buffer);
        buffer.Position = 0;
        var value = serializer.Deserialize<T>(buffer);
        if (value is UserState state)
        {
            LastRead = (Fingerprint(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)), Progress.Of(state));
        }

        return value;
    }
}
