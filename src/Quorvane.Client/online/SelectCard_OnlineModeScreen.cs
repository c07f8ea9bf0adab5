using Quorvane.Client.Core;
using Quorvane.Client.Server;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

/// <summary>The list of prize-pool cards of public online play: each offers an entry fee and a prize.</summary>
public sealed partial class SelectCard_OnlineModeScreen : Screen
{
    static SelectCard_OnlineModeScreen() => ClassWide.OnReset(static () => Instance = null);

    public static SelectCard_OnlineModeScreen? Instance { get; private set; }

    public Node contentParentRef = null!;
    public List<PricepoolElementButton> pricepoolElementButtons = [];

    private Routine? breathing;
    private Tween? currentTweenSequence;

    /// <inheritdoc />
    protected override void OnCreate()
    {
        base.OnCreate();
        Instance ??= this;
    }

    /// <summary>Asks the server for the cards; they are built or refreshed when the answer comes.</summary>
    public void InitializeCardsScreen() => StartRoutine(ApiCalls.instance.MakeGetApiCall<Res_OnlinePublic_Root>(
        MyGameData.API_GET_PricePoolCardsListing, [new("gameType", "1")], reply =>
        {
            Log.Info("MyGameData.API_GET_PricePoolCardsListing: " + ProtocolJson.Write(reply));
            IntializePricePoolCard(reply.data);
        }));

    /// <summary>Builds the cards the first time and refreshes them after; the list never shrinks.</summary>
    public void IntializePricePoolCard(List<Res_OnlinePublic_PricePool> pools)
    {
        foreach (var pool in pools)
        {
            if (PricePoolCards.Has(pricepoolElementButtons, pool)) UpdatePricePoolCard(pool);
            else InstanciatePricePoolCard(pool);
        }
    }

    public void InstanciatePricePoolCard(Res_OnlinePublic_PricePool pool) =>
        PricePoolCards.Instanciate(pricepoolElementButtons, contentParentRef, pool, compact: false);

    public void UpdatePricePoolCard(Res_OnlinePublic_PricePool pool) => PricePoolCards.Update(pricepoolElementButtons, pool);

    /// <inheritdoc />
    public override void Show()
    {
        base.Show();
        breathing?.Stop();
        breathing = StartRoutine(StartAnimatingButton(3));
    }

    /// <inheritdoc />
    public override void Hide()
    {
        base.Hide();
        breathing?.Stop();
        breathing = null;
        currentTweenSequence?.Kill();
        currentTweenSequence = null;
        contentParentRef.Scale = System.Numerics.Vector2.One;
    }

    /// <inheritdoc />
    public override void Back()
    {
        base.Back();
        foreach (var card in pricepoolElementButtons) card.CommingSoonCanvasRef.SetActive(false);
    }

    /// <summary>The way to the knockout tournaments, which are made and joined by code.</summary>
    public void OnClickTournament()
    {
        ViewController.instance.ChangeView(ScreenName.TournamentGameScreen);
        SoundManager.instance?.PlayButtonClick();
    }

    /// <summary>After <paramref name="allotedTime"/> seconds the list starts to breathe.</summary>
    public System.Collections.IEnumerator StartAnimatingButton(float allotedTime)
    {
        for (var t = 0f; t < allotedTime; t += Stage.Time.Delta) yield return null;
        currentTweenSequence = contentParentRef.ScaleTo(1.02f, 0.5f).SetEase(Ease.InSine).SetLoops(-1, yoyo: true);
    }
}
