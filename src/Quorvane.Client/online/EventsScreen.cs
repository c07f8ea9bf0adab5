using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Online;

/// <summary>One tab header: its rectangle, the page it opens, its label and its background.</summary>
public sealed class CustomTab
{
    public Node rect = null!;
    public Group group = null!;
    public Label text = null!;
    public Picture tabImage = null!;
}

/// <summary>The Events tab: "Friends" joins a room by code or leads to making one; "Events" is still to come.</summary>
public sealed partial class EventsScreen : Screen
{
    // How far the open tab's top edge rises, and in what time.
    private const float TabLift = 15, TabLiftSeconds = 0.2f;

    public enum SelectedTab
    {
        Friends = 0,
        Events = 1,
    }

    public Group friendsCanvasGroup = null!, eventsCanvasGroup = null!;
    public List<CustomTab> tabRef = [];
    public SelectedTab currentTab;
    public Sprite? enabledSprite, disabledSprite;
    public SkiaSharp.SKColor enabledColor, disabledColor;
    public Node comingSoonImage = null!, disableImage = null!;
    public float bounceHeight = 40, bounceSpeed = 0.8f;
    public Tween? bounceTween;

    /// <summary>The sparkles of the events page.</summary>
    public Node eventsParticles = null!;

    public BottomBarMenuButton? bottomBarEventsButton;
    public TextField RoomCodeInputField = null!;

    /// <summary>The mask over the character's picture and its insets, in hundredths of the screen's width and height.</summary>
    public Node rectMask = null!;
    public float fillPersentage, fillPersentageBottom = 6;

    private readonly Dictionary<CustomTab, (float Height, float Y, float Lift)> tabRest = [];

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
        SetCharacter();
        RoomCodeInputField.Text = "";
        OnRoomNameInputfieldValueChanged("");
        var views = ViewController.instance;
        if (!views.HasPopup(PopupName.BottomBarPopup)) return;
        views.DisableShopButtons(false);
        views.ShowPopup(PopupName.BottomBarPopup, false);
        if (BottomBarMenu.instance is { } bar)
        {
            bottomBarEventsButton ??= bar.bottomBarMenuButtons.FirstOrDefault(static tab => tab.buttonType == BottomBarMenuButton.ButtonType.Event);
            if (bottomBarEventsButton is not null) bar.SelectButton(bottomBarEventsButton);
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
            ManageParticleSystem(true);
            StartBounce();
            SelectEventsTab();
        }
        else
        {
            ManageParticleSystem(false);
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

    /// <summary>Shows or hides the events page's sparkles.</summary>
    public void ManageParticleSystem(bool shown) => eventsParticles.SetActive(shown);

    // The open tab takes the lit look and its top edge rises; the others go quiet and settle.
    private void ResizeTabs()
    {
        foreach (var tab in tabRef)
        {
            var open = tab.group.Alpha >= 1;
            tab.tabImage.Sprite = open ? enabledSprite : disabledSprite;
            tab.text.Color = open ? enabledColor : disabledColor;
            if (!tabRest.TryGetValue(tab, out var rest)) tabRest[tab] = rest = (tab.rect.SizeDelta.Y, tab.rect.Position.Y, 0);
            var target = open ? TabLift : 0;
            var node = tab.rect;
            node.Number(rest.Lift, target, TabLiftSeconds, lift =>
            {
                tabRest[tab] = rest with { Lift = lift };
                node.SizeDelta = new System.Numerics.Vector2(node.SizeDelta.X, rest.Height + lift);
                node.Position = new System.Numerics.Vector2(node.Position.X, rest.Y + lift / 2);
            });
            Log.Info($"Tab {tab.text.Text}: {(open ? "open" : "closed")}");
        }
    }

    // The character's picture is clipped by the screen's size, so it never runs under the panels.
    private void SetCharacter()
    {
        var size = Node.Size;
        var left = size.X * fillPersentage / 100;
        var bottom = -(size.Y * fillPersentageBottom / 100);
        rectMask.Stretch(left, 0, 0, bottom);
    }

    private void StartBounce()
    {
        ResetBounce();
        bounceTween = comingSoonImage.MoveTo(comingSoonImage.Position + new System.Numerics.Vector2(0, bounceHeight), bounceSpeed)
            .SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true).SetRealTime();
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
