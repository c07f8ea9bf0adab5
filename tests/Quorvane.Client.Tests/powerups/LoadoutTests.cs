/*
 * Checks that equipping and unequipping keep the manager's list, the slots, the picker tiles and
 * the inventory cards in step. GiveStock puts known counts into the profile before a
 * LoadoutFixture is built, the tests tap tiles and slots, and InAgreement compares the four views
 * with a plain list of the expected types. One test draws random step sequences, one follows a
 * fixed removal and the limit alert, and one looks at the buttons of the bar used in a match.
 */
using CsCheck;
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tests.Core.Hub;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Powerups;

public sealed class LoadoutTests
{
    // The owned count of each type, 1 to 9: some twice over, some none at all.
    private static readonly int[] Stock = [2, 0, 3, 1, 2, 1, 0, 3, 1];

    /// <summary>
    /// Both ends of the ranges are included. The slot is used for unequips alone, and one that is
    /// not filled, as 3 never is with three holders, makes the step do nothing.
    /// </summary>
    private static readonly Gen<(bool Equip, int Type, int Slot)[]> Steps =
        Gen.Select(Gen.Bool, Gen.Int[1, 9], Gen.Int[0, 3]).Array[1, 14];

    [Fact]
    public void Any_sequence_of_equips_and_unequips_keeps_slots_tiles_and_counts_in_agreement_and_returns_every_count()
    {
        // Game, stock and fixture are shared by all samples, so a sample has to hand back what it
        // equipped, and they must run on one thread.
        var game = new TestGame().Settled();
        GiveStock();
        var loadout = new LoadoutFixture(game);
        var views = game.Views;

        Steps.Sample(steps =>
        {
            // The model: the types in slot order, so an index in this list is also a slot index.
            var expected = new List<PowerTypes>();
            foreach (var (equip, kind, slot) in steps)
            {
                var type = (PowerTypes)kind;
                if (equip)
                {
                    // Both values are worked out before the tap, which changes the manager's
                    // counts. Type 1 has a stock of 2, so with one copy equipped 1 is left and the
                    // tap succeeds; with two equipped 0 is left and it is refused.
                    var full = expected.Count >= PowerTuning.EquipLimit;
                    var left = Stock[kind - 1] - expected.Count(t => t == type);
                    loadout.Tile(type).OnClickPowerButton();
                    // The limit is checked before the stock: with full slots and none left, the
                    // limit alert is the one expected.
                    if (full) Assert.Equal(PowerTuning.LimitAlert, views.GetPopup<MessagePopup>(PopupName.MessagePopup).message.Text);
                    else if (left <= 0) Assert.Equal(PowerTuning.NotEnough + loadout.Tile(type).powerNameText.Text, PowerSelection_Screen.instance!.promptMsgTextRef.Text);
                    else expected.Add(type);
                    // Hidden whether or not it was shown, so that an alert does not stay open into
                    // the next step.
                    views.HidePopup(PopupName.MessagePopup);
                }
                else if (slot < expected.Count)
                {
                    loadout.Slots().ElementAt(slot)!.OnClickPowerSlotButton();
                    // RemoveAt shifts the later entries down by one, just as the slots above the
                    // removed one must move.
                    expected.RemoveAt(slot);
                }
                game.Frames();
                InAgreement(loadout, expected);
            }

            // Returns the stock for the next sample; against an empty model, InAgreement then
            // demands the full Stock counts again.
            LoadoutFixture.Manager.UnequipAllPowerups();
            game.Seconds(0.1f);
            InAgreement(loadout, []);
            Assert.All(Enumerable.Range(0, PowerTuning.EquipLimit), holder => Assert.True(loadout.ShowsPlaceholder(holder)));
        }, iter: 60, threads: 1);
    }

    [Fact]
    public void Unequipping_a_middle_slot_moves_the_slot_above_it_down_and_the_fourth_equip_shows_the_limit_alert()
    {
        var game = new TestGame().Settled();
        GiveStock();
        var loadout = new LoadoutFixture(game);
        // StealBox lands in slot 0 and the two DestroyBox in slots 1 and 2, which fills all three
        // holders.
        foreach (var type in new[] { PowerTypes.StealBox, PowerTypes.DestroyBox, PowerTypes.DestroyBox })
            loadout.Tile(type).OnClickPowerButton();
        game.Frames();

        loadout.Tile(PowerTypes.DominoEffect).OnClickPowerButton();
        Assert.True(game.Shows(PopupName.MessagePopup));
        Assert.Equal(PowerTuning.LimitHeader, game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup).headerText.Text);
        game.Views.HidePopup(PopupName.MessagePopup);

        // Slot 0 goes, so the DestroyBox pair moves from 1 and 2 to 0 and 1, and holder 2 gets its
        // placeholder back.
        loadout.Slots().ElementAt(0)!.OnClickPowerSlotButton();
        game.Seconds(0.1f);

