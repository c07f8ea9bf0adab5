using Quorvane.Client.UI;
using Quorvane.Engine;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

public sealed partial class MessagePopup
{
    /// <summary>The notice after the shown code went to the clipboard.</summary>
    public const string CodeCopied = "Code copied to the clipboard";

    // A button's colour says what it does: leaving is the rival's pink, stepping back the quiet violet, going on green.
    private static readonly Dictionary<string, Tone> ButtonTones = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Leave"] = Tone.Rival,
        ["Cancel"] = Tone.Second,
        ["Back Home"] = Tone.Second,
        ["Close"] = Tone.Second,
    };

    private Node codePlate = null!;
    private Label codeText = null!;

    /// <summary>
    /// Shows <paramref name="code"/> large under the message, on a plate with a copy button, for an alert that hands
    /// the player a code to pass on. The next <see cref="SetData"/> puts it away.
    /// </summary>
    public void ShowCode(string code)
    {
        codeText.Text = code;
        codePlate.SetActive(true);
        message.VerticalAlignment = VerticalAlignment.Top;
    }

    private void HideCode()
    {
        codePlate.SetActive(false);
        message.VerticalAlignment = VerticalAlignment.Middle;
    }

    private static Tone ToneOf(string buttonLabel) => ButtonTones.GetValueOrDefault(buttonLabel.Trim(), Tone.Go);

    private void OnClickCopyCode()
    {
        SoundManager.instance?.PlayButtonClick();
        Stage.Clipboard?.SetText(codeText.Text);
        ViewController.instance.ShowToast(CodeCopied, 2.5f);
    }

    private Node CodePlate()
    {
        var plate = Kit.Panel(720, 170, 40,
            Kit.Title("", 84, UI.Art.Palette.Reward, 520).Anchor(0, 0.5f).PivotAt(0, 0.5f).At(50, 0).Out(out var code),
            Kit.IconButton(UI.Art.Icon.Copy, "Copy code", OnClickCopyCode, 120).Anchor(1, 0.5f).PivotAt(1, 0.5f).At(-25, 0));
        codeText = code.Get<Label>()!;
        codeText.Alignment = HorizontalAlignment.Left;
        return codePlate = plate;
    }
}
