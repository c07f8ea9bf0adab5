using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>
/// From one of the actor's boxes, walks right or down through open boxes and the actor's own, up to the opponent's
/// first box or the edge, and draws every undrawn side of the boxes walked for the actor, blocked ones included.
/// Neighbours that this closes are the actor's too.
/// </summary>
internal sealed class DominoEffectRule : BoxPowerRule
{
    public override PowerTypes Kind => PowerTypes.DominoEffect;
    public override bool TurnPasses => true;

    public override int Steps(SRES_MoveData move) => move.boxes.Count;

    protected override bool Offers(PowerUse use, Cell cell) =>
        use.Board.IsComplete(cell) && use.Board.OwnerOf(cell) == use.Actor && TryParseDirection(use.Request.Direction, out _);

    protected override void Apply(PowerUse use, Cell cell, SRES_MoveData move)
    {
        var board = use.Board;
        TryParseDirection(use.Request.Direction, out var direction);
        List<Cell> walk = [];
        if (direction is { } side)
            for (var next = board.Neighbour(cell, side); next is { } box && MayEnter(use, box); next = board.Neighbour(box, side))
                walk.Add(box);

        foreach (var box in walk)
            foreach (var line in Sides.All.Select(side => Board.LineOf(box, side)).Where(line => !board.IsDrawn(line)))
                board.Draw(line, use.Actor);
        move.direction = use.Request.Direction;
        move.boxes = [.. walk.Select(board.Record)];
    }

    /// <summary>The walk goes through open boxes and the actor's own.</summary>
    private static bool MayEnter(PowerUse use, Cell box) =>
        use.Board.OwnerOf(box) == "" || use.Board.OwnerOf(box) == use.Actor;

    /// <summary>Reads "right" or "bottom"; "" is a run without direction, which walks nothing.</summary>
    private static bool TryParseDirection(string? text, out Side? direction)
    {
        direction = text switch
        {
            MatchTexts.Right => Side.Right,
            MatchTexts.Bottom => Side.Bottom,
            _ => null,
        };
        return direction is not null || string.IsNullOrEmpty(text);
    }
}
