using Quorvane.Client.Board;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// When each cut-in's moments fall, in seconds from the start of its clip: the particle leaving, the effect on the
/// board, the sounds of its props, and the end.
/// </summary>
public static class CutInTimeline
{
    /// <summary>Seconds of every cut-in but the domino's.</summary>
    public const float Seconds = 2.0f;

    /// <summary>Seconds between two boxes of a domino run as the board fills it.</summary>
    public const float DominoBoxSeconds = 0.3f;

    /// <summary>
    /// What frames may add to each box of a domino run, at 30 frames a second or more: the pause ends on the first
    /// frame past it, and the board waits one frame more.
    /// </summary>
    public const float DominoFrameAllowance = 2f / 30;

    /// <summary>How long the last domino box is seen before the cut-in ends.</summary>
    public const float DominoLastBoxSeconds = 0.3f;

    /// <summary>The domino's effect moment: its first box falls here.</summary>
    public const float DominoEffectAt = 0.5f;

    /// <summary>One cut-in's moments; <see cref="Particle"/> is null for a power without a flying particle.</summary>
    public sealed record Row(PowerTypes Power, float Length, float Effect, float? Particle, IReadOnlyList<(float Time, string Name)> Sounds);

    /// <summary>The most boxes a domino run can walk: from the first box of a row or column to the far edge of the largest grid.</summary>
    public static int LongestDominoRun { get; } = GridTable.All.Max(grid => Math.Max(grid.Rows, grid.Cols)) - 1;

    /// <summary>The domino's clip outlasts the longest run: its last box falls, and is seen, before the end.</summary>
    public static float DominoSeconds { get; } =
        DominoEffectAt + (LongestDominoRun - 1) * (DominoBoxSeconds + DominoFrameAllowance) + DominoLastBoxSeconds;

    /// <summary>The nine rows, in type order.</summary>
    public static IReadOnlyList<Row> All { get; } =
    [
        new(PowerTypes.DestroyBox, Seconds, 0.95f, null, [(0.78f, nameof(PowerUpAnimationState.DestroyBoxButtonPressed))]),
        new(PowerTypes.SkipTurn, Seconds, 0.9f, null, [(0.55f, nameof(PowerUpAnimationState.Sfx_SkipPowerUp_OpenShirt))]),
        new(PowerTypes.StealBox, Seconds, 1.15f, 0.75f, []),
        new(PowerTypes.BlockLine, Seconds, 1.1f, 0.8f, []),
        new(PowerTypes.SwapPower, Seconds, 1.0f, null, [(0.62f, nameof(PowerUpAnimationState.Sfx_ReversePowerUp_TurnCard))]),
        new(PowerTypes.ShuffleLines, Seconds, 0.95f, 0.8f, [(0.55f, nameof(PowerUpAnimationState.Sfx_ShufflePowerUp_ButtonPress))]),
        new(PowerTypes.ReverseTurn, Seconds, 0.95f, null, [(0.6f, nameof(PowerUpAnimationState.Sfx_ReversePowerUp_TurnCard))]),
        new(PowerTypes.DominoEffect, DominoSeconds, DominoEffectAt, null,
        [
            (0.3f, nameof(PowerUpAnimationState.DominoHandlePressed)),
            (DominoEffectAt, nameof(PowerUpAnimationState.PlayDominoBoxCreationSfx)),
        ]),
        new(PowerTypes.BoxShield, Seconds, 1.1f, 0.8f, []),
    ];

    /// <summary>The row of a power; throws for a power that has no cut-in.</summary>
    public static Row Of(PowerTypes power) => All.FirstOrDefault(row => row.Power == power)
        ?? throw new ArgumentOutOfRangeException(nameof(power), power, "No cut-in is timed for this power.");
}
