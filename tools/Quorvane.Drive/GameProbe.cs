using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Drive;

/// <summary>Reads what a player could see and reach in a running game.</summary>
public sealed class GameProbe(GameApp game)
{
    private readonly List<Button> buttons = [];
    private readonly List<Label> labels = [];
    private readonly List<TextField> fields = [];

    /// <summary>The name of the screen on show, or "None".</summary>
    public string Screen()
    {
        var views = ViewController.instance;
        var current = views?.currentView;
        if (views is null || current is null) return nameof(ScreenName.None);
        foreach (var row in views.screens) if (row.screen == current) return row.screenName.ToString();
        return nameof(ScreenName.None);
    }

    /// <summary>The names of the popups on show.</summary>
    public List<string> Popups()
    {
        var result = new List<string>();
        if (ViewController.instance is not { } views) return result;
        foreach (var row in views.popups) if (row.popup.isActive) result.Add(row.popupName.ToString());
        return result;
    }

    /// <summary>Every text that is drawn now, in draw order.</summary>
    public List<string> Texts()
    {
        labels.Clear();
        Shown(game.Stage.Root, labels);
        var result = new List<string>();
        foreach (var label in labels)
            if (label.IsLive && label.Text.Length > 0 && IsDrawn(label.Node)) result.Add(label.Text);
        fields.Clear();
        Shown(game.Stage.Root, fields);
        foreach (var field in fields)
        {
            var shown = field.Text.Length > 0 ? field.Text : field.Placeholder;
            if (field.IsLive && shown.Length > 0 && IsDrawn(field.Node)) result.Add(shown);
        }
        return result;
    }

    /// <summary>Every control that a tap would reach now: name, label and centre in canvas units.</summary>
    public List<Target> Targets() => [.. Reachable(key: null)];

    // The components of every node that could be drawn: a node that is off, or under a canvas that is off, is neither
    // drawn nor hit, and the views that are not on show make up most of the scene.
    private static void Shown<T>(Node node, List<T> into) where T : class
    {
        if (!node.ActiveSelf) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { IsLive: false }) return;
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match) into.Add(match);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Shown(children[i], into);
    }

    /// <summary>The first reachable target whose label or name is <paramref name="key"/>.</summary>
    public Target? FindTarget(string key) => Reachable(key).FirstOrDefault();

    // Hit-testing is the costly part, so a control is tested only once its name or label matches the key.
    private IEnumerable<Target> Reachable(string? key)
    {
        buttons.Clear();
        Shown(game.Stage.Root, buttons);
        foreach (var button in buttons)
        {
            if (key is not null && button.Label != key && button.Node.Name != key) continue;
            if (!button.IsClickable) continue;
            var centre = button.Node.WorldCenter;
            if (centre.X < 0 || centre.Y < 0 || centre.X > GameApp.CanvasSize.X || centre.Y > GameApp.CanvasSize.Y) continue;
            var hit = game.Stage.HitTest(centre);
            if (hit is null || hit.GetInParents<Button>() != button) continue;
            yield return new Target(button.Node.Name, button.Label, centre, button.Node.WorldRect);
        }
        fields.Clear();
        Shown(game.Stage.Root, fields);
        foreach (var field in fields)
        {
            if (key is not null && field.Placeholder != key && field.Node.Name != key) continue;
            if (!field.IsLive || field.ReadOnly) continue;
            var centre = field.Node.WorldCenter;
            if (game.Stage.HitTest(centre) is not { } hit || hit.GetInParents<TextField>() != field) continue;
            yield return new Target(field.Node.Name, field.Placeholder, centre, field.Node.WorldRect);
        }
    }

    /// <summary>
    /// The reachable target that a guiding hand on show points at: the smallest one under the hand's centre, or
    /// null when no hand shows or it points at nothing that a tap would reach.
    /// </summary>
    public Target? Pointed()
    {
        if (DrawnNamed(game.Stage.Root, HandName) is not { } hand) return null;
        var tip = hand.WorldCenter;
        Target? pointed = null;
        foreach (var target in Targets())
            if (target.Area.Contains(tip) && (pointed is null || Size(target.Area) < Size(pointed.Area))) pointed = target;
        return pointed;
    }

    /// <summary>The name of the node that guides a new player's taps.</summary>
    public const string HandName = "hand";

    private static Node? DrawnNamed(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            if (child.Name == name && IsDrawn(child)) return child;
            if (DrawnNamed(child, name) is { } found) return found;
        }
        return null;
    }

    private static float Size(SKRect rect) => rect.Width * rect.Height;

    /// <summary>Whether the screen, a popup or a visible text matches <paramref name="text"/>.</summary>
    public bool Shows(string text)
    {
        if (Screen() == text || Popups().Contains(text)) return true;
        foreach (var shown in Texts()) if (shown.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    private static bool IsDrawn(Node node)
    {
        if (!node.ActiveInHierarchy) return false;
        var rect = node.WorldRect;
        for (Node? n = node; n is not null; n = n.Parent)
        {
            if (n.Get<Canvas>() is { } canvas && !canvas.IsLive) return false;
            if (n.Get<Group>() is { IsLive: true } group && group.Alpha <= 0.01f) return false;
            // A mask clips what lies outside its node: a text wholly beyond it is not on show.
            if (n != node && n.Get<Mask>() is { IsLive: true } && !n.WorldRect.IntersectsWith(rect)) return false;
        }
        return rect.Right > 0 && rect.Bottom > 0 && rect.Left < GameApp.CanvasSize.X && rect.Top < GameApp.CanvasSize.Y;
    }
}

/// <summary>A control a tap would reach, with its centre and its rectangle in canvas units.</summary>
public sealed record Target(string Name, string Label, SKPoint Centre, SKRect Area);
