/*
 * Builds the node tree of the lesson's power screen and supplies the templates and containers that
 * the rest of the class fills. Start puts SelectionTile nodes into the tile grid, and the equip
 * handler adds slots to the row at the bottom, so Build has to run before either.
 */
using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;

namespace Quorvane.Client.Tutorials;

public sealed partial class PowerSelection_Screen_Tutorial
{
    /// <summary>
    /// Only contentParent and slotContentParent are set here, for player 0; the equip handler skips
    /// a step whose container is null.
    /// </summary>
    protected override Node Build()
    {
        powerElementTemplateRef = SelectionTile;
        powerElementGameplayTemplateRef = PowerSelectionButtonGameplay.Template;
        powerSlotElementTemplate = static () => new Node("slot").Sized(170, 170);
        powerSlotElementTemplate_Gameplay = TutorialPieces.PowerButton;
        powerSlotDirectionTemplate_Gameplay = TutorialPieces.DirectionToggle;
        var ui = playerPowerUIWrappers[0];
        // The tile grid fills its width exactly: three 300 cells and two gaps of 30 make 960. The
        // prompt starts inactive and waits for PromptMsg.
        return new Node("lesson powers").Stretch().With(
            new Node("ground").Stretch().With(new Picture { Color = Palette.GroundTop, GradientTo = Palette.GroundBottom }),
            Kit.IconButton(Icon.Back, "Back", Back, Kit.Target).Anchor(0, 1).At(Kit.Margin, -60),
            Kit.Title("Powers", 72).Anchor(0.5f, 1).At(0, -70),
            new Node("tiles").Sized(960, 1100).Anchor(0.5f, 1).At(0, -240)
                .With(new Grid { CellSize = new System.Numerics.Vector2(300, 240), Columns = 3, Spacing = 30, RowSpacing = 30 }).Out(out var tiles),
            Kit.Row(30).Anchor(0.5f, 0).At(0, 200).Out(out var slots),
            Kit.Panel(900, 140, 40, Kit.Text("", 40).Out(out var prompt)).Anchor(0.5f, 0).At(0, 400).Out(out promptMsgParentRef).Inactive())
            .Do(_ =>
            {
                ui.contentParent = tiles;
                ui.slotContentParent = slots;
                promptMsgTextRef = prompt.Get<Engine.Widgets.Label>()!;
            });
    }

    /// <summary>
    /// The label and mark are handed over before the tile is returned, because SetupButton writes
    /// to them. The mark lies over the tile, so it lets input through to the tap.
    /// </summary>
    private static Node SelectionTile()
    {
        var tile = new PowerSelectionButton_Tutorial();
        var node = Kit.Panel(300, 240, 36,
            Kit.Text("", 38, Palette.Text, 800, 280).Out(out var name),
            new Node("mark").Stretch(-6, -6, -6, -6).With(new Picture { Color = Palette.Go.WithAlpha(60), CornerRadius = 40, BlocksInput = false }).Out(out var mark).Inactive());
        tile.powerNameText = name.Get<Engine.Widgets.Label>()!;
        tile.powerSelectionImage = mark;
        Kit.Tappable(node, "Power", tile.OnClickPowerButton);
        return node.With(tile);
    }
}
