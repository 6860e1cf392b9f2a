using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Standfast.Analytics;
using Standfast.Campaigns;
using Standfast.Desktop;
using Standfast.Desktop.Services;
using Standfast.Levels;
using Standfast.State;

namespace Standfast.Tests.Guidance;

public sealed class AnalyticsEventTests
{
    [Fact]
    public void Every_event_tells_how_long_ago_the_player_registered_and_how_often_he_started_each_campaign()
    {
        // A clock that stands still, so that no second can pass between the registration and the event.
        using var game = TestGame.Start(configure: options => options with { Clock = new StoppedClock() });
        var state = game.Resolve<UserStateService>().State;
        state.PlayerInfo.RegistrationDate = WallClock.UtcNow - new TimeSpan(3, 4, 5, 6);
        state.Campaign.EnsureCampaignId("c1").StartCount = 7;

        var sender = game.Resolve<AnalyticsEventsSender>();
        sender.SendEvent("tutorial_completed");
        sender.Flush();

        var line = JsonNode.Parse(File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFile.FileName)).Last())!;
        var parameters = line["parameters"]!;
        Assert.Equal("tutorial_completed", (string?)line["event"]);
        Assert.Equal("03.04:05:06", (string?)parameters["ltv"]);
        Assert.Equal(state.PlayerInfo.RegistrationDate, DateTime.Parse((string)parameters["registration_date"]!, null, DateTimeStyles.RoundtripKind));
        Assert.EndsWith("Z", (string?)parameters["registration_date"]);
        Assert.Equal(7, (int?)parameters["campaign_c1_start_count"]);
    }

    [Theory]
    [InlineData(false, 800, 800)] // straight into the tutorial: as long as its first level took to lay
    [InlineData(true, 1500, 1517)] // the lobby: the loading screen's least time, and the frame that ends it
    public void Loading_finished_tells_how_long_the_start_took(bool hasFinishedTutorial, double fromMs, double toMs)
    {
        using var game = TestGame.Start();
        if (hasFinishedTutorial)
        {
            game.Resolve<CampaignManager>().Finish("tutorial");
        }

        // Laying a level's floor and hero takes real time, all of it within one frame.
        game.Host.Signals.Subscribe<LevelLoaded>(_ => game.Clock.Advance(TimeSpan.FromSeconds(0.8)));
        Scenes.Load(GameSetup.FirstScene);
        game.RunUntil(() => Scenes.ActiveName is SceneNames.Lobby or SceneNames.Level);
        game.Resolve<AnalyticsEventsSender>().Flush();

        var loading = File.ReadLines(Path.Combine(game.DataFolder, AnalyticsFile.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Single(line => (string?)line["event"] == "loading_finished");
        Assert.InRange((double)loading["parameters"]!["duration"]!, fromMs, toMs);
    }

    [Fact]
    public void The_memory_that_events_tell_follows_what_the_game_holds()
    {
        using var game = TestGame.Start();
        var health = game.Resolve<AppHealthManager>();
        game.Run(1);
        var managedBefore = health.ManagedRam;

        var held = new byte[128 << 20];
        Array.Fill(held, (byte)1);

        // The system is asked on another thread, so its answer may reach the events a moment after the memory was taken. Memory
        // that an earlier game gave back may already be the process's, so the resident figure is held to the system's own.
        var waited = Stopwatch.StartNew();
        int resident;
        do
        {
            Thread.Sleep(100);
            game.Run(1);
            resident = (int)(Environment.WorkingSet >> 20);
        }
        while (Math.Abs(health.AllocatedRam - resident) > 32 && waited.Elapsed < TimeSpan.FromSeconds(30));

        Assert.InRange(health.AllocatedRam, resident - 32, resident + 32);
        Assert.InRange(health.ReservedRam, health.AllocatedRam, int.MaxValue);
        Assert.InRange(health.ManagedRam, managedBefore + 100, int.MaxValue);
        GC.KeepAlive(held);
    }

    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2026, 3, 4, 12, 0, 0, 500, TimeSpan.Zero);
    }
}
