/*
 * Gives the loadout tests a screen to equip on without opening the real one. The constructor
 * builds the holders, their placeholders and the tiles under the stage root, then registers itself
 * in PowerLoadoutViews.preMatch, through which the client's code reaches it. A tap on a tile goes
 * to the manager, and the slots that result are read back from the holders' children. Build it
 * after the game has settled and its stock is set, since the tiles are made from the manager's
 * list at that moment.
 */
using Quorvane.Client.Powerups;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Powerups;

/// <summary>
/// Stands in for the pre-match power screen: three slot holders with their empty-slot placeholders, and a picker tile
/// per owned power, built and wired as that screen builds them.
/// </summary>
internal sealed class LoadoutFixture : IPowerLoadoutScreen
{
    private const string Empty = "empty line";
    private readonly List<Node> holders = [];

    public LoadoutFixture(TestGame game)
    {
        var root = new Node("pre-match stand-in");
        game.App.Stage.Root.AddChild(root);
        for (var i = 0; i < PowerTuning.EquipLimit; i++)
        {
            var holder = new Node($"holder {i}");
            root.AddChild(holder);
            holders.Add(holder);
        }
        InstentiateEmptyLine();
        foreach (var power in Manager.listOfPowers)
        {
            var node = PowerSelectionButton.Template();
            root.AddChild(node);
            var tile = node.Get<PowerSelectionButton>()!;
            tile.SetupButton(power.powerType, power.powerName, power.Amount, false, 0, null, PowerWrapperAndEnums.ButtonPlacementType.None);
            tile.Follow(power);
            Tiles.Add(tile);
        }
        // Registered last, when holders and tiles are in place; the field is static, so a later
        // fixture replaces this one.
        PowerLoadoutViews.preMatch = this;
    }

    public static PowerManager Manager => PowerManager.instance!;

    public List<PowerSelectionButton> Tiles { get; } = [];

    public IReadOnlyList<Node> powerSelectionSlots => holders;

    /// <summary>
    /// Single throws when a type has no tile or two, so a doubled tile fails the test here.
    /// </summary>
    public PowerSelectionButton Tile(PowerTypes type) => Tiles.Single(tile => tile.powerTypeRef == type);

    /// <summary>The live slot in each holder, or null where the holder shows its placeholder.</summary>
    public IEnumerable<PowerSelectionSlot?> Slots() =>
        holders.Select(holder => holder.Children.Where(child => !child.IsGone).Select(child => child.Get<PowerSelectionSlot>()).SingleOrDefault(slot => slot is not null));

    public bool ShowsPlaceholder(int holder) => holders[holder].Children.Any(child => child.Name == Empty && !child.IsGone);

    public void DestroyEmptyLine(int slotIndex)
    {
        // ToList is needed because DestroyNow can change the child list while it is being walked.
        foreach (var child in holders[slotIndex].Children.Where(child => child.Name == Empty).ToList()) child.DestroyNow();
    }

    /// <summary>
    /// Counts all children still listed, gone or not, so a holder gets its placeholder back only
    /// once it is truly empty, and calling this twice adds no second one.
    /// </summary>
    public void InstentiateEmptyLine()
    {
        foreach (var holder in holders)
            if (holder.Children.Count == 0) holder.AddChild(new Node(Empty));
    }

    /// <summary>
    /// The constructor has already made the tiles, so there is nothing to build on request.
    /// </summary>
    public void InitializeAllPowers() { }

    public void InitializeNewPower(PowerBase power) { }
}
