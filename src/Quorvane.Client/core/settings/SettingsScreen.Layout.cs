/*
 * Builds the node tree of the settings tab and fills the fields that the rest of SettingsScreen
 * works on. Build makes the two switch sprites, then composes the rows from the helpers below it,
 * whose out parameters and Out calls store the nodes as the tree is made. No switch gets its state
 * here: Draw picks sprite and label from the stored values when UpdateUI runs. ShowLinks likewise
 * decides at each Show which of the link buttons are active.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Text;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Core;

public sealed partial class SettingsScreen
{
    private const float Width = 960, RowHeight = 150, PillWidth = 230, PillHeight = 110;

    protected override Node Build()
    {
        // Draw hands these two sprites to all three switches, so both must exist before UpdateUI
        // first runs.
        buttonGreen = ControlArt.Button(Palette.Green, PillWidth, PillHeight, 36);
        buttonRed = ControlArt.Button(Palette.Pink, PillWidth, PillHeight, 36);
        // GenerateSocialMediaHandles clears the click list of each copy and subscribes its own
        // action, so the empty action is only a placeholder. It takes the button from the copy's
        // first child, so LinkButton must keep the icon button ahead of the text.
        handleButtonTemplate = static handle => LinkButton(handle.handleName, handle.handleIcon, static () => { });
        // The innermost row starts at width 0 with no children; Show fills it with the
        // social-network buttons and Hide empties it again.
        return new Node("content").Stretch().With(
            Kit.IconButton(Icon.Back, "Back", OnClickClose, 120).Anchor(0, 1).At(Kit.Margin, -306),
            Kit.Title("Settings", 78, null, 640).Anchor(0.5f, 1).At(0, -310),
            Kit.Column(30,
                SwitchRow(Icon.SoundOn, "Sound", OnClickSoundToggle, out soundImage, out soundOn, out soundOff),
                SwitchRow(Icon.MusicOn, "Music", OnClickMusicToggle, out musicImage, out musicOn, out musicOff),
                SwitchRow(Icon.VibrationOn, "Vibration", OnClickVibrationToggle, out vibrationImage, out vibrationOn, out vibrationOff)
                    .Out(out vibration),
                Kit.Space(Width, 40),
                MenuRow(Icon.Info, "How to Play", OnClickTutorialButton),
                MenuRow(Icon.Star, "More Games", OnClickMoreGames),
                MenuRow(Icon.Share, "Share", OnClickShare),
                Kit.Row(20,
                    LinkButton("Privacy", Icon.Lock, OnClickPrivacyPolicy).Out(out privacyButton),
                    LinkButton("Terms", Icon.Check, OnClickTermsAndCondition).Out(out termsButton),
                    LinkButton("Chat", Icon.Chat, OnClickDiscordHandle).Out(out communityButton),
                    Kit.Row(20).Sized(0, 190).Out(out handlebuttonParent)).Out(out linksGroup)).Anchor(0.5f, 1).At(0, -500));
    }

    // A row of the switch panel: the icon and name at the left, the green or red switch at the right.
    private static Node SwitchRow(Icon icon, string name, Action onClick, out Picture background, out Node on, out Node off)
    {
        // Has no sprite until Draw assigns one.
        background = new Picture { PreserveAspect = false };
        var button = new Button { Label = name };
        button.OnClick.Subscribe(onClick);
        // ON and OFF lie at the same position, so only one may be active: with a stored 1, Draw
        // activates ON and deactivates OFF.
        var pill = new Node("switch:" + name).Sized(PillWidth, PillHeight).Anchor(1, 0.5f).At(-30, 0).With(background).With(button).With(
            Kit.Text("ON", 40, Palette.Ink, 800, PillWidth - 30, PillHeight * 0.8f).At(0, 6).Out(out on),
            Kit.Text("OFF", 40, Palette.Text, 800, PillWidth - 30, PillHeight * 0.8f).At(0, 6).Out(out off));
        var row = Kit.Panel(Width, RowHeight, 36,
            Kit.Icon(icon, 80, Palette.You).Anchor(0, 0.5f).At(60, 0),
            Kit.Text(name, 46, Palette.Text, 800, 420, 80, HorizontalAlignment.Left).Anchor(0, 0.5f).At(180, 0),
            pill);
        row.Name = "row:" + name;
        return row;
    }

    // A whole-width tappable row: icon, name, and a chevron that says it leads on.
    private static Node MenuRow(Icon icon, string label, Action onClick)
    {
        var row = Kit.Panel(Width, RowHeight, 36,
            Kit.Icon(icon, 80).Anchor(0, 0.5f).At(60, 0),
            Kit.Text(label, 46, Palette.Text, 800, 560, 80, HorizontalAlignment.Left).Anchor(0, 0.5f).At(180, 0),
            Centred(Chevron().Anchor(1, 0.5f)).At(-80, 0));
        row.Name = "row:" + label;
        return Kit.Tappable(row, label, onClick);
    }

    // A round icon button with its name under it, for the maker's pages.
    private static Node LinkButton(string label, Icon icon, Action onClick) => new Node("link:" + label).Sized(160, 190).With(
        Kit.IconButton(icon, label, onClick, 130).Anchor(0.5f, 1).At(0, -4),
        Kit.Text(label, 34, Palette.TextMuted, 700, 160).Anchor(0.5f, 0).At(0, 0));

    private static Node Chevron()
    {
        // The back arrow turned by half a circle points onward.
        var chevron = Kit.Icon(Icon.Back, 60, Palette.TextMuted);
        chevron.Rotation = 180;
        return chevron;
    }

    // Turns a piece about its centre wherever it is anchored.
    private static Node Centred(Node node)
    {
        // Must run after Anchor, as MenuRow does, so that the centre is the pivot in force when
        // the chevron is placed and turned.
        node.Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        return node;
    }
}
