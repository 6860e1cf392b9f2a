/*
 * Checks the game's audio from the caller's side: loops, music fades, a button's click and the
 * settings' switches. The constructor starts a game with the recorder attached, and xUnit builds a
 * new instance for each test case, so recordings are not shared between them. Tests act on the
 * game, let frames run where time matters, then read what the recorder and the log hold.
 */
using Standfast.Audio;
using Standfast.Engine.Audio;
using Standfast.Settings;
using Standfast.UI.Core;

namespace Standfast.Tests.Audio;

public sealed class GameAudioTests : IDisposable
{
    private readonly SoundRecorder _heard = new();
    private readonly TestGame _game;

    public GameAudioTests() => _game = TestGame.Start(configure: _heard.Attach);

    [Fact]
    public void A_loop_is_stopped_once_and_a_sound_without_a_group_is_only_a_warning()
    {
        var (player, portal) = (_game.Resolve<AudioPlayer>(), Assets.Load<Sound>("sounds/level/portalLoop"));

        // Nothing plays yet, so this stop must leave no trace: of the three stops, only one may
        // reach the recorder.
        player.Stop(portal);
        player.Play(portal);
        player.Play(new Sound());
        player.Stop(portal);
        player.Stop(portal);

        var playback = Assert.Single(_heard.Played);
        Assert.Equal(PlaybackKind.Loop, playback.Kind);
        Assert.Equal([playback.Source], _heard.Stopped);
        Assert.Contains(_game.Logged, entry => entry.Message == "Could not find mixer group ''");
    }

    [Fact]
    public void Music_cross_fades_to_its_volume_when_interrupted_and_while_the_game_is_paused()
    {
        var crossfader = _game.Resolve<MusicCrossfader>();
        var (lobby, battle) = (MusicStorage.Instance.GetValue("Lobby"), MusicStorage.Instance.GetValue("Level"));
        // Game time stands still from here, so a fade that followed it would never finish.
        GameTime.Scale = 0;

        crossfader.Fade(lobby);
        // The lobby music is only half faded in when the battle music replaces it, so its fade out
        // starts from part of its volume.
        _game.Run(lobby.FadeInSeconds / 2);
        crossfader.Fade(battle);
        _game.Run(lobby.FadeInSeconds + battle.FadeInSeconds);

        // Volumes are read from the live sources after both fades, not as they were when playback
        // began.
        Assert.Equal([(lobby.Clip, 0), (battle.Clip, battle.Volume)], _heard.Played.Select(played => ((AudioClip?)played.Clip, played.Source.Volume)));
        Assert.Equal([_heard.Played[0].Source], _heard.Stopped);
        Assert.Null(battle.Clip!.Waveform);
    }

    [Fact]
    public void A_button_that_closes_its_own_screen_still_clicks()
    {
        var canvas = _game.Host.Container.Instantiate(Assets.Load<Template>("UI/Parts/CoreCanvas"));
        var button = _game.Host.Container.Instantiate(Assets.Load<Template<UIButton>>("UI/Parts/Button"), canvas);
        // The click destroys the canvas that holds the button, so the sound must not depend on
        // either surviving.
        button.OnClick += canvas.Destroy;
        _game.Frame();

        _game.Click(button);

        Assert.True(canvas.IsDestroyed);
        Assert.Equal(1, _heard.TimesHeard("interface/buttonClick"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_switches_mute_at_once_and_from_the_next_start(bool effectsOn, bool musicOn)
    {
        // Gains are looked up again at each call, so the same check serves before the change,
        // after it and after the relaunch.
        static (bool, bool) Audible() => (Assets.Load<MixerGroup>("mixer/weapons").Gain > 0, Assets.Load<MixerGroup>("mixer/music").Gain > 0);
        Assert.Equal((true, true), Audible());

        _game.Resolve<SettingsService>().SetSfx(effectsOn);
        _game.Resolve<SettingsService>().SetMusic(musicOn);
        _game.Frame();
        Assert.Equal((effectsOn, musicOn), Audible());

        // The second launch must bring the choices back without the switches being set again.
        _game.Launch(scene: null);
        Assert.Equal((effectsOn, musicOn), Audible());
    }

    public void Dispose() => _game.Dispose();
}
