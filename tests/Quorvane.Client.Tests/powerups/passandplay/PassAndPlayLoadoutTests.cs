/*
 * Walks the power selection screen for two players and checks that the equipped list, the stock
 * and the several UI lists stay in step as powers are picked and given back. Taps on tiles equip
 * and taps on slots free, while the helpers read the result from the manager and screen
 * singletons. Each step relies on the loadout left by the one before.
 */
using Quorvane.Client.Powerups;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Powerups.PassAndPlay;

public class PassAndPlayLoadoutTests
{
    private readonly TestGame game = new TestGame().AtHub();

    private static PowerManager_PassAndPlay Manager => PowerManager_PassAndPlay.instance!;

    private static PlayerPowerUIWrapper_PassAndPlay Ui(int player) => PowerSelection_Screen_PassAndPlay.instance!.playerPowerUIWrappers[player];

    /// <summary>
    /// The stock has no player argument: both players draw from the same amount.
    /// </summary>
    private static int Stock(PowerTypes type) => Manager.listOfPowers.Single(p => p.powerType == type).Amount;

    private static IEnumerable<(PowerTypes, int)> Loadout(int player) =>
        Manager.playersPowerList[player].listOfEquippedPowers.Select(p => (p.powerType, p.slotIndex));

    [Fact]
    public void Slots_fill_to_the_limit_per_player_and_a_freed_slot_moves_the_later_ones_up()
    {
        game.Do("tap Pass & Play");
        game.Do("wait PowerSelectionScreen_PassAndPlay");
        var stock = Stock(PowerTypes.StealBox);
        // The fourth tap, DestroyBox, finds three slots taken and is ignored. The same power may
        // fill two slots, and each copy takes one from the stock.
        foreach (var tile in new[] { "StealBox", "StealBox", "SwapPower", "DestroyBox" }) game.Do("tap tile:0:" + tile);
        Assert.Equal([(PowerTypes.StealBox, 0), (PowerTypes.StealBox, 1), (PowerTypes.SwapPower, 2)], Loadout(0));
        Assert.Equal(stock - 2, Stock(PowerTypes.StealBox));
        game.Do("wait Player :1");
        Assert.True(PowerSelection_Screen_PassAndPlay.instance!.IsPromptOpen);
        Assert.Equal(9, Ui(0).listOfEquippedPowersGameplayInventoryUI.Count);

        game.Do("tap tile:1:StealBox");
        Assert.Equal([(PowerTypes.StealBox, 0)], Loadout(1));

        // One of two StealBox copies goes, so SwapPower moves from slot 2 to slot 1, and both UI
        // lists below must be renumbered with it.
        game.Do("tap slot:0:StealBox");
        Assert.Equal([(PowerTypes.StealBox, 0), (PowerTypes.SwapPower, 1)], Loadout(0));
        Assert.Equal([0, 1], Ui(0).listOfEquippedPowersInventoryUI.Select(s => s.powerIndex));
        Assert.Equal([0, 1], Ui(0).listOfEquippedPowersGameplayUI.Select(b => b.powerIndex));
        // The tile stays marked because the other copy is still equipped.
        Assert.True(Ui(0).listOfEquippedPowersUI.Single(t => t.powerTypeRef == PowerTypes.StealBox).isEquipped);
        // Player 0 took two, player 1 took one and one came back: 2 + 1 - 1 leaves the stock 2
        // down.
        Assert.Equal(stock - 2, Stock(PowerTypes.StealBox));

        game.Do("tap slot:0:SwapPower");
        game.Frames();
        // This list is emptied although player 0 still holds a StealBox.
        Assert.Empty(Ui(0).listOfEquippedPowersGameplayInventoryUI);
        Assert.False(Ui(0).listOfEquippedPowersUI.Single(t => t.powerTypeRef == PowerTypes.SwapPower).isEquipped);

        // The extra 0.2 seconds carries the clock past the moment the prompt closes by itself.
        game.Seconds(PassAndPlayTuning.PromptSeconds + 0.2f);
        Assert.False(PowerSelection_Screen_PassAndPlay.instance.IsPromptOpen);
        game.Do("tap Back");
        game.Do("wait MainMenuScreen");
    }
}
