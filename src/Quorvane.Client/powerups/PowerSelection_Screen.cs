using System.Collections;
using Quorvane.Client.Core;
using Quorvane.Engine;
using Quorvane.Engine.Drawing;
using Quorvane.Engine.Layout;
using Quorvane.Engine.Widgets;

namespace Quorvane.Client.Powerups;

/// <summary>
/// The Powers tab, a grid of the owned powers with their counts; and the equip hub of the whole game, which makes
/// the equipped copy of every power equipped and the views of its slot.
/// </summary>
public sealed partial class PowerSelection_Screen : Screen
{
    static PowerSelection_Screen() => ClassWide.OnReset(static () => instance = null);

    public static PowerSelection_Screen? instance;

    /// <summary>The templates of the views the hub makes.</summary>
    public Func<Node> powerElementTemplateRef = PowerSelectionButton_Inventory.Template;
    public Func<Node> powerElementGameplayTemplateRef = PowerSelectionButtonGameplay.Template;
    public Func<Node> powerSlotElementTemplate = PowerSelectionSlot.Template;
    public Func<Node>? powerSlotElementTemplate_Gameplay = PowerGameplayButton.Template;
    public Func<Node>? powerSlotDirectionTemplate_Gameplay = DominoDirectionTemplate.Build;

    /// <summary>One record per player; position = player index.</summary>
    public List<PlayerPowerUIWrapper> playerPowerUIWrappers = [];

    public Node promptMsgParentRef = null!;
    public Label promptMsgTextRef = null!;
    public bool IsPromptOpen;

    public Grid gridLayout = null!;
    public System.Numerics.Vector2 minDimension = new(UI.Art.PowerCards.CardWidth, UI.Art.PowerCards.CardHeight);
    public System.Numerics.Vector2 maxDimension = new(UI.Art.PowerCards.CardWidth * 1.08f, UI.Art.PowerCards.CardHeight * 1.08f);
    public System.Numerics.Vector2 referenceResolution = new(1080, 2160);
    public float referenceHeight = 2160;

    /// <summary>The tab bar's Powers tab.</summary>
    public BottomBarMenuButton? bottomBarInventoryButton;

    public PowerUpImageElements comingSoonPowerUpImageElements = PowerArtTable.ComingSoon;

    /// <summary>The art of every power type, shared with the shop, the tutorials and the power introduction.</summary>
    public IReadOnlyList<PowerUpImageElements> powerUpImageElements => _powerUpImageElements;

    private IReadOnlyList<PowerUpImageElements> _powerUpImageElements = PowerArtTable.Records;

    public Func<Node> emptyObject = static () => new Node("spacer").Sized(UI.Art.PowerCards.CardWidth, UI.Art.PowerCards.CardHeight);
    public List<Node> emptyElementsList = [];

    public float persentageChange;
    public System.Numerics.Vector2 newCellSize;
    public int multiplier;
    public float offset;

    private bool joined;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        instance ??= this;
        for (var i = 0; i < PowerTuning.Players; i++) playerPowerUIWrappers.Add(new PlayerPowerUIWrapper());
        playerPowerUIWrappers[0].contentParent = gridLayout.Node;
    }

    /// <inheritdoc />
    protected override void Start() => JoinEquips();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (joined) return;
        if (PowerManager.instance is not null && Stage is not null) JoinEquips();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (!joined || PowerManager.instance is not { } manager) return;
        foreach (var player in manager.playersPowerList)
        {
            player.EquipPowerCalled.Unsubscribe(EquipeActionCallback);
            player.UnEquipPowerCalled.Unsubscribe(UnequipActionCallback);
        }
        joined = false;
    }

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        DealCards();
        var views = ViewController.instance;
        if (!views.HasPopup(PopupName.BottomBarPopup)) return;
        views.ShowPopup(PopupName.BottomBarPopup, false);
        if (BottomBarMenu.instance is { } bar)
        {
            bottomBarInventoryButton ??= bar.Tab(BottomBarMenuButton.ButtonType.Inventory);
            bar.SelectButton(bottomBarInventoryButton);
        }
        views.DisableShopButtons(false);
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        if (ViewController.instance.HasPopup(PopupName.BottomBarPopup)) ViewController.instance.DisableShopButtons(true);
    }

    /// <summary>Shows a toast for <paramref name="Time"/> seconds; a second toast only replaces the text.</summary>
    public void PromptMsg(string msg, float Time)
    {
        promptMsgTextRef.Text = msg;
        if (IsPromptOpen) return;
        IsPromptOpen = true;
        promptMsgParentRef.SetActive(true);
        StartRoutine(ClosePrompt(Time));
    }

    /// <summary>Switches a player's in-game power panel: off, it stays in sight, dimmed, and takes no taps.</summary>
    public void PowerPannelManagement(bool powerState, int Index)
    {
        if (playerPowerUIWrappers.ElementAtOrDefault(Index)?.powerSlotParentRef is not { } panel) return;
        var group = panel.Get<Group>() ?? panel.Add(new Group());
        group.Interactable = powerState;
        group.Alpha = powerState ? 1 : PowerTuning.LockedPanelAlpha;
    }

    /// <summary>Switches a player's in-game swap picker on or off.</summary>
    public void ManagePowerInventoryGameplay(bool state, int Index) =>
        playerPowerUIWrappers.ElementAtOrDefault(Index)?.powerInventoryGameplay?.SetActive(state);

    /// <summary>The add-more control: the shop, on its first tab.</summary>
    public void OnClickAddMorePower()
    {
        SoundManager.instance?.PlayButtonClick();
        PowerShop.Open(0);
    }

    // The cards come in one after another, each growing into its cell.
    private void DealCards()
    {
        var index = 0;
        foreach (var card in gridLayout.Node.Children)
        {
            card.Scale = new System.Numerics.Vector2(PowerTuning.DealScale);
            card.ScaleTo(1, PowerTuning.DealSeconds).SetDelay(index++ * PowerTuning.DealStagger).SetEase(Engine.Ease.OutBack);
        }
    }

    /// <summary>The equipped slots the hub made for a player.</summary>
    public List<PowerSelectionSlot>? SlotsOf(int player) => playerPowerUIWrappers.ElementAtOrDefault(player)?.listOfEquippedPowersInventoryUI;

    private IEnumerator ClosePrompt(float seconds)
    {
        yield return Wait.Seconds(seconds);
        IsPromptOpen = false;
        yield return Wait.Frame;
        promptMsgParentRef.SetActive(false);
    }

    private void JoinEquips()
    {
        if (joined || PowerManager.instance is not { } manager) return;
        foreach (var player in manager.playersPowerList)
        {
            player.EquipPowerCalled.Subscribe(EquipeActionCallback);
            player.UnEquipPowerCalled.Subscribe(UnequipActionCallback);
        }
        joined = true;
    }
}
