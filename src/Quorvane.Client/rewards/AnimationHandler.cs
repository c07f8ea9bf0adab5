using System.Numerics;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>
/// Flies rewards to where they are kept: coins and gems to the wallet counters, which then count up, and powers to the
/// inventory tab. It lives on its own layer above the popups, so that closing a view never takes a flight with it; it
/// never talks to the back end and never changes the shared profile. It is the one owner of the wallet counters as
/// shown: every count and every new total from the profile goes through it.
/// </summary>
public sealed partial class AnimationHandler : Component, IUpdatable
{
    static AnimationHandler() => ClassWide.OnReset(static () => instance = null);

    /// <summary>The live service.</summary>
    public static AnimationHandler? instance;

    /// <summary>The screen-wide veil behind the flying icons.</summary>
    public Picture animationOverlay = null!;

    /// <summary>Where the icons fly; the layer above the popups.</summary>
    public Node flightLayer = null!;

    public float randomizeVal = FlightTuning.ScatterRadius;
    public float animationTime = FlightTuning.AnimationTime;
    public float animationTimeModifier = FlightTuning.AnimationTimeModifier;

    /// <summary>The counter punch now running, shared by both counters.</summary>
    public Tween? coinUIScaleTweener;

    // Every running flight holds the overlay; the last one to end lifts it.
    private int overlayHolds;

    /// <summary>The coin counter's text; it always holds a plain integer.</summary>
    public Label CointText => Bar?.coinText ?? spareCoins;

    /// <summary>The gem counter's text.</summary>
    public Label GemtText => Bar?.gemText ?? spareGems;

    /// <summary>The coin counter: the target of coin flights.</summary>
    public Node? CoinUI_Position => Bar?.Node.FindNamed("wallet:Coins")?.FindNamed("Coin");

    /// <summary>The gem counter.</summary>
    public Node? GemUI_Position => Bar?.Node.FindNamed("wallet:Gems")?.FindNamed("Gem");

    /// <summary>The inventory tab of the bottom bar: the target of power flights.</summary>
    public Node? BottomInventory_Position => Bar?.Node.FindNamed("tab:Powers");

    /// <summary>How many flights are under way.</summary>
    public int FlightsUnderWay => overlayHolds;

    private readonly Label spareCoins = new(), spareGems = new();

    private static BottomBarMenu? Bar => BottomBarMenu.instance;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        if (instance is not null && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        flightLayer = Node;
        animationOverlay = Node.FindNamed("flight overlay")!.Get<Picture>()!;
    }

    /// <inheritdoc />
    protected override void Start() => animationOverlay.Node.SetActive(false);

    /// <summary>Shows the overlay with the given alpha; its colour stays.</summary>
    public void EnableAnimationOverlay(float alphaValue)
    {
        animationOverlay.Alpha = alphaValue;
        animationOverlay.Node.SetActive(true);
    }

    /// <summary>Hides the overlay.</summary>
    public void DisableAnimationOverlay() => animationOverlay.Node.SetActive(false);

    /// <summary>The bend of a flight between two points: half way, then off to the upper right.</summary>
    public static Vector2 CurvePoint(Vector2 startPos, Vector2 finalPos) =>
        startPos + (finalPos - startPos) * 0.5f + new Vector2(FlightTuning.CurveLift, FlightTuning.CurveLift);

    /// <summary>A coin burst from the middle of the screen, with the coin counter counting to <paramref name="data"/>.</summary>
    public void SpawnCoin(int noCoins, float initialDelay, UpdatedUserProfileData data, int type, float overlayValue, Action? onComplete)
    {
        StartRoutine(Anim_ShopCoinGems(CoinUI_Position, Currency.Coins, initialDelay, noCoins, overlayValue, onComplete, PlayCoinsTravel, FlightTuning.ArrivalScale));
        StartRoutine(CoinGemUIAnimate(type, data, FlightTuning.CountUpDelay, 2));
    }

    /// <summary>The same with gems.</summary>
    public void SpawnGems(int noCoins, float initialDelay, UpdatedUserProfileData data, int type, float overlayValue, Action? onComplete)
    {
        StartRoutine(Anim_ShopCoinGems(GemUI_Position, Currency.Gems, initialDelay, noCoins, overlayValue, onComplete, PlayGemsTravel, FlightTuning.ArrivalScale));
        StartRoutine(CoinGemUIAnimate(type, data, FlightTuning.CountUpDelay, 2));
    }

    /// <summary>Coins from a reward row's icon to the counter, which counts up over <paramref name="time"/>.</summary>
    public void SpawnCoinReward(Node parentTransform, int noCoins, float initialDelay, UpdatedUserProfileData data, int type, float time, Action? onComplete)
    {
        StartRoutine(RowBurst(parentTransform, CoinUI_Position, Currency.Coins, initialDelay, noCoins, onComplete, PlayCoinsTravel));
        StartRoutine(CoinGemUIAnimate(type, data, FlightTuning.CountUpDelay, time));
    }

    /// <summary>The same with gems.</summary>
    public void SpawnGemReward(Node parentTransform, int noCoins, float initialDelay, UpdatedUserProfileData data, int type, float time, Action? onComplete)
    {
        StartRoutine(RowBurst(parentTransform, GemUI_Position, Currency.Gems, initialDelay, noCoins, onComplete, PlayGemsTravel));
        StartRoutine(CoinGemUIAnimate(type, data, FlightTuning.CountUpDelay, time));
    }

    /// <summary>The counter's total as a record, from the counters as shown (or the totals they count to) plus what was won.</summary>
    public UpdatedUserProfileData ShownPlus(int coins, int gems) => new()
    {
        coins = (CoinCount.Total ?? CoinCount.Shown) + coins,
        gems = (GemCount.Total ?? GemCount.Shown) + gems,
    };

    /// <summary>The coin counter as shown.</summary>
    public WalletCount CoinCount => coinCount ??= new WalletCount(() => CointText);

    /// <summary>The gem counter as shown.</summary>
    public WalletCount GemCount => gemCount ??= new WalletCount(() => GemtText);

    private WalletCount? coinCount, gemCount;

    /// <summary>
    /// The wallet's totals as the back end last gave them: a count under way goes on to them, and a counter with no
    /// count shows them at once.
    /// </summary>
    public void ShowWallet(int coins, int gems)
    {
        CoinCount.Settle(coins);
        GemCount.Settle(gems);
    }

    void IUpdatable.Update()
    {
        CoinCount.Advance(Stage.Time.GameTime, Stage.Time.Delta);
        GemCount.Advance(Stage.Time.GameTime, Stage.Time.Delta);
    }

    private static void PlayCoinsTravel() => SoundManager.instance?.PlayCoinTravelMultipleSfx();

    private static void PlayGemsTravel() => SoundManager.instance?.PlayGemsTravelSfx();
}

/// <summary>The two wallet currencies a flight can carry.</summary>
public enum Currency
{
    Coins,
    Gems,
}
