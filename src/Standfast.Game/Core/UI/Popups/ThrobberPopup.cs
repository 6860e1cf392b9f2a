namespace Standfast.UI.Core;

/// <summary>The busy popup needs to be told nothing.</summary>
public sealed class ThrobberPopupSetup : AbstractUISetup;

/// <summary>Shows that the game is waiting for something. Only the flow that opened it closes it.</summary>
public sealed class ThrobberPopup : UIPopupBase<ThrobberPopupSetup>
{
    private const float DegreesPerSecond = 30;

    [Designer] private Node _rotatedObject = null!;

    public override void Update() => _rotatedObject.LocalRotation *= Quaternion.FromEuler(0, 0, DegreesPerSecond * GameTime.Delta);

    protected override bool SetContent(ThrobberPopupSetup content) => true;
}
