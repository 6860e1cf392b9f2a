using Standfast.Settings;

namespace Standfast.UI.Inventory;

/// <summary>How each stat of an item is named and pictured.</summary>
public interface IItemSkillStorage
{
    SkillInfo GetSkillInfo(string skillId);
}

/// <inheritdoc cref="IItemSkillStorage"/>
public sealed class ItemSkillStorage : KeyValueStorage<SkillInfo, ItemSkillStorage>, IItemSkillStorage
{
    public SkillInfo GetSkillInfo(string skillId) => GetValue(skillId);
}

/// <summary>The name and picture of one stat.</summary>
public sealed class SkillInfo
{
    [Designer] private string _name = "";
    [Designer] private string _icon = "";

    public string Name => _name;

    public string Icon => _icon;
}
