using System.Collections;
using System.Globalization;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Rewards;

/// <summary>
/// The tap-cards run: a strip of levels, four face-down cards a level, and the back end deciding what each tap holds.
/// Prizes add up in a tally that the player collects and leaves with; a bomb stops the run until the player pays or
/// gives up.
/// </summary>
public sealed partial class TapCardsScreen : Screen
{
    public int _currentRewardLevel = 1;
    public bool IsRewardClickable = true;
    public readonly List<LevelItems> levelItems = [];
    public LevelItems? currentSlotMachine;

    /// <summary>The strip's page width and the levels on a page.</summary>
    public float snapDistance;
    public int snapDivider;
    public readonly CardStreak?[] cards = new CardStreak?[4];
    public CardStreak? currentSelectedCard;
    public int spendGemPrice;
    public float timer;
    public int gemUsedCount;
    public int collectedRewardsCount;
    public bool fromGiveUp;
    public readonly CollectedReward collectedReward = new();

    public Node levelScrollViewContent = null!, cardsParent = null!, disableInput = null!, disableCardClick = null!;
    public Node dialogUseGem = null!, dialogLeave = null!, badLuckContinueBtnDisableInput = null!, exitRewardList = null!;
    public Label levelNum = null!, timerTxt = null!, gemCount = null!, gemPenaltyText = null!;
    public Button leaveButton = null!;
    public LeaveDialogManager leaveDialogManager = null!;

    // Every run has its number; a reply that comes back after a reset belongs to an older run and is dropped.
    private int run;

    protected override void OnEnable() => MyGameData.OnUserProfileUpdated += OnProfile;

    protected override void OnDisable() => MyGameData.OnUserProfileUpdated -= OnProfile;

    private void OnProfile(UserProfile profile) => gemCount.Text = profile.gems.ToString(CultureInfo.InvariantCulture);

    public override void Show()
    {
        Reset();
        base.Show();
        gemCount.Text = MyGameData.userProfile.gems.ToString(CultureInfo.InvariantCulture);
        // The wallet stays in sight, for the prizes fly to it.
        ViewController.instance.ShowPopup(PopupName.BottomBarPopup, false);
        BottomBarMenu.instance?.DisableAddCoinAndGemsButton(false);
        BottomBarMenu.instance?.ManageEditProfileButton(false);
        SetCollectRewardsCount();
        SetSnapDivider();
        FetchData();
    }

    public override void Hide()
    {
        base.Hide();
        BottomBarMenu.instance?.DisableAddCoinAndGemsButton(true);
        BottomBarMenu.instance?.ManageEditProfileButton(true);
        Reset();
    }

    /// <summary>Back to the start of a run; routines stop and late replies are dropped.</summary>
    public void Reset()
    {
        StopAllRoutines();
        run++;
        disableCardClick.SetActive(false);
        ClosePay(false);
        paying = false;
        fromGiveUp = false;
        _currentRewardLevel = 1;
        currentSlotMachine = null;
        currentSelectedCard = null;
        dialogUseGem.SetActive(false);
        dialogLeave.SetActive(false);
        IsRewardClickable = true;
        levelItems.Clear();
        levelNum.Text = "1";
        levelScrollViewContent.DestroyChildrenNow();
        levelScrollViewContent.Position = System.Numerics.Vector2.Zero;
        ClearEmptyElementsList();
        collectedReward.Reset();
        gemUsedCount = 0;
    }

    /// <summary>Asks for the level list of a new run.</summary>
    public void FetchData()
    {
        collectedReward.Reset();
        SetLeaveDialog(false);
        Get(MyGameData.API_GET_FetchFactoryRewardLevel, (RES_FactRewardListdResponse reply) =>
        {
            MyGameData.ResFactRewardListdResponse = reply;
            if (reply.meta.code != ReplyCodes.Ok) return;
            OnLevels(reply.data);
        });
    }

