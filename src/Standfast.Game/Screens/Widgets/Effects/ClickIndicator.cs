using Standfast.Engine.Feedback;
using Standfast.Engine.Inputs;

namespace Standfast.UI.Widgets;

/// <summary>Marks every press of the pointer with a short effect where it pressed.</summary>
public sealed class ClickIndicator : Component, IUpdatable
{
    [Designer] private FeedbackPlayer _player = null!;
    [Designer] private RectNode _indicator = null!;

    public void Update()
    {
        // Only the pointer: a key pressed to walk would spread a ring wherever the pointer happens to rest, on nothing.
        if (Input.PointerDown)
        {
            _indicator.Position = new Vector3(Input.PointerPosition, 0);
            _player.Stop();
            _player.Play();
        }
    }
}
