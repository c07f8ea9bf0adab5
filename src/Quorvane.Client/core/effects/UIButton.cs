using System.Collections;
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Input;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

/// <summary>Press effect: the button grows while held and comes back when released, along an authored curve.</summary>
public sealed class UIButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float AnimationSeconds = 0.2f;

    /// <summary>The button's own rectangle.</summary>
    public Node rectTransform { get; private set; } = null!;

    /// <summary>The held scale: the scale at creation times <see cref="mux"/>.</summary>
    public Vector2 largeSize { get; private set; }

    /// <summary>How much the button grows.</summary>
    public float mux { get; set; } = 1.05f;

    /// <summary>Whether the effect plays.</summary>
    public bool canAnimate { get; set; } = true;

    /// <summary>Progress of the scale over the animation; values above 1 overshoot.</summary>
    public Curve buttonCurve { get; set; } = new((0, 0), (0.7f, 1.08f), (1, 1));

    /// <inheritdoc />
    protected override void OnCreate()
    {
        rectTransform = Node;
        largeSize = new Vector2(Node.Scale.X * mux, Node.Scale.Y * mux);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Animate(Vector2.One, largeSize);

    void IPointerUpHandler.OnPointerUp(PointerEvent e) => Animate(largeSize, Vector2.One);

    private void Animate(Vector2 from, Vector2 to)
    {
        // Without a button there is nothing to be interactable, so nothing animates.
        if (!canAnimate || Node.Get<Button>() is not { IsClickable: true }) return;
        StopAllRoutines();
        StartRoutine(ScaleOver(from, to));
    }

    private IEnumerator ScaleOver(Vector2 from, Vector2 to)
    {
        var elapsed = 0f;
        while (elapsed < AnimationSeconds)
        {
            rectTransform.Scale = from + (to - from) * buttonCurve.Evaluate(elapsed / AnimationSeconds);
            yield return null;
            elapsed += Stage.Time.Delta;
        }
        rectTransform.Scale = to;
    }
}
