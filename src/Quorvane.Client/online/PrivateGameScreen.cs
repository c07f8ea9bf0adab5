using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Widgets;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>
/// The private-room hub: pick a prize pool and a grid and make a room whose code a friend types, or type or paste a
/// friend's code and join theirs.
/// </summary>
public sealed partial class PrivateGameScreen : Screen
{
    public const string NoCamera = "No camera here: type or paste the code.";

    /// <summary>The grids, by board id: the server's prototype and the grid.</summary>
    public static readonly (string Proto, GameMode_Grid Grid, string Label)[] Grids =
    [
        (MyGameData.proto_6x3, GameMode_Grid.SixByThree, "6 x 3"),
        (MyGameData.proto_7x4, GameMode_Grid.SevenByFour, "7 x 4"),
        (MyGameData.proto_8x5, GameMode_Grid.EightByFive, "8 x 5"),
    ];

    public Node contentParentRef = null!;
    public List<PricepoolElementButton> pricepoolElementButtons = [];
    public List<Button> gridButtons = [];
    public List<Node> gridMarks = [];
    public TextField RoomCodeInputField = null!;
    public Node cameraNotice = null!;
    public bool isCameraAvailable;
    public string qrCode = "";

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        MainMenuScreen.instance?.HideBottomBarMenu();
        InitializeCardsScreen();
        HideQrScanner();
        RoomCodeInputField.Text = "";
        SetupButtonsGrid(2);
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        HideQrScanner();
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        Log.Info("Back button called");
    }

    /// <summary>The cards of private rooms; the first one is chosen once they are there.</summary>
    public void InitializeCardsScreen() => StartRoutine(ApiCalls.instance.MakeGetApiCall<Res_OnlinePublic_Root>(
        MyGameData.API_GET_PricePoolCardsListing, [new("gameType", "2")], reply => IntializePricePoolCard(reply.data)));

    public void IntializePricePoolCard(List<Res_OnlinePublic_PricePool> pools)
    {
        foreach (var pool in pools)
        {
            if (pricepoolElementButtons.Find(c => c.PricePoolId == pool.poolId) is { } card)
                card.SetupButton(pool.poolId, Text(pool.spendAmount), Text(pool.earnAmount), pool.poolStatus == Res_OnlinePublic_PricePool.CardState.comingSoon);
            else if (pool.poolStatus != Res_OnlinePublic_PricePool.CardState.comingSoon)
            {
                var made = PricepoolElementButton.Make(pricepoolElementButtons.Count, compact: true);
                contentParentRef.AddChild(made.Node);
                made.SetupButton(pool.poolId, Text(pool.spendAmount), Text(pool.earnAmount), false);
                made.PricePoolInitialize();
                pricepoolElementButtons.Add(made);
            }
        }
        if (pricepoolElementButtons.Count > 0) pricepoolElementButtons[0].PricePoolInitialize();
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Chooses the grid of board id <paramref name="id"/>; any other id changes nothing.</summary>
    public void SetupButtonsGrid(int id)
    {
        if (id < 0 || id >= Grids.Length) return;
        MyGameData.currentProto_id = Grids[id].Proto;
        MyGameData.currentGameMode_grid = Grids[id].Grid;
        for (var i = 0; i < gridMarks.Count; i++) gridMarks[i].SetActive(i == id);
    }

    public void OnclickGridButton(int id)
    {
        SetupButtonsGrid(id);
        PlayOnclickSfx();
    }

    public void PlayOnclickSfx() => SoundManager.instance?.PlayButtonClick();

    /// <summary>Makes a room; the pre-match screen sends it when it is there, otherwise it goes at once, without powers.</summary>
    public void OnClickCreateGame()
    {
        MyGameData.isUserCreateRoom = true;
        if (ViewController.instance.HasScreen(ScreenName.PowerAndThemeSelectScreen)) ViewController.instance.ChangeView(ScreenName.PowerAndThemeSelectScreen);
        else OnlineEntry.CreatePrivate(this, []);
        PlayOnclickSfx();
    }

    /// <summary>Checks the typed code with the server, then joins its room.</summary>
    public void OnClickJoinGame()
    {
        var code = RoomCodeInputField.Text.Trim();
        if (code.Length == 0) return;
        PlayOnclickSfx();
        OnlineEntry.CheckCodeAndJoin(this, code, () => Log.Info(">>>" + code));
    }

    /// <summary>Scanning needs a camera; where there is none, a notice beside the code field says so.</summary>
    public void ScanQrCode()
    {
        PlayOnclickSfx();
        if (!isCameraAvailable)
        {
            Log.Info("No Active camera found on the current device.");
            cameraNotice.SetActive(true);
        }
    }

    public void HideQrScanner() => cameraNotice.SetActive(false);
}
