using Quorvane.Engine;
using Quorvane.Engine.Clips;
using Quorvane.Engine.Drawing;
using Quorvane.Protocol;

namespace Quorvane.Client.Powerups;

/// <summary>
/// What a cut-in character plays for one power: the character's art, built fresh for each cut-in, and its clips;
/// the first clip is the cut-in itself.
/// </summary>
public sealed record CutInController(Func<Node> character, IReadOnlyList<Clip> clips);

/// <summary>One power's entry of the cut-in catalogue.</summary>
public sealed record AnimationControllerListWithDividers
{
    /// <summary>The character and its clips.</summary>
    public required CutInController animationController { get; init; }

    /// <summary>The power the entry is for.</summary>
    public required PowerTypes powerTypes { get; init; }

    /// <summary>The head of the flying particle, where the power has one.</summary>
    public Sprite? trailHeadImage { get; init; }

    /// <summary>The effect that rides on the flying particle, or the side particles of a shuffle.</summary>
    public Func<Node>? particleTemplate { get; init; }

    /// <summary>The band that sweeps across the display behind the character.</summary>
    public Sprite? dividerSprite { get; init; }
}

/// <summary>The cut-in catalogue: one entry per power type.</summary>
public sealed class PowerUpCharacterAnimationData
{
    /// <summary>The entries, looked up by their power type.</summary>
    public List<AnimationControllerListWithDividers> animationControllerListWithDividersList { get; } = [];

    /// <summary>The first entry for a type, or null.</summary>
    public AnimationControllerListWithDividers? EntryOf(PowerTypes type) =>
        animationControllerListWithDividersList.Find(entry => entry.powerTypes == type);

    /// <summary>Seconds of the first clip of a type's entry; 0 when there is none.</summary>
    public float FirstClipLength(PowerTypes type) =>
        EntryOf(type)?.animationController.clips is [var first, ..] ? first.Length : 0;
}
