/*
 * Registers the UI manager, the reward elements and the template instantiators with the container.
 * A reward type needs two things here: a factory under its type in the dictionary, and a transient
 * binding that creates its element from a template.
 */
using Standfast.Composition;
using Standfast.Rewards;
using Standfast.UI.Battle;
using Standfast.UI.Core;
using Standfast.UI.Rewards;
using Standfast.UI.Settings;

namespace Standfast.UI;

/// <summary>Binds what the screens of every scene share.</summary>
public sealed class UiInstaller : Component, IInstaller
{
    [Designer] private Template<RewardMoneyElement> _rewardMoneyElementTemplate = null!;
    [Designer] private Template<RewardExperienceElement> _rewardExperienceElement = null!;
    [Designer] private Template<RewardItemElement> _rewardItemElement = null!;

    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<UIManager>();
        // The keys are exact reward types, because RewardWindow looks a factory up by GetType().
        bindings.Single(c => new Dictionary<Type, IFactory<RewardElement>>
        {
            [typeof(MoneyReward)] = new SimpleFactory<RewardMoneyElement>(c),
            [typeof(BattleExperienceReward)] = new SimpleFactory<RewardExperienceElement>(c),
            [typeof(ItemReward)] = new SimpleFactory<RewardItemElement>(c),
        });
        // Transient, since a chest may hold several rewards of one kind and each needs an element
        // of its own.
        bindings.Transient(c => c.Instantiate(_rewardMoneyElementTemplate));
        bindings.Transient(c => c.Instantiate(_rewardExperienceElement));
        bindings.Transient(c => c.Instantiate(_rewardItemElement));
        bindings.Single<TemplateInstantiator<LanguageButton>>();
        bindings.Single<TemplateInstantiator<ClipBulletView>>();
        bindings.Signal<WeaponViewActivated>();
    }
}
