/*
 * Builds the node tree of the power information popup and fills the fields through which the rest
 * of the class reaches its labels, pictures and buttons. Build lays out the card and calls Rays,
 * CharacterStage, HowToUse and Video for its larger pieces, each of which stores its own
 * references as it goes. Pieces hang from the card's edges by anchors, with negative y going down
 * from the top. Texts start empty and several controls start hidden or with an empty tap action,
 * so the tree has to be built before anything is shown in it.
 */
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Powerups;

public sealed partial class PowerInfoPopup
{
    /// <summary>
    /// The widths share one budget: 40 + 320 for the stage and 560 + 40 for the how-to-use control
    /// make 960 of the 980, leaving a gap of 20 between them. Row is the distance from the card's
    /// top to the control and the clip's view.
    /// </summary>
    private const float Width = 980, Height = 1520, Side = 40, Row = 230, StageWidth = 320, StageHeight = 448, VideoWidth = 560, VideoHeight = 640;

    // The view's anchor: placed to the left, it stands over the how-to-use control.
    private const float VideoAnchor = (Width - Side - VideoWidth - videoPlayerLeftPosition + videoPlayerPivot * VideoWidth) / Width;

    protected override Node BuildOverlay() => Kit.Overlay();

    protected override Node Build()
    {
        rotationSpeed = 14;
        // Child order matters where pieces overlap: the rays come first to lie behind everything,
        // and the clip's view last to lie over the how-to-use control. The stage is centred on
        // that control's height, its top at 230 + (640 - 448) / 2 = 326 below the card's top. Get
        // More and the Skip and Next row share the same place at the bottom, so only one of the
        // two should be visible at a time.
        var card = Kit.Panel(Width, Height, 56,
            Rays(),
            Kit.Title("", 72, Palette.Text, Width - 300).Anchor(0.5f, 1).At(0, -70).Out(out var name),
            Kit.IconButton(Icon.Close, "Close", HideThisPopUp, Kit.Target).Anchor(1, 1).At(-30, -30),
            CharacterStage().Anchor(0, 1).PivotAt(0, 1).At(Side, -Row - (VideoHeight - StageHeight) / 2),
            HowToUse().Anchor(1, 1).PivotAt(1, 1).At(-Side, -Row),
            Kit.Text("", 42, Palette.TextMuted, 600, Width - 140, 300).Anchor(0.5f, 1).At(0, -Row - VideoHeight - 30).Out(out var description),
            Kit.Button("Get More", Tone.Reward, OnClickAddMorePower, 560, 150, 50).Anchor(0.5f, 0).At(0, 80).Out(out var more),
            Kit.Row(40,
                Kit.Button("Skip", Tone.Second, SkipTutorial, 380, 150, 50).Out(out var skip),
                Kit.Row(0, Kit.Button("Next", Tone.Go, static () => { }, 380, 150, 50).Out(out var next)).Out(out nextButtonParent))
                .Anchor(0.5f, 0).At(0, 80),
            Video().Anchor(VideoAnchor, 1).At(0, -Row));
        card.Name = "power info";
        // The lookups assume that the Kit calls above put a Label or Button on the very node they
        // return; the fields are then used without null checks.
        promptInfoNameTextRef = name.Get<Label>()!;
        var text = description.Get<Label>()!;
        text.Wrap = true;
        promptInfoDescriptionTextRef = text;
        addMoreButton = more.Get<Button>()!;
        skipButton = skip.Get<Button>()!;
        nextButton = next.Get<Button>()!;
        // Skip and Next start hidden, which leaves the bottom place to Get More. Next is switched
        // through the row around it, so showing it means activating nextButtonParent, not the
        // button.
        skip.SetActive(false);
        nextButtonParent.SetActive(false);
        body = card;
        return new Node("content").Stretch().With(card);
    }

    // The rays turn behind the character's card, held inside the popup's own rounded edge.
    private Node Rays()
    {
        // The centre of the character's stage, measured from the card's top left corner: 40 + 160
        // = 200 across and 230 + 96 + 224 = 550 down. It repeats the stage's placement in Build,
        // so the two must change together.
        const float centreX = Side + (StageWidth / 2), centreY = Row + ((VideoHeight - StageHeight) / 2) + (StageHeight / 2);
        return new Node("rays clip").Stretch().With(new Mask { CornerRadius = 56 }).With(
            new Node("rays").Sized(760, 760).Anchor(0, 1).PivotAt(0.5f, 0.5f).At(centreX, -centreY)
                .With(raysImg = new Picture { Sprite = PowerCards.Rays, BlocksInput = false, Color = Palette.Reward }).Out(out rays));
    }

