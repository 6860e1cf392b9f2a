/*
 * Lets the player step through the visible campaigns and choose one. SetContent lays the list over
 * the cards with the chosen campaign in the middle, and Move then shifts _selectedIndex by one and
 * slides the cards to match. _views is kept in order from left to right, so its ends tell which
 * card to recycle. The button, texts and arrows follow _selectedIndex at once, without waiting for
 * the slide.
 */
using Standfast.Campaigns;
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;
using Standfast.UI.Core;
using static System.FormattableString;

namespace Standfast.UI.Lobby;

/// <summary>The campaign that the carousel opens on.</summary>
public sealed class CampaignWindowSetup(string selectedCampaignId) : AbstractUISetup
{
    public string SelectedCampaignId { get; } = selectedCampaignId;
}

/// <summary>A carousel of the campaigns. Five cards serve any number: the one that drops off one end joins the other.</summary>
public sealed class CampaignWindow : UIWindowBase<CampaignWindowSetup>
{
    /// <summary>
    /// Two on each side and one in the middle make the five cards that _views must hold.
    /// </summary>
    private const int CardsEachSide = 2;
    private const float MoveSeconds = 1;

    [Designer] private List<CampaignView> _views = [];
    [Designer] private UIButton _leftButton = null!;
    [Designer] private UIButton _rightButton = null!;
    [Designer] private UIButton _selectButton = null!;
    [Designer] private Node _campaignLocked = null!;
    [Designer] private Label _position = null!;
    [Designer] private Label _levelsCleared = null!;
    [Designer] private Label _energyCost = null!;

    private CampaignManager _campaignManager = null!;
    private List<ICampaignMissionConfig> _allCampaigns = [];
    private float _width;
    private int _selectedIndex;
    /// <summary>
    /// True while the cards slide. Move starts from their current positions, so a second step
    /// during a slide would leave them out of place.
    /// </summary>
    private bool _isMoving;

    private ICampaignMissionConfig Selected => _allCampaigns[_selectedIndex];

    public void Construct(CampaignManager campaignManager) => _campaignManager = campaignManager;

    protected override bool SetContent(CampaignWindowSetup content)
    {
        var ids = _campaignManager.GetAllVisibleCampaigns().ToList();
        // One card's width is also the length of a step, so the cards must lie exactly that far
        // apart.
        _width = _views[0].RectNode.Size.X;
        _allCampaigns = ids.ConvertAll(_campaignManager.GetCampaignConfig);
        // An id that is not in the list gives -1, which becomes 0, the first campaign. The list
        // must not be empty, because Selected indexes into it.
        _selectedIndex = Math.Max(0, ids.IndexOf(content.SelectedCampaignId));

        for (var offset = -CardsEachSide; offset <= CardsEachSide; offset++)
        {
            // Offsets -2 to 2 map to cards 0 to 4. With campaign 0 selected, cards 0 and 1 get the
            // indexes -2 and -1 and are hidden.
            SetView(_views[CardsEachSide + offset], _selectedIndex + offset);
        }

        UpdateSelectButton();
        UpdateDetails();
        return true;
    }

    protected override void Subscribe()
    {
        Subscriptions.Click(_leftButton, MoveLeft);
        Subscriptions.Click(_rightButton, MoveRight);
        Subscriptions.Click(_selectButton, OnSelectClick);
    }

    private bool Exists(int index) => index >= 0 && index < _allCampaigns.Count;

    private void SetView(CampaignView view, int index)
    {
        // Past either end of the list the card is hidden but keeps its place in _views, so the
        // recycling still works there.
        view.SetVisibility(Exists(index));
        if (Exists(index))
        {
            view.SetContent(_allCampaigns[index]);
        }
    }

    private void UpdateSelectButton()
    {
        var isUnlocked = _campaignManager.GetCampaignInfo(Selected) is { IsUnlocked: true };
        _selectButton.SetVisibility(isUnlocked);
        _campaignLocked.Active = !isUnlocked;
    }

    private void UpdateDetails()
    {
        _position.Text = Invariant($"{_selectedIndex + 1}/{_allCampaigns.Count}");
        // A campaign without info counts as having no levels cleared.
        _levelsCleared.Text = Invariant($"{_campaignManager.GetCampaignInfo(Selected)?.MaxLevel ?? 0}/{Selected.LevelCount}");
        _energyCost.Text = Invariant($"{Selected.EnergyCost}");
        _leftButton.SetEnabled(Exists(_selectedIndex - 1));
        _rightButton.SetEnabled(Exists(_selectedIndex + 1));
    }

    private void MoveLeft() => Move(-1);

    private void MoveRight() => Move(1);

    /// <summary>
    /// Takes a step of 1 or -1. Going right from index 2 to 3, the leftmost card is put one width
    /// beyond the rightmost, is given campaign 5, and then moves left with the others by one width.
    /// Going left mirrors this.
    /// </summary>
    private void Move(int step)
    {
        if (_isMoving || !Exists(_selectedIndex + step))
        {
            return;
        }

        _selectedIndex += step;
        var shift = new Vector2(step * _width, 0);
        // Both ends are picked before the list changes, since the neighbour must be the old end
        // card that the recycled one is placed beside.
        var (recycled, neighbour) = step > 0 ? (_views[0], _views[^1]) : (_views[^1], _views[0]);
        _views.Remove(recycled);
        // Count is read after the removal, so it is the index of the new end.
        _views.Insert(step > 0 ? _views.Count : 0, recycled);
        recycled.RectNode.AnchoredPosition = neighbour.RectNode.AnchoredPosition + shift;
        SetView(recycled, _selectedIndex + (step * CardsEachSide));

        _isMoving = true;
        foreach (var card in _views.Select(view => view.RectNode))
        {
            // The same shift and time for every card keeps the gaps between them even during the
            // slide.
            card.TweenAnchoredPosition(card.AnchoredPosition - shift, MoveSeconds).OnComplete(() => _isMoving = false);
        }

        UpdateSelectButton();
        UpdateDetails();
    }

    private void OnSelectClick()
    {
        _campaignManager.SelectCampaign(Selected);
        Close();
    }
}
