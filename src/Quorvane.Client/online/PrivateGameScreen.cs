using Quorvane.Client.Board;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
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
    public Node cameraNotice = null!, qrScanner = null!;
    public Picture backgroundImage = null!;
    public bool isCameraAvailable;
    public string qrCode = "";

    private RoomCodeScanner? scanner;
    private Routine? scanning;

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

    /// <summary>Builds or refreshes the cards as the public list does; a new card is chosen, then the first.</summary>
    public void IntializePricePoolCard(List<Res_OnlinePublic_PricePool> pools)
    {
        foreach (var pool in pools)
        {
            if (PricePoolCards.Has(pricepoolElementButtons, pool)) UpdatePricePoolCard(pool);
            else InstanciatePricePoolCard(pool);
        }
        if (pricepoolElementButtons.Count > 0) pricepoolElementButtons[0].PricePoolInitialize();
    }

    public void InstanciatePricePoolCard(Res_OnlinePublic_PricePool pool) =>
        PricePoolCards.Instanciate(pricepoolElementButtons, contentParentRef, pool, compact: true)?.PricePoolInitialize();

    public void UpdatePricePoolCard(Res_OnlinePublic_PricePool pool) => PricePoolCards.Update(pricepoolElementButtons, pool);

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

    /// <summary>Makes a room: the loadout and the board theme come next, and Play there sends it.</summary>
    public void OnClickCreateGame()
    {
        MyGameData.isUserCreateRoom = true;
        ViewController.instance.ChangeView(ScreenName.PowerAndThemeSelectScreen);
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

    /// <summary>Reads a friend's code through the camera; where there is none, a notice beside the code field says so.</summary>
    public void ScanQrCode()
    {
        PlayOnclickSfx();
        scanning?.Stop();
        SetCamera();
        if (!isCameraAvailable)
        {
            cameraNotice.SetActive(true);
            return;
        }
        qrCode = "";
        qrScanner.SetActive(true);
        scanning = StartRoutine(Scan());
    }

    private const int ScanSize = 640;

    // The last camera that does not face the player, asked for at the scan zone's size; a device with none cannot scan.
    private void SetCamera()
    {
        scanner ??= new RoomCodeScanner(DeviceServices.current?.Cameras ?? new NoCameras());
        isCameraAvailable = scanner.Start(ScanSize, ScanSize);
        if (!isCameraAvailable) Log.Info("No Active camera found on the current device.");
    }

    private System.Collections.IEnumerator Scan()
    {
        while (scanner is { IsScanning: true } live)
        {
            var code = live.Scan();
            if (live.LastFrame is { } frame)
            {
                var info = new SkiaSharp.SKImageInfo(frame.Width, frame.Height, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
                backgroundImage.Sprite = Sprite.FromImage(SkiaSharp.SKImage.FromPixelCopy(info, frame.Rgba));
                backgroundImage.Node.Scale = new System.Numerics.Vector2(1, live.VerticallyMirrored ? -1 : 1);
                backgroundImage.Node.Rotation = -live.RotationAngle;
            }
            if (code is not null)
            {
                qrCode = code;
                Log.Info("####### Code " + code);
                HideQrScanner();
                RoomCodeInputField.Text = code;
                OnClickJoinGame();
                Log.Info("Scanning completed successfully!");
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Closes the scanner; closing it stops the camera, so nothing is read or joined after.</summary>
    public void HideQrScanner()
    {
        scanning?.Stop();
        scanning = null;
        scanner?.Stop();
        qrScanner.SetActive(false);
        cameraNotice.SetActive(false);
    }
}
