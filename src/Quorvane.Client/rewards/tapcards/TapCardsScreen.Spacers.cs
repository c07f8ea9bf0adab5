using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

// The strip's spacers: empty cells the size of a level, after the last one, so that the strip runs on past it.
public sealed partial class TapCardsScreen
{
    /// <summary>The spacers remembered by <see cref="InitialiseEmptyElements"/>.</summary>
    public List<Node> emptyElementsList = [];

    /// <summary>A spacer of the level strip.</summary>
    public static Node emptyObject() => new Node("spacer").Sized(TapCardArt.SlotSize, TapCardArt.SlotSize);

    /// <summary>Puts three spacers into <paramref name="parent"/> and remembers them, forgetting any earlier ones first.</summary>
    public void InitialiseEmptyElements(Node parent)
    {
        ClearEmptyElementsList();
        for (var i = 0; i < TapCardArt.GivenSpacers; i++)
        {
            var spacer = emptyObject();
            parent.AddChild(spacer);
            emptyElementsList.Add(spacer);
        }
    }

    /// <summary>Detaches, forgets and destroys the remembered spacers, the last first.</summary>
    public void ClearEmptyElementsList()
    {
        for (var i = emptyElementsList.Count - 1; i >= 0; i--)
            if (!emptyElementsList[i].IsGone) emptyElementsList[i].DestroyNow();
        emptyElementsList.Clear();
    }

    private void AddTrailingSpacers()
    {
        for (var i = 0; i < TapCardArt.TrailingSpacers; i++) levelScrollViewContent.AddChild(emptyObject());
    }
}
