/*
 * Feeds wallets with unknown types, repeats, negative counts or no list at all to the power
 * manager and checks which entries survive. The first test builds a bare scene from a manager and
 * a selection screen and calls InitPowers directly. The second works on a settled game, where
 * UpdateUserProfile takes the wallet and refreshProfile lets it reach the manager. Both end at the
 * cards, so the text a player sees is checked along with the data.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tests.Core;
using Quorvane.Client.Tests.Core.Hub;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Powerups;

public sealed class BadInventoryTests
{
    [Fact]
    public void A_first_wallet_with_an_unknown_type_a_repeated_one_and_a_negative_count_shows_only_the_valid_powers()
    {
        using var scene = new Scene();
        scene.Add(PowerScene.Manager());
        var screen = new PowerSelection_Screen();
        scene.Add(ViewFactory.Make(screen, "PowerSelectionScreen", ViewOrder.Screens));
        scene.Tick();

        // Type 42 matches no power, StealBox has -4 and is shown as x0, and SkipTurn comes twice,
        // where the later count of 5 replaces the 2.
        PowerManager.instance!.InitPowers(
        [
            new PowerUpData((PowerTypes)42, 3),
            new PowerUpData(PowerTypes.StealBox, -4),
            new PowerUpData(PowerTypes.SkipTurn, 2),
            new PowerUpData(PowerTypes.SkipTurn, 5),
        ]);
        scene.Tick();

        var cards = screen.gridLayout.Node.Children.Select(node => node.Get<PowerSelectionButton_Inventory>()!).ToList();
        // The card of type none after the two real ones is the coming-soon card, so 42 has left no
        // card behind.
        Assert.Equal([PowerTypes.StealBox, PowerTypes.SkipTurn, PowerTypes.none], cards.Select(card => card.powerTypeRef));
        Assert.Equal(["x0", "x5"], cards.Take(2).Select(card => card.powerAmountText.Text));
        Assert.True(cards[2].comingSoonImg.ActiveSelf);
        Assert.False(cards[2].amountBox.ActiveSelf);
        Assert.Contains(scene.Lines, line => line.Contains("Power element not found of type : 42", StringComparison.Ordinal));
    }

    [Fact]
    public void A_later_wallet_without_its_list_or_with_bad_entries_keeps_what_is_valid()
    {
        var game = new TestGame().Settled();
        var manager = PowerManager.instance!;
        // ToList copies the amounts now; a lazy query would read them after the update and compare
        // the list with itself.
        var before = manager.listOfPowers.Select(power => power.Amount).ToList();

        MyGameData.UpdateUserProfile(new UpdatedUserProfileData { coins = 1, gems = 1, powerups = null! });
        MyGameData.refreshProfile();
        game.Frames();
        Assert.Equal(before, manager.listOfPowers.Select(power => power.Amount));

        // Type 77 is unknown and must not add a tenth power; type 9 is BoxShield, whose -2 becomes
        // 0.
        MyGameData.UpdateUserProfile(new UpdatedUserProfileData
        {
            coins = 1,
            gems = 1,
            powerups = [new RES_PowerupsData { powerupType = 77, count = 9 }, new RES_PowerupsData { powerupType = 9, count = -2 }],
        });
        MyGameData.refreshProfile();
        game.Frames();

        Assert.Equal(9, manager.listOfPowers.Count);
        Assert.Equal(0, manager.Owned(PowerTypes.BoxShield)!.Amount);
        game.Do("tap Powers");
        game.Do("wait PowerSelectionScreen");
        var shield = PowerSelection_Screen.instance!.gridLayout.Node.Children.Select(node => node.Get<PowerSelectionButton_Inventory>()!)
            .Single(card => card.powerTypeRef == PowerTypes.BoxShield);
        Assert.Equal("x0", shield.powerAmountText.Text);
    }
}
