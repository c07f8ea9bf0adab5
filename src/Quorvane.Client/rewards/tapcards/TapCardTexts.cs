namespace Quorvane.Client.Rewards;

/// <summary>The tap cards' words and times.</summary>
public static class TapCardTexts
{
    public const string Title = "Tap Cards";
    public const string Pick = "Pick a card: coins, gems or powers. Mind the bombs!";
    public const string Items = " Items";
    public const string Collect = "Collect";
    public const string Continue = "Continue";
    public const string CollectLeave = "Collect & Leave";
    public const string GiveUp = "Give Up";
    public const string BadLuck = "Bad Luck!";
    public const string BombText = "A bomb! Pay to keep your prizes and go on, or give them up.";
    public const string LeaveHeader = "Give Up?";
    public const string LeaveText = "By giving up you will lose \nthe following prizes:";
    public const string LeaveCaption1 = "Collect them now and leave,";
    public const string LeaveCaption2 = "or continue and play for more.";
    public const string GiveUpEvent = "TapCard Rewards Give Up Event";
    public const string CollectedEvent = "TapCard Rewards Collected Event";
    public const string DoneHeader = "Congrulations!";
    public const string DoneText = "You have completed the Factory Rewards";
    public const string ComeBack = "New cards in ";
    public const string Level = "Level ";

    /// <summary>How much larger a revealed card stands in the middle of the table.</summary>
    public const float RevealScale = 1.45f;

    /// <summary>The burst around a won card: how many sparks, how large, for how long.</summary>
    public const int PrizeSparks = 14;
    public const float PrizeSparkSize = 56, PrizeSparkTime = 0.7f;

    /// <summary>The strip's page width and levels on a page, on a tablet and on a phone, and how long a page slides.</summary>
    public const float TabletPage = 450, PhonePage = 630, PageSlide = 0.75f;
    public const int TabletLevelsPerPage = 3, PhoneLevelsPerPage = 4;

    public const float PrizePause = 2, BombPause = 0.5f, DealWait = 0.5f, DealGrow = 0.3f, Reveal = 0.3f, FlipSound = 0.28f;
}

/// <summary>What a card holds on the tap-cards screen.</summary>
public enum RewardType
{
    Coin = 0,
    Gems = 1,
    PowerUp = 2,
    Type4 = 3,
    Bomb = 4,
}
