using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>
/// The base of every view. A view's node carries its canvas and its transition driver; its first child is
/// the content that transitions move, scale, turn and fade. Showing and hiding run the transitions.
/// </summary>
public abstract class BaseUI : Component
{
    static BaseUI() => ClassWide.OnReset(static () => uiStack = null);

    /// <summary>The view's content: what transitions act on.</summary>
    public Node content = null!;

    /// <summary>The view's drawing surface; enabled means drawn.</summary>
    public Canvas canvas = null!;

    /// <summary>The view's transition driver, if it has one.</summary>
    public UIAnimator? uiAnimator;

    /// <summary>A transition step on the view object itself, if any.</summary>
    public UIAnimation? uiAnimation;

    /// <summary>The group of the content: its alpha and whether it takes input.</summary>
    public Group canvasGroup = null!;

    /// <summary>Created once for the whole process; kept for views that stack themselves.</summary>
    public static Stack<BaseUI>? uiStack;

    /// <summary>The view is shown or showing.</summary>
    public bool isActive { get; private set; }

    /// <summary>Builds the view's children: its content, as the view looks.</summary>
    protected internal abstract IEnumerable<Node> BuildChildren();

    /// <inheritdoc />
    protected override void OnCreate() => TakeParts(0);

    /// <summary>Takes the content at the given child index and the view's own components.</summary>
    protected void TakeParts(int contentIndex)
    {
        content = Node.Children[contentIndex];
        canvas = Node.Get<Canvas>() ?? Node.Add<Canvas>();
        canvasGroup = content.Get<Group>() ?? content.Add<Group>();
        uiAnimator = Node.Get<UIAnimator>();
        uiAnimation = Node.Get<UIAnimation>();
        uiStack ??= new Stack<BaseUI>();
    }

    /// <summary>Stops drawing the view.</summary>
    public virtual void Disable()
    {
        canvas.Enabled = false;
        isActive = false;
    }

    /// <summary>Draws the view.</summary>
    public virtual void Enable()
    {
        canvas.Enabled = true;
        isActive = true;
    }

    /// <summary>Shows the view with its show transition, then redraws it.</summary>
    public virtual void Show()
    {
        if (isActive) return;
        canvasGroup.Interactable = true;
        canvasGroup.BlocksInput = true;
        if (uiAnimator is { } animator)
        {
            animator.StopHide();
            animator.StartShow();
        }
        else Enable();
        isActive = true;
        Redraw();
    }

    /// <summary>Hides the view with its hide transition.</summary>
    public virtual void Hide()
    {
        if (!isActive) return;
        canvasGroup.Interactable = false;
        canvasGroup.BlocksInput = false;
        if (uiAnimator is { } animator)
        {
            animator.StopShow();
            animator.StartHide();
        }
        else Disable();
        isActive = false;
    }

    /// <summary>The view's refresh hook.</summary>
    public virtual void Redraw() { }

    /// <summary>The base's back step; the back key calls the one of <see cref="Screen"/> or <see cref="Popup"/>.</summary>
    public virtual void Back() { }
}
