/*
 * Builds the node trees for a board's dots, lines and boxes from the theme's sprites and the
 * pictures in NeonArt. Line and Box create their key components first, hang them on child nodes,
 * then hand the same objects to the component on the root, which so reaches its parts by reference
 * and not by name. Box also reads the two logo positions from the theme, so NeonTemplate's panels
 * must be laid out before boxes are built.
 */
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Board.Theme;

/// <summary>The neon board's dot, line and box templates; each call builds one piece for the board of the moment.</summary>
public static class NeonPieces
{
    public static Node Dot(GameTheme_Neon theme) => new Node("dot").Sized(40, 40)
        .With(new Picture { Sprite = theme.dotTemplateSprite, BlocksInput = false, PreserveAspect = false })
        .With(new Dot());

    public static Node Line(GameTheme_Neon theme)
    {
        var cell = MyGameData.defaultCellSize;
        // Scales the sprite's margin with the cell: a cell of 160 gives 160 * 0.14 = 22.4. The
        // slot is a plain Picture, so its node is stretched outwards by this much, while each
        // LineImage keeps the node's size and takes the margin as Bleed.
        var bleed = cell * NeonArt.LineBleedCells;
        var image = new LineImage { Sprite = theme.lineTemplateSprite, Core = NeonArt.LineCore, NeutralSprite = NeonArt.LinePreset, Bleed = bleed, Color = SKColors.White };
        var slot = new Picture { Sprite = NeonArt.LineSlot, PreserveAspect = false, BlocksInput = false };
        var hover = new LineImage { Sprite = NeonArt.Hover, Bleed = bleed, Color = Palette.You.WithAlpha(120) };
        // Must exist before the tree, because the sparkle node's Out call writes straight into its
        // particleForDomino field.
        var line = new Line { image = image, lineBg = slot, defaultLine = theme.lineTemplateSprite, lineAnimationDataWrappers = PowerEffects.ForLine() };
        var node = new Node("line").With(
            new Node("slot").Stretch(-bleed, -bleed, -bleed, -bleed).With(slot),
            new Node("hover").Stretch().With(hover).Inactive().Out(out var hoverNode),
            new Node("image").Stretch().With(image),
            new Node("domino sparkle").Stretch().With(new LineImage { Sprite = NeonArt.Hover, Bleed = bleed, Color = Palette.Gold.Line }).Inactive().Out(out line.particleForDomino),
            new Node("hit").Sized(cell, cell).With(new DiamondHit()));
        line.hoverGlow = hoverNode;
        node.Add(new Button { HoverScale = 1, PressScale = 1 });
        node.Add(line);
        return node;
    }

    public static Node Box(GameTheme_Neon theme)
    {
        var fill = new Picture { Sprite = theme.boxTemplateSprite, PreserveAspect = false, Color = SKColors.White.WithAlpha(0) };
        // Has no sprite yet; the Box gets this node together with one border sprite for each side.
        var border = new Picture { PreserveAspect = false, BlocksInput = false };
        var sparkle = new ClaimSparkle { Glint = NeonArt.Glint };
        var node = new Node("box").With(
            Mark("mark:you", NeonArt.YouMark).Out(out var you),
            Mark("mark:rival", NeonArt.RivalMark).Out(out var rival),
            new Node("border").Stretch().With(border).Inactive().Out(out var borderNode),
            new Node("sparkle").Stretch(-40, -40, -40, -40).With(sparkle));
        node.Add(fill);
        node.Add(new Button { Interactable = false, HoverScale = 1, PressScale = 1 });
        // The logo positions are read here, once per box, so assigning the theme's fields later
        // does not reach boxes already built.
        node.Add(new Box
        {
            boxImage = fill,
            userMark = you,
            opponentMark = rival,
            boxBorder = borderNode,
            particleEffect = sparkle,
            userBorderSprite = NeonArt.YouBorder,
            opponenetBorderSprite = NeonArt.RivalBorder,
            userPosition = theme.playerBoxLogoPosition,
            opponentPosition = theme.opponentBoxLogoPosition,
            boxAnimationDataWrapper = PowerEffects.ForBox(),
        });
        return node;
    }

    private static Node Mark(string name, Sprite sprite) =>
        new Node(name).Stretch().With(new Picture { Sprite = sprite, PreserveAspect = false, BlocksInput = false }).Inactive();
}
