namespace Standfast.Engine.Ui;

/// <summary>The cuts of the game's typeface.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,

    /// <summary>Bold, thickened further: for titles, buttons and numbers.</summary>
    Heavy,
}
