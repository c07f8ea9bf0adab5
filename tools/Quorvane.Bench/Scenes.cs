namespace Quorvane.Bench;

/// <summary>The scenes measured, in order. The floor comes first: every other scene is compared with it.</summary>
public static class Scenes
{
    /// <summary>The floor's name.</summary>
    public const string Floor = "floor";

    /// <summary>All scenes.</summary>
    public static readonly IReadOnlyList<BenchScene> All =
    [
        new(Floor, FloorGame.Create, FloorGame.Prepare),
        new("hub", GameScenes.Create, GameScenes.Hub),
        new("board", GameScenes.Create, GameScenes.Board),
        new("cut-in", GameScenes.Create, CutInScenes.Heaviest_cut_in),
        new("reward-flight", GameScenes.Create, RewardScenes.RewardFlight),
        new("scratch", GameScenes.Create, RewardScenes.Scratch),
    ];
}
