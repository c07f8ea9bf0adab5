using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;

namespace Quorvane.Client.Account;

public sealed partial class LoginScreen
{
    protected override Node Build() => new Node("content").Stretch().With(
        // The back key stays still here, but the mouse has its way back to the screen that led here.
        AccountKit.BackArrow(OnClickBack),
        Kit.Logo().Anchor(0.5f, 1).At(0, -260),
        new Node("mascots").Sized(900, 460).Anchor(0.5f, 1).At(0, -620).With(
            Kit.Mascot(CreatureLook.Player, 400).At(-150, 10),
            Kit.Mascot(CreatureLook.Rival, 290).At(200, -50)),
        Kit.Column(12,
            Kit.Title("Welcome!", 76),
            Kit.Text("Play now as a guest, or bring your games account along", 38, Palette.TextMuted, 600, 900, 110)).Anchor(0.5f, 1).At(0, -1120),
        Kit.Button("Play as Guest", Tone.Go, () => OnClickGuestLogin(false), 800, 180, 62).Anchor(0.5f, 1).At(0, -1420),
        Kit.Button(AccountTuning.PlayGames, Tone.Second, OnClickGooglePlayLogin, 800, 140, 46).Anchor(0.5f, 1).At(0, -1650).Out(out googleButton),
        // The other stores' sign-ins are bound but not offered on this device.
        new Node("other sign-ins").Inactive().With(
            Kit.Button(AccountTuning.Apple, Tone.Second, OnClickAppleLogin, 800, 140, 46).Out(out appleButton),
            Kit.Button(AccountTuning.Facebook, Tone.Second, () => Core.SoundManager.instance?.PlayButtonClick(), 800, 140, 46).Out(out facebookButton)));
}
