using Standfast.Engine.Graphics;
using Standfast.Settings;

namespace Standfast.Profile;

/// <summary>The picture that stands for the player.</summary>
public sealed class AvatarSettings : FixedPathSettingsAssetSingleton<AvatarSettings>
{
    [Designer] private Sprite _avatar = null!;

    public Sprite Avatar => _avatar;
}
