/*
 * Waits for its close button and then answers ReviewError.None, which DesktopReview returns as the
 * result of the launch.
 */
using Standfast.Engine.Services;
using Standfast.UI.Core;

namespace Standfast.Desktop.Services;

/// <summary>Thanks the player for a good rating.</summary>
public sealed class ThankYouCard : ServiceCard<ReviewError>
{
    [Designer] private UIButton _closeButton = null!;

    public UIButton CloseButton => _closeButton;

    protected override void OnCreate() => _closeButton.OnClick += () => Close(ReviewError.None);
}
