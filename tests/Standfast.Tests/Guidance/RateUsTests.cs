/*
 * Walks a player through the rating prompt and checks when the review starts and when the question
 * is closed for good. Ask requests the prompt and lets a second pass; Prompt, Rating and
 * IsReviewStarted then read the outcome from the running game.
 */
using Standfast.Desktop.Services;
using Standfast.Engine.Services;
using Standfast.RateUs;
using Standfast.UI.Core;
using Standfast.UI.Lobby;

namespace Standfast.Tests.Guidance;

public sealed class RateUsTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartLobby();

    private RateService Rating => _game.Resolve<RateService>();

    private RateUsPopup? Prompt => _game.Resolve<UIManager>().FindPopup<RateUsPopup>();

    /// <summary>
    /// Found by the exact log text: if that wording changed, the checks that expect false would go
    /// on passing.
    /// </summary>
    private bool IsReviewStarted => _game.Logged.Any(entry => entry.Message == "[RateUs] Showing in-app rate dialog");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_happy_player_away_from_home_is_led_to_the_review_once_he_is_back_on_the_home_page()
    {
        _game.Resolve<DesktopReview>().Failure = ReviewError.RequestFailed;
        _game.Resolve<PageService>().CurrentPage = PageId.Shop;
        Ask();

        _game.Press("Good");
        _game.Run(3);
        Assert.Null(Prompt);
        Assert.False(IsReviewStarted);
        Assert.False(Rating.IsRated);

        _game.Resolve<PageService>().CurrentPage = PageId.Default;
        _game.Run(1.1f);

        Assert.True(IsReviewStarted);
        _game.TakeError(nameof(ReviewError.RequestFailed));
        // Fresh preferences on the same folder show what was stored there: the rating counts as
        // given even though the review request failed.
        Assert.Equal(1, new Preferences(_game.DataFolder).GetInt(RateService.PlayerPrefsKey));
        Ask();
        Assert.Null(Prompt);
    }

    [Fact]
    public void A_press_beside_the_prompt_leaves_the_player_unasked_and_a_bad_answer_ends_the_matter()
    {
        Ask();
        _game.Click(new Vector2(40, 1880));
        Assert.Null(Prompt);
        Assert.False(Rating.IsRated);

        Ask();
        _game.Press("Bad");
        _game.Run(2);

        Assert.True(Rating.IsRated);
        Assert.False(IsReviewStarted);
        Ask();
        Assert.Null(Prompt);
    }

    private void Ask()
    {
        Rating.TryShowPopup();
        _game.Run(1);
    }
}
