/*
 * Builds the profile editor's node tree and hands its live parts to the fields that the rest of
 * the class reads and writes. Those fields are null until Build has run, so it must come before
 * showing the screen or applying a profile. Taps go straight to the click handlers, while name and
 * country edits arrive through the two subscriptions made at the end.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Layout;

namespace Quorvane.Client.Account;

public sealed partial class EditProfileScreen
{
    protected override Node Build()
    {
        // Blocks sit at fixed offsets from the top rather than being stacked: the 690-high grid at
        // -840 reaches -1530, clear of the sign-in button at -1605, so a taller block means moving
        // those below. The inactive sign-ins must still be built, because LinkButtons.Update
        // writes to their nodes.
        var content = new Node("content").Stretch().With(
            AccountKit.BackArrow(OnClickBack).Out(out backButton),
            AccountKit.Wallets(OnClickAddCoins, OnClickAddGems, out coinsText, out gemsText).Out(out coinAndGemGroup),
            Heading(AccountTuning.EditTitle, AccountTuning.EditLine).Out(out titleText),
            // A player who has not come from the hub is welcomed where the title would stand.
            Heading(AccountTuning.WelcomeTitle, AccountTuning.WelcomeLine).Out(out welcome),
            Kit.Panel(960, 340, 44,
                AccountKit.Portrait(270, out avatarPreview).Anchor(0, 0.5f).At(40, 0),
                AccountKit.Flag(out countryFlag).Anchor(0, 0.5f).At(220, -105),
                Kit.Column(30,
                    Kit.TextField("Your name", 580, out nameField),
                    Kit.Dropdown([], 580, out countryDropdown, "Country")).Anchor(1, 0.5f).At(-40, 0)).Anchor(0.5f, 1).At(0, -400),
            AccountKit.Heading("Pick your avatar").Anchor(0.5f, 1).At(0, -770),
            new Node("avatar grid").Sized(760, 690).Anchor(0.5f, 1).At(0, -840)
                .With(new Grid { Spacing = AccountTuning.GridGap, RowSpacing = AccountTuning.GridGap, CentreLastRow = true }).Out(out var grid),
            AccountKit.LinkButton(AccountTuning.PlayGames, Tone.Second, OnClickGoogle, out links.googleText, out links.googleHint)
                .Anchor(0.5f, 1).At(0, -1605).Out(out links.googleButton),
            Kit.Button("Continue", Tone.Go, OnClickContinue, 760, 160, 60).Anchor(0.5f, 1).At(0, -1765),
            Kit.Row(40,
                AccountKit.LogIn(OnClickLogIn),
                AccountKit.Logout(OnClickGuestLogin).Out(out logoutButton)).Anchor(0.5f, 1).At(0, -1955),
            // The other stores' sign-ins are bound but not offered on this device.
            new Node("other sign-ins").Inactive().With(
                AccountKit.LinkButton(AccountTuning.Apple, Tone.Second, OnClickApple, out _, out links.appleHint).Out(out links.appleButton),
                AccountKit.LinkButton(AccountTuning.Facebook, Tone.Second, OnClickFacebook, out links.facebookText, out links.facebookHint)));
        // Columns and cell size stay unset here; SizeGrid works them out from the node's width
        // when the screen initialises.
        avatarGrid = grid.Get<Grid>()!;
        nameField.MaxLength = AccountTuning.NameMaxLength;
        nameField.ValueChanged.Subscribe(SetUserName);
        countryDropdown.SelectionChanged.Subscribe(option =>
        {
            // SelectCountry raises the flag around its own write; otherwise loading a profile
            // could play the click sound as if the player had chosen.
            if (!selecting) SetCountry(option);
        });
        return content;
    }

    /// <summary>
    /// Both headings share this position, so ManageLoginStatus activates exactly one: a stored mark
    /// of 0 shows the welcome, 1 the title.
    /// </summary>
    private static Node Heading(string title, string line) =>
        Kit.Column(6,
            Kit.Title(title, 80),
            Kit.Text(line, 38, Palette.TextMuted, 600, 900)).Anchor(0.5f, 1).At(0, -210);
}