    // The character on its card.
    private Node CharacterStage()
    {
        // The layers stack from the panel up to the frame, with the character between background
        // and frame. The three pictures get no sprite here; only their references are kept.
        var stage = new Node("stage").Sized(StageWidth, StageHeight).With(
            Kit.Panel(StageWidth, StageHeight, 40),
            new Node("background").Stretch().With(powerImageCharacterBackgroundRef = new Picture { PreserveAspect = false, BlocksInput = false }),
            new Node("character").Sized(StageWidth - 20, StageWidth - 20).At(0, 10).With(characterImageRef = new Picture { BlocksInput = false }),
            new Node("frame").Stretch().With(powerImageFrame = new Picture { PreserveAspect = false, BlocksInput = false }));
        return stage;
    }

    // The big play control where the clip's view opens.
    private Node HowToUse()
    {
        var face = Kit.Panel(VideoWidth, VideoHeight, 40,
            Kit.Image(HowToUseArt.Preview, VideoWidth - 60, 300, "preview").Anchor(0.5f, 1).At(0, -40),
            new Node("play").Sized(170, 170).Anchor(0.5f, 0).At(0, 150).With(new Picture { Sprite = ControlArt.Button(Palette.Violet, 170, 170, 85), PreserveAspect = false, BlocksInput = false })
                .With(Kit.Image(HowToUseArt.Play, 80, 80, "glyph").At(6, 8)),
            Kit.Text("How to Use", 46, Palette.Text, 800, VideoWidth - 60).Anchor(0.5f, 0).At(0, 50));
        face.Name = "how to use";
        // Tappable has to run before the lookup below, which expects the Button it puts on the
        // face. The action is empty, so a tap opens nothing until one is bound through
        // howToPlayButton.
        Kit.Tappable(face, "How to Use", static () => { });
        howToPlayButton = face.Get<Button>()!;
        return face;
    }

    // The clip's view: its picture, its caption, the corner marks and the replay control over its last picture.
    private Node Video()
    {
        // One player serves three users: the painter draws through its Paint method, the clip node
        // carries it as a component, and the caption follows it. It is therefore created before
        // any of them.
        var player = new PowerClipPlayer();
        videPlayerRawImage = new Painter(player.Paint) { BlocksInput = false };
        // The inset of 110 keeps the clip clear of the caption, which takes 8 + 96 = 104 at the
        // top.
        var screen = new Node("clip").Stretch(12, 110, 12, 12).With(videPlayerRawImage).With(player);
        var caption = Kit.Text("", 38, Palette.Text, 700, VideoWidth - 40, 96).Anchor(0.5f, 1).At(0, -8);
        caption.Get<Label>()!.Wrap = true;
        caption.Add(new ClipCaption(player));
        var replay = new Node("replay").Stretch().With(new Picture { Color = Palette.Ink.WithAlpha(150), CornerRadius = 40 }).Out(out replayVideImg)
            .With(new Node("play").Sized(170, 170).With(new Picture { Color = Palette.Go, CornerRadius = 85, BlocksInput = false })
                .With(Kit.Icon(Icon.ReverseGlyph, 100, Palette.Ink)).Out(out playIcon));
        // The whole cover is the tap target; the round play mark on it does not block input, so a
        // tap there still reaches the cover's button.
        Kit.Tappable(replay, "Replay", static () => { });
        replayVideButton = replay.Get<Button>()!;
        var view = new Node("video").Sized(VideoWidth, VideoHeight).PivotAt(0.5f, 1).With(
            new Node("ground").Stretch().With(new Picture { Sprite = ControlArt.Panel(VideoWidth, VideoHeight, 40, Palette.Frame, Palette.Inset, Palette.PanelOutline), PreserveAspect = false }),
            Corner(Palette.You).Anchor(0, 1).PivotAt(0, 1).At(40, 0).Out(out videoCornerLeft),
            Corner(Palette.Reward).Anchor(0.5f, 1).PivotAt(0.5f, 1).At(0, 0).Out(out videoCornerCenter).Inactive(),
            caption, screen, replay);
        powerUpInfoVideoPlayer = player;
        powerInfoViewRectTransform = view;
        // The view stays active but starts unseen, with zero alpha and zero scale; both have to be
        // raised to show it. Its pivot at the top centre keeps the top edge in place while it
        // grows.
        powerUpInfoVideoPlayerCanvasGroup = view.Add(new Group { Alpha = 0 });
        view.Scale = System.Numerics.Vector2.Zero;
        videoRect = view;
        // The replay cover is the view's last child and would lie over the clip, so it stays off
        // until a replay is offered.
        replayVideImg.SetActive(false);
        return view;
    }

    /// <summary>
    /// A radius of 5 is half the bar's height of 10, which rounds its ends fully. The callers
    /// choose the place, and the centre mark starts inactive.
    /// </summary>
    private static Node Corner(SkiaSharp.SKColor colour) =>
        new Node("corner").Sized(140, 10).With(new Picture { Color = colour, CornerRadius = 5, BlocksInput = false });
}
