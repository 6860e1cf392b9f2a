using System.Reflection;
using Standfast.Engine.Audio;

namespace Standfast.Engine;

/// <summary>What a host takes from the world around it.</summary>
public sealed record HostOptions
{
    public required ContentFolder Content { get; init; }

    /// <summary>Where the save, the preferences and the log live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The assemblies, besides the engine, whose types content may name.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Installed into the project-wide container after the project's own installers, so their bindings win.</summary>
    public IReadOnlyList<IInstaller> Installers { get; init; } = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public ISoundOutput SoundOutput { get; init; } = new SilentOutput();

    public int? Seed { get; init; }

    public Action<LogEntry>? LogListener { get; init; }

    public string Version { get; init; } = "";

    /// <summary>The codes of the languages that the player's system speaks, such as "de", the one it wants most first.</summary>
    public IReadOnlyList<string> SystemLanguages { get; init; } = [];
}