    private void OnLevels(RES_FactRewardListBaseData data)
    {
        if (data.timeRemaining >= 1)
        {
            timer = data.timeRemaining;
            timerTxt.Text = TapCardTexts.ComeBack + getHMSString(data.timeRemaining);
            timerTxt.Node.SetActive(true);
            disableInput.SetActive(true);
            return;
        }
        timerTxt.Node.SetActive(false);
        disableInput.SetActive(false);
        levelScrollViewContent.DestroyChildrenNow();
        levelScrollViewContent.AddChild(StartSlot());
        foreach (var level in data.rewards_list)
        {
            var slot = LevelItems.Make(level.level);
            slot.SetSlotMachine(level.isSafe ? 1 : 0);
            levelScrollViewContent.AddChild(slot.Node);
            levelItems.Add(slot);
        }
        AddTrailingSpacers();
        SetRewardCards();
    }

    /// <summary>The cool-down as hours, two-digit minutes and two-digit seconds.</summary>
    public static string getHMSString(int secondsLeft) =>
        string.Create(CultureInfo.InvariantCulture, $"{secondsLeft / 3600}h:{secondsLeft % 3600 / 60:00}m:{secondsLeft % 60:00}s");

    /// <summary>Deals the four cards of the current level; a level without its slot machine on the strip deals none.</summary>
    public void SetRewardCards()
    {
        currentSlotMachine?.ManageSelectedObjectHighlight(false);
        for (var i = 0; i < Math.Min(_currentRewardLevel - 1, levelItems.Count); i++) levelItems[i].MarkDone();
        currentSlotMachine = levelItems.Count >= _currentRewardLevel ? levelItems[_currentRewardLevel - 1] : null;
        cardsParent.DestroyChildrenNow();
        levelNum.Text = TapCardTexts.Level + _currentRewardLevel.ToString(CultureInfo.InvariantCulture);
        if (currentSlotMachine is null) return;
        var golden = _currentRewardLevel == 1 || _currentRewardLevel % 5 == 0;
        disableCardClick.SetActive(true);
        for (var n = 1; n <= 4; n++) cards[n - 1] = InstantiateAndSetCard(n, streakCards[GameRandom.Shared.Next(streakCards.Count)].rewardType, golden);
        StartRoutine(AnimatedEntry(golden));
    }

    /// <summary>The deal: after a moment the four cards fly out of the current slot machine, turning and growing into place.</summary>
    public IEnumerator AnimatedEntry(bool golden)
    {
        var from = SlotMachineOffset();
        var homes = cards.Select(card => card?.Node.Position ?? System.Numerics.Vector2.Zero).ToArray();
        foreach (var card in cards)
        {
            if (card is null) continue;
            card.Node.Position = from;
            card.Node.Rotation = -90;
            // A card in flight takes no tap: it would move away from under the finger.
            card.button.Interactable = false;
        }
        yield return Wait.Seconds(TapCardTexts.DealWait);
        currentSlotMachine?.cardsParent.SetActive(false);
        if (golden) SoundManager.instance?.PlayTapCardsComingGoldenSfx();
        else SoundManager.instance?.PlayTapCardsComingNormalSfx();
        for (var i = 0; i < cards.Length; i++)
        {
            if (cards[i]?.Node is not { } node) continue;
            node.MoveTo(homes[i], TapCardTexts.DealGrow).SetEase(Ease.OutCubic);
            // A card grows as it travels, so that it leaves the slot machine small and passes nothing above the table.
            node.ScaleTo(1, TapCardTexts.DealGrow).SetEase(Ease.OutCubic);
            node.TurnTo(0, TapCardTexts.DealGrow).SetEase(Ease.OutCubic);
        }
        yield return Wait.Seconds(TapCardTexts.DealGrow);
        foreach (var card in cards)
            if (card is not null && !card.Node.IsGone) card.button.Interactable = true;
        if (_currentRewardLevel % snapDivider == 0) SnapSlotMachines(_currentRewardLevel / snapDivider);
        disableCardClick.SetActive(false);
        currentSlotMachine?.ManageSelectedObjectHighlight(true);
    }

