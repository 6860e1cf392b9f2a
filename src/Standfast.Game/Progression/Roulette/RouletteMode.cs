namespace Standfast.Roulette;

/// <summary>Which wheel: the free one, or the one that is paid with crystals or an advert.</summary>
public enum RouletteMode
{
    Common,
    Premium,
}

/// <summary>How many segments of each group a wheel has.</summary>
public sealed class RouletteModeSettings
{
    public int PerkCount { get; set; }
    public int SoftCount { get; set; }
    public int HardCount { get; set; }
}
