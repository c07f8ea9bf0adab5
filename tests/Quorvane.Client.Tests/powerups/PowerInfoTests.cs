/*
 * Checks the popup that explains a power, and the clips it plays. Most tests drive a settled game
 * by the labels a player would tap, then read the popup's own fields; two call PromptPowerInfo
 * directly to reach the tour and the moments just after a close. Waits between steps matter, since
 * opening, closing and clearing take time and their order is what is tested. The last test needs
 * no game: it compares the first and last frames of the clips.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Powerups;
using Quorvane.Client.Tests.Core.Hub;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Powerups;

public sealed class PowerInfoTests
{
    [Fact]
    public void The_Powers_tab_shows_every_power_and_a_card_opens_its_popup_whose_clip_plays_ends_and_replays()
    {
        var game = new TestGame().Settled();
        game.Do("tap Powers");
        game.Do("wait PowerSelectionScreen");
        foreach (var name in new[] { "Destroy Box", "Skip", "Steal Box", "Block Line", "Swap", "Shuffle", "Reverse", "Domino", "Box Shield" })
            game.Do("wait " + name);

        game.Do("tap Domino");
        game.Do("wait PowerInfoPopup");
        var popup = PowerInfoPopup.Instance!;
        var player = popup.powerUpInfoVideoPlayer;
        Assert.Equal("Domino", popup.promptInfoNameTextRef.Text);
        Assert.Same(HowToUseClips.Of(PowerTypes.DominoEffect), player.clip);
        // A second later the name must still be there, so nothing that runs during the opening may
        // clear it.
        game.Seconds(1);
        Assert.Equal("Domino", popup.promptInfoNameTextRef.Text);
        Assert.NotEqual("", popup.promptInfoDescriptionTextRef.Text);

        game.Do("tap How to Use");
        game.Until(() => player.isPlaying);
        game.Seconds(1);
        Assert.Equal(1, popup.powerUpInfoVideoPlayerCanvasGroup.Alpha);
        Assert.NotEqual("", player.caption);
        // The wait is bounded by the clip's length plus one, so a clip that never ends fails the
        // test instead of hanging it.
        game.Until(() => popup.replayVideImg.ActiveSelf, player.clip!.Length + 1);
        Assert.False(player.isPlaying);

        game.Do("tap Replay");
        Assert.True(player.isPlaying);
        Assert.False(popup.replayVideImg.ActiveSelf);
        game.Seconds(0.5f);
        // Half a second after the tap the time is near 0.5, which shows that Replay starts from
        // the beginning and not from the end; 0.2 either way allows for frame steps.
        Assert.InRange(player.time, 0.3f, 0.7f);

        // Close works in two stages: the first tap fades out the video and keeps the popup, the
        // second closes the popup.
        game.Do("tap Close");
        game.Seconds(0.5f);
        Assert.True(game.Shows(PopupName.PowerInfoPopup));
        Assert.Equal(0, popup.powerUpInfoVideoPlayerCanvasGroup.Alpha);
        game.Do("tap Close");
        game.Until(() => !game.Shows(PopupName.PowerInfoPopup));
        // The texts are cleared a little after the popup is hidden, so the check has to wait.
        game.Seconds(0.4f);
        Assert.Equal("", popup.promptInfoNameTextRef.Text);
    }

    [Fact]
    public void The_popup_offers_the_shop_from_the_powers_but_not_from_the_shop_itself()
    {
        var game = new TestGame().Settled();
        var probe = new Quorvane.Drive.GameProbe(game.App);
        game.Do("tap Powers");
        game.Do("tap Domino");
        game.Do("wait PowerInfoPopup");
        game.Seconds(1);
        Assert.NotNull(probe.FindTarget("Get More"));
        game.Do("tap Get More");
        game.Do("wait ShopScreen");
        // Going to the shop also closes the popup, which has to be gone before it is opened again
        // from there.
        game.Until(() => !game.Shows(PopupName.PowerInfoPopup));

        game.Do("tap Power-Ups");
        game.Do("tap Destroy Box Info");
        game.Do("wait PowerInfoPopup");
        game.Seconds(1);
        Assert.Equal("Destroy Box", PowerInfoPopup.Instance!.promptInfoNameTextRef.Text);
        // Opened from the shop, the popup has no way to the shop, while How to Use stays, so it is
        // one button that is missing and not the whole row.
        Assert.Null(probe.FindTarget("Get More"));
        Assert.NotNull(probe.FindTarget("How to Use"));
    }

    [Fact]
    public void During_the_first_tutorials_tour_the_close_control_keeps_the_popup_and_skip_returns_to_the_hub()
    {
        var game = new TestGame().Settled();
        // Marks the tutorial as not completed, the state in which Close must not dismiss the
        // popup.
        Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 0);
        var tour = 0;
        // Counts instead of setting a flag, so that an event raised twice would fail the check for
        // 1.
        PowerTour.onTutorialCompleted.Subscribe(() => tour++);
        var popup = PowerInfoPopup.Instance!;
        var next = PowerTypes.none;
        popup.PromptPowerInfo(PowerTypes.SkipTurn, null, null, null, null);
        // Called after the prompt, as the tour buttons are added to a popup that is already
        // showing a power.
        popup.ManageNextButtonObject(true, () => next = PowerTypes.StealBox);
        game.Seconds(0.5f);

        game.Do("tap Close");
        game.Seconds(0.5f);
        Assert.True(game.Shows(PopupName.PowerInfoPopup));
        Assert.False(popup.addMoreButton.Node.ActiveSelf);
        game.Do("tap Next");
        Assert.Equal(PowerTypes.StealBox, next);

        game.Do("tap Skip");
        game.Do("wait MainMenuScreen");
        Assert.True(MyGameData.TutorialSkipEventData.tutorialSkippedFromPowerUps);
        Assert.Equal(1, tour);
        // The tour buttons are put back some time after the skip, not at once.
        game.Seconds(0.4f);
        Assert.True(popup.addMoreButton.Node.ActiveSelf);
        Assert.False(popup.skipButton.Node.ActiveSelf);
    }

    [Fact]
    public void A_popup_opened_again_right_after_a_close_keeps_its_new_power_and_loses_the_tour_buttons()
    {
        var game = new TestGame().Settled();
        var popup = PowerInfoPopup.Instance!;
        popup.PromptPowerInfo(PowerTypes.SkipTurn, null, null, null, null);
        popup.ManageNextButtonObject(true, () => { });
        game.Seconds(0.5f);
        // A tenth of a second after the hide, the close is still under way, so its late clearing
        // of the texts could strike the power prompted next.
        ViewController.instance.HidePopup(PopupName.PowerInfoPopup);
        game.Seconds(0.1f);

        popup.PromptPowerInfo(PowerTypes.BoxShield, null, null, null, null);
        // Checked with no frame in between: the prompt itself has to drop the buttons left from
        // before the close.
        Assert.False(popup.skipButton.Node.ActiveSelf);
        Assert.True(popup.addMoreButton.Node.ActiveSelf);
        game.Seconds(0.5f);
        Assert.Equal("Box Shield", popup.promptInfoNameTextRef.Text);

        ViewController.instance.HidePopup(PopupName.PowerInfoPopup);
        game.Seconds(0.1f);
        // The reverse order: the buttons are asked for after the hide and before the prompt. They
        // belong to the new opening, so this prompt must keep them.
        popup.ManageNextButtonObject(true, () => { });
        popup.PromptPowerInfo(PowerTypes.StealBox, null, null, null, null);
        game.Seconds(0.5f);
        Assert.Equal("Steal Box", popup.promptInfoNameTextRef.Text);
        Assert.True(popup.skipButton.Node.ActiveSelf);
    }

    [Fact]
    public void Every_clip_ends_with_its_power_spent_and_the_board_changed()
    {
        for (var kind = 1; kind <= 9; kind++)
        {
            var clip = HowToUseClips.Of((PowerTypes)kind)!;
            var start = clip.At(0);
            var end = clip.At(clip.Length);
            Assert.Contains(end.Buttons, button => button.Power == (PowerTypes)kind && button.Spent);
            Assert.DoesNotContain(start.Buttons, button => button.Spent);
            // A change in a line's drawer, a box's owner or shield, or the turn is enough; the
            // turn counts because a power may leave the board itself as it was. Boxes are numbered
            // row by row: with 3 columns, box 5 is row 1, column 2.
            var changed = start.AllLines().Any(line => start.Line(line).Drawer != end.Line(line).Drawer)
                || Enumerable.Range(0, end.Rows * end.Cols).Any(i => start.Box(i / end.Cols, i % end.Cols).Owner != end.Box(i / end.Cols, i % end.Cols).Owner
                    || start.Box(i / end.Cols, i % end.Cols).Shield != end.Box(i / end.Cols, i % end.Cols).Shield)
                || start.Turn != end.Turn;
            // The clip's name is the failure message, since one loop covers all nine.
            Assert.True(changed, clip.Name);
        }
    }
}
