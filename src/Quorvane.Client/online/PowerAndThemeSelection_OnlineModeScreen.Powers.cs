using Quorvane.Client.Powerups;
using Quorvane.Client.UI;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;
using SkiaSharp;
using static Quorvane.Client.Powerups.PowerWrapperAndEnums;

namespace Quorvane.Client.Online;

public sealed partial class PowerAndThemeSelection_OnlineModeScreen
{
    /// <summary>The colour families of the picker tiles.</summary>
    public enum ColorData
    {
        Yellow = 0,
        Blue = 1,
        Purple = 2,
    }

    /// <summary>Which colour family a power kind's tile wears.</summary>
    public sealed class PowerUpImageElements
    {
        public PowerTypes powerTypeRef;
        public ColorData colorType;
    }

    /// <summary>The tile art of a colour family.</summary>
    public sealed class SpriteTypes
    {
        public ColorData colorType;
        public Sprite? background, nameBox;
        public SKColor powerUpCountColor;
    }

    private const float PlaceholderAlpha = 0.4f;

    public Node powerContentParent = null!;
    public Func<Node> PowerItemSelectionPref = PowerSelectionButton.Template;
    public Func<Node> placeholderTemplate = Placeholder;
    public Node[] slotContainers = [];

    /// <summary>Each kind's family: the same one it wears in the Powers tab.</summary>
    public List<PowerUpImageElements> powerUpData = [.. PowerArtTable.Records.Select(static record => new PowerUpImageElements
    {
        powerTypeRef = record.powerTypeRef,
        colorType = ColourOf(PowerArtTable.FamilyOf(record.powerTypeRef)),
    })];

    public List<SpriteTypes> spriteTypesList =
    [
        Art(ColorData.Yellow, Palette.Gold),
        Art(ColorData.Blue, Palette.Cyan),
        // The third family wears the table's rose-violet art, as its kinds do in the Powers tab.
        Art(ColorData.Purple, Palette.Pink),
    ];

    /// <inheritdoc />
    public IReadOnlyList<Node> powerSelectionSlots => slotContainers;

    /// <summary>
    /// Builds a picker tile for every owned power, for the local player only: each follows its power's count and
    /// state, wears its family's art and equips one copy when tapped.
    /// </summary>
    public void InitializeAllPowers()
    {
        if (PowerManager.instance is not { } manager) return;
        foreach (var power in manager.listOfPowers) AddTile(manager, power);
    }

    /// <summary>A kind owned for the first time after the tiles were built gets a tile like the others.</summary>
    public void InitializeNewPower(PowerBase power)
    {
        Log.Info("2. in PowerAndThemeSelection_OnlineModeScreen");
        if (PowerManager.instance is { } manager) AddTile(manager, power);
    }

    /// <summary>Takes the placeholder out of slot <paramref name="slotIndex"/>, so that an equipped slot can go there.</summary>
    public void DestroyEmptyLine(int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= slotContainers.Length) return;
        var slot = slotContainers[slotIndex];
        if (slot.Children.Count > 0) slot.Children[0].DestroyNow();
    }

    /// <summary>Puts a placeholder into every empty slot.</summary>
    public void InstentiateEmptyLine()
    {
        foreach (var slot in slotContainers)
            if (slot.Children.Count == 0) slot.AddChild(placeholderTemplate());
    }

    /// <summary>The first slot with nothing in it, or null.</summary>
    public Node? GetEmptyContainer() => Array.Find(slotContainers, static slot => slot.Children.Count == 0);

    /// <summary>Destroys the local player's equipped copies.</summary>
    public void DeleteEquipedPoweruops()
    {
        if (PowerManager.instance?.playersPowerList.FirstOrDefault() is not { } player) return;
        foreach (var power in player.listOfEquippedPowers) power.Node.Destroy();
    }

    private void AddTile(PowerManager manager, PowerBase power)
    {
        var node = PowerItemSelectionPref();
        powerContentParent.AddChild(node);
        if (node.Get<PowerSelectionButton>() is not { } tile)
        {
            Log.Warn($"The Powers tab's tile template {node.Name} lacks the picker tile component");
            node.Destroy();
            return;
        }
        tile.SetupButton(power.powerType, power.powerName, power.Amount, power.powerState == PowerState.Equipped, 0,
            manager.powersScriptable.GetByType(power.powerType)?.powerIcon, ButtonPlacementType.None);
        var colour = powerUpData.Find(entry => entry.powerTypeRef == power.powerType)?.colorType ?? ColorData.Yellow;
        var art = spriteTypesList.Find(entry => entry.colorType == colour);
        tile.SetImageData(art?.background, art?.nameBox, art?.powerUpCountColor ?? SKColors.Transparent);
        tile.Follow(power);
        var local = PowerSelection_Screen.instance?.playerPowerUIWrappers.FirstOrDefault();
        if (local is not null && !local.listOfEquippedPowersUI.Contains(tile)) local.listOfEquippedPowersUI.Add(tile);
        tile.powerButtonRef.OnClick.Clear();
        tile.powerButtonRef.OnClick.Subscribe(tile.OnClickPowerButton);
    }

    private void ResetSlots()
    {
        EmptySlots();
        InstentiateEmptyLine();
    }

    private void EmptySlots()
    {
        foreach (var slot in slotContainers) slot.DestroyChildrenNow();
    }

    private static ColorData ColourOf(Family family) =>
        family == Palette.Gold ? ColorData.Yellow : family == Palette.Cyan ? ColorData.Blue : ColorData.Purple;

    private static SpriteTypes Art(ColorData colour, Family family) => new()
    {
        colorType = colour,
        background = PowerCards.Card(family),
        nameBox = PowerCards.NameBox(family),
        powerUpCountColor = family.Bottom.WithAlpha(110),
    };

    // An empty slot: the slot's face and a plus, both see-through white.
    private static Node Placeholder()
    {
        var tint = SKColors.White.WithAlpha((byte)(255 * PlaceholderAlpha));
        var face = ControlArt.Panel(PowerSelectionSlot.Size, PowerSelectionSlot.Size, 40, Palette.Slot, Palette.Inset, Palette.PanelOutline);
        return new Node("empty slot").Stretch()
            .With(new Picture { Sprite = face, Color = tint, PreserveAspect = false, BlocksInput = false })
            .With(new Node("plus").Sized(90, 90).With(new Picture { Sprite = Icons.Get(Icon.Plus), Color = tint, BlocksInput = false }));
    }
}
