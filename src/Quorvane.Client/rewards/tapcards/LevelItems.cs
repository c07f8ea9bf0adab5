using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Rewards;

/// <summary>
/// One slot machine of the level strip: its level number, its skin (1 for a level the server marks safe, 0 otherwise),
/// four small cards that leave it when its level is dealt, and a glow while its level is up.
/// </summary>
public sealed class LevelItems : Component
{
    public Label levelNumber = null!;
    public Picture slotMachineBackground = null!, slotMachineBody = null!, selectedGlow = null!;
    public Picture[] listOfCards = [];
    public Node cardsParent = null!;

    /// <summary>The pictures of each skin.</summary>
    public Sprite[] cards = [], slotMachineBackgrounds = [], stotMachineBodySprites = [];

    /// <summary>A slot machine for a level, in the lucky skin until <see cref="SetSlotMachine"/> says otherwise.</summary>
    public static LevelItems Make(int level)
    {
        var size = TapCardArt.SlotSize;
        var node = new Node("level " + level).Sized(size, size);
        var glow = new Picture { Sprite = TapCardArt.Lit, PreserveAspect = false, BlocksInput = false, Enabled = false };
        var background = new Picture { PreserveAspect = false, BlocksInput = false };
        var body = new Picture { PreserveAspect = false, BlocksInput = false };
        var minis = Enumerable.Range(0, 4).Select(_ => new Picture { PreserveAspect = false, BlocksInput = false }).ToArray();
        var minisRow = Kit.Row(6, [.. minis.Select(mini => new Node("small card").Sized(24, 30).With(mini))]).Anchor(0.5f, 0).At(0, 18);
        node.With(
            new Node("highlight").Sized(size + 24, size + 24).With(glow),
            new Node("background").Stretch().With(background),
            new Node("body").Sized(size - 24, 70).Anchor(0.5f, 1).At(0, -14).With(body),
            Kit.Text(level.ToString(System.Globalization.CultureInfo.InvariantCulture), 46, Palette.Text, 800, size - 30, 70).Anchor(0.5f, 1).At(0, -14).Out(out var number),
            minisRow,
            Kit.Icon(Icon.Check, 64).Anchor(0.5f, 1).At(0, -18).Out(out var tick).Inactive());
        var item = node.Add(new LevelItems
        {
            levelNumber = number.Get<Label>()!,
            slotMachineBackground = background,
            slotMachineBody = body,
            selectedGlow = glow,
            listOfCards = minis,
            cardsParent = minisRow,
            cards = TapCardArt.SmallCards,
            slotMachineBackgrounds = TapCardArt.SlotBackgrounds,
            stotMachineBodySprites = TapCardArt.SlotBodies,
            doneTick = tick,
            fade = node.Add(new Group()),
        });
        item.SetSlotMachine(0);
        return item;
    }

    /// <summary>Dresses the machine in skin <paramref name="slotIndex"/>.</summary>
    public void SetSlotMachine(int slotIndex)
    {
        slotMachineBackground.Sprite = slotMachineBackgrounds[slotIndex];
        slotMachineBody.Sprite = stotMachineBodySprites[slotIndex];
        foreach (var card in listOfCards) card.Sprite = cards[slotIndex];
    }

    // A played level wears a tick in place of its number and steps back, so that it reads apart from the levels ahead.
    private Node doneTick = null!;
    private Group fade = null!;

    /// <summary>Marks the machine's level as played.</summary>
    public void MarkDone()
    {
        levelNumber.Node.SetActive(false);
        doneTick.SetActive(true);
        fade.Alpha = 0.55f;
    }

    public void ManageSelectedObjectHighlight(bool activeStatus) => selectedGlow.Enabled = activeStatus;

    public void OnButtonClick() => Log.Info("Slot machine of level " + levelNumber.Text);
}
