using Standfast.UI.Core;

namespace Standfast.UI.Lobby;

/// <summary>One of the lobby's five pages. It is switched on only while it is in sight.</summary>
public abstract class LobbyPage : UIBase;
