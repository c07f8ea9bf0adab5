using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>The seven-day login streak: a cell a day, one of them claimable, and the countdown to the next.</summary>
public sealed partial class StreakRewardPopup : Popup
{
    public string FetchDataEndpoint = "";
    public string ClaimRewardEndpoint = "";
    public RewardSystemType rewardSystemType;

    public StreakRewardData streakData = new();
    public int rewardsCount;
    public StreakRewardItem? ClaimableReward;
    public bool isAnyRewardCanBeClaimed;
    public StreakRewardItem? nextRewardItem;
    public float next_reward_timer;
    public bool playedShowSFX;

    public Node row1 = null!, row2 = null!, row3 = null!;
    public Label countdownText = null!;
    private StreakRewardItem? lastDayCell;
    private Routine? countdown;

    // The day being claimed: every cell is dead until its outcome.
    private bool claiming;

    protected override void OnCreate()
    {
        base.OnCreate();
        Init(RewardSystemType.Streak, MyGameData.API_Get_FetchStreakRewardsData, MyGameData.API_Post_ClaimStreakReward);
    }

    /// <summary>Names the reward system and its two endpoints.</summary>
    public void Init(RewardSystemType type, string fetchDataEndpoint, string claimRewardEndpoint)
    {
        rewardSystemType = type;
        FetchDataEndpoint = fetchDataEndpoint;
        ClaimRewardEndpoint = claimRewardEndpoint;
    }

    /// <summary>Fetches the days and builds the popup, which shows itself when a day can be claimed.</summary>
    public void Initialize() => StartRoutine(ApiCalls.instance.MakeGetApiCall<RES_StreakRewardsData>(FetchDataEndpoint, OnFetchData, false));

    /// <summary>The daily-streak cue, the first time only.</summary>
    public void PlayShowSFX()
    {
        if (playedShowSFX) return;
        playedShowSFX = true;
        SoundManager.instance?.PlayDailyStreakSfx();
    }

    /// <summary>Shows the popup when a day can be claimed.</summary>
    public void ShowStreakRewardPopup()
    {
        if (isAnyRewardCanBeClaimed) ViewController.instance.ShowPopup(PopupName.StreakRewardsPopup, true);
        else Log.Info(StreakTuning.NoneToClaim);
    }

    public override void Hide()
    {
        base.Hide();
        StopRoutine(countdown);
    }

    /// <summary>The back button and the back key: one step back.</summary>
    public void OnClickBack()
    {
        SoundManager.instance?.PlayButtonClick();
        MyGameData.buttonTapEvent.buttonType = AnalyticsButtonTapEvents.StreakRewardsTap.ToString();
        AnalyticsManager.LogEvent(AnalyticsEvents.ButtonTap, MyGameData.buttonTapEvent);
        base.Back();
    }

    public override void Back() => OnClickBack();

    /// <summary>Builds the cells from a day list; a refusal builds nothing.</summary>
    public void OnFetchData(RES_StreakRewardsData reply)
    {
        if (reply.meta.code != ReplyCodes.Ok)
        {
            Log.Info("Streak days refused: " + reply.meta.message);
            return;
        }
        Build(reply.data);
        if (streakData.streakStatus == (int)StreakRewardsStreakStatus.Broken) AskToSave();
        if (Prefs.GetInt(MyGameData.Prefs_TutorialCompleted) == 1 && !MyGameData.IsLoginBonusAdded) ShowStreakRewardPopup();
    }

    private void Build(StreakRewardData data)
    {
        var tablet = MyGameData.isTabletDevice;
        var (width, height) = tablet ? (StreakTuning.TabletCellWidth, StreakTuning.TabletCellHeight) : (StreakTuning.CellWidth, StreakTuning.CellHeight);
        row1.DestroyChildrenNow();
        row2.DestroyChildrenNow();
        lastDayCell?.Node.DestroyNow();
        lastDayCell = null;
        streakData = data;
        ClaimableReward = nextRewardItem = null;
        isAnyRewardCanBeClaimed = false;
        claiming = false;
        next_reward_timer = data.timeRemaining;
        rewardsCount = data.dailyStreaks.Count;
        for (var position = 0; position < data.dailyStreaks.Count; position++)
        {
            var day = data.dailyStreaks[position];
            var last = day.streakIndex >= rewardsCount;
            var cell = StreakRewardItem.Make(last ? (tablet ? StreakTuning.TabletLastCellWidth : StreakTuning.LastCellWidth) : width, height, last);
            getParent(position).AddChild(cell.Node);
            if (last) lastDayCell = cell;
            cell.Set(day, OnRewardClaim);
            if (day.status == (int)StreakItemRewardStatus.CanClaim)
            {
                cell.button.Interactable = true;
                ClaimableReward = cell;
                isAnyRewardCanBeClaimed = true;
                if (day.streakIndex == rewardsCount) SendStreakEvent(day.streakIndex);
            }
            else
            {
                cell.button.Interactable = false;
                if (day.status == (int)StreakItemRewardStatus.Locked) nextRewardItem ??= cell;
            }
        }
        countdownText.Node.SetActive(true);
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    /// <summary>The row of a 0-based position: three in the first, three in the second, the rest in the third.</summary>
    public Node getParent(int position) => position < 3 ? row1 : position >= 6 ? row3 : row2;

    private static void SendStreakEvent(int index)
    {
        MyGameData.streakRewardDataEvent.streakIndex = index;
        AnalyticsManager.LogEvent(AnalyticsEvents.DailyRewardStreak, MyGameData.streakRewardDataEvent);
    }

    private IEnumerator Countdown()
    {
        if (next_reward_timer < 0) yield break;
        while (true)
        {
            next_reward_timer -= Stage.Time.Delta;
            countdownText.Text = StreakTuning.NextReward + Clock(next_reward_timer);
            if (next_reward_timer <= 0)
            {
                nextRewardItem?.SetClaimState(StreakItemRewardStatus.CanClaim);
                countdownText.Node.SetActive(false);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Seconds as two-digit hours, minutes and seconds joined by colons.</summary>
    public static string Clock(float seconds)
    {
        var t = Math.Max(0, seconds);
        var minutes = (int)(t / 60);
        return $"{minutes / 60:00}:{minutes % 60:00}:{(int)(t % 60):00}";
    }
}

/// <summary>Which reward system a view is.</summary>
public enum RewardSystemType
{
    Scratch = 0,
    SpinWheel = 1,
    Streak = 2,
    DailyReward = 3,
    FiveCard = 4,
}