    /// <summary>A tap on card <paramref name="cardNumber"/>: the back end says what it holds.</summary>
    public void CardClicked(int cardNumber, RewardType cardType)
    {
        if (!this.IsInternetAvailable()) return;
        leaveButton.Interactable = false;
        if (!IsRewardClickable) return;
        IsRewardClickable = false;
        var revealed = false;
        Get(MyGameData.API_Get_FactoryRewardCardTap, (RES_FactRewardCardTapResponse reply) =>
        {
            MyGameData.ResFactRewardCardTapResponse = reply;
            if (reply.meta.code != ReplyCodes.Ok)
            {
                RewardAlerts.Show(reply.meta.message, "Close", null);
                return;
            }
            revealed = true;
            if (reply.data.currentLevel > 0 && MainMenuScreen.instance?.disableTapCards is { } cover) cover.SetActive(true);
            var reward = reply.data.earnedReward;
            var kind = reward.itemType switch { 0 => RewardType.Bomb, 1 => RewardType.Coin, 2 => RewardType.Gems, 3 => RewardType.PowerUp, _ => cardType };
            SetCard(cardNumber, kind, reward.rewardAmount, reward.powerupType);
        }, () =>
        {
            // A tap that reveals nothing (refused, failed, unanswered) leaves the cards to be tapped again.
            if (revealed) return;
            IsRewardClickable = true;
            disableCardClick.SetActive(false);
            leaveButton.Interactable = collectedRewardsCount > 0;
        });
        disableCardClick.SetActive(true);
        SoundManager.instance?.PlayScoreUpdateSfx();
        StartRoutine(PlayTapCardFlipSound());
    }

    /// <summary>The rotating cue, a moment after the tap, whether or not the reply has come.</summary>
    public IEnumerator PlayTapCardFlipSound()
    {
        yield return Wait.Seconds(TapCardTexts.FlipSound);
        SoundManager.instance?.PlayTapCardsRotatingSfx();
    }

    /// <summary>Turns the tapped card over to show what it holds.</summary>
    public void SetCard(int cardNumber, RewardType kind, int rewardAmount, int powerupType)
    {
        if (cards[cardNumber - 1] is not { } card) return;
        var icon = TapCardArt.Face(kind, powerupType);
        StartRoutine(LerpPosition(card, kind, rewardAmount, (PowerTypes)powerupType, icon));
    }

    /// <summary>The reveal: the tapped card comes to the middle, larger, and turns over to show what it holds.</summary>
    public IEnumerator LerpPosition(CardStreak card, RewardType kind, int rewardAmount, PowerTypes power, Engine.Drawing.Sprite? icon)
    {
        card.Node.SetSiblingIndex(cardsParent.Children.Count - 1);
        card.Node.MoveTo(selectedCardPosition.Centre(CardArea), TapCardTexts.Reveal).SetEase(Ease.OutCubic);
        card.Node.ScaleTo(TapCardTexts.RevealScale, TapCardTexts.Reveal).SetEase(Ease.OutCubic);
        yield return Wait.Seconds(TapCardTexts.Reveal);
        card.TurnOver(icon, rewardAmount, kind == RewardType.Bomb, () => StartRoutine(kind == RewardType.Bomb ? Bombed(card) : Won(card, kind, rewardAmount, power, icon)));
    }

    /// <summary>The removal: the cards left on the table shrink away together.</summary>
    public IEnumerator RemoveCards()
    {
        foreach (var card in cards)
            if (card is not null && !card.Node.IsGone) card.Node.ScaleTo(0, TapCardTexts.DealGrow).SetEase(Ease.InBack);
        yield return Wait.Seconds(TapCardTexts.DealGrow);
        foreach (var card in cards)
            if (card is not null && !card.Node.IsGone) card.Node.Destroy();
    }

    // Where the current slot machine sits, seen from the middle of the card area.
    private System.Numerics.Vector2 SlotMachineOffset()
    {
        if (currentSlotMachine is null) return System.Numerics.Vector2.Zero;
        var slot = currentSlotMachine.cardsParent.WorldRect;
        var area = cardsParent.WorldRect;
        return new System.Numerics.Vector2(slot.MidX - area.MidX, area.MidY - slot.MidY);
    }

