using Standfast.Engine.Inputs;
using Standfast.Engine.Ui;

namespace Standfast.Tools.Play;

/// <summary>A cat on the desk: it presses, drags and scrolls anywhere, often faster than the screens can answer.</summary>
internal sealed class RandomPlayer(ScriptedGame game, Hands hands, Random whim)
{
    private Vector2 Anywhere => new Vector2(whim.NextSingle(), whim.NextSingle()) * Screen.Size;

    public void Act()
    {
        switch (whim.Next(200))
        {
            case < 80:
                game.Click(Anywhere);
                break;
            case < 110:
                ClickAnyControl();
                break;
            case < 125:
                game.Drag(Anywhere, Anywhere, whim.Next(1, 30));
                break;
            case < 135:
                Input.Post(InputEvent.Move(Anywhere));
                Input.Post(InputEvent.Scroll(new Vector2(0, whim.Next(-5, 6))));
                break;
            case < 155:
                hands.Walk(whim.Next(2) == 0 ? Vector2.Zero : new Vector2(whim.Next(-1, 2), whim.Next(-1, 2)));
                break;
            case < 199:
                game.Frames(whim.Next(90));
                break;
            default:
                game.Clock.Advance(TimeSpan.FromHours(whim.Next(48)));
                break;
        }

        game.Frames(whim.Next(3));
    }

    // Small buttons would hardly ever be met by chance. In battle the only one is the pause, which would end every run early.
    private void ClickAnyControl()
    {
        var controls = game.Host.Tree.Roots.SelectMany(root => root.FindAllInChildren<IClickListener>()).OfType<Component>()
            .Where(control => control.Node.Name != "Pause" && game.Host.Ui.IsReachable(control.RectNode))
            .ToList();
        if (controls.Count > 0)
        {
            game.Click(controls[whim.Next(controls.Count)]);
        }
    }
}
