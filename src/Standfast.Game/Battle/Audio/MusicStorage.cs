using Standfast.Settings;

namespace Standfast.Audio;

/// <summary>The music of each scene, by the scene's name.</summary>
public sealed class MusicStorage : KeyValueStorage<Music, MusicStorage>;
