using System.Runtime.Serialization;

namespace Standfast.State.States;

/// <summary>The offers that the shop shows to this player.</summary>
[DataContract]
public sealed class ShopState
{
    [DataMember] public List<string> ActiveOffers { get; } = [];
}
