/*
 * Plays the reveal of a chest's rewards. SetContent creates a hidden element for each reward to be
 * visualized and queues it, then a chain of sequences shows them in turn: TryShowCurrent reveals
 * the head of the queue, and ShowNext removes it and goes on. The queue also decides what a tap
 * does: while it holds elements, a tap reveals them all at once, and when it is empty, a tap
 * closes the window.
 */
using Standfast.Audio;
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;
using Standfast.Rewards;
using Standfast.UI.Core;

namespace Standfast.UI.Rewards;

/// <summary>The chest whose rewards are to be shown.</summary>
public sealed class RewardWindowSetup(ChestOpened opened) : AbstractUISetup
{
    public ChestOpened Event { get; } = opened;
}

/// <summary>Reveals what a chest has given, piece by piece. One tap shows the rest, and the next closes the window.</summary>
public sealed class RewardWindow : UIWindowBase<RewardWindowSetup>
{
    private const float OpeningSeconds = 1;
    private const float ShakeSeconds = 1;
    private const float ShakeStrength = 0.2f;
    private const float PauseSeconds = 0.5f;

    /// <summary>
    /// The head is the element on show or next to be shown; it leaves the queue only after its
    /// shake and pause.
    /// </summary>
    private readonly Queue<RewardElement> _elements = [];

    [Designer] private Node _rewardsParent = null!;
    [Designer] private Image _crate = null!;
    [Designer] private UIButton _tap = null!;
    [Designer] private Sound _rewardSound = null!;

    private IReadOnlyDictionary<Type, IFactory<RewardElement>> _rewardElementsFactory = null!;
    private CoinsVisualizer _coinsVisualizer = null!;
    private AudioPlayer _audioPlayer = null!;
    private Sequence? _animation;

    public void Construct(
        IReadOnlyDictionary<Type, IFactory<RewardElement>> rewardElementsFactory, CoinsVisualizer coinsVisualizer, AudioPlayer audioPlayer)
    {
        _rewardElementsFactory = rewardElementsFactory;
        _coinsVisualizer = coinsVisualizer;
        _audioPlayer = audioPlayer;
    }

    public override void Final() => _coinsVisualizer.PlayAll();

    protected override bool SetContent(RewardWindowSetup content)
    {
        // A chest without a picture keeps the sprite that the window already has.
        _crate.Sprite = content.Event.Chest.Picture ?? _crate.Sprite;
        foreach (var reward in content.Event.Rewards.Where(reward => reward.Visualize))
        {
            _elements.Enqueue(CreateElement(reward));
        }

        // With two rewards, the first appears after 1 second, the second 1.5 seconds later, and
        // the queue is empty at 4 seconds.
        StartAnimation().Wait(OpeningSeconds).Call(TryShowCurrent);
        return true;
    }

    protected override void Subscribe() => Subscriptions.Click(_tap, OnClick);

    private RewardElement CreateElement(IReward reward)
    {
        // The lookup takes the exact runtime type, so a subclass of a registered reward needs its
        // own entry or it ends in the exception.
        if (!_rewardElementsFactory.TryGetValue(reward.GetType(), out var factory))
        {
            throw new ArgumentOutOfRangeException(nameof(reward), $"Could not visualize reward {reward.GetType()} [{reward}]");
        }

        // It waits inside the window, so that it goes with a window that is closed before its turn.
        var element = factory.Create();
        element.Node.SetParent(_rewardsParent);
        element.SetContent(reward);
        element.Node.Active = false;
        return element;
    }

    private Sequence StartAnimation()
    {
        // Only one sequence runs at a time, so the old one is stopped before the field is
        // overwritten.
        _animation?.Kill();
        return _animation = Tween.Sequence().Unscaled().OwnedBy(Node);
    }

    private void TryShowCurrent()
    {
        if (!_elements.TryPeek(out var element))
        {
            return;
        }

        element.Node.Active = true;
        _audioPlayer.Play(_rewardSound);
        StartAnimation().Then(element.Node.ShakeScale(ShakeSeconds, ShakeStrength)).Wait(PauseSeconds).Call(ShowNext);
    }

    private void ShowNext()
    {
        _elements.Dequeue();
        TryShowCurrent();
    }

    private void OnClick()
    {
        if (_elements.Count == 0)
        {
            Close();
            return;
        }

        // The sequence must die before the queue is emptied, or its pending ShowNext would call
        // Dequeue on an empty queue and throw.
        _animation?.Kill();
        while (_elements.TryDequeue(out var element))
        {
            // The element at the head may have been stopped in mid-shake, so its scale is put back
            // to normal.
            element.Node.LocalScale = Vector3.One;
            element.Node.Active = true;
        }
    }
}
