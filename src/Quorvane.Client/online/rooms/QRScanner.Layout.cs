/*
 * Builds the node tree of the QR screen: a title, a back button, a message line and three centred
 * panels for choosing, scanning and generating. The panels overlap and all are created here;
 * OnClickBack, run from Show, leaves just the choice active, and ShowOnly swaps them later. The
 * fields filled here are used unchecked by those methods, so Build has to come first.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

public sealed partial class QRScanner
{
    protected override Node Build()
    {
        var content = new Node("content").Stretch().With(
        Kit.Title("Room Codes", 76).Anchor(0.5f, 1).At(0, -200),
        Kit.IconButton(Icon.Back, "Back", Back, Kit.Target).Anchor(0, 1).At(130, -170).Out(out backButton),
        Kit.Text("", 40, Palette.TextMuted, 600, 900, 140).Anchor(0.5f, 0).At(0, 180).Out(out var validation),
        Kit.Column(40,
            Kit.Button("Scan a Code", Tone.Go, StartQRCodeScan, 700, 170, 56),
            Kit.Button("Make a Code", Tone.Second, StartQRCodeGeneration, 700, 150, 50)).Anchor(0.5f, 0.5f).Out(out selectionCanvas),
        Kit.Column(40,
            Kit.Panel(820, 820, 48,
                new Node("camera").Sized(780, 780).With(backgroundImage = new Picture { BlocksInput = false, Color = Palette.Inset })),
            Kit.Text("", 48, Palette.Text, 800, 900, 80).Out(out var output),
            Kit.Button("Scan Again", Tone.Second, OnClickScan, 560, 140, 46)).Anchor(0.5f, 0.5f).At(0, -40).Out(out scanCanvas),
        Kit.Column(40,
            Kit.TextField("Text to encode", 760, out inputString),
            Kit.Button("Generate", Tone.Go, OnClickGenerate, 560, 150, 50),
            Kit.Panel(560, 560, 40,
                new Node("code").Sized(512, 512).With(qrCodeImage = new Picture { BlocksInput = false }))).Anchor(0.5f, 0.5f).At(0, -40).Out(out generateCanvas));
        // OnClickScan asks the camera for this node's size, and ShowFrame turns and flips this
        // node alone, not its panel.
        scanZone = backgroundImage.Node;
        qrOutputText = output.Get<Label>()!;
        // The message hangs on the content node, outside the panels, so CheckRoom's result stays
        // visible after OnClickBack hides the scan panel.
        validationText = validation.Get<Label>()!;
        return content;
    }
}
