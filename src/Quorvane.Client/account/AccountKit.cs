using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Account;

/// <summary>The pieces that the account screens share: the top bar, the portrait, and link buttons with their hints.</summary>
internal static class AccountKit
{
    /// <summary>Where the top bar's controls begin, from the top.</summary>
    public const float BarY = -68;

    /// <summary>The back arrow at the top left.</summary>
    public static Node BackArrow(Action onBack) =>
        Kit.IconButton(Icon.Back, "Back", onBack, Kit.Target + 10).Anchor(0, 1).At(Kit.Margin, BarY + 5);

    /// <summary>The coin and gem counters at the top right, each with its way to the shop.</summary>
    public static Node Wallets(Action addCoins, Action addGems, out Label coins, out Label gems) =>
        Kit.Row(20,
            Kit.Wallet(Icon.Coin, "Coins", addCoins, out coins),
            Kit.Wallet(Icon.Gem, "Gems", addGems, out gems)).Anchor(1, 1).At(-Kit.Margin, BarY);

    /// <summary>A large round portrait with the player's ring, handing out the picture that shows the avatar.</summary>
    public static Node Portrait(float size, out Picture avatar)
    {
        var picture = new Node("avatar picture").With(new Picture { BlocksInput = false });
        avatar = picture.Get<Picture>()!;
        return Kit.Portrait(picture, size, Palette.You);
    }

    /// <summary>A flag in a small rounded frame.</summary>
    public static Node Flag(out Picture flag, float width = 96, float height = 64)
    {
        flag = new Picture { BlocksInput = false };
        return new Node("flag frame").Sized(width + 12, height + 12)
            .With(new Picture { Color = Palette.Ink, CornerRadius = 12, BlocksInput = false })
            .With(new Node("flag").Sized(width, height).With(flag));
    }

    /// <summary>A small heading over a group of controls.</summary>
    public static Node Heading(string text, float width = 800) =>
        Kit.Text(text, 40, Palette.TextMuted, 800, width, 60, Engine.Text.HorizontalAlignment.Left);

    /// <summary>
    /// A sign-in button with the games account's icon and, riding on its top-right corner, a gold hint of what
    /// linking brings.
    /// </summary>
    public static Node LinkButton(string label, Tone tone, Action onClick, out Label text, out Node hint, float width = 760, float height = 130)
    {
        var button = Kit.Button(label, tone, onClick, width, height, 44);
        text = button.FindNamed("text")!.Get<Label>()!;
        button.AddChild(Kit.Icon(Icon.Link, 60, Tones.TextOn(tone)).Anchor(0, 0.5f).At(44, height * 0.04f));
        hint = RewardHint().Anchor(1, 1).At(-30, 40);
        button.AddChild(hint);
        return button;
    }

    /// <summary>The logout button.</summary>
    public static Node Logout(Action onClick) => Kit.Button(AccountTuning.LogOut, Tone.Rival, onClick, 360, 120, 40);

    /// <summary>The way to the log-in screen, beside the logout button.</summary>
    public static Node LogIn(Action onClick) => Kit.Button(AccountTuning.LogIn, Tone.Second, onClick, 360, 120, 40);

    private static Node RewardHint()
    {
        const float width = 400, height = 66;
        return new Node("reward hint").Sized(width, height).With(new Bob())
            .With(new Picture { Sprite = ControlArt.Button(Palette.Gold, width, height, height / 2), PreserveAspect = false, BlocksInput = false })
            .With(
                Kit.Icon(Icon.Star, 48, Palette.Ink).Anchor(0, 0.5f).At(32, 3),
                Kit.Text(AccountTuning.LinkReward, 34, Palette.Ink, 800, width - 112, height).Anchor(0, 0.5f).At(94, 3));
    }

    // The hint floats gently over its button, so that it catches the eye.
    private sealed class Bob : Component
    {
        protected override void Start() =>
            Node.MoveTo(Node.Position + new System.Numerics.Vector2(0, 10), 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);
    }
}
