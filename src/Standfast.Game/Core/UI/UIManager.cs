using Standfast.Utils;

namespace Standfast.UI.Core;

/// <summary>Opens windows and popups from the templates named after their classes, stacks them, and closes them.</summary>
public sealed class UIManager(Container container)
{
    public const string UIResourcesPath = "UI";

    private readonly List<UIOverlayWindowBase> _openedWindows = [];
    private readonly List<UIOverlayBase> _openedPopups = [];
    private CoreCanvas? _coreCanvas;

    public event Action<UIOverlayWindowBase>? OnWindowActivated;

    public event Action<UIOverlayWindowBase>? OnWindowDeactivated;

    public event Action<UIOverlayBase>? OnPopupActivated;

    public event Action<UIOverlayBase>? OnPopupDeactivated;

    public UIBase? SelectedElement { get; set; }

    /// <summary>The screen root of the current scene, or null in a scene without one.</summary>
    public CoreCanvas? CoreCanvas =>
        _coreCanvas is { IsDestroyed: false } ? _coreCanvas : _coreCanvas = Host.Current.Tree.Find<CoreCanvas>();

    private List<UIOverlayWindowBase> Windows => WithoutDestroyed(_openedWindows);

    private List<UIOverlayBase> Popups => WithoutDestroyed(_openedPopups);

    private CoreCanvas RequiredCanvas => CoreCanvas ?? throw new InvalidOperationException("This scene has no canvas for screens.");

    public static string GetUIPath(string name) => $"{UIResourcesPath}/{name}";

    /// <summary>
    /// Reads a screen's template ahead and builds it once, unwoken, so that its first opening costs no more than any
    /// other: the first copy of a template pays for reading its types.
    /// </summary>
    public static void Prepare<T>()
        where T : UIOverlayBase => Assets.Load<Template<T>>(GetUIPath(typeof(T).Name)).Check();

    public T ActivatePopup<T>(AbstractUISetup setup)
        where T : UIOverlayBase => Open<T>(RequiredCanvas.PopupRoot, popup => InitializePopup(popup, setup));

    public Task<T> ActivatePopupAsync<T>(AbstractUISetup setup, CancellationToken cancellationToken = default)
        where T : UIOverlayBase => OpenAsync<T>(RequiredCanvas.PopupRoot, popup => InitializePopup(popup, setup), cancellationToken);

    public void ActivateWindow<T>(AbstractUISetup setup, bool isAsync = false)
        where T : UIOverlayWindowBase
    {
        if (isAsync)
        {
            ActivateWindowAsync<T>(setup).Forget();
        }
        else
        {
            InitializeWindow(Open<T>(RequiredCanvas.WindowsRoot, initialize: null), setup);
        }
    }

    public Task<T> ActivateWindowAsync<T>(AbstractUISetup setup, CancellationToken cancellationToken = default)
        where T : UIOverlayWindowBase =>
        OpenAsync<T>(RequiredCanvas.WindowsRoot, window => InitializeWindow(window, setup), cancellationToken);

    /// <summary>
    /// Closes a window, or a popup of the same class as the top one. Any other popup stays:
    /// a press on the popup above it lies outside it, and must not close it.
    /// </summary>
    public void Deactivate(UIOverlayBase element)
    {
        if (element is UIOverlayWindowBase window && Windows.Contains(window))
        {
            DeactivateWindow(window);
        }
        else if (!Popups.Contains(element))
        {
            throw new ArgumentException("Item is not registered");
        }
        else if (Popups[^1].GetType() == element.GetType())
        {
            DeactivatePopup(element);
        }
    }

    public void CloseAllActiveWindows() => CloseAll(Windows);

    public void CloseAllPopups() => CloseAll(Popups);

    public T? FindPopup<T>()
        where T : UIOverlayBase => Popups.Find(static popup => popup is T) as T;

    public T? FindWindow<T>()
        where T : UIOverlayWindowBase => Windows.Find(static window => window is T) as T;

    public UIOverlayWindowBase? GetActiveWindow() => Windows is [.., var top] ? top : null;

    /// <summary>Whether a window of exactly one of these classes is open; with no classes, whether any is.</summary>
    public bool IsAnyWindowVisible(params ReadOnlySpan<Type> windowTypes) => HoldsAny(Windows, windowTypes);

