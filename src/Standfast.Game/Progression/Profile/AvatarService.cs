using Standfast.Engine.Graphics;

namespace Standfast.Profile;

/// <summary>
/// Gives the player's picture. It answers with a task so that the screens need not know where pictures come from.
/// </summary>
public sealed class AvatarService(AvatarSettings settings)
{
    private Task<Sprite>? _avatar;

    public Task<Sprite> GetCurrentAvatar() => _avatar ??= Task.FromResult(settings.Avatar);
}
