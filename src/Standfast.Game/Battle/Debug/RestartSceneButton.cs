using Standfast.UI.Core;

namespace Standfast.Debugging;

/// <summary>Puts a developer scene back to how it began.</summary>
public sealed class RestartSceneButton : UIButton
{
    protected override void PointerClicked() => Scenes.Load(Scenes.ActiveName);
}
