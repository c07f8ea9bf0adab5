using System.Numerics;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

/// <summary>Makes a view's node: its canvas at its draw order, its look, and its transitions.</summary>
public static class ViewFactory
{
    /// <summary>
    /// Builds the node of a screen or popup, not yet on the stage. It is made hidden, as a view is until it is shown:
    /// the main scene makes every view in one frame, and drawing them all in it would bake the art of every screen.
    /// </summary>
    public static Node Make(BaseUI view, string name, int order)
    {
        var node = new Node(name).Stretch().With(new Canvas { Order = order, Enabled = false });
        node.Add(view);
        foreach (var child in view.BuildChildren()) node.AddChild(child);
        AddTransitions(node, view is Popup);
        node.Add(new UIAnimator());
        return node;
    }

    private static void AddTransitions(Node node, bool popup)
    {
        var ease = new Curve((0, 0), (0.6f, 1.04f), (1, 1));
        node.Add(new UIFade { uIAnimationType = UIAnimationType.Show, initialAlpha = 0, targetAlpha = 1 });
        node.Add(new UIScale
        {
            uIAnimationType = UIAnimationType.Show,
            initScale = popup ? new Vector3(0.86f, 0.86f, 1) : new Vector3(0.97f, 0.97f, 1),
            animationCurve = popup ? ease : Curve.EaseInOut,
        });
        node.Add(new UIFade { uIAnimationType = UIAnimationType.Hide, initialAlpha = 1, targetAlpha = 0 });
        if (popup) node.Add(new UIScale { uIAnimationType = UIAnimationType.Hide, initScale = Vector3.One, finalScale = new Vector3(0.92f, 0.92f, 1) });
    }
}
