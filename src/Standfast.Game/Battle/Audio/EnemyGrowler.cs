/*
 * Keeps a chain of one-shot timers going: Initialize arms the first, and each OnTimer tries a
 * growl and arms the next with a new random delay. Growl gathers the sounds of the activated
 * objects into a set, which drops duplicates, and draws one. Three enemies sharing one sound and a
 * fourth with its own thus make two candidates, not four.
 */
using Standfast.Levels;
using Standfast.Timing;
using Standfast.Utils;

namespace Standfast.Audio;

/// <summary>Lets one of the living enemies be heard every few seconds. Each kind has the same chance, however many of it there are.</summary>
public sealed class EnemyGrowler(AudioPlayer player, BattleService battleService, TimerService timerService) : IInitializable
{
    private const float GrowlDelayFromSeconds = 4;
    private const float GrowlDelayToSeconds = 8;

    private readonly AudioPlayer _player = player;
    private readonly BattleService _battleService = battleService;
    private readonly TimerService _timerService = timerService;
    /// <summary>
    /// Reused from growl to growl, so it has to be cleared before each filling.
    /// </summary>
    private readonly HashSet<Sound> _growlSounds = [];
    private Action? _onTimer;

    public void Initialize() => ArmTimer();

    private void ArmTimer() =>
        _timerService.SetTimer(TimeSpan.FromSeconds(Rng.Range(GrowlDelayFromSeconds, GrowlDelayToSeconds)), _onTimer ??= OnTimer);

    private void OnTimer()
    {
        if (_battleService.CurrentLevel?.Level is { } level)
        {
            Growl(level);
        }

        // Stands outside the check, so the chain goes on while there is no level.
        ArmTimer();
    }

    private void Growl(Level level)
    {
        _growlSounds.Clear();
        foreach (var levelObject in level.Objects)
        {
            if (levelObject is { State: LevelObjectState.Activated, Config.GrowlSound: { } sound })
            {
                _growlSounds.Add(sound);
            }
        }

        if (_growlSounds.GetRandomElement() is { } growl)
        {
            _player.Play(growl);
        }
    }
}
