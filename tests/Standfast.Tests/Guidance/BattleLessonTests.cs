/*
 * Plays single battle lessons and checks when they stop time, what they show and when they count
 * as completed. A test first calls Teach to make one lesson due, then drops the bonus that it is
 * about and runs frames until GameTime.Scale falls to 0, the sign that the lesson holds the
 * battle. It then acts as the player would and asks IsCompleted. The battle is shared by the
 * helpers through _game.
 */
using Standfast.Engine.Ui;
using Standfast.Tutorial;
using Standfast.UI.Battle;
using Standfast.UI.Core;

namespace Standfast.Tests.Guidance;

public sealed class BattleLessonTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one gets a battle of its own,
    /// and Dispose ends it.
    /// </summary>
    private readonly TestBattle _game = TestBattle.StartNewPlayer();

    private Vector3 NearHero => _game.Hero.Position + new Vector3(3, 0, 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_drag_that_ends_the_first_lesson_already_steers_the_hero()
    {
        Teach<MoveTutorialStep>();
        _game.Run(2);
        Assert.Equal(0, GameTime.Scale);

        // One and the same drag must both end the lesson and move the hero, so no second touch is
        // made before the checks.
        _game.Drag(new Vector2(500, 500), new Vector2(700, 500), frames: 30);

        Assert.True(IsCompleted<MoveTutorialStep>());
        Assert.True(_game.Hero.Position.X > 1);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(6f)]
    public void Time_runs_again_only_when_both_the_lesson_and_the_pause_are_over(float pauseSeconds)
    {
        Teach<HealTutorialStep>();
        _game.Drop("heal", NearHero);
        _game.RunUntil(() => GameTime.Scale == 0);
        var pause = _game.Resolve<UIManager>().ActivatePopup<BattlePausePopup>(new BattlePauseSetup());

        _game.Run(pauseSeconds);
        Assert.Equal(0, GameTime.Scale);
        pause.Close();
        // Lesson and pause each hold time at 0. If the lesson ended behind the popup, closing it
        // sets time going; if not, time must stay stopped until the lesson is done too.
        Assert.Equal(IsCompleted<HealTutorialStep>() ? 1 : 0, GameTime.Scale);
        _game.RunUntil(IsCompleted<HealTutorialStep>);

        Assert.Equal(1, GameTime.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lesson_never_points_at_a_bonus_that_has_gone(bool leavesBattle)
    {
        Teach<NukeTutorialStep>();
        var nuke = _game.Drop("nuke", NearHero);
        _game.Run(0.5f);

        if (leavesBattle)
        {
            _game.PressThrough("Pause", "Lobby");
        }
        else
        {
            // The collision is called directly, so the bonus is taken without the hero having to
            // walk to it.
            nuke.CollideWith(_game.Hero);
        }

        _game.Run(3);
        Assert.Null(_game.Find<Fader>());
        Assert.Equal(1, GameTime.Scale);
        Assert.True(IsCompleted<NukeTutorialStep>());
    }

    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(0f, 6f)]
    [InlineData(-4f, 9f)]
    [InlineData(0f, -6f)]
    public void The_words_of_a_bonus_lesson_stay_off_its_bouncing_arrow_wherever_the_drop_lies(float x, float z)
    {
        Teach<HealTutorialStep>();
        _game.Drop("heal", _game.Hero.Position + new Vector3(x, 0, z));
        _game.RunUntil(() => GameTime.Scale == 0);

        List<string> faults = [];
        // The arrow moves from frame to frame, so the overlap is checked in each one until the
        // lesson lets time run. Faults are gathered, not asserted at once, so that a failure shows
        // them all.
        while (GameTime.Scale == 0)
        {
            var words = _game.Find<TutorialCaption>()!.RectNode.ScreenRect;
            var arrow = _game.Find<TutorialCursorManager>()!.Get(CursorType.ArrowUp).Node.FindInChildren<Image>()!.RectNode.ScreenRect;
            if (words.Overlaps(arrow))
            {
                faults.Add($"at frame {GameTime.Frame} the words at {words.Min}..{words.Max} cover the arrow at {arrow.Min}..{arrow.Max}");
            }

            _game.Frames(1);
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void An_ignored_weapon_ends_its_lesson_with_the_level()
    {
        Teach<ChangeWeaponTutorialStep>();
        _game.Drop("changeWeapon", NearHero);
        // Seven seconds of ignoring the weapon must not complete the lesson; leaving through the
        // portal does.
        _game.Run(7);
        Assert.False(IsCompleted<ChangeWeaponTutorialStep>());

        _game.Win();
        _game.TakePortal();
        _game.Frames(2);

        Assert.True(IsCompleted<ChangeWeaponTutorialStep>());
    }

    [Fact]
    public void A_hero_who_already_stands_on_the_weapon_is_shown_its_card_and_can_press_nothing_else()
    {
        Teach<ChangeWeaponTutorialStep>();
        var weapon = _game.Drop("changeWeapon", _game.Hero.Position);
        _game.PlaceHero(weapon.Position);
        _game.Run(8);
        Assert.Equal(0, GameTime.Scale);
        // Press throws when the button cannot be reached, which shows that the lesson blocks
        // everything but the weapon card.
        Assert.Throws<InvalidOperationException>(() => _game.Press("Pause"));

        _game.PressThrough("Weapon");

        Assert.True(IsCompleted<ChangeWeaponTutorialStep>());
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void Taken_rounds_have_shrunk_away_before_the_lesson_stops_the_battle_to_show_them_over_the_hero()
    {
        Teach<FireBulletsTutorialStep>();
        var rounds = _game.Drop("fireBullets", NearHero);
        _game.RunUntil(() => GameTime.Scale == 0);
        // The lesson stops time twice: first for the drop, then for the rounds once taken. The
        // first stop has to be over before the hero is put on them, or the wait below could meet
        // the wrong one.
        _game.RunUntil(() => GameTime.Scale == 1);

        _game.PlaceHero(rounds.Position);
        _game.RunUntil(() => _game.Find<TutorialCursorManager>()!.Get(CursorType.Weapon).Reach is not null);

        Assert.Equal(0, GameTime.Scale);
        Assert.True(rounds.IsDisposed);
    }

    /// <summary>
    /// Forgets the record of one step, kept under its type name, and resets the service so that it
    /// takes the step up again. The other records stay as they are.
    /// </summary>
    private void Teach<TStep>()
    {
        var tutorial = _game.Resolve<TutorialService>();
        tutorial.State.Steps.Remove(typeof(TStep).Name);
        tutorial.Reset();
    }

    /// <summary>
    /// Reads the record by the same key that Teach removes, so the service must have made a new one
    /// by the time this is asked.
    /// </summary>
    private bool IsCompleted<TStep>() => _game.Resolve<TutorialService>().State.Steps[typeof(TStep).Name].IsCompleted;
}
