/*
 * Builds the hub's node tree and, on the way, fills the fields through which the rest of the class
 * animates, shows and hides its parts. Build nests small factories: a reward entry is a tappable
 * card from Card with state nodes from Ready, Counting and Claimed laid over it by Entry. The
 * factories hand their nodes back through out parameters, while MoreOptions and ScratchTip assign
 * their fields directly. Those fields are null until Build has run, so Start, Show and the panel's
 * tweens depend on it. Child order matters throughout, both for what lies on top and for lookups
 * by position.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using SkiaSharp;

namespace Quorvane.Client.Core;

public sealed partial class MainMenuScreen
{
    /// <summary>
    /// PanelScale enlarges the whole more-options panel after layout, so sizes inside it are given
    /// unscaled: an option of 64 shows at 86.4.
    /// </summary>
    private const float CardWidth = 290, CardHeight = 330, PanelScale = 1.35f;

    /// <summary>
    /// The input blocker comes last so that it lies over everything else, and its transparent
    /// picture gives taps something to land on. It starts inactive; Show turns it on for the first
    /// show only.
    /// </summary>
    protected override Node Build() => new Node("content").Stretch().With(
        Kit.Logo(0.85f).Anchor(0.5f, 1).At(0, -270),
        new Node("mascots").Sized(700, 460).Anchor(0.5f, 1).At(150, -630).With(
            Kit.Mascot(CreatureLook.Player, 400).At(-120, 10),
            Kit.Mascot(CreatureLook.Rival, 300).At(190, -40)),
        Kit.Button("Play Online", Tone.You, OnClickOnline, 940, 210, 70).Anchor(0.5f, 1).At(0, -1150),
        Kit.Row(24,
            ModeButton("Vs Computer", Tone.Rival, OnClickVsComputer),
            ModeButton("Pass & Play", Tone.Reward, OnClickPassAndPlay),
            ModeButton("Private Room", Tone.Second, OnClickPrivate)).Anchor(0.5f, 1).At(0, -1390),
        Kit.Row(36, DailyEntry(), ScratchEntry(), TapCardsEntry()).Anchor(0.5f, 1).At(0, -1570),
        MoreOptions().Anchor(0, 1).At(60, -570),
        ScratchTip().Anchor(0.5f, 1).At(0, -1420),
        LaterEntries().Inactive(),
        new Node("input blocker").Stretch().With(new Picture { Color = SKColors.Transparent }).Out(out disableInput).Inactive());

    // The three buttons under Play Online share the width between the margins; a label shrinks rather than breaks.
    private static Node ModeButton(string label, Tone tone, Action onClick)
    {
        // Three buttons of 304 with two gaps of 24 take 960 across, so a wider button or a fourth
        // one needs the row worked out again.
        var button = Kit.Button(label, tone, onClick, 304, 160, 44);
        button.Find<Label>()!.Wrap = false;
        return button;
    }

    private Node DailyEntry()
    {
        var card = Card("Daily Quest", Icon.Gift, OnClickGetDailyRewards, out dailyRewardBtn);
        return Entry(card, Ready(out dailyRewardAnimatedIcon), Counting(out dailyTimerGroup, out dailyRewardsTimerTxt), Claimed(out dailyRewardsClaimedIcon));
    }

    private Node ScratchEntry()
    {
        var card = Card("Scratch Card", Icon.ScratchCard, OnClickScratchCardScreen, out scratchCardButton);
        // The offset of 14 pushes the button past the card's top right corner. It goes to Entry as
        // the last state, above the card, so that it takes its own taps.
        var info = Kit.IconButton(Icon.Info, "Scratch Card Tip", OnClickShowScratchCardTip, 84).Anchor(1, 1).At(14, 14);
        return Entry(card, Ready(out scratchCardAnimatedObject), Counting(out scratchTimerGroup, out scratchCardsTimerTxt), Claimed(out scratchCardClaimedIcon),
            info);
    }

    private Node TapCardsEntry()
    {
        var card = Card("Tap Cards", Icon.TapCards, OnClickTapCard, out _);
        // The veil is the first state given to Entry, so the pills and the badge stay readable
        // above it.
        disableTapCards = new Node("tap cards closed").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(110), CornerRadius = 40 }).Inactive();
        var entry = Entry(card, disableTapCards, Ready(out tapCardAnimatedObject), Counting(out tapCardsTimerGroup, out tapCardsTimerTxt),
            Claimed(out tapCardClaimedImage));
        // Both fields hold the same node, so switching one on or off switches the other. This has
        // to follow the call to Ready that sets the first of them.
        tapCardsSpinNow = tapCardAnimatedObject;
        return entry;
    }

    private static Node Card(string title, Icon icon, Action onClick, out Button button)
    {
        var card = Kit.Panel(CardWidth, CardHeight, 40,
            Kit.Icon(icon, 140).Anchor(0.5f, 1).At(0, -36),
            Kit.Text(title, 38, Palette.Text, 800, CardWidth - 20).Anchor(0.5f, 1).At(0, -190));
        card.Name = "card:" + title;
        // Tappable has to run before the Get below, which counts on finding a Button on the card
        // itself.
        HoverGlow.Over(Kit.Tappable(card, title, onClick), 40);
        button = card.Get<Button>()!;
        return card;
    }

    // The card takes the taps; the states above it only show.
    private static Node Entry(Node card, params Node[] states) => new Node("entry").Sized(CardWidth, CardHeight).With(card).With(states);

    /// <summary>
    /// Ready is the one state that starts active; Counting and Claimed start off, so a new entry
    /// reads as ready until something switches its states.
    /// </summary>
    private static Node Ready(out Node look) =>
        Pill("ready", Palette.Green.Bottom, Kit.Text("Ready", 34, Palette.Ink, 800, 180, 58)).Out(out look);

    private static Node Counting(out Node group, out Label time)
    {
        group = Pill("counting", Palette.Inset,
            Kit.Icon(Icon.Hourglass, 40).Anchor(0, 0.5f).At(16, 0),
            Kit.Text("0:00:00", 34, Palette.Reward, 800, 150, 58).Anchor(1, 0.5f).At(-14, 0)).Inactive();
        // The label is found by position: child 0 is the hourglass, child 1 the time. A child put
        // in before the text would break this lookup.
        time = group.Children[1].Get<Label>()!;
        return group;
    }

    private static Node Claimed(out Node badge) =>
        new Node("claimed").Sized(64, 64).Anchor(0, 1).At(40, -40)
            .With(new Picture { Color = Palette.Gold.Bottom, CornerRadius = 32, BlocksInput = false })
            .With(Kit.Icon(Icon.Check, 40, Palette.Ink)).Out(out badge).Inactive();

    /// <summary>
    /// The picture lets input through, so a tap on the pill reaches the card beneath. A radius of
    /// 29 is half the height of 58, which makes the ends round.
    /// </summary>
    private static Node Pill(string name, SKColor colour, params Node[] children) =>
        new Node(name).Sized(220, 58).Anchor(0.5f, 0).At(0, 26)
            .With(new Picture { Color = colour, CornerRadius = 29, BlocksInput = false })
            .With(children);

    private Node MoreOptions()
    {
        var width = HubTuning.MoreOptionWidth;
        // The pivot on the top edge keeps that edge still while SizeTo changes the height, so the
        // panel opens downward. The art is made for the expanded height and, with PreserveAspect
        // off, is squeezed to whatever height the node has.
        moreOptionBg = new Node("more options").Sized(width, HubTuning.MoreOptionCollapsedHeight).Anchor(0.5f, 1).PivotAt(0.5f, 1)
            .With(new Picture { Sprite = ControlArt.Panel(width, expandMoreHeight, 36, Palette.PanelTop, Palette.PanelBottom, Palette.PanelOutline), PreserveAspect = false });
        var chevron = Kit.Icon(Icon.Back, 50);
        // The quarter turn sits on the inner icon, so the tweens can turn the outer arrow node
        // between its two angles without allowing for it.
        chevron.Rotation = -90;
        expandIcon = new Node("arrow").Sized(50, 50).With(chevron);
        // The toggle hangs from the bottom edge of the background and so travels with it as the
        // panel opens and closes.
        var toggle = HoverGlow.Over(Kit.Tappable(new Node("toggle").Sized(width - 12, 110).Anchor(0.5f, 0).At(0, 6), "More Options", ExpandMoreOptions), 30);
        toggle.With(expandIcon.At(0, 18), Kit.Text("More", 30, Palette.TextMuted, 800, width - 16).At(0, -36));
        moreOptionBg.With(Kit.Row(14, Dot(), Dot(), Dot()).Anchor(0.5f, 1).At(0, -60).Out(out moreOptionDots), toggle);
        expandIcon.Rotation = HubTuning.ArrowCollapsed;
        // The background must stay the first child: Options() skips one child and treats all the
        // rest as options to switch on and off.
        moreOption = new Node("panel").Sized(width, expandMoreHeight).With(moreOptionBg,
            Option(Icon.Settings, "Game Settings", OnClickSettings, 0),
            Option(Icon.QuestionCard, "Tutorials", OnClickTutorialScreen, 1),
            Option(Icon.Emoji, "More Games", MoreGames, 2),
            Option(Icon.Info, "How To Play", OnClickHowToPlay, 3));
        moreOption.Scale = new System.Numerics.Vector2(PanelScale);
        return moreOption;
    }

    private static Node Dot() => new Node("dot").Sized(16, 16).With(new Picture { Color = Palette.TextMuted, CornerRadius = 8, BlocksInput = false });

    /// <summary>
    /// OptionCount has to match the number of Option calls in MoreOptions, since it decides whether
    /// the last slot is centred.
    /// </summary>
    private const float OptionSize = 64, OptionGap = 10, OptionCount = 4;

    // Two to a row with a gap between them; the last one alone in its row sits in the middle.
    private static Node Option(Icon icon, string label, Action onClick, int slot)
    {
        var step = OptionSize + OptionGap;
        // The step is 74, so slot 0 lands at x -37, y -16 and slot 3 at x 37, y -90, because 3 / 2
        // is 1 in whole numbers. With a count of five, slot 4 would sit at x 0, y -164.
        var x = slot == OptionCount - 1 && OptionCount % 2 == 1 ? 0 : (slot % 2 == 0 ? -step : step) / 2;
        return Kit.IconButton(icon, label, onClick, OptionSize).Anchor(0.5f, 1).At(x, -16 - step * (slot / 2)).Inactive();
    }

    private Node ScratchTip()
    {
        scratchTip = Kit.Panel(640, 150, 36, Kit.Text(HubTuning.ScratchTip, 36, Palette.Text, 700, 580, 120));
        scratchTip.Name = "scratch tip";
        HoverGlow.Over(Kit.Tappable(scratchTip, "Close Tip", () => OnClickHideScratchCardTip(true)), 36);
        // The tip is hidden by scale, not by being inactive. The show and hide methods read
        // Scale.X to tell whether it is up, so it has to start at zero.
        scratchTip.Scale = System.Numerics.Vector2.Zero;
        return scratchTip;
    }

    // The spin wheel and its markers are built but not offered; their group stays off.
    private Node LaterEntries()
    {
        // Building the group gives the spin wheel's fields real nodes, so code that sets them does
        // not meet null. Build switches the whole group off.
        var wheel = Card("Spin Wheel", Icon.Star, OnClickSpinWheel, out _);
        spinWheelSpinNow = Ready(out _);
        spinWheelTimerLabel = Counting(out _, out spinWheelTimerTxt);
        // The interface theme switch changes no view of this build, so it waits here with the wheel.
        var theme = Kit.IconButton(Icon.Star, "Theme", OnThemeToggle, 84).Anchor(0.5f, 0).At(0, -100);
        return new Node("later").Sized(CardWidth, CardHeight).With(wheel, spinWheelSpinNow, spinWheelTimerLabel, theme);
    }
}
