using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Rewards;
using Quorvane.Engine.Input;
using SkiaSharp;

namespace Quorvane.Bench.Monkey;

public sealed partial class Monkey
{
    // Labels that lead back, best first; those last only when nothing else is offered. The first-run lessons hold
    // the back key, so their Skip is the way out.
    private static readonly string[] WayBack = ["Back", "Close", "Home", "Okay", "OK", "Retry", "Cancel", "No", "Skip", "Continue", "Leave", "Yes"];

    // Popups that may stand over the hub: its own bar, and the loader of a fetch.
    private static readonly string[] HubPopups = ["BottomBarPopup", "LoadingPopup"];

    /// <summary>
    /// At the end, from the hub, gives every match the game left the time to end by the back end's rules (a missing
    /// player forfeits), and reports a match that still holds fees.
    /// </summary>
    private void Settle()
    {
        http.Calm = true;
        Pass(SettleSeconds);
        foreach (var match in ledger.Unsettled()) Found("coins", match);
        report.Matches = (int)ledger.Matches();
    }

    /// <summary>Finds the way back to the hub, then audits every wallet; a screen with no way back is reported with its picture.</summary>
    private void Check()
    {
        GoAway(-1);
        http.Calm = true;
        report.HubChecks++;
        string[] before = [.. trace];
        if (BackToHub()) Audit();
        else Stuck([.. before, .. trace.TakeLast(4)]);
        http.Calm = false;
    }

    private bool BackToHub()
    {
        for (var step = 0; step < WayBackSteps; step++)
        {
            Pass(0.6);
            if (AtHub()) return true;
            // Every third step is Escape; the others try the offered ways back in turn, best first, so that a way
            // that leads nowhere does not hide the next.
            var ways = probe.Targets()
                .Select(t => (Target: t, Rank: Array.FindIndex(WayBack, w => w.Equals(t.Label, StringComparison.OrdinalIgnoreCase))))
                .Where(w => w.Rank >= 0).OrderBy(w => w.Rank).Select(w => w.Target).ToList();
            if (step % 3 != 2 && ways.Count > 0)
            {
                var way = ways[step / 3 % ways.Count];
                Remember($"way back: tap '{way.Label}' on {probe.Screen()}");
                Tap(way.Centre);
            }
            else
            {
                Remember($"way back: Escape on {probe.Screen()}");
                app.Stage.Input.KeyDown(Key.Escape);
            }
        }
        Pass(2);
        return AtHub();
    }

    private bool AtHub() =>
        probe.Screen() == nameof(ScreenName.MainMenuScreen) && probe.Popups().All(HubPopups.Contains) &&
        LoadingSplashScreen.instance is not { isLoadingSplashEnabled: true };

    private void Stuck(IReadOnlyList<string> steps)
    {
        var picture = Path.Combine(options.PictureFolder, $"monkey-{options.Seed}-{action}.png");
        using (var image = host.Capture(540))
        using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
        using (var file = File.Create(picture))
            data.SaveTo(file);
        var labels = string.Join(", ", probe.Targets().Select(t => $"'{t.Label}'"));
        Report(new Finding("stuck", options.Seed, action,
            $"no way back to the hub from {probe.Screen()} with popups [{string.Join(", ", probe.Popups())}]; targets {labels}; " +
            $"the back key goes to {BackKeyGoesTo()}; splash {(LoadingSplashScreen.instance is { isLoadingSplashEnabled: true } ? "on" : "off")}", steps)
        {
            Picture = picture,
        });
        // The run goes on from the hub, as a player would after restarting the game.
        var views = ViewController.instance;
        foreach (var row in views.popups) if (row.popup.isActive && !HubPopups.Contains(row.popupName.ToString())) views.HidePopup(row.popupName);
        views.ChangeView(ScreenName.MainMenuScreen);
        Pass(1);
    }

    private const double CountPatience = 5;

    private static bool Counting() => AnimationHandler.instance is { } counts && (counts.CoinCount.Busy || counts.GemCount.Busy);

    // Where the views would send Escape: the popup they hold open, or else the screen.
    private static string BackKeyGoesTo()
    {
        var views = ViewController.instance;
        return views.isPopupOpen && views.currentPopup is { } popup ? popup.GetType().Name : $"the screen (popup open: {views.isPopupOpen})";
    }

    /// <summary>Every wallet against its ledger, and the hub's coins and gems against the server's once it has fetched them.</summary>
    private void Audit()
    {
        report.LedgerChecks++;
        MainMenuScreen.instance.FetchUserProfile(false);
        Quiet();
        Pass(0.5);
        // A count-up under way lands on its total within a few seconds: the shown wallet is judged where it lands.
        for (var waited = 0.0; waited < CountPatience && Counting(); waited += 0.25) Pass(0.25);
        foreach (var difference in ledger.Differences()) Found("coins", difference);
        var player = MyGameData.userProfile.user_id;
        if (player.Length == 0 || ledger.Wallet(player) is not { } wallet) return;
        var hub = MainMenuScreen.instance;
        if (hub.coinTxt.Text != wallet.Coins.ToString(CultureInfo.InvariantCulture))
            Found("shown wallet", $"the hub shows {hub.coinTxt.Text} coins, the server holds {wallet.Coins}");
        if (hub.gemTxt.Text != wallet.Gems.ToString(CultureInfo.InvariantCulture))
            Found("shown wallet", $"the hub shows {hub.gemTxt.Text} gems, the server holds {wallet.Gems}");
    }
}
