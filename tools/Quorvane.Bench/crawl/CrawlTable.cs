namespace Quorvane.Bench.Crawl;

/// <summary>What the crawl knows beforehand: the views that no control opens, and the taps it handles with care.</summary>
public static class CrawlTable
{
    /// <summary>
    /// The views that a player does not reach by tapping from the hub, each with the reason. Every other registered
    /// screen and popup must be reached, or the crawl fails.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> NotOpenedByTaps = new Dictionary<string, string>
    {
        ["OlderGameModeScreen"] = "the older online entry screens are kept, but no menu opens them",
        ["EnterNameScreen"] = "one of the older online entry screens, which no menu opens",
        ["EnterCodeScreen"] = "one of the older online entry screens, which no menu opens",
        ["ThemeSettingsScreen"] = "the board theme picker: the one theme is chosen before an online match, and no menu opens it",
        ["QRScannerScreen"] = "the stand-alone scanner; the private room screen scans in place, and no menu opens it",
        ["SpinwheelScreen"] = "the spin wheel is built but not offered on the hub",
        ["SpinwheelRewardsPopup"] = "the spin wheel's reward, behind the wheel that is not offered",
        ["FirstTimeTutorialScreen"] = "registered, but no view changes to it",
        ["AskForPowerupIntroPopup"] = "registered, but no view shows it",
        ["ShareCodePopup"] = "the older private room's code, shown by the grid screen behind the older entry screens",
        ["InteractiveTutorialPopup"] = "shown between the first-run lessons, which the crawl skips as a player may; the first-run script of CI meets it",
        ["NoInternetPopup"] = "shown when the network goes away, which the crawl does not make happen",
        ["NoInternetIconGamePlayPopup"] = "shown in a match when the network goes away, which the crawl does not make happen",
    };

    /// <summary>Targets that the crawl never taps: a board's lines and boxes are played, not explored.</summary>
    public static bool Skipped(string name) => name.StartsWith("line:", StringComparison.Ordinal) || name.StartsWith("box:", StringComparison.Ordinal);

    /// <summary>
    /// Taps that change the account or the wallet for good, explored only once everything else has been: after them
    /// the roads that led to other views may no longer be there.
    /// </summary>
    public static readonly IReadOnlySet<string> Lasting = new HashSet<string>(StringComparer.Ordinal)
    {
        "Log Out", "Login with Play Games", "Unlink", "Play as Guest",
    };

    /// <summary>
    /// The hub's targets that open a panel or a tip of its own, each with a label that shows while it is open: the
    /// crawl closes them before it sets out from the hub again.
    /// </summary>
    public static readonly (string Toggle, string Open)[] Toggles = [("More Options", "Game Settings"), ("Close Tip", "Close Tip")];

    /// <summary>Labels that lead back, best first, as a player would look for them.</summary>
    public static readonly string[] WayBack = ["Back", "Close", "Home", "Okay", "OK", "OKAY", "Resume", "Cancel", "No", "Continue", "Leave", "Yes", "Skip"];

    /// <summary>Screens that are told apart by the kind of match: a match's own screen and its results.</summary>
    public static readonly IReadOnlySet<string> ByMode = new HashSet<string>(StringComparer.Ordinal) { "GameplayScreen", "WinnerScreen", "GameOverScreen" };

    /// <summary>Screens on which a player waits for something to happen, such as an opponent.</summary>
    public static readonly IReadOnlySet<string> Waiting = new HashSet<string>(StringComparer.Ordinal) { "MatchMakingScreen" };

    /// <summary>How long, in game seconds, the crawl waits on such a screen or follows a lesson's hand.</summary>
    public const int WaitSeconds = 60;

    /// <summary>The longest a short notice or a power prompt stays on show.</summary>
    public const int NoticeSeconds = 5;

    /// <summary>The back end's setting of a new player's coins, and the crawl's.</summary>
    public const string WalletSetting = "Backend:Economy:StartingCoins", Wallet = "1000000";

    /// <summary>Game seconds given to a match's result, with its ad, to arrive after the last line.</summary>
    public const int ResultSeconds = 5;

    /// <summary>Controls that close something standing in the way, such as an ad before a result, at its own time.</summary>
    public static readonly IReadOnlySet<string> InTheWay = new HashSet<string>(StringComparer.Ordinal) { "Close Ad" };

    /// <summary>What the crawl types into an empty text field that a tap opened.</summary>
    public const string Typed = "Crawler";

    /// <summary>Popups that come and go by themselves while a request travels, and so do not make a place.</summary>
    public static readonly IReadOnlySet<string> Passing = new HashSet<string>(StringComparer.Ordinal) { "LoadingPopup" };
}
