namespace Standfast.Bonuses;

/// <summary>How often one kind of bonus may drop in a level, picked up or not.</summary>
public sealed class BonusLimit
{
    [Designer] private BonusSettings _config = null!;
    [Designer] private int _limit;

    public IBonusConfig Config => _config;

    public int Limit => _limit;
}
