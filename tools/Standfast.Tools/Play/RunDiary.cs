/*
 * Turns a running game's signals into text. A campaign's start notes the hero's kit, each level's
 * end adds its seconds and health, and the campaign's end joins them into a line held back in
 * _ended. Count writes that line with the census; the next start, the next end or Close writes it
 * bare if no census came. The signals are those of the host the game has when the diary is made,
 * so the game must be launched by then.
 */
using Standfast.Campaigns;
using Standfast.Levels;
using Standfast.Money;
using Standfast.State;

namespace Standfast.Tools.Play;

/// <summary>
/// Writes a line for each run, for whoever tunes the balance or hunts a leak, and a summary for each campaign. A run's line
/// waits for the census taken in the lobby after it.
/// </summary>
internal sealed class RunDiary
{
    private readonly ScriptedGame _game;
    private readonly TextWriter _output;
    private readonly List<(string Campaign, bool IsWon)> _runs = [];
    private readonly List<string> _fights = [];
    private string _kit = "";
    private string? _ended;
    private float _fightStart;

    public RunDiary(ScriptedGame game, TextWriter output)
    {
        (_game, _output) = (game, output);
        var bus = game.Host.Signals;
        bus.Subscribe<CampaignStarted>(_ => NoteStart());
        bus.Subscribe<CampaignLevelStarted>(_ => _fightStart = GameTime.Now);
        // A level cleared in 42 seconds with 300 health left reads 42/300.
        bus.Subscribe<LevelRewardsCollectingStarted>(_ => _fights.Add(FormattableString.Invariant($"{GameTime.Now - _fightStart:F0}/{game.Resolve<BattleService>().Player.Health}")));
        bus.Subscribe<CampaignFinished>(NoteEnd);
    }

    /// <summary>Finishes the line of the run that ended last.</summary>
    public void Count(Census census, Revisit? revisit = null) => Flush($" | {census}{(revisit is null ? "" : $" | {revisit}")}");

    public void Close()
    {
        Flush();
        foreach (var campaign in _runs.GroupBy(run => run.Campaign))
        {
            // Runs keep their order within a campaign, so two losses and then a win give index 2
            // and "won on run 3"; -1 means no win.
            var firstWin = campaign.ToList().FindIndex(run => run.IsWon);
            _output.WriteLine(firstWin < 0 ? $"{campaign.Key}: not won in {campaign.Count()} runs" : $"{campaign.Key}: won on run {firstWin + 1}");
        }
    }

    private void Flush(string census = "")
    {
        if (_ended is not null)
        {
            _output.WriteLine(_ended + census);
            _ended = null;
        }
    }

    private void NoteStart()
    {
        Flush();
        var hero = _game.Resolve<BattleService>().Player;
        var talents = _game.Resolve<UserStateService>().State.Hero.TalentCount;
        var coins = _game.Resolve<Cashier>().GetAmount(MoneyAlias.Soft);
        _kit = FormattableString.Invariant(
            $"{hero.Weapon.Settings.BaseSettingsKey} x{hero.PlayerSettings.AttackMultiplier}, {hero.Health} health, {talents} talents, {coins} coins");
        _fights.Clear();
    }

    private void NoteEnd(CampaignFinished run)
    {
        _runs.Add((run.CampaignId, run.Reason == StopCampaignReason.Win));
        // A line still waiting must go out before _ended is overwritten, or it would be lost.
        Flush();
        _ended = $"{run.CampaignId} {run.Reason} at {run.LevelNumber} | {_kit} | seconds/health {string.Join(' ', _fights)}";
    }
}
