using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>
/// The one screen and popup manager: the registries, the two histories and the back primitive. Views are
/// addressed by name, never held.
/// </summary>
public sealed partial class ViewController : Singleton<ViewController>
{
    /// <summary>When false, diagnostic logging of the whole process is switched off at creation.</summary>
    public bool showLogs;

    /// <summary>The screen on show.</summary>
    public Screen? currentView;

    /// <summary>The screen hidden by the last switch or step back.</summary>
    public Screen? previousView;

    /// <summary>The first screen.</summary>
    public ScreenName initScreen = ScreenName.InitScreen;

    /// <summary>A popup is addressed by the back key.</summary>
    public bool isPopupOpen;

    /// <summary>The popup that the back key addresses.</summary>
    public Popup? currentPopup;

    /// <summary>The screen registry.</summary>
    public List<ScreenView> screens = [];

    /// <summary>The popup registry.</summary>
    public List<PopupView> popups = [];

    /// <summary>The short-notice view of <see cref="ShowToast"/>.</summary>
    public Popup? toast;

    /// <summary>The screen history, top = current.</summary>
    public Stack<Screen> viewHistoryScreen = new();

    /// <summary>The popup history, top = the popup a step back closes first.</summary>
    public Stack<Popup> viewHistoryPopup = new();

    /// <summary>The footer strip under the bottom tab bar.</summary>
    public Node? bottomBarFooter;

    /// <summary>The transition time given to every registered view at start.</summary>
    public float animationTime = 0.28f;

    /// <summary>The device facts used to classify it.</summary>
    public Func<(int Width, int Height, float Dpi)> screenMetrics = static () => (1080, 2160, 420);

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        if (!showLogs) Log.Enabled = false;
        var (width, height, dpi) = screenMetrics();
        DeviceTypeChecker.Classify(width, height, dpi);
        viewHistoryScreen ??= new Stack<Screen>();
        viewHistoryPopup ??= new Stack<Popup>();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        foreach (var row in screens) Prepare(row.screen);
        foreach (var row in popups) Prepare(row.popup);
        if (toast is not null) Prepare(toast);
        if (initScreen != ScreenName.None) ChangeView(initScreen);
    }

    private void Prepare(BaseUI view)
    {
        view.Disable();
        if (view.uiAnimator is { } animator) animator.animationTime = animationTime;
    }

    /// <summary>The first registry row with that screen name, or -1.</summary>
    public int GetScreenIndex(ScreenName name) => screens.FindIndex(row => row.screenName == name);

    /// <summary>The first registry row with that popup name, or -1.</summary>
    public int GetPopupIndex(PopupName name) => popups.FindIndex(row => row.popupName == name);

    /// <summary>The component of type <typeparamref name="T"/> of the screen registered under the name.</summary>
    public T GetScreen<T>(ScreenName name) where T : class =>
        LookUp(name).Node.Get<T>() ?? throw new InvalidOperationException($"Screen {name} has no {typeof(T).Name}.");

    /// <summary>The component of type <typeparamref name="T"/> of the popup registered under the name.</summary>
    public T GetPopup<T>(PopupName name) where T : class =>
        LookUp(name).Node.Get<T>() ?? throw new InvalidOperationException($"Popup {name} has no {typeof(T).Name}.");

    /// <summary>Whether a screen of that name is registered.</summary>
    public bool HasScreen(ScreenName name) => GetScreenIndex(name) >= 0;

    /// <summary>Whether a popup of that name is registered.</summary>
    public bool HasPopup(PopupName name) => GetPopupIndex(name) >= 0;

    private Screen LookUp(ScreenName name)
    {
        var index = GetScreenIndex(name);
        return index >= 0 ? screens[index].screen : throw new InvalidOperationException($"No screen is registered as {name}.");
    }

    private Popup LookUp(PopupName name)
    {
        var index = GetPopupIndex(name);
        return index >= 0 ? popups[index].popup : throw new InvalidOperationException($"No popup is registered as {name}.");
    }
}
