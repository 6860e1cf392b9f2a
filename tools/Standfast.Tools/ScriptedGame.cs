using Standfast.Desktop;
using Standfast.Engine.Inputs;
using Standfast.Engine.Ui;
using Standfast.State.States;
using Standfast.Tutorial;

namespace Standfast.Tools;

/// <summary>
/// The real game under a script's control: a seed, a fixed step, a clock that follows the frames, and input through
/// the same queue as the window's. It needs no window.
/// </summary>
public class ScriptedGame : IDisposable
{
    private readonly HostOptions _options;
    private readonly DirectoryInfo? _scratchFolder;

    /// <param name="dataFolder">Without one, the game gets an empty folder that is removed afterwards.</param>
    public ScriptedGame(int seed = 1, string? dataFolder = null, Func<HostOptions, HostOptions>? configure = null)
    {
        DataFolder = dataFolder ?? (_scratchFolder = Directory.CreateTempSubdirectory("standfast-")).FullName;
        var options = GameSetup.Options(DataFolder) with { Seed = seed, Clock = Clock, LogListener = Record };
        _options = configure?.Invoke(options) ?? options;
    }

    public string DataFolder { get; }

    public ManualClock Clock { get; } = new();

    /// <summary>The seconds of one frame.</summary>
    public float Step { get; set; } = 1f / 60f;

    /// <summary>Whether the tutorial's lessons run. They stop time and block presses, so only some scripts want them.</summary>
    public bool IsTaught { get; set; }

    public Host Host { get; private set; } = null!;

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Told of the control that a press of the script's is about to land on, before the game sees the press.</summary>
    public event Action<Node>? Pressing;

    /// <summary>Starts the game, after an orderly exit if it was running. With a scene, its first frame is run too.</summary>
    public virtual void Launch(string? scene = GameSetup.FirstScene)
    {
        Host?.Dispose();
        Host = GameSetup.Start(_options, scene);
        if (!IsTaught)
        {
            SkipTutorial();
        }

        if (scene is not null)
        {
            Frame();
        }
    }

    /// <summary>Closes the game as a player does, so that it has saved whatever it saves on its way out.</summary>
    public void Close()
    {
        Host?.Dispose();
        Host = null!;
    }

    /// <summary>Starts the engine alone, with none of the game's services.</summary>
    public void LaunchEngine()
    {
        Host = new Host(_options);
        Host.Start(new Template());
    }

    public T Resolve<T>()
        where T : notnull => (Scenes.Container ?? Host.Container).Resolve<T>();

    /// <summary>The first active component of a type, or none.</summary>
    public T? Find<T>()
        where T : class => Host.Tree.Find<T>();

    public virtual void Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(Step));
        Host.Frame(Step);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Ceiling((seconds / Step) - 0.001f));

    /// <summary>Runs until the condition holds, and fails when it does not in time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30f)
    {
        for (var left = seconds; !condition(); left -= Step)
        {
            if (left <= 0f)
            {
                throw new TimeoutException($"The awaited moment did not come within {seconds} s");
            }

            Frame();
        }
    }

    /// <summary>Presses and releases the pointer, which takes two frames.</summary>
    public void Click(Vector2 point)
    {
        NotePress(point, point);
        Input.Post(InputEvent.Press(point));
        Input.Post(InputEvent.Release(point));
        Frames(2);
    }

    public void Click(Component target) => Click(target.RectNode.ScreenRect.Center);

    /// <summary>Clicks the control of this name, and fails when none is within the player's reach.</summary>
    public void Press(string name)
    {
        if (!TryPress(name))
        {
            throw new InvalidOperationException($"No control '{name}' can be reached");
        }
    }

    /// <summary>Presses the control of that name if the pointer can reach it, and tells whether it could.</summary>
    public bool TryPress(string name)
    {
        var control = Host.Tree.Roots
            .SelectMany(root => root.FindAllInChildren<IClickListener>())
            .OfType<Component>()
            .FirstOrDefault(candidate => candidate.Node.Name == name && Host.Ui.IsReachable(candidate.RectNode));
        if (control is not null)
        {
            Click(control);
        }

        return control is not null;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        NotePress(from, to);
        Input.Post(InputEvent.Press(from));
        for (var i = 1; i <= frames; i++)
        {
            Frame();
            Input.Post(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
        }

        Frame();
        Input.Post(InputEvent.Release(to));
        Frame();
    }

    public virtual void Dispose()
    {
        Host?.Dispose();
        _scratchFolder?.Delete(recursive: true);
    }

    protected virtual void Record(LogEntry entry) => Logged.Add(entry);

    // Only a press let go of on the control it began on can click it.
    private void NotePress(Vector2 from, Vector2 to)
    {
        if (Host.Ui.FindClickable(from) is { } control && control == Host.Ui.FindClickable(to))
        {
            Pressing?.Invoke(control);
        }
    }

    private void SkipTutorial()
    {
        foreach (var step in Resolve<IEnumerable<TutorialStep>>())
        {
            Resolve<TutorialService>().State.Steps[step.Key] = new TutorialStepState { IsCompleted = true };
        }
    }
}
