using Standfast.Engine.Feedback;
using Standfast.Engine.Inputs;

namespace Standfast.UI.Widgets;

/// <summary>Marks every press with a short effect at the pointer.</summary>
public sealed class ClickIndicator : Component, IUpdatable
{
    [Designer] private FeedbackPlayer _player = null!;
    [Designer] private RectNode _indicator = null!;

    public void Update()
    {
        if (Input.AnyDown)
        {
            _indicator.Position = new Vector3(Input.PointerPosition, 0);
            _player.Stop();
            _player.Play();
        }
    }
}
