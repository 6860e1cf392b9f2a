/*
 * Shows the hero's level, experience, health and clip as they change during the battle. Signal
 * handlers call the Refresh methods, which read the current values from the battle services rather
 * than adding up what the signals carry, so calling one twice gives the same picture. Experience
 * gains and reloading are animated with tweens owned by the node, and a refresh at the end puts
 * the exact state in place.
 */
using Standfast.Audio;
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;
using Standfast.Experience;
using Standfast.Weapons;
using static System.FormattableString;

namespace Standfast.UI.Battle;

// The block that follows the hero: his battle level, experience, health and clip.
public sealed partial class LevelScreen
{
    private const float ExperienceDelay = 1f;
    private const float LevelPunchSeconds = 1f;

    private static readonly Vector3 LevelPunch = new(0.3f, 0.3f, 0f);

    [Designer] private Label _playerCampaignLevel = null!;
    [Designer] private Slider _playerHealth = null!;
    [Designer] private Label _playerHealthFigure = null!;
    [Designer] private Slider _playerExperience = null!;
    [Designer] private Node _clipContainer = null!;
    [Designer] private Template<ClipBulletView> _clipBulletTemplate = null!;
    [Designer] private Slider _reloadProgress = null!;
    [Designer] private Sound _levelupSound = null!;

    private readonly List<ClipBulletView> _bulletsInClip = [];
    /// <summary>
    /// The level on display, not the level reached. It lags behind the service until the animation
    /// catches up, and that gap is how OnBattleExperienceAdded notices a level gained.
    /// </summary>
    private int _currentPlayerLevel;
    private Tween? _reloadTween;

    private void RefreshHealth()
    {
        var hero = _battleService.Player;
        // The cast keeps the division fractional: 30 health of 120 fills a quarter of the bar. The
        // figure below stops at 0, so a blow that leaves -5 still reads 0.
        _playerHealth.Value = (float)hero.Health / hero.PlayerSettings.Health;
        _playerHealthFigure.Text = Invariant($"{Math.Max(hero.Health, 0)}");
    }

    private void RefreshExperience()
    {
        _currentPlayerLevel = _battleExperienceService.GetLevel();
        _playerCampaignLevel.Text = Invariant($"{_currentPlayerLevel}");
        _playerExperience.Value = _battleExperienceService.GetLevelProgress();
    }

    private void OnBattleExperienceAdded(BattleExperienceAdded signal)
    {
        var sequence = Tween.Sequence().OwnedBy(Node).Wait(ExperienceDelay);
        if (_currentPlayerLevel < _battleExperienceService.GetLevel())
        {
            // The time equals the part left to fill, so the bar moves at one full length a second:
            // from 0.7 it takes 0.3 seconds. Two levels gained at once still fill it once, because
            // ShowLevelUp reads the final level.
            sequence.Then(FillExperience(1f, seconds: 1f - _playerExperience.Value)).Call(ShowLevelUp);
        }

        var progress = _battleExperienceService.GetLevelProgress();
        sequence.Then(FillExperience(progress, seconds: progress)).Call(RefreshExperience);
    }

    private Tween FillExperience(float to, float seconds) =>
        Tween.To(() => _playerExperience.Value, value => _playerExperience.Value = value, to, seconds);

    private void ShowLevelUp()
    {
        RefreshExperience();
        _playerCampaignLevel.Node.PunchScale(LevelPunch, LevelPunchSeconds);
        // RefreshExperience has just set the bar to the new progress, so it is emptied afterwards;
        // the next fill in the sequence then starts from zero.
        _playerExperience.Value = 0f;
        _audioPlayer.Play(_levelupSound);
    }

    private void RefreshClip()
    {
        _reloadProgress.Node.Active = false;

        var weapon = _battleService.Player.Weapon;
        var clipSize = weapon.Settings.ClipSize;
        // The row grows or shrinks to the weapon's clip size and keeps the views it can, so a shot
        // with an unchanged clip creates nothing.
        while (_bulletsInClip.Count < clipSize)
        {
            _bulletsInClip.Add(_clipBulletFactory.Create(_clipBulletTemplate));
            _bulletsInClip[^1].Node.SetParent(_clipContainer);
        }

        while (_bulletsInClip.Count > clipSize)
        {
            _bulletsInClip[^1].Node.Destroy();
            _bulletsInClip.RemoveAt(_bulletsInClip.Count - 1);
        }

        for (var i = 0; i < _bulletsInClip.Count; i++)
        {
            // With 3 bullets in a clip of 6, views 0 to 2 are full and 3 to 5 are spent.
            _bulletsInClip[i].SetFull(i < weapon.Bullets);
        }
    }

    private void RefreshClipFor(Weapon weapon)
    {
        if (weapon.IsPlayerWeapon)
        {
            RefreshClip();
        }
    }

    private void OnWeaponReloadStarted(WeaponReloadStarted reload)
    {
        if (!reload.Weapon.IsPlayerWeapon)
        {
            return;
        }

        _bulletsInClip.ForEach(static bullet => bullet.HideAll());
        _reloadProgress.Node.Active = true;
        _reloadProgress.Value = 0f;
        // A tween left from an earlier reload would write to the same bar as the new one.
        _reloadTween?.Kill();
        _reloadTween = Tween.Value(0f, 1f, (float)reload.Weapon.Settings.ReloadDuration.TotalSeconds, value => _reloadProgress.Value = value)
            .OwnedBy(Node);
    }

    private void OnHealthChanged<TSignal>(TSignal signal) => RefreshHealth();

    private void OnWeaponFired(WeaponFired shot) => RefreshClipFor(shot.Weapon);

    private void OnWeaponReloaded(WeaponReloaded reload) => RefreshClipFor(reload.Weapon);

    private void OnWeaponChanged(WeaponChanged change) => RefreshClipFor(change.CurrentWeapon);
}
