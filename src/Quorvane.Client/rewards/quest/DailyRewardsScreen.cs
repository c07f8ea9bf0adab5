using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>
/// The daily reward quest: a ladder of tiers from the back end. The first is free; each later one opens with one
/// rewarded ad, is then claimed, and its reward flies to the wallet.
/// </summary>
public sealed partial class DailyRewardsScreen : RewardSystemBasePopup
{
    public DailyRewardQuestData dailyRewardQuestData = new();
    public float nextRewardTimer;
    public int currentUnlockedTierIndex;
    public List<RewardBar> rewardObjectsList = [];
    public Label timerText = null!;
    public Node disableInput = null!;
    public Node rowsContainer = null!;

    public const int collectItemStatus = 0, unlockedItemStatus = 1, collectedItemStatus = 3;

    private Routine? countdown;

    protected override void OnCreate()
    {
        base.OnCreate();
        Init(RewardSystemType.DailyReward, MyGameData.API_Get_DailyRewardRewardsData, MyGameData.API_Post_DailyRewardRewardsData);
    }

    public override void Show()
    {
        InternetManager.OnInternetConnectionStatusChanged += OnConnection;
        base.Show();
        FetchData<RES_DailyRewards>(OnFetchData, true);
    }

    public override void Hide()
    {
        InternetManager.OnInternetConnectionStatusChanged -= OnConnection;
        base.Hide();
        StopRoutine(countdown);
        ClearDailyRewards();
    }

    /// <summary>The close button: one step back, and the hub asks for the profile again.</summary>
    public void OnClickClose()
    {
        base.Back();
        MainMenuScreen.instance?.FetchUserProfile(true);
    }

    public override void Back() => OnClickClose();

    private void OnConnection(bool online)
    {
        if (online && canvas.Enabled) FetchData<RES_DailyRewards>(OnFetchData, true);
    }

    /// <summary>The hub's notice that the quest's ad has loaded: the waiting tier's button comes alive.</summary>
    public void EnableRewardBar()
    {
        if (rewardObjectsList.Count == 0 || currentUnlockedTierIndex < 1 || currentUnlockedTierIndex > rewardObjectsList.Count) return;
        rewardObjectsList[currentUnlockedTierIndex - 1].ManageCollectButton(AdSlots.manager?.IsAdLoaded(GameAdID.DailyRewards_RewardedAd) == true);
    }

    /// <summary>Builds the ladder from a reply; a refusal says so and returns to the hub.</summary>
    public void OnFetchData(RES_DailyRewards reply)
    {
        ClearDailyRewards();
        disableInput.SetActive(false);
        if (reply.meta.code != ReplyCodes.Ok)
        {
            RewardAlerts.Show(QuestTuning.FetchFailed, "Close", () => ViewController.instance.ChangeView(ScreenName.MainMenuScreen));
            return;
        }
        dailyRewardQuestData = reply.data;
        nextRewardTimer = reply.data.timeRemaining;
        foreach (var tier in reply.data.dailyRewards)
        {
            if (tier.status == (int)DailyRewardQuestLockStatus.Unlocked) currentUnlockedTierIndex = tier.streakIndex;
            var row = RewardBar.Make();
            row.onTap = OnRowTapped;
            rowsContainer.AddChild(row.Node);
            row.InitializeRewardTier(tier);
            rewardObjectsList.Add(row);
        }
        rowsContainer.AddChild(Heading(QuestTuning.FreeCoins), 0);
        rowsContainer.AddChild(Heading(QuestTuning.FreeRewards), Math.Min(2, rowsContainer.Children.Count));
        timerText = TimerText();
        rowsContainer.AddChild(timerText.Node);
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
        timerText.Node.SetActive(CountdownVisible(reply.data.dailyRewards));
        MyGameData.UpdateUserProfile(reply.data.userProfile);
        MyGameData.refreshProfile();
    }

    /// <summary>Whether the countdown shows: never while tier 1 is locked; else unless tier 1 waits while tier 2 is unlocked.</summary>
    public static bool CountdownVisible(IReadOnlyList<DailyReward> tiers)
    {
        if (tiers.Count == 0 || tiers[0].status == (int)DailyRewardQuestLockStatus.Locked) return false;
        return tiers.Count < 2 || tiers[1].status != (int)DailyRewardQuestLockStatus.Unlocked || tiers[0].status == (int)DailyRewardQuestLockStatus.Claimed;
    }

    /// <summary>Empties the ladder.</summary>
    public void ClearDailyRewards()
    {
        rowsContainer.DestroyChildrenNow();
        rewardObjectsList.Clear();
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            nextRewardTimer -= Stage.Time.Delta;
            var allClaimed = dailyRewardQuestData.dailyRewards.TrueForAll(t => t.status == (int)DailyRewardQuestLockStatus.Claimed);
            timerText.Text = (allClaimed ? QuestTuning.NextRewardIn : QuestTuning.CollectIn) + Spelled(nextRewardTimer);
            if (nextRewardTimer <= 0)
            {
                FetchData<RES_DailyRewards>(OnFetchData, true);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Seconds as "01H 02M 05S".</summary>
    public static string Spelled(float seconds)
    {
        var t = Math.Max(0, seconds);
        var minutes = (int)(t / 60);
        return $"{minutes / 60:00}H {minutes % 60:00}M {(int)(t % 60):00}S";
    }
}
