/*
 * Fills a card with a perk, either at once or at the end of a roll. SetContent builds a strip of
 * pictures that ends in the perk, then chains one tween for each picture after the first; as each
 * ends, PerkChanged fires and the texts and plate follow the picture. SetContentWithoutAnimation
 * shows a single picture and takes no clicks. Construct comes before either, since both load
 * sprites and translate texts.
 */
using Standfast.Engine.Graphics;
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;
using Standfast.Perks;
using Standfast.Resources;
using Standfast.Texts;
using Standfast.Timing;
using Standfast.UI.Core;
using Standfast.Utils;

namespace Standfast.UI.Widgets;

/// <summary>A perk's card. Its strip of pictures rolls like a slot machine's reel before it settles; a click picks the perk.</summary>
public class PerkView : UIComponentBase
{
    [Designer] private RectNode _iconsParent = null!;
    [Designer] private Template<PerkIconView> _perkIconViewTemplate = null!;
    [Designer] private Label _title = null!;
    [Designer] private Label _description = null!;
    [Designer] private Graphic? _plate;
    [Designer] private Dictionary<string, Color> _plateColors = [];
    /// <summary>
    /// The strip length of the card with order 0. With 10 here, order 2 gets 12 pictures, and so 11
    /// steps, as long as there are other perks.
    /// </summary>
    [Designer] private int _rouletteCount;
    [Designer] private UTimespan _onePerkRollDuration;

    private IResourcesManager _resourcesManager = null!;
    private PerksService _perksService = null!;
    private IFactory<Template<PerkIconView>, PerkIconView> _perkIconViewFactory = null!;
    private Localizer _localizer = null!;
    private IPerk? _perk;
    private Sequence? _updateSequence;

    /// <summary>The strip has rolled on by one perk.</summary>
    public event Action? PerkChanged;

    protected Label Description => _description;

    protected Localizer Localizer => _localizer;

    public void Construct(
        IResourcesManager resourcesManager,
        PerksService perksService,
        IFactory<Template<PerkIconView>, PerkIconView> perkIconViewFactory,
        Localizer localizer)
    {
        _resourcesManager = resourcesManager;
        _perksService = perksService;
        _perkIconViewFactory = perkIconViewFactory;
        _localizer = localizer;
    }

    /// <param name="order">The card's place in its row: later cards roll longer.</param>
    public void SetContent(IPerk perk, int order)
    {
        _perk = perk;
        var strip = CreateStrip(perk, order + _rouletteCount);
        strip.ForEach(AddIcon);
        UpdateTexts(strip[0]);

        var height = _iconsParent.Size.Y;
        var stepSeconds = (float)((TimeSpan)_onePerkRollDuration).TotalSeconds;
        // A roll still running would go on moving the strip and writing its own texts over the new
        // ones.
        _updateSequence?.Kill();
        _updateSequence = Tween.Sequence().OwnedBy(Node);
        foreach (var (i, shown) in strip.Index().Skip(1))
        {
            // Targets are absolute, not added up: with a height of 200, the third picture (i = 2)
            // is reached at Y 400. The pictures must therefore lie one parent height apart.
            var roll = _iconsParent.TweenLocalPosition(_iconsParent.LocalPosition with { Y = height * i }, stepSeconds);
            _updateSequence.Then(roll.Eased(Ease.Linear)).Call(() =>
            {
                PerkChanged?.Invoke();
                UpdateTexts(shown);
            });
        }

        // Clicks count from the start of the roll, and pick the final perk whatever picture is
        // passing.
        ReceiveClicks = true;
    }

    public void SetContentWithoutAnimation(IPerkSettings settings)
    {
        _iconsParent.DestroyChildren();
        AddIcon(settings);
        UpdateTexts(settings);
        ReceiveClicks = false;
    }

    protected virtual void UpdateTexts(IPerkSettings settings)
    {
        _title.Text = _localizer.Get(settings.Name);
        _description.Text = _localizer.Get(settings.Description);
        // An id without a colour leaves the plate as it was last painted.
        if (_plateColors.TryGetValue(settings.Id, out var color))
        {
            _plate?.Color = color;
        }
    }

    protected override void PointerClicked()
    {
        if (_perk is not null)
        {
            _perksService.Pick(_perk, true);
        }
    }

    private List<IPerkSettings> CreateStrip(IPerk perk, int length)
    {
        var others = _perksService.GetAllPerks().Where(other => other != perk).ToList();
        // With 3 other perks and a length of 6, 5 places go to others 0, 1, 2, 0, 1 in random
        // order, and the perk comes last. With no other perk the strip is the perk alone, and the
        // modulo never divides by zero.
        var passing = others.Count == 0 ? 0 : Math.Max(0, length - 1);
        var shuffled = Enumerable.Range(0, passing).Select(i => others[i % others.Count]).OrderBy(_ => RandomHelper.Get(0, passing));
        return [.. shuffled.Append(perk).Select(entry => entry.Settings)];
    }

    private void AddIcon(IPerkSettings settings) => ViewFactoryHelper.CreateView(
        _perkIconViewFactory, _perkIconViewTemplate, _iconsParent, _resourcesManager.Load<Sprite>(settings.SpriteResource));
}
