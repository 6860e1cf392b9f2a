namespace Standfast.Tutorial;

/// <summary>Of the steps that can start, the one with the lowest order does.</summary>
public static class TutorialConstants
{
    public const int LevelTutorialOrder = 0;
    public const int ScrapOrder = 4;
    public const int UpgradeArmorOrder = 8;
    public const int EquipArmorOrder = 16;
    public const int UpgradeWeaponOrder = 32;
    public const int SelectWeaponOrder = 64;
    public const int TalentsOrder = 512;
    public const int RateUsOrder = 768;
    public const int StartCampaignOrder = 1024;
}
