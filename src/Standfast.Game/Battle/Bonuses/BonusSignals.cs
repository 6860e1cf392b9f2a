/*
 * Tells bus subscribers which pickup was touched, left or issued.
 */
namespace Standfast.Bonuses;

public sealed record BonusObjectCollisionEnter(BonusObject BonusObject);

public sealed record BonusObjectCollisionExit(BonusObject BonusObject);

public sealed record BonusIssued(BonusObject BonusObject);
