using Standfast.Modifiers;
using Standfast.Projectiles;

namespace Standfast.Weapons;

/// <summary>Swaps what a weapon fires.</summary>
public sealed class ProjectileSettingsModifier : SetOnlyModifier<IProjectileSettings>
{
    /// <summary>The operand under a type that a file can name.</summary>
    public ProjectileSettings? Settings
    {
        get => Operand as ProjectileSettings;
        set => Operand = value!;
    }
}
