using Standfast.Engine.Ui;

namespace Standfast.UI.Widgets;

/// <summary>A scroll view that can be made to stop dead, instead of stretching, at its top or at its bottom.</summary>
public class CustomScrollRect : ScrollView
{
    [Designer] private bool _disableElasticStart;
    [Designer] private bool _disableElasticEnd;

    private MovementType _oldMovementType;

    protected override void OnEnable() => _oldMovementType = MovementType;

    protected override void OnDisable()
    {
        base.OnDisable();

        // Otherwise the clamp of the last drag would be taken for the designer's choice when the view is shown again.
        MovementType = _oldMovementType;
    }

    protected override void OnTravel(Vector2 travel)
    {
        var isRigid = (_disableElasticStart && travel.Y < 0) || (_disableElasticEnd && travel.Y > 0);
        MovementType = isRigid ? MovementType.Clamped : _oldMovementType;
    }
}
