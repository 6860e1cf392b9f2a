using Standfast.Campaigns;
using Standfast.Enemies;
using Standfast.Levels;
using Standfast.Projectiles;
using Standfast.Tools.Play;
using Standfast.Tutorial;

namespace Standfast.Tests.Guidance;

/// <summary>
/// A new player who presses where the lessons point. The last lesson needs a won campaign, so after the tutorial his
/// enemies drop dead: how hard the game is does not matter here.
/// </summary>
internal sealed class Pupil : IDisposable
{
    public const int LessonCount = 14;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    private readonly StringWriter _diary = new();

    public Pupil() => Game = new Playthrough(seed: 1, dataFolder: null, _diary);

    public Playthrough Game { get; }

    public TutorialService Tutorial => Game.Resolve<TutorialService>();

    public bool HasLearntAll => Tutorial.State.Steps.Values.Count(step => step.IsCompleted) == LessonCount;

    /// <summary>Starts the game, or quits and starts it again, and fails unless the moment comes without a fault.</summary>
    public void PlayUntil(Func<bool> moment)
    {
        var outcome = Game.Play(Patience, until: () =>
        {
            ClearField();
            return moment();
        });
        Assert.True(outcome is { Exceptions: 0, Errors: 0, Stuck: 0 } && moment(), $"{outcome} in {Tutorial.ActiveStep?.Key}\n{_diary}");
    }

    /// <summary>Ends the game as a power cut would: whatever it writes on its way out is lost.</summary>
    public void PullPlug()
    {
        var files = Directory.GetFiles(Game.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        Game.Host.Dispose();
        foreach (var (path, bytes) in files)
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    public void Dispose() => Game.Dispose();

    private void ClearField()
    {
        var campaigns = Game.Resolve<CampaignManager>();
        if (Game.Resolve<BattleService>().CurrentLevel is { } battle && campaigns.Campaign.CurrentCampaignId != campaigns.GetTutorialCampaignId())
        {
            foreach (var enemy in battle.Level.Objects.OfType<Enemy>().Where(enemy => enemy.State == LevelObjectState.Activated).ToList())
            {
                enemy.Damage(new SingleDamage(enemy.Health));
            }
        }
    }
}
