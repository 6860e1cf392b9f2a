/*
 * Activation stores the portal and starts its sound, a contact with an active hero is passed on to
 * the portal, and Dispose stops the sound.
 */
using Standfast.Audio;
using Standfast.Engine.Physics;
using Standfast.Heroes;
using Standfast.Levels;

namespace Standfast.Views;

/// <summary>Shows the exit portal, hums while it is open, and tells it when the hero steps in.</summary>
public sealed class ExitPortalView : LevelObjectView, IContactEnter
{
    [Designer] private Sound _portalSound = null!;

    private AudioPlayer _audioPlayer = null!;
    private ExitPortal _exitPortal = null!;

    public void Construct(AudioPlayer audioPlayer) => _audioPlayer = audioPlayer;

    public void OnContactEnter(Collider other)
    {
        // The tag is tested first, so that a PlayerView is required only of colliders that are
        // tagged as the player. A hero who is not active is ignored.
        if (other.HasTag(CollisionHelper.PlayerTag) && other.Node.Require<PlayerView>() is { IsActive: true } hero)
        {
            _exitPortal.CollideWith(hero.PlayerModel);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        _audioPlayer.Stop(_portalSound);
    }

    protected override void Activate()
    {
        base.Activate();
        _exitPortal = (ExitPortal)Model;
        _audioPlayer.Play(_portalSound);
    }
}
