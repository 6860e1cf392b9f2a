using Standfast.Engine.Audio;
using Standfast.Engine.Graphics;
using Standfast.Engine.Inputs;
using Standfast.Engine.Navigation;
using Standfast.Engine.Physics;
using Standfast.Engine.Services;
using Standfast.Engine.Tweening;
using Standfast.Engine.Ui;

namespace Standfast.Engine;

/// <summary>
/// One running game: its nodes, scenes, container and the order of its frame. It behaves the same with a window and
/// without one. Only one host runs at a time, and the engine's statics start afresh with it.
/// </summary>
public sealed class Host : IDisposable
{
    private static Host? _current;

    private readonly HostOptions _options;
    private readonly MainThread _mainThread = new();

    public Host(HostOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Another host is still running");
        }

        _current = this;
        _options = options;
        Log.Reset(options.LogListener);
        GameTime.Reset(options.Clock);
        WallClock.Reset(options.Clock);
        Rng.Reset(options.Seed);
        Screen.Reset();
        Input.Reset();
        Scenes.Reset();
        Languages.Reset();
        Preferences = new Preferences(options.DataFolder);
        Library = new AssetLibrary(options.Content, new TypeCatalog(options.Assemblies));
        _mainThread.Enter();
    }

    /// <summary>Raised once at an orderly exit, while everything still stands.</summary>
    public event Action? Exiting;

    public static Host Current => _current ?? throw new InvalidOperationException("No host is running");

    public string DataFolder => _options.DataFolder;

    public string Version => _options.Version;

    public ISoundOutput SoundOutput => _options.SoundOutput;

    /// <inheritdoc cref="HostOptions.SystemLanguages"/>
    public IReadOnlyList<string> SystemLanguages => _options.SystemLanguages;

    public Preferences Preferences { get; }

    public AssetLibrary Library { get; }

    public SignalBus Signals { get; } = new();

    public NodeTree Tree { get; } = new();

    public Stage Stage { get; } = new();

    public UiSystem Ui { get; } = new();

    public Crowd Crowd { get; } = new();

    public ContactWorld Contacts { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public RoutineScheduler Routines { get; } = new();

    /// <summary>The project-wide container.</summary>
    public Container Container
    {
        get => field ?? throw new InvalidOperationException("The host has not been started");
        private set;
    }

    /// <summary>Builds the project-wide container from the installers on a template, and initialises its services.</summary>
    public void Start(Template project)
    {
        Languages.Announce();
        var root = project.Build(parent: null);
        root.KeepAcrossScenes();

        var bindings = new Bindings(Signals);
        bindings.Instance(this);
        bindings.Instance(Signals);
        bindings.Instance(Preferences);
        bindings.InstallAll([.. root.FindAllInChildren<IInstaller>(includeInactive: true), .. _options.Installers]);

        Container = new Container(bindings, parent: null);
        Container.Start(root);
    }

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    public void Frame(float elapsedSeconds)
    {
        _mainThread.Enter();
        Scenes.SwitchIfRequested(this);

        GameTime.Advance(elapsedSeconds);
        Input.Advance();

        Container.Tick();
        Scenes.Container?.Tick();
        Signals.DeliverDeferred();

        Ui.RoutePointer();

        Tree.Update();
        Routines.Advance();
        _mainThread.RunPosted();
        Tweens.Advance();

        Crowd.Step(GameTime.Delta);
        Contacts.Step();

        Tree.LateUpdate();
        Ui.LayOut();
        Tree.RemoveDestroyed();
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        foreach (var handler in Delegate.EnumerateInvocationList(Exiting))
        {
            Guard.Run(handler, static handler => handler());
        }

        Tree.DestroyRoots(includeKept: true);
        _mainThread.Leave();
        Log.Reset(listener: null);
        _current = null;
    }
}
