using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Core;

public sealed partial class MainMenuScreen
{
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.Logo().Anchor(0.5f, 1).At(0, -300),
        new Node("mascots").Sized(900, 420).Anchor(0.5f, 1).At(0, -640).With(
            Kit.Mascot(CreatureLook.Player, 380).At(-150, 10),
            Kit.Mascot(CreatureLook.Rival, 280).At(190, -40)),
        Kit.Button("Play Online", Tone.You, OnClickPlayOnline, 940, 210, 70).Anchor(0.5f, 1).At(0, -1100),
        Kit.Row(40,
            Kit.Button("Vs Computer", Tone.Rival, OnClickVsComputer, 450, 160, 50),
            Kit.Button("Private Room", Tone.Second, OnClickPrivateRoom, 450, 160, 50)).Anchor(0.5f, 1).At(0, -1350),
        Kit.Row(36,
            RewardCard("Daily Quest", Icon.Gift, "Ready", OnClickDailyQuest),
            RewardCard("Scratch Card", Icon.ScratchCard, "Ready", OnClickScratchCard),
            RewardCard("Tap Cards", Icon.TapCards, "Ready", OnClickTapCards)).Anchor(0.5f, 1).At(0, -1560));

    private static Node RewardCard(string title, Icon icon, string status, Action onClick)
    {
        const float width = 290, height = 330;
        var card = Kit.Panel(width, height, 40,
            Kit.Icon(icon, 140).Anchor(0.5f, 1).At(0, -36),
            Kit.Text(title, 38, Palette.Text, 800, width - 20).Anchor(0.5f, 1).At(0, -190),
            new Node("status").Sized(190, 58).Anchor(0.5f, 0).At(0, 26)
                .With(new Picture { Color = Palette.Green.Bottom, CornerRadius = 29 })
                .With(Kit.Text(status, 34, Palette.Ink, 800, 180, 58)));
        card.Name = "card:" + title;
        return Kit.Tappable(card, title, onClick);
    }
}
