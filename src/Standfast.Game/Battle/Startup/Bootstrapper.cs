/*
 * Times the start-up and ends it by one of two roads, chosen by whether the tutorial campaign is
 * finished. If it is, one routine loads the scene and another animates the label; if not, the
 * tutorial starts at once. Both roads end in FinishLoading, which fires the time passed since
 * OnStart.
 */
using Standfast.Campaigns;
using Standfast.Engine.Ui;

namespace Standfast.Startup;

/// <summary>Leaves the start-up scene: a new player drops straight into the tutorial, anyone else waits for the lobby.</summary>
public sealed class Bootstrapper : Component
{
    private const int TargetFrameRate = 60;
    private const int MostDots = 3;

    [Designer] private string _sceneName = "";
    [Designer] private Label _loadingText = null!;
    [Designer] private float _minLoadTime = 3f;

    private CampaignManager _campaignManager = null!;
    private SignalBus _bus = null!;
    private float _loadTimeStart;

    // Read afresh, not the frame's time: the road into the tutorial starts and finishes within one frame.
    private static float Now => (float)GameTime.RealElapsed;

    public void Construct(CampaignManager campaignManager, SignalBus bus)
    {
        _campaignManager = campaignManager;
        _bus = bus;
    }

    protected override void OnStart()
    {
        _loadTimeStart = Now;
        Screen.TargetFrameRate = TargetFrameRate;
        Screen.KeepAwake = true;

        var tutorial = _campaignManager.GetTutorialCampaignId();
        if (_campaignManager.IsCampaignFinished(tutorial))
        {
            StartRoutine(LoadScene());
            StartRoutine(AnimateText());
        }
        else
        {
            _campaignManager.Start(tutorial);
            FinishLoading();
        }
    }

    private IEnumerable<Wait> LoadScene()
    {
        var load = Scenes.LoadAsync(_sceneName);
        load.AllowActivation = false;
        // Both conditions must be met: with a minimum of 3 seconds, a load that is ready after 1
        // is held until 3 have passed, while one that is ready after 5 goes on at once.
        while (load.Progress < SceneLoad.ReadyProgress || Now - _loadTimeStart <= _minLoadTime)
        {
            yield return Wait.NextFrame;
        }

        load.AllowActivation = true;
        FinishLoading();
    }

    private IEnumerable<Wait> AnimateText()
    {
        // Gives 3, 1, 2, 3 dots and so on, as the remainder turns 3 into 0 before one is added.
        for (var dots = MostDots; ; dots = (dots % MostDots) + 1)
        {
            _loadingText.Text = "Loading" + new string('.', dots);
            yield return Wait.Seconds(1);
        }
    }

    private void FinishLoading() =>
        _bus.Fire(new LoadingFinished(TimeSpan.FromMilliseconds(Math.Round((Now - _loadTimeStart) * 1000.0))));
}
