/*
 * Checks at the hub that a toast appears in capitals and, given one second, is gone 1.5 seconds
 * later.
 */
namespace Quorvane.Client.Tests.Core;

public class ToastTests
{
    [Fact]
    public void A_toast_shows_its_text_in_capitals_and_hides_itself_in_real_time()
    {
        var game = new TestGame().AtHub();
        game.Views.ShowToast("Code copied", 1);
        game.Do("wait CODE COPIED");
        game.Seconds(1.5f);
        Assert.DoesNotContain("CODE COPIED", game.Do("see"));
    }
}
