/*
 * Drives the hero's model from input and mirrors it on the node. Activate takes the model, hands
 * it to the weapon view and puts the node in the model's place. From then on DoUpdate turns
 * ReadInput's direction into a step, keeps it within the level's borders and writes the outcome to
 * both model and node. Contacts with active bonuses are passed on to the bonus's own model.
 */
using Standfast.Bonuses;
using Standfast.Engine.Inputs;
using Standfast.Engine.Physics;
using Standfast.Levels;
using Standfast.UI.Core;
using Standfast.Views;
using Standfast.Weapons;

namespace Standfast.Heroes;

/// <summary>Shows the hero, and walks him wherever the joystick or the keys point.</summary>
public sealed class PlayerView : LevelObjectView, IContactEnter
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a length of 0.00001, both for the joystick's
    /// deflection and for one frame's step.
    /// </summary>
    private const float SquaredStillness = 1e-10f;

    [Designer] private PlayerWeaponView _weapon = null!;

    private InputService _inputService = null!;
    private BattleService _battleService = null!;
    private UIManager _uiManager = null!;

    public Player PlayerModel { get; private set; } = null!;

    public void Construct(InputService inputService, BattleService battleService, UIManager uiManager)
    {
        _inputService = inputService;
        _battleService = battleService;
        _uiManager = uiManager;
    }

    public void OnContactEnter(Collider other)
    {
        if (IsActive && other.Node.Get<BonusView>() is { IsActive: true } bonus)
        {
            bonus.BonusObject.CollideWith(PlayerModel);
        }
    }

    protected override void Activate()
    {
        base.Activate();
        PlayerModel = (Player)Model;
        _weapon.SetModel(PlayerModel);
        Node.Position = PlayerModel.Position;
        Node.Rotation = PlayerModel.Rotation;
    }

    protected override void DoUpdate()
    {
        var hero = PlayerModel;

        // Any deflection walks at full speed.
        var input = ReadInput().Normalized;
        // The input's y becomes the world's z. At speed 5, an input of (3, 4) is normalized to
        // (0.6, 0.8) and gives the velocity (3, 0, 4).
        hero.Velocity = new Vector3(input.X, 0, input.Y) * hero.PlayerSettings.Speed;
        var step = hero.Velocity * GameTime.Delta;
        var isMoving = step.LengthSquared() >= SquaredStillness;

        // The step starts from the node and not from the model, so whatever moved the node since
        // the last frame is carried into the model.
        hero.Position = _battleService.Level.ClampPositionToBorders(Node.Position + step);
        // A step of no length has no direction to look along, so a standing hero's target is the
        // rotation he already has.
        hero.TargetRotation = isMoving ? Quaternion.LookAlong(step) : hero.Rotation;
        Node.Position = hero.Position;
        Node.Rotation = hero.Rotation;
        hero.IsMoving = isMoving;
    }

    private Vector2 ReadInput()
    {
        // A popup's dimmer keeps new presses from the joystick under it; a drag begun earlier and the keys stop there too.
        if (_uiManager.IsAnyPopupVisible())
        {
            return Vector2.Zero;
        }

        if (_inputService.Direction.LengthSquared() >= SquaredStillness)
        {
            return _inputService.Direction;
        }

        // Of two opposite keys held together, D beats A and S beats W. D with W gives (1, 1),
        // which the caller normalizes, so diagonals are no faster.
        return new Vector2(
            Input.IsHeld(Key.D) ? 1 : Input.IsHeld(Key.A) ? -1 : 0,
            Input.IsHeld(Key.S) ? -1 : Input.IsHeld(Key.W) ? 1 : 0);
    }
}
