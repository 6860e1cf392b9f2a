namespace Standfast.UI.Core;

/// <summary>What a window or popup is opened with. Each screen derives its own.</summary>
public class AbstractUISetup;
