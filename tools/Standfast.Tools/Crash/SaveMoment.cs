using System.Diagnostics;
using System.Reflection;
using Standfast.Campaigns;
using Standfast.Energy;
using Standfast.Inventory;
using Standfast.Levels;
using Standfast.Scrap;
using Standfast.Shop;
using Standfast.State;
using Standfast.Talents;
using Standfast.Tutorial;

namespace Standfast.Tools.Crash;

/// <summary>
/// The moments at which the game saves, told apart by who asked for the save. The game gives no reason when it saves, and
/// should not have to for the sake of a tool, so the caller is read off the stack.
/// </summary>
public static class SaveMoment
{
    public const string LevelStart = "levelStart";
    public const string BattleExit = "battleExit";
    public const string Merge = "merge";
    public const string Purchase = "purchase";
    public const string Exit = "exit";
    public const string Energy = "energy";
    public const string TutorialStep = "tutorialStep";
    public const string WeaponChoice = "weaponChoice";
    public const string Talent = "talent";
    public const string ScrapBox = "scrapBox";
    public const string Other = "other";

    /// <summary>The moments a crash is aimed at in turn: each is the end of something a player has just done.</summary>
    public static IReadOnlyList<string> Aimed { get; } = [LevelStart, BattleExit, Merge, Purchase, Exit];

    /// <summary>
    /// Who asks for the save of each moment: a method of a type, or any method of it. The innermost caller that is named here
    /// decides: energy spent at the start of a run is saved before its first level. A method that the game keeps to itself
    /// is named by its text, which a test holds to the game's methods, so that a rename cannot make a moment pass unseen.
    /// </summary>
    public static IReadOnlyList<(Type Type, string? Method, string Moment)> Callers { get; } =
    [
        (typeof(CampaignManager), "LoadCurrentLevelAsync", LevelStart),
        (typeof(BattleService), "ExitAsync", BattleExit),
        (typeof(InventoryService), "Merge", Merge),
        (typeof(InventoryService), "SetSelected", WeaponChoice),
        (typeof(ShopService), nameof(ShopService.Purchase), Purchase),
        (typeof(ExitSaver), null, Exit),
        (typeof(EnergyService), null, Energy),
        (typeof(TutorialService), null, TutorialStep),
        (typeof(TalentService), null, Talent),
        (typeof(ScrapService), null, ScrapBox),
    ];

    /// <summary>The moment of the save that is being made now, on this thread.</summary>
    public static string OfCurrentSave()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            if (frame.GetMethod() is { } method && Caller(method) is ({ } type, { } name)
                && Callers.FirstOrDefault(caller => caller.Type == type && (caller.Method ?? name) == name) is { Moment: { } moment })
            {
                return moment;
            }
        }

        return Other;
    }

    // An async method runs as the MoveNext of a type the compiler names after it, inside the type that declares it.
    private static (Type Type, string Method)? Caller(MethodBase method) => method.DeclaringType switch
    {
        { Name: ['<', .. var rest], DeclaringType: { } owner } => (owner, rest[..rest.IndexOf('>')]),
        { } type => (type, method.Name),
        null => null,
    };
}
