/*
 * Moves the tutorial mask over the button of each page and then over five fixed points of the
 * lobby, and requires the hand's drawn rectangle to stay within the screen at each stop. One game
 * serves the whole loop, so each position follows straight on the one before it.
 */
using Standfast.Tutorial;
using Standfast.UI.Lobby;

namespace Standfast.Tests.Guidance;

public sealed class LobbyLessonTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartLobby();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_tapping_hand_stays_whole_on_the_screen_over_every_tab_and_in_every_corner()
    {
        var cursors = _game.Find<TutorialCursorManager>()!;
        var tabs = _game.Find<PageSwitcher>()!;
        // Four points 60 in from the edges of a 1080 by 1920 area, then its centre.
        Vector3[] corners = [new(60, 60, 0), new(1020, 60, 0), new(60, 1860, 0), new(1020, 1860, 0), new(540, 960, 0)];

        foreach (var point in Enum.GetValues<PageId>().Select(page => tabs.GetPageButton(page).HintPivot.Position).Concat(corners))
        {
            cursors.ActivateMask(point, new Vector2(200));
            _game.Frames(2);

            var drawn = _game.Find<TappingHand>()!.RectNode.ScreenRect;
            Assert.True(
                drawn.XMin >= 0 && drawn.YMin >= 0 && drawn.XMax <= Screen.Width && drawn.YMax <= Screen.Height,
                $"The hand at {point} lies at {drawn}");
        }
    }
}
