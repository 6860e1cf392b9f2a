using Standfast.Heroes;
using Standfast.Timing;

namespace Standfast.Bonuses;

/// <summary>Puts a modifier on the hero's weapon for a while. A second pickup does not stack.</summary>
public sealed class FireBulletsBonus(IFireBulletsSettings config, TimerService timerService) : IBonus
{
    public IFireBulletsSettings Config => config;

    public void Issue(Player player)
    {
        player.Weapon.RemoveModifier(config.WeaponModifierKey);
        player.Weapon.AddModifier(config.WeaponModifierKey);
        timerService.SetTimer(config.Duration, () => Expire(player), "fireBulletsBonus");
    }

    private void Expire(Player player)
    {
        // The next level's hero shares this one's list of modifier keys, and may have a pickup of his own in it by now.
        if (!player.IsDisposed)
        {
            player.Weapon.RemoveModifier(config.WeaponModifierKey);
        }
    }
}

/// <summary>Makes fire-bullets bonuses.</summary>
public sealed class FireBulletsBonusFactory(TimerService timerService) : IFactory<IBonusConfig, IBonus>
{
    public IBonus Create(IBonusConfig config) => new FireBulletsBonus((IFireBulletsSettings)config, timerService);
}
