/*
 * Stages fights with a SoundRecorder attached from the start, and checks which sounds they set off
 * and how often.
 */
using Standfast.Audio;
using Standfast.Levels;

namespace Standfast.Tests.Audio;

public sealed class BattleAudioTests
{
    private readonly SoundRecorder _heard = new();

    [Fact]
    public void A_fight_is_heard_over_the_battle_music()
    {
        using var battle = TestBattle.Start(configure: _heard.Attach);
        // The health is high so that the pistol has a target long enough to empty and reload,
        // whose sounds are checked below.
        battle.Dummy(new Vector3(0, 0, 6), health: 100_000);

        battle.Arm("pistol_1");
        battle.Run(seconds: 15);

        string[] sounds = ["enemies/emerge", "weapons/pistolFire", "hits/bulletHit", "weapons/pistolReload", "weapons/pistolReloadEnd"];
        Assert.All(sounds, sound => Assert.NotEqual(0, _heard.TimesHeard(sound)));
        Assert.InRange(_heard.TimesHeard("enemies/swarmGrowl"), 1, 4);
        // Exactly one playback may match, so battle music that started over would fail here.
        Assert.Single(_heard.Played, played => played.Clip == MusicStorage.Instance.GetValue("Level").Clip);
        Assert.DoesNotContain(battle.Logged, entry => entry.Message.EndsWith(" sound", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "enemies/swarmDeath")]
    [InlineData(true, "enemies/swarmCruelDeath")]
    public void A_death_sounds_as_it_looks(bool isCruel, string sound)
    {
        using var battle = TestBattle.Start(configure: _heard.Attach);
        var enemy = battle.Dummy(new Vector3(0, 0, 6));
        // Forgets what the start of the battle played, leaving only what the kill sets off.
        _heard.Played.Clear();

        enemy.Kill(new DeathContext(isCruel, Vector3.Forward, 0, 0));

        Assert.Equal(1, _heard.TimesHeard(sound));
    }
}
