/*
 * Builds the Powers tab's nodes: a title, an add button, a scrolling three-column card grid and a
 * hidden toast. Along the way it fills gridLayout, promptMsgTextRef and promptMsgParentRef, so it
 * must run before OnCreate reads the grid's node or PromptMsg writes its text.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerSelection_Screen
{
    private const float Top = 300, ListTop = 470, Bottom = 250, Width = 1000, Gap = 30;

    protected override Node Build()
    {
        var list = Kit.ScrollList(Width, 0, out var column);
        list.Stretch(40, ListTop, 40, Bottom);
        var grid = new Node("power grid").With(gridLayout = new Grid { Columns = 3, Spacing = Gap, RowSpacing = Gap, FitContent = true, Padding = 10 });
        column.AddChild(grid);
        return new Node("content").Stretch().With(
            Kit.Title("Power-ups", 84, null, 700).Anchor(0.5f, 1).At(0, -Top - 40),
            Kit.IconButton(Icon.Plus, "Get More Powers", OnClickAddMorePower, 110, Tone.Reward).Anchor(1, 1).At(-Kit.Margin, -Top - 30),
            list,
            Toast());
    }

    private Node Toast()
    {
        var toast = Kit.Panel(900, 130, 40, Kit.Text("", 38, Palette.Text, 700, 840, 110).Out(out var text));
        // Placed 250 + 40 = 290 up from the bottom edge, 40 past the inset where the list ends.
        toast.Anchor(0.5f, 0).At(0, Bottom + 40);
        toast.Name = "power toast";
        promptMsgTextRef = text.Get<Label>()!;
        promptMsgParentRef = toast;
        return toast.Inactive();
    }
}