    private IEnumerator Bombed(CardStreak card)
    {
        SoundManager.instance?.PlayTapCardsBombBlastSfx();
        card.Node.PunchPosition(new System.Numerics.Vector2(30, 0), 0.4f, 8);
        yield return Wait.Seconds(TapCardTexts.BombPause);
        currentSelectedCard = card;
        dialogUseGem.SetActive(true);
        leaveButton.Interactable = false;
        spendGemPrice = MyGameData.ResFactRewardCardTapResponse.data.earnedReward.saveRewardPenalty;
        gemPenaltyText.Text = TapCardTexts.Continue + "  " + spendGemPrice.ToString(CultureInfo.InvariantCulture) + " " + HelperUtil.getSpriteStr("Gem");
    }

    private IEnumerator Won(CardStreak card, RewardType kind, int amount, PowerTypes power, Engine.Drawing.Sprite? icon)
    {
        SoundManager.instance?.PlayAllRewardSfx();
        collectedReward.Add(kind, amount, power, icon);
        SetCollectRewardsCount();
        card.PlayParticleEffect(kind);
        yield return Wait.Seconds(TapCardTexts.PrizePause);
        yield return RemoveCards();
        collectedReward.collectedLevel = _currentRewardLevel;
        _currentRewardLevel++;
        IsRewardClickable = true;
        if (_currentRewardLevel <= levelItems.Count) SetRewardCards();
        else Completed();
    }

    private void Completed()
    {
        SetLeaveDialog(true);
        FillLeaveDialog();
        dialogLeave.SetActive(true);
        dialogUseGem.SetActive(false);
        PlayPopupSFX();
        IsRewardClickable = false;
    }

    /// <summary>The tally's count, and the leave control alive once a prize is held.</summary>
    public void SetCollectRewardsCount()
    {
        collectedRewardsCount = collectedReward.TileCount;
        collectedReward.collectRewardsText.Text = collectedRewardsCount + TapCardTexts.Items;
        leaveButton.Interactable = collectedRewardsCount > 0;
    }

    /// <summary>The strip's paging: wider pages of more levels on a phone than on a tablet.</summary>
    public void SetSnapDivider() => (snapDistance, snapDivider) = MyGameData.isTabletDevice
        ? (TapCardTexts.TabletPage, TapCardTexts.TabletLevelsPerPage)
        : (TapCardTexts.PhonePage, TapCardTexts.PhoneLevelsPerPage);

    /// <summary>Slides the strip to page <paramref name="distanceMultiplier"/>.</summary>
    public void SnapSlotMachines(int distanceMultiplier) =>
        levelScrollViewContent.MoveTo(new System.Numerics.Vector2(distanceMultiplier * -snapDistance, 0), TapCardTexts.PageSlide).SetEase(Ease.InOutCubic);

    // A GET of the transport, its reply read as a record; a reply of an older run is dropped. The ended action runs when
    // the call is over, whatever its outcome, unless the run it belongs to has been reset meanwhile.
    private void Get<T>(string endpoint, Action<T> handle, Action? ended = null) where T : new()
    {
        var mine = run;
        StartRoutine(ApiServices.instance.Get(endpoint, null, true, text =>
        {
            if (mine == run && TryRead(text, out T record)) handle(record);
        }, () =>
        {
            if (mine == run) ended?.Invoke();
        }));
    }

    private void Post<T>(string endpoint, string body, Action<T> handle, Action? ended = null) where T : new()
    {
        var mine = run;
        StartRoutine(ApiServices.instance.Post(endpoint, body, true, text =>
        {
            if (mine == run && TryRead(text, out T record)) handle(record);
        }, () =>
        {
            if (mine == run) ended?.Invoke();
        }));
    }

    private static bool TryRead<T>(string text, out T record) where T : new()
    {
        try
        {
            record = ProtocolJson.Read<T>(text);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            ApiServices.HandleAPIError();
            record = default!;
            return false;
        }
    }
}
