namespace Quorvane.Engine;

// How a node joins and leaves a stage, and how activity flows down the tree.
public sealed partial class Node
{
    internal void Join(Stage? stage)
    {
        if (Stage == stage)
        {
            RefreshActive();
            return;
        }
        if (Stage is not null && ActiveInHierarchy) SetHierarchyActive(false);
        SetStage(stage);
        if (stage is null) return;
        CreateAll();
        RefreshActive();
    }

    internal void JoinAsRoot(Stage stage)
    {
        SetStage(stage);
        CreateAll();
        RefreshActive();
    }

    private void SetStage(Stage? stage)
    {
        Stage = stage;
        foreach (var child in children) child.SetStage(stage);
    }

    private void CreateAll()
    {
        // By index: a component may add others while it is created; they are created in the same pass.
        for (var i = 0; i < components.Count; i++) components[i].RunCreate();
        foreach (var child in children) child.CreateAll();
    }

    private void RefreshActive()
    {
        var should = activeSelf && !IsGone && Stage is not null && (Parent is null ? Stage.Root == this : Parent.ActiveInHierarchy);
        if (should != ActiveInHierarchy) SetHierarchyActive(should);
    }

    private void SetHierarchyActive(bool value)
    {
        ActiveInHierarchy = value;
        if (!value) Stage?.Routines.StopOwnedBy(this);
        for (var i = 0; i < components.Count; i++) components[i].RefreshEnabled();
        foreach (var child in children)
        {
            var childShould = value && child.activeSelf && !child.IsGone;
            if (child.ActiveInHierarchy != childShould) child.SetHierarchyActive(childShould);
        }
    }
}
