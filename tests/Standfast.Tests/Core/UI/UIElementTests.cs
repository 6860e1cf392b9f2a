/*
 * Checks buttons, toggles and animated panels on small canvases described in YAML. Each test
 * builds a TestCanvas, finds its elements by node name, acts on them by calls or posted input, and
 * compares the events heard or the look that results. Animations and tints move only while the
 * canvas's own game runs.
 */
using Standfast.Engine.Inputs;
using Standfast.Engine.Ui;
using Standfast.UI.Core;
using static Standfast.Tests.TestCanvas;

namespace Standfast.Tests.Core.UI;

public sealed class UIElementTests
{
    [Theory]
    [InlineData(true, "down up click", 1)]
    [InlineData(false, "locked", 0.6f)]
    public void A_disabled_button_is_dimmed_and_reports_only_a_locked_click(bool isEnabled, string expected, float alpha)
    {
        // The label sits in an inactive child, so the dimming has to reach nodes that are not
        // shown at the time.
        using var canvas = new TestCanvas("Ok: { Panel: {}, UIButton: {}, children: { Hidden: { active: false, Label: {} } } }");
        var button = canvas.Get<UIButton>("Ok");
        List<string> heard = [];
        button.OnDown += () => heard.Add("down");
        button.OnUp += () => heard.Add("up");
        button.OnClick += () => heard.Add("click");
        button.OnLockedClick += () => heard.Add("locked");

        button.SetEnabled(isEnabled);
        canvas.Game.Click(button);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(alpha, canvas.Get<Label>("Hidden").Alpha);
    }

    [Fact]
    public void A_toggle_reports_only_real_changes()
    {
        using var canvas = new TestCanvas("Switch: { Panel: {}, UIToggle: { onView: A, offView: B }, children: { A: {}, B: {} } }");
        var toggle = canvas.Get<UIToggle>("Switch");
        List<bool> changes = [];
        toggle.Changed += () => changes.Add(toggle.IsOn);

        // The toggle starts off, so this changes nothing. The silent call then turns it on
        // unheard, and the click turns it off again, which leaves false as the one report.
        toggle.SetState(false);
        toggle.SetStateWithoutNotify(true);
        canvas.Game.Click(toggle);

        Assert.Equal([false], changes);
        Assert.Equal((false, true), (canvas["A"].Active, canvas["B"].Active));
    }

    [Fact]
    public void An_animated_panel_hides_once_it_has_left_and_survives_being_shown_again_on_the_way()
    {
        using var canvas = new TestCanvas(
            "Sheet: { UIBaseAnimated: { animationOpen: Down, animationClose: Left, animationTime: 1, useAlpha: true } }");
        var sheet = canvas.Get<UIBaseAnimated>("Sheet");

        // Closing is still under way after 0.4 seconds. Showing the sheet again must also call off
        // the hiding that was to follow, or it would vanish during the next 1.1 seconds.
        sheet.SetVisibility(false);
        canvas.Game.Run(0.4f);
        Assert.True(sheet.IsVisible());
        sheet.SetVisibility(true);
        canvas.Game.Run(1.1f);
        Assert.Equal((true, Vector2.Zero, 1), (sheet.IsVisible(), sheet.RectNode.AnchoredPosition, canvas.Get<CanvasGroup>("Sheet").Alpha));

        sheet.SetVisibility(false);
        // Closing is over by now although animationTime is 1. Left means that the sheet ends one
        // screen width to the left.
        canvas.Game.Run(0.6f);
        Assert.Equal((false, new Vector2(-Screen.Width, 0)), (sheet.IsVisible(), sheet.RectNode.AnchoredPosition));
    }

    [Fact]
    public void A_multi_graphics_button_tints_its_list_and_not_its_own_graphic()
    {
        using var canvas = new TestCanvas("""
            Ok:
              Panel:
              ButtonMultiGraphics: { multiGraphics: [Icon], colors: { pressed: "#FF000080" } }
              children: { Icon: { Image: {} } }
            """);

        // There is a press but no release, so the button stays in its pressed colour while the
        // tint is applied.
        Input.Post(InputEvent.Press(Middle));
        canvas.Game.Run(0.2f);

        // The last two digits of the colour are its alpha: hexadecimal 80 is 128.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), canvas.Get<Image>("Icon").ShownColor);
        Assert.Equal(Color.White, canvas.Get<Panel>("Ok").ShownColor);
    }
}
