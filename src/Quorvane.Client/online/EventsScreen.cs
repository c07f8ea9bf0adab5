using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>The Events tab: "Friends" joins a room by code or leads to making one; "Events" is still to come.</summary>
public sealed partial class EventsScreen : Screen
{
    public enum SelectedTab
    {
        Friends = 0,
        Events = 1,
    }

    public Group friendsCanvasGroup = null!, eventsCanvasGroup = null!;
    public List<Button> tabRef = [];
    public SelectedTab currentTab;
    public Node comingSoonImage = null!, disableImage = null!;
    public TextField RoomCodeInputField = null!;
    public float bounceHeight = 40, bounceSpeed = 0.8f;

    private Tween? bounceTween;
    private BottomBarMenuButton? eventsButton;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        SelectFriendsTab();
        RoomCodeInputField.ValueChanged.Subscribe(OnRoomNameInputfieldValueChanged);
    }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        RoomCodeInputField.Text = "";
        OnRoomNameInputfieldValueChanged("");
        var views = ViewController.instance;
        if (!views.HasPopup(PopupName.BottomBarPopup)) return;
        views.DisableShopButtons(false);
        views.ShowPopup(PopupName.BottomBarPopup, false);
        if (BottomBarMenu.instance is { } bar)
        {
            eventsButton ??= bar.bottomBarMenuButtons.FirstOrDefault(static tab => tab.buttonType == BottomBarMenuButton.ButtonType.Event);
            if (eventsButton is not null) bar.SelectButton(eventsButton);
        }
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        SelectFriendsTab();
        if (ViewController.instance.HasPopup(PopupName.BottomBarPopup)) ViewController.instance.DisableShopButtons(true);
        ResetBounce();
    }

    public void OnTabSelected(int index)
    {
        currentTab = (SelectedTab)index;
        if (currentTab == SelectedTab.Events)
        {
            StartBounce();
            SelectEventsTab();
        }
        else
        {
            ResetBounce();
            SelectFriendsTab();
        }
        SoundManager.instance?.PlayButtonClick();
    }

    private void SelectFriendsTab()
    {
        Page(friendsCanvasGroup, true);
        Page(eventsCanvasGroup, false);
        RoomCodeInputField.Text = "";
        OnRoomNameInputfieldValueChanged("");
        ResizeTabs();
    }

    private void SelectEventsTab()
    {
        Page(eventsCanvasGroup, true);
        Page(friendsCanvasGroup, false);
        ResizeTabs();
    }

    private static void Page(Group page, bool shown)
    {
        page.Alpha = shown ? 1 : 0;
        page.Interactable = page.BlocksInput = shown;
    }

    // The open tab stands a little taller.
    private void ResizeTabs()
    {
        for (var i = 0; i < tabRef.Count; i++)
        {
            var open = (int)currentTab == i;
            tabRef[i].Node.ScaleTo(open ? 1.08f : 1, 0.2f);
        }
    }

    private void StartBounce()
    {
        ResetBounce();
        bounceTween = comingSoonImage.MoveTo(comingSoonImage.Position + new System.Numerics.Vector2(0, bounceHeight), bounceSpeed)
            .SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);
    }

    private void ResetBounce()
    {
        bounceTween?.Kill();
        bounceTween = null;
        comingSoonImage.Position = System.Numerics.Vector2.Zero;
    }

    private void OnRoomNameInputfieldValueChanged(string text)
    {
        disableImage.SetActive(text.Trim().Length == 0);
        Log.Info($"Code field: '{text}', join {(text.Trim().Length == 0 ? "off" : "on")}");
    }

    /// <summary>Checks the typed code with the server, then joins its room.</summary>
    public void OnClickJoinPrivateGame()
    {
        var code = RoomCodeInputField.Text.Trim();
        if (code.Length == 0) return;
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        MainMenuScreen.instance?.HideBottomBarMenu();
        OnlineEntry.CheckCodeAndJoin(this, code, static () =>
        {
            MyGameData.currentGameMode_state = GameMode_State.None;
            MainMenuScreen.instance?.ShowBottomBarMenu();
        });
    }

    /// <summary>Leads to the private-room hub to make a room.</summary>
    public void OnClickCreatePrivateGame()
    {
        Log.Info("click private");
        SoundManager.instance?.PlayButtonClick();
        if (!this.IsInternetAvailable()) return;
        MyGameData.isTournamentGame = false;
        MyGameData.currentGameMode = GameMode.Online;
        MyGameData.currentGameMode_state = GameMode_State.Private;
        if (MyGameData.userProfile.IsLoggedIn) ViewController.instance.ChangeView(ScreenName.PrivateGameScreen);
    }
}
