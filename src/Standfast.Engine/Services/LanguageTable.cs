namespace Standfast.Engine.Services;

/// <summary>The game's texts in one language, by their English wording.</summary>
public sealed class LanguageTable : Asset
{
    /// <summary>What the language calls itself.</summary>
    public string Title { get; init; } = "";

    /// <summary>The language's two-letter code, by which a system that speaks it names it.</summary>
    public string Code { get; init; } = "";

    /// <summary>What the language writes between the whole part of a number and its fraction.</summary>
    public string DecimalMark { get; init; } = ".";

    public IReadOnlyDictionary<string, string> Texts { get; init; } = new Dictionary<string, string>();
}
