using Quorvane.Protocol;

namespace Quorvane.Backend.Matches.Rules;

/// <summary>One power use under way: the board, the request and the actor's side of the match.</summary>
internal sealed record PowerUse(Board Board, PowerRequest Request, string Actor, string Opponent,
    List<Powerup> Loadout, Func<PowerTypes, bool> InStock, Random Random);

/// <summary>The rule of one power kind.</summary>
internal abstract class PowerRule
{
    public abstract PowerTypes Kind { get; }

    /// <summary>Whether the move goes to the opponent after a use.</summary>
    public abstract bool TurnPasses { get; }

    /// <summary>
    /// Applies the use when its target is one the game offers, filling the kind's fields of the answer; otherwise
    /// returns false and changes nothing.
    /// </summary>
    public abstract bool TryApply(PowerUse use, SRES_MoveData move);

    /// <summary>The boxes that the players' boards fill one after another after this answer.</summary>
    public virtual int Steps(SRES_MoveData move) => 0;
}

/// <summary>A power aimed at a box.</summary>
internal abstract class BoxPowerRule : PowerRule
{
    public sealed override bool TryApply(PowerUse use, SRES_MoveData move)
    {
        if (!use.Board.TryParseCell(use.Request.BoxId, out var cell) || !Offers(use, cell))
            return false;
        Apply(use, cell, move);
        return true;
    }

    /// <summary>Whether the board offers the box as this kind's target.</summary>
    protected abstract bool Offers(PowerUse use, Cell cell);

    protected abstract void Apply(PowerUse use, Cell cell, SRES_MoveData move);
}

/// <summary>A power aimed at a line, named by one of its boxes and that box's side.</summary>
internal abstract class LinePowerRule : PowerRule
{
    public sealed override bool TryApply(PowerUse use, SRES_MoveData move)
    {
        var request = use.Request;
        if (!use.Board.TryParseLine(request.BoxId, request.Move, out var line) || !Offers(use, line))
            return false;
        use.Board.TryParseCell(request.BoxId, out var named);
        Apply(use, named, line, move);
        return true;
    }

    /// <summary>Whether the board offers the line as this kind's target.</summary>
    protected abstract bool Offers(PowerUse use, Line line);

    protected abstract void Apply(PowerUse use, Cell named, Line line, SRES_MoveData move);
}

/// <summary>A power that needs no target.</summary>
internal abstract class PlainPowerRule : PowerRule
{
    public sealed override bool TryApply(PowerUse use, SRES_MoveData move)
    {
        Apply(use, move);
        return true;
    }

    protected abstract void Apply(PowerUse use, SRES_MoveData move);
}
