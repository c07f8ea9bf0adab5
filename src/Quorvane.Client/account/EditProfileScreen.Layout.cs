using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Layout;

namespace Quorvane.Client.Account;

public sealed partial class EditProfileScreen
{
    protected override Node Build()
    {
        var content = new Node("content").Stretch().With(
            AccountKit.BackArrow(OnClickBack).Out(out backButton),
            AccountKit.Wallets(OnClickAddCoins, OnClickAddGems, out coinsText, out gemsText).Out(out coinAndGemGroup),
            Kit.Column(6,
                Kit.Title(AccountTuning.WelcomeTitle, 80).Out(out var heading),
                Kit.Text(AccountTuning.WelcomeLine, 38, Palette.TextMuted, 600, 900).Out(out var line)).Anchor(0.5f, 1).At(0, -210).Out(out titleText),
            Kit.Panel(960, 340, 44,
                AccountKit.Portrait(270, out avatarPreview).Anchor(0, 0.5f).At(40, 0),
                AccountKit.Flag(out countryFlag).Anchor(0, 0.5f).At(220, -105),
                Kit.Column(30,
                    Kit.TextField("Your name", 580, out nameField),
                    Kit.Dropdown([], 580, out countryDropdown, "Country")).Anchor(1, 0.5f).At(-40, 0)).Anchor(0.5f, 1).At(0, -400),
            AccountKit.Heading("Pick your avatar").Anchor(0.5f, 1).At(0, -785),
            new Node("avatar grid").Sized(800, 720).Anchor(0.5f, 1).At(0, -860)
                .With(new Grid { Spacing = AccountTuning.GridGap, RowSpacing = AccountTuning.GridGap, CentreLastRow = true }).Out(out var grid),
            AccountKit.LinkButton(AccountTuning.PlayGames, Tone.Second, OnClickGoogle, out links.googleText, out links.googleHint)
                .Anchor(0.5f, 1).At(0, -1640).Out(out links.googleButton),
            Kit.Button("Continue", Tone.Go, OnClickContinue, 760, 170, 60).Anchor(0.5f, 1).At(0, -1830),
            // The other stores' sign-ins are bound but not offered on this device.
            new Node("other sign-ins").Inactive().With(
                AccountKit.LinkButton(AccountTuning.Apple, Tone.Second, OnClickApple, out _, out links.appleHint).Out(out links.appleButton),
                AccountKit.LinkButton(AccountTuning.Facebook, Tone.Second, OnClickFacebook, out links.facebookText, out links.facebookHint)));
        avatarGrid = grid.Get<Grid>()!;
        titleLabel = heading.Get<Engine.Widgets.Label>()!;
        subtitleLabel = line.Get<Engine.Widgets.Label>()!;
        nameField.MaxLength = AccountTuning.NameMaxLength;
        nameField.ValueChanged.Subscribe(SetUserName);
        countryDropdown.SelectionChanged.Subscribe(option =>
        {
            if (!selecting) SetCountry(option);
        });
        return content;
    }
}
