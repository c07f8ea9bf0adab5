using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Client.Rewards;

public sealed partial class TapCardsScreen
{
    /// <summary>The rectangle of a card as fractions of the card area, the minimum corner first.</summary>
    public readonly record struct CardPosition(float minX, float minY, float maxX, float maxY)
    {
        /// <summary>The rectangle's centre, from the middle of an area of <paramref name="area"/>, y up.</summary>
        public Vector2 Centre(Vector2 area) => new(((minX + maxX) / 2 - 0.5f) * area.X, ((minY + maxY) / 2 - 0.5f) * area.Y);
    }

    /// <summary>One kind of card: what it holds, and how a card of it is made.</summary>
    public readonly record struct ListOfCards(RewardType rewardType, Func<string, Action, CardStreak> card);

    /// <summary>The card area: each rectangle holds a card of <see cref="CardStreak.Width"/> × <see cref="CardStreak.Height"/> with a margin.</summary>
    public static readonly Vector2 CardArea = new((CardStreak.Width + 32) / 0.4f, (CardStreak.Height + 16) / 0.475f);

    public static readonly CardPosition card1Position = new(0.1f, 0.5f, 0.5f, 0.975f);
    public static readonly CardPosition card2Position = new(0.5f, 0.5f, 0.9f, 0.975f);
    public static readonly CardPosition card3Position = new(0.1f, 0, 0.5f, 0.475f);
    public static readonly CardPosition card4Position = new(0.5f, 0, 0.9f, 0.475f);
    public static readonly CardPosition selectedCardPosition = new(0.151f, 0.161f, 0.854f, 0.855f);

    private static readonly CardPosition[] Rectangles = [card1Position, card2Position, card3Position, card4Position];

    /// <summary>The card kinds a deal draws from, one per kind; every kind is dealt from the same card.</summary>
    public readonly List<ListOfCards> streakCards = [.. Enum.GetValues<RewardType>().Select(kind => new ListOfCards(kind, CardStreak.Make))];

    /// <summary>Card <paramref name="cardNumber"/> of the deal, in its rectangle at scale 0, its tap telling the drawn kind.</summary>
    public CardStreak InstantiateAndSetCard(int cardNumber, RewardType drawn, bool golden)
    {
        var card = streakCards[1].card("Card " + cardNumber, () => CardClicked(cardNumber, drawn));
        var centre = Rectangles[cardNumber - 1].Centre(CardArea);
        card.Node.At(centre.X, centre.Y);
        card.Node.Scale = Vector2.Zero;
        cardsParent.AddChild(card.Node);
        if (golden) card.SetGoldenCardBackground();
        return card;
    }
}
