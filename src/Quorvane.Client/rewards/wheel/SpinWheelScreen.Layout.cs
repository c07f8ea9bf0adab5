/*
 * Builds the spin wheel's node tree, with the glow and title before the wheel and the pointer and
 * back button after it. Build calls Piece once for each entry of WheelTable.Slices, and Piece also
 * appends the RewardPiece it makes to pieces, so list order follows slice order. What differs
 * between the two wheel types goes to the SpinwheelUIManager kept in skin, which can switch it
 * later.
 */
using System.Numerics;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

public sealed partial class SpinWheelScreen
{
    protected override Node Build()
    {
        var rim = new Picture { Sprite = WheelArt.RimSprites[0], BlocksInput = false };
        var hub = new Picture { Sprite = WheelArt.HubSprites[0], BlocksInput = false };
        var wheel = new Node("wheel").Sized(WheelArt.Size, WheelArt.Size).Anchor(0.5f, 0.5f).At(0, -40);
        for (var i = 0; i < WheelTable.Slices.Count; i++) wheel.AddChild(Piece(i, WheelTable.Slices.Count));
        wheel.With(new Node("rim").Stretch().With(rim), new Node("hub").Sized(200, 200).With(hub));
        var content = new Node("content").Stretch().With(
            new Node("golden glow").Sized(1000, 1000).Anchor(0.5f, 0.5f).At(0, -40).Out(out var golden).Inactive()
                .With(RewardArtPieces.Rays(1000)),
            Kit.Title(SpinwheelUIManager.LuckyTitle, 84, Palette.Reward).Anchor(0.5f, 1).At(0, -300).Out(out var title),
            wheel,
            new Node("pointer").Sized(120, 140).Anchor(0.5f, 0.5f).At(0, WheelArt.Size / 2 - 60)
                .With(new Picture { Sprite = WheelArt.Pointer, BlocksInput = false }),
            Kit.IconButton(Icon.Back, "Back", Back, Kit.Target).Anchor(0, 1).At(Kit.Margin, -280));
        // The tree starts out as SetSpinwheelUI(0) would leave it: sprites at index 0, the lucky
        // title and the glow inactive. Another picture that changes with the wheel type needs a
        // wrapper here, holding a sprite for each type.
        skin = content.Add(new SpinwheelUIManager
        {
            goldenSpinBodyBackground = golden,
            titleText = title.Get<Label>()!,
            wrappers =
            [
                new SpinwheelImageSwitcherWrapper { componentImage = rim, componentSprites = WheelArt.RimSprites },
                new SpinwheelImageSwitcherWrapper { componentImage = hub, componentSprites = WheelArt.HubSprites },
            ],
        });
        return content;
    }

    // Slice i of n: its wedge turned into place, its picture and amount on the wedge's middle line.
    private Node Piece(int i, int n)
    {
        // Colours repeat after the last pair, so with four pairs slice 4 looks like slice 0.
        var (inner, outer) = WheelArt.Slices[i % WheelArt.Slices.Length];
        var share = 1f / n;
        // The half step aims at the wedge's middle, measured clockwise from the top. Slice 2 of 8
        // has its middle at 2.5 / 8 of a turn, 112.5 degrees, so place is about (0.92, -0.38) and
        // the icon sits near (199, -82).
        var middle = (i + 0.5f) * share * MathF.Tau;
        var place = new Vector2(MathF.Sin(middle), MathF.Cos(middle));
        var node = new Node("piece " + i).Stretch().With(
            new Node("slice").Stretch().With(new WheelSlice { Color = outer, Inner = inner }).Out(out var slice),
            new Node("icon").Sized(120, 120).At(place.X * 215, place.Y * 215).With(new Picture { BlocksInput = false }).Out(out var icon),
            Kit.Text("", 40, Palette.Text, 800, 180).At(place.X * 335, place.Y * 335).Out(out var amount));
        var piece = node.Add(new RewardPiece
        {
            rewardPieceIndex = i,
            backgroundImage = slice.Get<WheelSlice>()!,
            rewardIcon = icon.Get<Picture>()!,
            rewardAmountText = amount.Get<Label>()!,
            rewardItemName = amount.Get<Label>()!,
        });
        piece.SetFillAmount(share);
        // The wedge is turned by its starting edge, not its middle: slice 2 of 8 gets -90 degrees.
        piece.SetPieceAlignment(-i * share * 360);
        piece.InitializePiece(WheelTable.Slices[i]);
        pieces.Add(piece);
        return node;
    }
}
