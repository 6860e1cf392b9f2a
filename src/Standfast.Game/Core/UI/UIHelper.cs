using Standfast.Engine.Inputs;

namespace Standfast.UI.Core;

/// <summary>Questions about where the pointer is on the interface.</summary>
public static class UIHelper
{
    /// <summary>False only in the frame in which a press meant for the game lands outside the rectangle.</summary>
    public static bool IsClickInRectangle(RectNode rectangle) =>
        !Input.PointerDown || Host.Current.Ui.IsModalOpen || rectangle.ContainsScreenPoint(Input.PointerPosition);

    public static void UpdateHidingByAnyClick<T>(UIWindowBase<T> window, RectNode rectangle)
        where T : AbstractUISetup
    {
        if (!IsClickInRectangle(rectangle))
        {
            window.Close();
        }
    }

    public static bool IsPointerOverUIObject() => Host.Current.Ui.HitTest(Input.PointerPosition) is not null;
}