        var slots = loadout.Slots().ToList();
        Assert.Equal([PowerTypes.DestroyBox, PowerTypes.DestroyBox], slots.Take(2).Select(slot => slot!.powerTypeRef));
        // The slots must be renumbered as well as moved, since the index they carry has to match
        // their holder.
        Assert.Equal([0, 1], slots.Take(2).Select(slot => slot!.powerIndex));
        Assert.Null(slots[2]);
        Assert.True(loadout.ShowsPlaceholder(2));
        // Both owned copies are equipped, so the tile shows 2 selected and takes no more taps.
        Assert.Equal("2", loadout.Tile(PowerTypes.DestroyBox).selectedAmountText.Text);
        Assert.True(loadout.Tile(PowerTypes.DestroyBox).disableInput.ActiveSelf);
        InAgreement(loadout, [PowerTypes.DestroyBox, PowerTypes.DestroyBox]);
    }

    [Fact]
    public void Once_a_bar_is_named_each_equip_adds_its_button_there_and_a_domino_brings_its_arrow()
    {
        var game = new TestGame().Settled();
        GiveStock();
        var loadout = new LoadoutFixture(game);
        var views = PowerSelection_Screen.instance!.playerPowerUIWrappers[0];
        var bar = new Engine.Node("bar");
        game.App.Stage.Root.AddChild(bar);
        // Equips add match buttons once this parent is named, so it has to be set before the first
        // tap.
        views.slotContentParent_Gameplay = bar;
        try
        {
            loadout.Tile(PowerTypes.StealBox).OnClickPowerButton();
            loadout.Tile(PowerTypes.DominoEffect).OnClickPowerButton();
            game.Frames();

            var buttons = bar.Children.Select(child => child.Get<PowerGameplayButton>()!).ToList();
            Assert.Equal([PowerTypes.StealBox, PowerTypes.DominoEffect], buttons.Select(button => button.powerTypeRef));
            Assert.Equal([0, 1], buttons.Select(button => button.powerIndex));
            // The wrapper's list must hold the very buttons found in the bar, in the same order.
            Assert.Equal(buttons, views.listOfEquippedPowersGameplayUI);
            var arrow = buttons[1].powerBgRectRef.Children.Select(child => child.Get<DominoDirectionSelector_UI>()).Single(toggle => toggle is not null)!;
            // The arrow carries the index of its power, 1 for the second equip, its player, 0, and
            // a starting direction of 1.
            Assert.Equal((1, 0, 1), (arrow.powerIndex, arrow.playerIndex, arrow.currentDirection));
        }
        finally
        {
            // Cleared even when an assert fails, as the wrapper belongs to a screen reached
            // through a static instance.
            views.slotContentParent_Gameplay = null;
        }
    }

    /// <summary>
    /// Turns position i of Stock into type i + 1, so the first entry, 2, is the count of type 1.
    /// Coins and gems are passed on unchanged, because the update carries them along with the
    /// powers.
    /// </summary>
    private static void GiveStock()
    {
        var profile = MyGameData.userProfile;
        MyGameData.UpdateUserProfile(new UpdatedUserProfileData
        {
            coins = profile.coins,
            gems = profile.gems,
            powerups = [.. Stock.Select((count, i) => new RES_PowerupsData { powerupType = i + 1, count = count })],
        });
        MyGameData.refreshProfile();
    }

    /// <summary>
    /// Compares the manager's list for player 0, the live slots, the owned counts, the cards and
    /// the tiles with the expected types in slot order. Let frames pass after a tap before calling
    /// it, so that the views have caught up.
    /// </summary>
    private static void InAgreement(LoadoutFixture loadout, IReadOnlyList<PowerTypes> expected)
    {
        var equipped = LoadoutFixture.Manager.playersPowerList[0].listOfEquippedPowers;
        Assert.Equal(expected, equipped.Select(power => power.powerType));
        // Slot indexes must run from 0 without a gap, whatever was removed before.
        Assert.Equal(Enumerable.Range(0, expected.Count), equipped.Select(power => power.slotIndex));
        var slots = loadout.Slots().ToList();
        for (var i = 0; i < slots.Count; i++)
        {
            if (i >= expected.Count)
            {
                Assert.Null(slots[i]);
                continue;
            }
            Assert.Equal((expected[i], i), (slots[i]!.powerTypeRef, slots[i]!.powerIndex));
        }
        // A child without an inventory button gives null here, which is why the lookup below uses
        // card?.
        var cards = PowerSelection_Screen.instance!.gridLayout.Node.Children.Select(node => node.Get<PowerSelectionButton_Inventory>()).ToList();
        for (var kind = 1; kind <= 9; kind++)
        {
            var type = (PowerTypes)kind;
            var copies = expected.Count(t => t == type);
            var left = Stock[kind - 1] - copies;
            Assert.Equal(left, LoadoutFixture.Manager.Owned(type)!.Amount);
            Assert.Equal("x" + left, cards.Single(card => card?.powerTypeRef == type)!.powerAmountText.Text);
            var tile = loadout.Tile(type);
            // With a stock of 2 and one copy equipped, the tile reads x1 and 1 and stays open;
            // with both equipped it reads x0 and 2 and is disabled. With no copy equipped the
            // selected text is empty, not 0.
            Assert.Equal(("x" + left, copies > 0 ? copies.ToString() : "", left <= 0), (tile.powerAmountText.Text, tile.selectedAmountText.Text, tile.disableInput.ActiveSelf));
        }
    }
}
