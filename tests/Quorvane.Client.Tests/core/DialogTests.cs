/*
 * Checks the message and confirmation dialogs inside a whole test game. Each test fills a popup
 * with its texts and callbacks first, shows it through Views, then presses buttons or keys and
 * counts the callbacks. The half-second waits give a closing dialog time to go before Shows is
 * asked.
 */
using Quorvane.Client.Core;

namespace Quorvane.Client.Tests.Core;

public class DialogTests
{
    [Fact]
    public void A_plain_alert_closes_on_its_button_and_runs_its_callback_once()
    {
        var game = new TestGame().AtHub();
        var calls = 0;
        var alert = game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        // The flag after the button text's neighbour asks for a second dialog, and the one after
        // the title keeps the alert open; both are off here, so one press runs the callback and
        // closes it.
        alert.SetData(() => calls++, "Something went wrong.", true, "Okay", false, false, "", "Alert!", false, PopupSFXType.WarningPopupSfx);
        game.Views.ShowPopup(PopupName.MessagePopup, true);
        game.Do("tap Okay");
        game.Seconds(0.5f);
        Assert.Equal(1, calls);
        Assert.False(game.Shows(PopupName.MessagePopup));
    }

    [Fact]
    public void A_chained_alert_asks_first_and_its_no_leaves_neither_dialog_and_no_callback()
    {
        var game = new TestGame().AtHub();
        var calls = 0;
        var alert = game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        void Show()
        {
            // With the chaining flag on, the press on Leave opens the question given here, and the
            // callback waits for its Yes.
            alert.SetData(() => calls++, "Leave the match?", true, "Leave", false, true, "Do you really want to leave?", "Alert!", false, PopupSFXType.NormalPopupSFX);
            game.Views.ShowPopup(PopupName.MessagePopup, true);
        }
        Show();
        game.Do("tap Leave");
        game.Do("wait Do you really want to leave?");
        game.Do("tap No");
        game.Seconds(0.5f);
        Assert.Equal(0, calls);
        Assert.False(game.Shows(PopupName.MessagePopup));
        Assert.False(game.Shows(PopupName.ConfirmationPopup));

        // The data is set again for the second round, which shows that an earlier No does not
        // block a later Yes; the count then goes from 0 to 1.
        Show();
        game.Do("tap Leave");
        game.Do("tap Yes");
        game.Seconds(0.5f);
        Assert.Equal(1, calls);
        Assert.False(game.Shows(PopupName.MessagePopup));
    }

    [Fact]
    public void A_forced_alert_never_closes_and_runs_its_callback_each_press()
    {
        var game = new TestGame().AtHub();
        var calls = 0;
        var alert = game.Views.GetPopup<MessagePopup>(PopupName.MessagePopup);
        alert.SetData(() => calls++, "Please update the game.", true, "Update", false, false, "", "Alert!", true, PopupSFXType.None);
        game.Views.ShowPopup(PopupName.MessagePopup, true);
        // Two presses in a row give two calls, since a forced alert stays up and keeps its button
        // live.
        game.Do("tap Update");
        game.Do("tap Update");
        Assert.Equal(2, calls);
        Assert.True(game.Shows(PopupName.MessagePopup));
    }

    /// <summary>
    /// An empty or null price, or one equal to the label itself, leaves a plain Yes. A price of 500
    /// is appended after two blanks.
    /// </summary>
    [Theory]
    [InlineData("", "Yes")]
    [InlineData(null, "Yes")]
    [InlineData("Yes", "Yes")]
    [InlineData("500", "Yes  500")]
    public void The_yes_button_carries_a_price_after_two_blanks(string? price, string label)
    {
        var game = new TestGame().AtHub();
        var confirm = game.Views.GetPopup<ConfirmationPopup>(PopupName.ConfirmationPopup);
        var yes = 0;
        var no = 0;
        confirm.SetMessageCallback("Buy", "Buy this?", () => yes++, price, () => no++, PopupSFXType.NormalPopupSFX);
        // The label is ready after SetMessageCallback, before the popup is shown.
        Assert.Equal(label, confirm.confirmButtonText.Text);
        game.Views.ShowPopup(PopupName.ConfirmationPopup, true);
        // The back key counts as No: its callback runs once, the one for Yes does not, and the
        // dialog closes.
        game.Do("key Escape");
        game.Seconds(0.5f);
        Assert.Equal((0, 1), (yes, no));
        Assert.False(game.Shows(PopupName.ConfirmationPopup));
    }
}
