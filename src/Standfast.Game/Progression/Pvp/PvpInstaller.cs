using Standfast.Composition;
using Standfast.UI.Pvp;

namespace Standfast.Pvp;

/// <summary>Binds the leaderboard. The service comes first, so that there is a season when the simulator starts.</summary>
public sealed class PvpInstaller : IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        bindings.Single<PvpService>();
        bindings.Single<IPvpSettings>(_ => PvpSettingsSerializable.Instance);
        bindings.Single<TemplateInstantiator<ParticipantView>>();
        bindings.Single<TemplateInstantiator<PvpSeasonRewardsElement>>();
        bindings.Single<TemplateInstantiator<PvpSeasonRewardMoney>>();
        bindings.Single<PvpSimulator>().Eager();
    }
}
