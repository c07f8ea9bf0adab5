/*
 * Lays out the private-room screen and hands its live parts to the rest of the class through
 * fields set along the way. The card column starts empty and is filled when the pool reply
 * arrives, while Grid adds its buttons and marks at once. The camera notice and the scanner start
 * inactive; ScanQrCode shows one or the other, and HideQrScanner hides both.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

public sealed partial class PrivateGameScreen
{
    /// <summary>
    /// The card column's 740 holds four compact cards: 4 x 170 + 3 x 20.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.IconButton(Icon.Back, "Back", Back, 120).Anchor(0, 1).At(100, -110),
        Kit.Title("Private Room", 72).Anchor(0.5f, 1).At(0, -110),
        Kit.Text("Make a room and send its code to a friend", 38, Palette.TextMuted, 700, 900, 56).Anchor(0.5f, 1).At(0, -235),
        Kit.Column(20).Sized(940, 740).Anchor(0.5f, 1).PivotAt(0.5f, 1).At(0, -310).Out(out contentParentRef),
        Grid().Anchor(0.5f, 1).At(0, -1150),
        Kit.Button("Create Room", Tone.Go, OnClickCreateGame, 620, 150).Anchor(0.5f, 1).At(0, -1300),
        Kit.Text("Or join a friend's room", 38, Palette.TextMuted, 700, 900, 56).Anchor(0.5f, 1).At(0, -1450),
        Kit.Row(24,
            Kit.TextField("Room code", 560, out RoomCodeInputField),
            Kit.Button("Join", Tone.You, OnClickJoinGame, 200, 120),
            Kit.IconButton(Icon.Qr, "Scan code", ScanQrCode, 120)).Anchor(0.5f, 1).At(0, -1560),
        Kit.Text(NoCamera, 36, Palette.Reward, 700, 900, 56).Anchor(0.5f, 1).At(0, -1660).Inactive().Out(out cameraNotice),
        Scanner().Inactive().Out(out qrScanner));

    private Node Scanner() => new Node("scanner").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(220) }).With(
        Kit.Title("Point the camera at the code", 52).Anchor(0.5f, 1).At(0, -300),
        Kit.Panel(800, 800, 48,
            new Node("camera").Sized(740, 740).With(new Picture { CornerRadius = 36, BlocksInput = false, PreserveAspect = true }).Out(out var camera)),
        Kit.Button("Close", Tone.Second, HideQrScanner, 360, 130).Anchor(0.5f, 0).At(0, 300)).With(BindCamera(camera));

    /// <summary>
    /// Keeps the picture that Scan paints each camera frame into; null, since there is no node to
    /// add.
    /// </summary>
    private Node? BindCamera(Node camera)
    {
        backgroundImage = camera.Get<Picture>()!;
        return null;
    }

    private Node Grid()
    {
        var row = Kit.Row(30);
        for (var i = 0; i < Grids.Length; i++)
        {
            // The lambda needs its own copy: the loop shares one i, which ends at 3, an id
            // SetupButtonsGrid ignores.
            var id = i;
            var button = Kit.Button(Grids[i].Label, Tone.Second, () => OnclickGridButton(id), 280, 130);
            // The rim's radius follows the button's height of 130: 130 x 0.32 = 41.6, below the
            // cap of 48.
            var mark = Kit.ChosenRim(Math.Min(130 * 0.32f, 48)).With(Kit.Icon(Icon.Check, 56).Anchor(1, 1).At(-14, -14)).Inactive();
            button.AddChild(mark);
            gridButtons.Add(button.Get<Button>()!);
            // Marks are added in Grids order because SetupButtonsGrid compares a mark's index with
            // the board id.
            gridMarks.Add(mark);
            row.AddChild(button);
        }
        return row;
    }
}
