/*
 * Draws one talent as a card with its level and progress. SetContent reads the level from
 * TalentService at the moment of the call and follows no later change, so the owner calls it again
 * once a purchase may be shown. It also stores the talent that a click hands to the Click event,
 * so it has to run before the card is clicked.
 */
using System.Globalization;
using Standfast.Engine.Graphics;
using Standfast.Engine.Ui;
using Standfast.Inventory;
using Standfast.Resources;
using Standfast.Talents;
using Standfast.Texts;
using Standfast.UI.Core;

namespace Standfast.UI.Hero;

/// <summary>A talent's card, in the colour of its rarity.</summary>
public sealed class TalentView : UIComponentBase, IView<ITalentSettings>
{
    [Designer] private Graphic _frame = null!;
    [Designer] private Image _icon = null!;
    [Designer] private Label _title = null!;
    [Designer] private Label _level = null!;
    [Designer] private Slider _progress = null!;
    [Designer] private Node _highlight = null!;

    private TalentService _talentService = null!;
    private RarityStorage _rarityStorage = null!;
    private IResourcesManager _resourcesManager = null!;
    private Localizer _localizer = null!;
    private ITalentSettings _talent = null!;

    public event Action<ITalentSettings>? Click;

    public void Construct(
        TalentService talentService, RarityStorage rarityStorage, IResourcesManager resourcesManager, Localizer localizer)
    {
        _talentService = talentService;
        _rarityStorage = rarityStorage;
        _resourcesManager = resourcesManager;
        _localizer = localizer;
    }

    public void SetContent(ITalentSettings content)
    {
        _talent = content;
        var level = _talentService.GetTalentLevel(content);
        _frame.Color = _rarityStorage.RarityInfos[content.Rarity].FrameColor;
        _icon.Sprite = _resourcesManager.Load<Sprite>(content.SpriteResource);
        _title.Text = _localizer.Get(content.Name);
        _level.Text = content.IsMaxLevel(level) ? "Max" : level.ToString(CultureInfo.InvariantCulture);
        // Level 3 of 5 fills the bar to 0.6. Without the cast, whole-number division would give 0.
        _progress.Value = (float)level / content.Levels.Count;
        // Refilling a card also puts out a highlight that an animation left on.
        Highlight(false);
    }

    public void Highlight(bool isOn) => _highlight.Active = isOn;

    protected override void PointerClicked() => Click?.Invoke(_talent);
}
