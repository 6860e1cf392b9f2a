using Standfast.Engine.Ui;

namespace Standfast.Debugging;

/// <summary>A row of the animation test that stands for one character or one animation.</summary>
public sealed class UICharacterAnimationTestAnimation : Component
{
    public Button Button { get; set; } = null!;

    public Label TitleText { get; set; } = null!;

    public void SetColor(Color color) => Node.Require<Graphic>().Color = color;
}
