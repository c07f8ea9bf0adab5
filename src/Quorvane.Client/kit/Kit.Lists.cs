using Quorvane.Engine;

namespace Quorvane.Client.UI;

public static partial class Kit
{
    /// <summary>The space between the rows of a scrolling list.</summary>
    public const float ListSpacing = 18;

    // Room around the rows for a hovered row to grow, a button's lip to show, and the thumb to run beside them.
    private const float ListPadding = 18;

    /// <summary>
    /// A list that scrolls by drag, with inertia and an elastic edge, and by the wheel: a rounded viewport of the
    /// given size and, handed out, the column to add rows to. Rows are stretched to its width; a slim thumb shows
    /// where the view is once there is more than fits.
    /// </summary>
    public static Node ScrollList(float width, float height, out Node content)
    {
        var viewport = new Node("viewport").Stretch();
        var scroll = Engine.Widgets.ScrollList.Attach(viewport, ListSpacing, out content, cornerRadius: 28, padding: ListPadding);
        var thumb = new Node("thumb").Stretch().With(new ScrollThumb(scroll) { BlocksInput = false });
        return new Node("scroll list").Sized(width, height).With(viewport, thumb);
    }
}
