using Standfast.Engine.Inputs;
using Standfast.Engine.Ui;

namespace Standfast.Tools.Play;

/// <summary>All that a bot can do to the game: hold keys, press what is in sight, and scroll to what is not.</summary>
internal sealed class Hands(ScriptedGame game)
{
    private const float SettleSeconds = 0.6f;

    private Vector2 _walk;

    /// <summary>Holds the keys that come closest to a direction on the screen; zero lets go of them all.</summary>
    public void Walk(Vector2 direction)
    {
        Switch(Key.D, _walk.X > 0, direction.X > 0);
        Switch(Key.A, _walk.X < 0, direction.X < 0);
        Switch(Key.W, _walk.Y > 0, direction.Y > 0);
        Switch(Key.S, _walk.Y < 0, direction.Y < 0);
        _walk = direction;
    }

    /// <summary>Clicks, and waits as a person would for the screen to answer.</summary>
    public void Tap(Vector2 point)
    {
        game.Click(point);
        game.Run(SettleSeconds);
    }

    /// <summary>Taps a control if it can be reached, and otherwise scrolls towards it.</summary>
    public void Tap(Component? control)
    {
        if (control is { IsRunning: true } && game.Host.Ui.IsReachable(control.RectNode))
        {
            Tap(control.RectNode.ScreenRect.Center);
            return;
        }

        if (control?.Node.FindInParents<ScrollView>() is { } list)
        {
            var middle = list.RectNode.ScreenRect.Center;
            Input.Post(InputEvent.Move(middle));
            Input.Post(InputEvent.Scroll(new Vector2(0, control.Node.Position.Y > middle.Y ? 1 : -1)));
        }

        game.Run(SettleSeconds / 2);
    }

    public void Tap(Component screen, params string[] names) =>
        Tap(screen.Node.FindAllInChildren<IClickListener>().OfType<Component>().FirstOrDefault(control => names.Contains(control.Node.Name)));

    private static void Switch(Key key, bool wasHeld, bool isHeld)
    {
        if (wasHeld != isHeld)
        {
            Input.Post(isHeld ? InputEvent.Press(key) : InputEvent.Release(key));
        }
    }
}
