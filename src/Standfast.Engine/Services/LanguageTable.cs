namespace Standfast.Engine.Services;

/// <summary>The game's texts in one language, by their English wording.</summary>
public sealed class LanguageTable : Asset
{
    /// <summary>What the language calls itself.</summary>
    public string Title { get; init; } = "";

    public IReadOnlyDictionary<string, string> Texts { get; init; } = new Dictionary<string, string>();
}
