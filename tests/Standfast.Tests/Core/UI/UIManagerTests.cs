/*
 * Checks how UIManager stacks popups and windows, opens them at once or over several frames, and
 * reports failures. The constructor starts a game, puts the core canvas in place and resolves the
 * manager, in that order. Most tests then open a message box or a throbber and compare Layers, the
 * names of the active nodes under the popup root. Expected errors are collected with TakeError.
 */
using Standfast.UI.Core;

namespace Standfast.Tests.Core.UI;

public sealed class UIManagerTests : IDisposable
{
    /// <summary>
    /// Near a corner of the screen, clear of the message box, which covers the middle.
    /// </summary>
    private static readonly Vector2 Outside = new(10, 10);

    private readonly TestGame _game = TestGame.Start();
    private readonly UIManager _ui;

    public UIManagerTests()
    {
        // Nothing hands this canvas to the manager; instantiating the template is enough for
        // CoreCanvas to be found. Layers would fail on null without it.
        Assets.Load<Template>("UI/Parts/CoreCanvas").Instantiate();
        _ui = _game.Resolve<UIManager>();
    }

    /// <summary>
    /// The names come in child order from bottom to top, so one comparison checks both what is open
    /// and what covers what. The dimmer counts as a layer too.
    /// </summary>
    private IEnumerable<string> Layers => _ui.CoreCanvas!.PopupRoot.Children.Where(node => node.IsActiveInTree).Select(node => node.Name);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_message_box_closes_by_its_button_or_a_press_outside_but_not_by_one_inside()
    {
        var box = OpenMessage();
        _game.Run(0.5f);
        _game.Click(TestCanvas.Middle);
        Assert.True(_ui.IsAnyPopupVisible(typeof(MessageBoxPopup)));

        _game.Click(box.CloseButton!);
        Assert.Empty(Layers);

        OpenMessage();
        _game.Click(Outside);
        Assert.False(_ui.IsAnyPopupVisible());
        // This is the first box, already closed by its button, so closing it again throws because
        // the manager no longer holds it.
        Assert.Equal("Item is not registered", Assert.Throws<ArgumentException>(box.Close).Message);
    }

    [Fact]
    public void The_dimmer_stays_under_the_top_popup_and_shields_those_below()
    {
        var lower = OpenMessage();
        var busy = _ui.ActivatePopup<ThrobberPopup>(new ThrobberPopupSetup());
        // The throbber is on top and does not close on an outside press, and the press must not
        // fall through to the message box either, so all three layers remain.
        _game.Click(Outside);
        Assert.Equal(["MessageBoxPopup", "Dimmer", "ThrobberPopup"], Layers);
        Assert.False(_game.Host.Ui.IsReachable(lower.CloseButton!.RectNode));

        // With the throbber gone, the dimmer has to move down below the message box, or it would
        // cover the popup that is now on top.
        _ui.Deactivate(busy);
        Assert.Equal(["Dimmer", "MessageBoxPopup"], Layers);

        var upper = OpenMessage();
        // The lower box is closed from beneath the upper one, so the manager must remove that very
        // popup and not simply the top of its stack.
        lower.Close();
        Assert.Same(upper, _ui.FindPopup<MessageBoxPopup>());

        _ui.ActivatePopup<ThrobberPopup>(new ThrobberPopupSetup());
        _ui.CloseAllPopups();
        Assert.Empty(Layers);
    }

    [Fact]
    public void Screens_destroyed_with_their_canvas_leave_the_stacks()
    {
        OpenMessage();
        _ui.ActivateWindow<ThrobberPopup>(new ThrobberPopupSetup());

        // The popup and the window die with the canvas without being closed. If they stayed in the
        // stacks, the manager would report screens that no longer exist.
        _ui.CoreCanvas!.Node.Destroy();
        Assets.Load<Template>("UI/Parts/CoreCanvas").Instantiate();

        Assert.False(_ui.IsAnyPopupVisible() || _ui.IsAnyWindowVisible());
        OpenMessage().Close();
        Assert.Empty(Layers);
    }

    [Fact]
    public void An_asynchronous_open_ends_on_a_later_frame_unless_it_is_cancelled()
    {
        using var cancellation = new CancellationTokenSource();
        var cancelled = _ui.ActivatePopupAsync<ThrobberPopup>(new ThrobberPopupSetup(), cancellation.Token);
        _ui.ActivateWindow<ThrobberPopup>(new ThrobberPopupSetup(), isAsync: true);
        // Cancelled before any frame has run, so neither open has finished and there is no active
        // window yet.
        cancellation.Cancel();
        Assert.Null(_ui.GetActiveWindow());

        _game.Frames(3);

        Assert.IsType<ThrobberPopup>(_ui.GetActiveWindow());
        Assert.True(cancelled.IsCanceled);
        Assert.Empty(Layers);
        // The cancelled open is logged as a failed instantiation, so the error has to be taken
        // here as well.
        _game.TakeError("Can't instantiate object [ UI/ThrobberPopup ]");
    }

    [Fact]
    public void A_missing_template_is_logged_and_raised()
    {
        Assert.Throws<ContentException>(() => _ui.ActivatePopup<UIOverlayWindowBase>(new AbstractUISetup()));
        // The asynchronous form does not throw here. It stores the failure in the task, wrapped in
        // an AggregateException, hence InnerException below, and needs some frames to get there.
        var load = _ui.ActivateWindowAsync<UIOverlayWindowBase>(new AbstractUISetup());
        _game.Frames(3);

        Assert.Equal("Resource with path 'UI/UIOverlayWindowBase' could not be loaded", load.Exception!.InnerException!.Message);
        Assert.False(_ui.IsAnyPopupVisible() || _ui.IsAnyWindowVisible());
        _game.TakeError("Can't instantiate object [ UI/UIOverlayWindowBase ] as type [ Standfast.UI.Core.UIOverlayWindowBase ]");
    }

    [Fact]
    public void A_popup_with_the_wrong_setup_stays_open_and_unfilled()
    {
        // The mismatch is logged and not thrown: the caller still gets the popup, with
        // IsInitialized false.
        var box = _ui.ActivatePopup<MessageBoxPopup>(new ThrobberPopupSetup());

        Assert.False(box.IsInitialized);
        Assert.True(_ui.IsAnyPopupVisible());
        _game.TakeError("Error initializing MessageBoxPopup with setup of type ThrobberPopupSetup expecting MessageBoxPopupSetup");
    }

    [Fact]
    public void An_idle_screen_allocates_nothing()
    {
        // Paused, so that no service's timer falls due and is counted against the screen.
        GameTime.Scale = 0;
        OpenMessage();
        _ui.ActivatePopup<ThrobberPopup>(new ThrobberPopupSetup());
        // A second of frames and one collection of graphics come first, so that what is allocated
        // only on early passes is not measured.
        _game.Run(1);
        _game.Host.Ui.CollectGraphics();

        // Collections made by other threads come at any time, and a frame after one allocates nothing either.
        var garbage = 0L;
        for (var frame = 0; frame < 60; frame++)
        {
            if (frame % 20 == 0)
            {
                // Runs at frames 0, 20 and 40. It uses another thread because the counter below
                // covers the current thread only.
                OtherThread.Collect();
            }

            var before = GC.GetAllocatedBytesForCurrentThread();
            _game.Frame();
            _game.Host.Ui.CollectGraphics();
            garbage += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, garbage);
    }

    private MessageBoxPopup OpenMessage() => _ui.ActivatePopup<MessageBoxPopup>(MessageBoxPopupSetup.Failure("No."));
}
