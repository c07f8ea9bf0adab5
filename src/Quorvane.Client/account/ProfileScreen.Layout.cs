/*
 * Builds the profile screen's node tree and hands its live parts to the fields that the rest of
 * the class writes to. Nothing here reads the profile: the texts start empty, and UpdateInfo fills
 * them along with the pictures. The two avatar rows are also built empty, for UpdateView to fill
 * with items.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Text;

namespace Quorvane.Client.Account;

public sealed partial class ProfileScreen
{
    /// <summary>
    /// Side of an avatar item in canvas units. UpdateView passes it to the item template too, so
    /// the rows and their items change size together.
    /// </summary>
    private const float ItemSize = 200;

    protected override Node Build()
    {
        var content = new Node("content").Stretch().With(
            AccountKit.BackArrow(Back),
            AccountKit.Wallets(OnClickAddCoins, OnClickAddGems, out coinsText, out gemsText),
            Kit.Title("Profile", 80).Anchor(0.5f, 1).At(0, -210),
            Kit.Panel(960, 380, 44,
                AccountKit.Portrait(300, out avatar).Anchor(0, 0.5f).At(40, 0),
                Kit.Text("", 60, Palette.Text, 800, 540, 90, HorizontalAlignment.Left).Anchor(0, 0.5f).At(380, 105).Out(out var name),
                Kit.Row(20,
                    AccountKit.Flag(out countryFlag),
                    Kit.Text("", 40, Palette.TextMuted, 700, 420, 76, HorizontalAlignment.Left).Out(out var place)).Anchor(0, 0.5f).At(380, 0),
                Kit.Button("Edit Profile", Tone.You, OnClickEditProfile, 420, 110, 38).Anchor(0, 0.5f).At(380, -115).Out(out editProfileButton))
                .Anchor(0.5f, 1).At(0, -360),
            AccountKit.Heading("Avatars", 900).Anchor(0.5f, 1).At(0, -810),
            Row(out rowOne).Anchor(0.5f, 1).At(0, -900),
            Row(out rowTwo).Anchor(0.5f, 1).At(0, -1135),
            AccountKit.LinkButton(AccountTuning.PlayGames, Tone.Second, OnClickGoogle, out links.googleText, out links.googleHint)
                .Anchor(0.5f, 1).At(0, -1510).Out(out links.googleButton),
            Kit.Row(40, AccountKit.LogIn(OnClickLogIn), AccountKit.Logout(OnClickGuestLogin)).Anchor(0.5f, 1).At(0, -1750),
            // The other stores' sign-ins are bound but not offered on this device.
            new Node("other sign-ins").Inactive().With(
                AccountKit.LinkButton(AccountTuning.Apple, Tone.Second, OnClickApple, out _, out links.appleHint).Out(out links.appleButton),
                AccountKit.LinkButton(AccountTuning.Facebook, Tone.Second, OnClickFacebook, out links.facebookText, out links.facebookHint)));
        // Kit.Text hands back a node, but UpdateInfo writes to labels, so the label is fetched
        // from each node here, before the screen is filled.
        nameText = name.Get<Engine.Widgets.Label>()!;
        countryText = place.Get<Engine.Widgets.Label>()!;
        return content;
    }

    /// <summary>
    /// The width holds four items and the three gaps between them: 4 * 200 + 3 * 24 = 872. Changing
    /// the row length or the spacing means changing this sum as well.
    /// </summary>
    private static Node Row(out Node row) =>
        new Node("avatar row").Sized(4 * ItemSize + 3 * 24, ItemSize).With(new Stack(vertical: false) { Spacing = 24 }).Out(out row);
}
