/*
 * Fills one row with a stat's name, icon, current value and the change at the next level. The
 * caller passes the difference ready made, and isWhole picks between a whole number and two
 * decimals.
 */
using System.Globalization;
using Standfast.Engine.Graphics;
using Standfast.Engine.Services;
using Standfast.Engine.Ui;
using Standfast.Resources;
using Standfast.UI.Core;

namespace Standfast.UI.Inventory;

/// <summary>One stat of an item, and by how much the next level changes it.</summary>
public sealed class ItemSkillView : UIBase
{
    [Designer] private Label _skillName = null!;
    [Designer] private Label _currentValue = null!;
    [Designer] private Label _upgradeDelta = null!;
    [Designer] private Image _icon = null!;

    private IItemSkillStorage _itemSkillStorage = null!;
    private IResourcesManager _resourcesManager = null!;

    public void Construct(IItemSkillStorage itemSkillStorage, IResourcesManager resourcesManager)
    {
        _itemSkillStorage = itemSkillStorage;
        _resourcesManager = resourcesManager;
    }

    public void SetContent(string skillId, float current, float difference, bool isWhole)
    {
        var skill = _itemSkillStorage.GetSkillInfo(skillId);
        _skillName.Text = skill.Name;
        _icon.Sprite = _resourcesManager.Load<Sprite>(skill.Icon);
        // A whole stat loses its fraction without rounding: 12.9 is shown as 12.
        _currentValue.Text = Format(current, isWhole);
        // Differences of floats are seldom exactly 0, so a nearly equal pair also hides the
        // change, as does an item at its last level.
        _upgradeDelta.Node.Active = !Maths.Approximately(difference, 0);
        // Only a gain needs a sign added, since a negative number brings its own: 5 becomes +5.
        _upgradeDelta.Text = (difference > 0 ? "+" : "") + Format(difference, isWhole);
    }

    // The two decimals are written with the player's decimal mark: 20,00 in German and Spanish.
    private static string Format(float value, bool isWhole) =>
        isWhole ? ((int)value).ToString(CultureInfo.InvariantCulture) : value.ToString("F2", Languages.Numbers);
}
