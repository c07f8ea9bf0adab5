using Quorvane.Client.UI.Art;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Powerups;

/// <summary>
/// One power's cut-in as drawing: its cast member, the keyframes it moves through, and what it draws at a time of
/// its clip. It draws in the character's frame: the origin at the character's centre, in layout units, y down.
/// </summary>
public abstract class CutInAct
{
    /// <summary>Side length of the square the creature is drawn in.</summary>
    protected const float Body = 480;

    protected CutInAct(PowerTypes power)
    {
        Times = CutInTimeline.Of(power);
        Look = PowerArtTable.LookOf(power);
        Family = PowerArtTable.FamilyOf(power);
    }

    /// <summary>When the moments of this cut-in fall.</summary>
    public CutInTimeline.Row Times { get; }

    /// <summary>The power's cast member.</summary>
    protected CreatureLook Look { get; }

    /// <summary>The look the creature is drawn with: its cast member's, or that without a prop the act draws itself.</summary>
    protected virtual CreatureLook DrawnLook => Look;

    /// <summary>The power's colour family.</summary>
    protected Family Family { get; }

    /// <summary>The creature's keyframes in time order, the first at 0.</summary>
    protected abstract IEnumerable<PoseKey> Motion();

    private MascotClip? motion;

    /// <summary>The creature's pose at a time of the clip.</summary>
    public CreaturePose PoseAt(float t) => (motion ??= new MascotClip(GetType().Name, Times.Length, [.. Motion()])).Sample(t);

    /// <summary>Draws the frame at <paramref name="t"/> seconds.</summary>
    public abstract void Draw(SKCanvas canvas, float t);

    /// <summary>Draws the creature in the square of <see cref="Body"/> around <paramref name="centre"/>, with what it wears or holds.</summary>
    protected void Creature(SKCanvas canvas, SKPoint centre, CreaturePose pose, CreatureLook? look = null,
        Action<SKCanvas, CreaturePose>? behind = null, Action<SKCanvas, CreaturePose>? front = null)
    {
        var rect = SKRect.Create(centre.X - Body / 2, centre.Y - Body / 2, Body, Body);
        if (behind is not null) InBody(canvas, rect, pose, behind);
        UI.Art.Creature.Draw(canvas, rect, look ?? DrawnLook, pose);
        if (front is not null) InBody(canvas, rect, pose, front);
    }

    private static void InBody(SKCanvas canvas, SKRect rect, CreaturePose pose, Action<SKCanvas, CreaturePose> draw)
    {
        canvas.Save();
        canvas.Concat(CreatureFrame.Matrix(rect, pose));
        draw(canvas, pose);
        canvas.Restore();
    }

    /// <summary>Where a hand of the creature drawn around <paramref name="centre"/> is, in the act's frame.</summary>
    protected static SKPoint HandAt(SKPoint centre, CreaturePose pose, int side) =>
        CreatureFrame.Matrix(SKRect.Create(centre.X - Body / 2, centre.Y - Body / 2, Body, Body), pose).MapPoint(CreatureFrame.Hand(side, pose));

    /// <summary>The creature at rest, which the keyframe tables change.</summary>
    protected static CreaturePose Rest => CreaturePose.Rest;

    /// <summary>The light of the power's hue behind the character, that swells as it arrives.</summary>
    protected void Backlight(SKCanvas canvas, SKPoint centre, float t)
    {
        var swell = CutInInk.Back(CutInInk.Progress(t, 0, 0.35f)) * (1 - CutInInk.Progress(t, Times.Length - 0.25f, 0.25f));
        // As large on the screen as before the character was enlarged: the glow is the widest soft piece drawn each frame.
        CutInSparks.Glow(canvas, centre, 300 / CutInTemplate.CharacterScale * swell, Family.Line, 0.5f);
    }

    /// <summary>The keyframes every cut-in starts with: it springs up from a crouch as it slides in.</summary>
    protected static PoseKey[] Arrive(CreaturePose then) =>
    [
        new(0, Rest with { Squash = 0.8f, EyeOpen = 0.3f, ArmLeft = 10, ArmRight = 10 }),
        new(0.16f, Rest with { Squash = 1.14f, Hop = 18, EyeOpen = 1.2f, ArmLeft = 120, ArmRight = 120, MouthOpen = 1 }, PoseEase.Out),
        new(0.3f, then),
    ];

    /// <summary>The keyframes every cut-in ends with: a bow of the knees before it slides away.</summary>
    protected PoseKey[] Leave(CreaturePose from) =>
    [
        new(Times.Length - 0.25f, from),
        new(Times.Length - 0.1f, Rest with { Squash = 0.86f, ArmLeft = 20, ArmRight = 20 }),
        new(Times.Length, Rest with { Squash = 1.08f, Hop = 10 }, PoseEase.Out),
    ];
}
