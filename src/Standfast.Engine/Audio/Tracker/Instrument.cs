using Standfast.Engine.Audio.Synthesis;

namespace Standfast.Engine.Audio.Tracker;

/// <summary>The layers that sound for each note of a track.</summary>
public sealed class Instrument : Asset
{
    public IReadOnlyList<Layer> Layers { get; init; } = [];
}