    /// <summary>Whether a popup of exactly one of these classes is open; with no classes, whether any is.</summary>
    public bool IsAnyPopupVisible(params ReadOnlySpan<Type> windowTypes) => HoldsAny(Popups, windowTypes);

    public void ActivateCanvas() => RequiredCanvas.SetEnabled(true);

    public void DeactivateCanvas() => RequiredCanvas.SetEnabled(false);

    public void SetInput(UIBase element) => SelectedElement = element;

    // Screens that were still open when their scene ended went down with it.
    private static List<T> WithoutDestroyed<T>(List<T> stack)
        where T : UIOverlayBase
    {
        stack.RemoveAll(static screen => screen.IsDestroyed);
        return stack;
    }

    private static bool HoldsAny<T>(List<T> stack, ReadOnlySpan<Type> types)
        where T : UIOverlayBase
    {
        foreach (var screen in stack)
        {
            if (types.IsEmpty || types.Contains(screen.GetType()))
            {
                return true;
            }
        }

        return false;
    }

    private static async Task<Template<T>> LoadTemplate<T>(string path, CancellationToken cancellationToken)
        where T : UIOverlayBase
    {
        var request = Assets.LoadAsync<Template<T>>(path);
        var load = new AsyncTaskWrapper<AssetRequest<Template<T>>, Template<T>?>(request, done => done.Asset, cancellationToken);
        return await load.Task ?? throw new ArgumentException($"Resource with path '{path}' could not be loaded");
    }

    private static void LogFailure<T>(string path, Exception error) =>
        Log.Error($"Can't instantiate object [ {path} ] as type [ {typeof(T).FullName} ], Error: {error}");

    private T Open<T>(Node parent, Action<T>? initialize)
        where T : UIOverlayBase
    {
        var path = GetUIPath(typeof(T).Name);
        try
        {
            return Create(Assets.Load<Template<T>>(path), parent, initialize);
        }
        catch (Exception error)
        {
            LogFailure<T>(path, error);
            throw;
        }
    }

    private async Task<T> OpenAsync<T>(Node parent, Action<T> initialize, CancellationToken cancellationToken)
        where T : UIOverlayBase
    {
        var path = GetUIPath(typeof(T).Name);
        try
        {
            return Create(await LoadTemplate<T>(path, cancellationToken), parent, initialize);
        }
        catch (Exception error)
        {
            LogFailure<T>(path, error);
            throw;
        }
    }

    private T Create<T>(Template<T> template, Node parent, Action<T>? initialize)
        where T : UIOverlayBase
    {
        var screen = template.Instantiate(parent);
        try
        {
            container.Inject(screen.Node);
        }
        catch
        {
            // On no stack and without its services, it would cover the screen and could never be closed.
            screen.Node.Destroy();
            throw;
        }

        initialize?.Invoke(screen);
        return screen;
    }

    private void InitializeWindow(UIOverlayWindowBase window, AbstractUISetup setup)
    {
        window.InitializeWith(setup);
        Windows.Add(window);
        OnWindowActivated?.Invoke(window);
    }

    private void InitializePopup(UIOverlayBase popup, AbstractUISetup setup)
    {
        popup.InitializeWith(setup);
        Popups.Add(popup);
        ParkDimmer();
        OnPopupActivated?.Invoke(popup);
    }

    private void DeactivateWindow(UIOverlayWindowBase window)
    {
        Windows.Remove(window);
        window.Final();
        OnWindowDeactivated?.Invoke(window);
        window.Node.Destroy();
    }

    private void DeactivatePopup(UIOverlayBase popup)
    {
        Popups.Remove(popup);
        popup.Final();
        OnPopupDeactivated?.Invoke(popup);
        popup.Node.Destroy();
        ParkDimmer();
    }

    private void ParkDimmer()
    {
        CoreCanvas?.ReorderPopups(Popups.LastOrDefault());
        CoreCanvas?.SetBackgroundVisibility(Popups.Count > 0);
    }

    // Closing one screen can close or open others, so the stack is read afresh at every step.
    private void CloseAll<T>(List<T> stack)
        where T : UIOverlayBase
    {
        for (var i = stack.Count - 1; i >= 0; i = Math.Min(i, stack.Count) - 1)
        {
            Deactivate(stack[i]);
        }
    }
}
