using System.Runtime.Serialization;

namespace Standfast.State.States;

/// <summary>The player's balances by money id.</summary>
[DataContract]
public sealed class WalletState
{
    [DataMember] public Dictionary<string, MoneyInfo> MoneyInfo = [];
}

/// <summary>An amount of one currency.</summary>
[DataContract]
public sealed class MoneyInfo
{
    [DataMember] public int Amount { get; set; }
}
