using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Standfast.State.States;

/// <summary>Everything that is saved about the player. Each service changes the part it owns in place.</summary>
[DataContract]
public sealed class UserState
{
    [DataMember] public HeroState Hero { get; set; } = new();
    [DataMember] public CampaignState Campaign { get; set; } = new();
    [DataMember] public InventoryState Inventory { get; set; } = new();
    [DataMember] public WalletState Wallet { get; set; } = new();
    [DataMember] public BattleState? CurrentBattle { get; set; } = new();
    [DataMember] public ShopState Shop { get; set; } = new();
    [DataMember] public PlayerInfo PlayerInfo { get; set; } = new();
    [DataMember] public EnergyState Energy { get; set; } = new();
    [DataMember] public PvpState Pvp { get; set; } = new();
    [DataMember] public long Experience { get; set; }
    [DataMember] public int ScrapNumber { get; set; }
    [DataMember] public SettingsState Settings { get; set; } = new();
    [DataMember] public bool IsInitialized { get; set; }
    [DataMember] public TutorialState Tutorial { get; set; } = new();

    /// <summary>The message of the error for which the run left in the file was skipped, when it was. It is never written.</summary>
    public string? SkippedRunError { get; private set; }

    // A run is only ever paid out and closed, so a run whose values are not of its shape must not cost the rest of the record
    // with it. The file's text is whole by now: one cut short never gets this far.
    [OnError]
    internal void SkipRunOfWrongShape(StreamingContext context, ErrorContext error)
    {
        const string run = nameof(CurrentBattle);
        if (error.Path is { } path
            && path.StartsWith(run, StringComparison.Ordinal)
            && (path.Length == run.Length || path[run.Length] is '.' or '['))
        {
            SkippedRunError ??= error.Error.Message;
            error.Handled = true;
        }
    }
}
