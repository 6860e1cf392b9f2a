using Standfast.Tools.Bench;

namespace Standfast.Tests.Audio;

/// <summary>The battle as the mixer plays it: the music under the fight, and the whole of it under full scale.</summary>
public sealed class BattleMixTests
{
    // The music has faded in by then.
    private const float SettlingSeconds = 2;

    [Fact]
    public void A_pistol_is_heard_well_over_the_battle_music_and_the_music_still_under_it()
    {
        var heard = new MixRecorder();
        using var battle = TestBattle.Start(configure: heard.Attach);
        battle.Dummy(new Vector3(0, 0, 6), health: 100_000);
        battle.Arm("pistol_1");

        Listen(battle, heard, seconds: 20);

        // The starting gun in a quiet fight is the softest that the effects get.
        Assert.InRange(heard.Effects.Integrated - heard.Music.Integrated, 6, 12);
    }

    [Fact]
    public void A_siege_of_fifty_never_reaches_full_scale_with_the_music_playing()
    {
        var heard = new MixRecorder();
        using var game = TestGame.Prepare(configure: heard.Attach);
        game.Launch(scene: null);
        var siege = new Siege(game, chasers: 50);

        Listen(game, heard, seconds: 10, beforeFrame: siege.Sustain);

        Assert.True(siege.Kills > 10, $"The hero killed only {siege.Kills}");
        Assert.InRange(heard.Music.Integrated, -40, -20);
        Assert.InRange(heard.Whole.Peak, 0.5f, 0.99f);
    }

    private static void Listen(TestGame game, MixRecorder heard, float seconds, Action? beforeFrame = null)
    {
        for (var played = 0f; played < SettlingSeconds + seconds; played += game.Step)
        {
            heard.IsMeasuring = played >= SettlingSeconds;
            beforeFrame?.Invoke();
            game.Frame();
            heard.Hear(game.Step);
        }
    }
}
