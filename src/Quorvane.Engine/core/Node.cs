using System.Numerics;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// One object of the scene tree: a rectangle laid out against its parent, a list of components and
/// children. Layout is y up: anchors, pivot and offsets are fractions and units of the parent's rectangle.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Creates a detached node; it joins a stage when added under a node that is on one.</summary>
    public Node(string name = "node") => Name = name;

    /// <summary>A name for lookups and diagnostics.</summary>
    public string Name { get; set; }

    /// <summary>The parent, or null for a detached node or the stage root.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The stage the node lives on, or null while detached.</summary>
    public Stage? Stage { get; private set; }

    /// <summary>The children in draw order (later children are drawn above).</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>True once the node is destroyed (or scheduled for destruction at the end of the frame).</summary>
    public bool IsGone { get; private set; }

    /// <summary>The node's own active switch.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this node and every ancestor is active and the node is on a stage.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Turns the node on or off; turning it off stops its routines and disables its components.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshActive();
        MarkLayoutDirty();
    }

    /// <summary>Adds a component; on a live node its create and enable run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException("A component belongs to one node.");
        component.Attach(this);
        components.Add(component);
        MarkPaintChanged();
        if (Stage is not null)
        {
            component.RunCreate();
            if (ActiveInHierarchy) component.RefreshEnabled();
        }
        return component;
    }

    /// <summary>Adds a new component of type <typeparamref name="T"/>.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of type <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this node or below, depth first.</summary>
    public T? Find<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.Find<T>() is { } found) return found;
        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this node and below, depth first.</summary>
    public List<T> FindAll<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
            if (component is T match) into.Add(match);
        foreach (var child in children) child.FindAll(into);
        return into;
    }

    /// <summary>The first descendant with that name, depth first.</summary>
    public Node? FindNamed(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name) return child;
            if (child.FindNamed(name) is { } found) return found;
        }
        return null;
    }

    /// <summary>The nearest component of type <typeparamref name="T"/> on this node or an ancestor.</summary>
    public T? GetInParents<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node.Get<T>() is { } match) return match;
        return null;
    }

    /// <summary>Adds children at the end; returns this node, so that templates can nest.</summary>
    public Node With(params Node?[] nodes)
    {
        foreach (var node in nodes)
            if (node is not null) AddChild(node);
        return this;
    }

    /// <summary>Adds a child at the end, or at <paramref name="index"/>.</summary>
    public void AddChild(Node child, int index = -1)
    {
        if (child == this || IsAncestor(child)) throw new InvalidOperationException("A node cannot contain itself.");
        child.Parent?.RemoveChild(child);
        if (index < 0 || index > children.Count) children.Add(child);
        else children.Insert(index, child);
        child.Parent = this;
        child.MarkLayoutDirty();
        MarkLayoutDirty();
        child.Join(Stage);
        child.MarkPaintChanged();
    }

    /// <summary>Moves this node under <paramref name="parent"/>, keeping its place on screen when asked.</summary>
    public void SetParent(Node parent, bool keepPlace)
    {
        if (!keepPlace)
        {
            parent.AddChild(this);
            return;
        }
        var world = WorldMatrix.MapPoint(0, 0);
        var worldScale = WorldScale;
        parent.AddChild(this);
        var local = parent.WorldMatrix.Invert().MapPoint(world);
        var parentScale = parent.WorldScale;
        Scale = new Vector2(worldScale.X / parentScale.X, worldScale.Y / parentScale.Y);
        var parentSize = parent.Size;
        var parentRect = parent.LocalRect;
        var anchorPoint = new SKPoint(
            parentRect.Left + parentSize.X * Lerp(AnchorMin.X, AnchorMax.X, Pivot.X),
            parentRect.Bottom - parentSize.Y * Lerp(AnchorMin.Y, AnchorMax.Y, Pivot.Y));
        Position = new Vector2(local.X - anchorPoint.X, anchorPoint.Y - local.Y);
    }

    /// <summary>Moves the node to the given index among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        parent.MarkLayoutDirty();
        MarkPaintChanged();
    }

    /// <summary>Destroys the node at the end of the frame; until then it stays in the tree but is disabled.</summary>
    public void Destroy()
    {
        if (IsGone) return;
        if (Stage is { } stage)
        {
            MarkGone();
            stage.QueueDestroy(this);
        }
        else DestroyNow();
    }

    /// <summary>Destroys the node at once, removing it from its parent.</summary>
    public void DestroyNow()
    {
        MarkGone();
        Parent?.RemoveChild(this);
        Teardown();
    }

    /// <summary>Removes every child at once.</summary>
    public void DestroyChildrenNow()
    {
        for (var i = children.Count - 1; i >= 0; i--) children[i].DestroyNow();
    }

    private void MarkGone()
    {
        if (IsGone) return;
        IsGone = true;
        if (ActiveInHierarchy) SetHierarchyActive(false);
        foreach (var child in children) child.MarkGone();
    }

    internal void Teardown()
    {
        foreach (var component in components) component.RunDestroy();
        foreach (var child in children) child.Teardown();
        Stage = null;
    }

    private void RemoveChild(Node child)
    {
        children.Remove(child);
        child.Parent = null;
        MarkLayoutDirty();
        if (!child.IsGone) child.Join(null);
    }

    private bool IsAncestor(Node node)
    {
        for (var p = Parent; p is not null; p = p.Parent)
            if (p == node) return true;
        return false;
    }

    /// <summary>Makes a deep copy of this subtree: every node and a copy of every component.</summary>
    public Node Copy()
    {
        var copy = new Node(Name) { activeSelf = activeSelf };
        copy.CopyLayoutFrom(this);
        foreach (var component in components) copy.Add(component.Clone());
        foreach (var child in children) copy.AddChild(child.Copy());
        return copy;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <inheritdoc />
    public override string ToString() => Name;
}
