/*
 * Builds the node of an animated creature: a graphic, clips that write its pose, a driver that
 * chooses clips, and optional tap areas.
 */
using Quorvane.Client.Core;
using Quorvane.Client.UI.Art;
using Quorvane.Engine;
using Quorvane.Engine.Clips;

namespace Quorvane.Client.UI;

public static partial class Kit
{
    /// <summary>
    /// A living mascot: it idles left and right, now and then waits, and answers taps on its head, body and
    /// tail with their clips.
    /// </summary>
    public static Node Mascot(CreatureLook look, float size, bool tappable = true)
    {
        var mascot = new UI.Mascot(look);
        var clips = new Clip[MascotClips.All.Count];
        for (var i = 0; i < clips.Length; i++)
        {
            var clip = MascotClips.All[i];
            // Each clip writes the pose sampled at t into this one mascot, so every mascot needs
            // its own set of clips.
            clips[i] = new Clip(clip.Name, clip.Length, (_, t) => mascot.Pose = clip.Sample(t));
        }
        var node = new Node("mascot").Sized(size, size).With(mascot);
        node.Add(new ClipAnimator().With(clips));
        var driver = node.Add(new CharacterAnimation());
        node.Add(new MascotStart(driver));
        // The three tap bands take 0.3, 0.35 and 0.3 of the size: 60, 70 and 60 at size 200.
        if (!tappable) return node;
        return node.With(
            Tappable(new Node("head").StretchWide(size * 0.3f, 1).PivotAt(0.5f, 1), "Mascot head", driver.TapOnHeadAnimation),
            Tappable(new Node("body").StretchWide(size * 0.35f, 0.5f), "Mascot body", driver.TapOnBodyAnimation),
            Tappable(new Node("tail").StretchWide(size * 0.3f, 0).PivotAt(0.5f, 0), "Mascot feet", driver.TapOnTailAnimation));
    }

    /// <summary>
    /// Holds the first idle back until Start runs, instead of calling the driver while the node is
    /// still being built.
    /// </summary>
    private sealed class MascotStart(CharacterAnimation driver) : Component
    {
        protected override void Start() => driver.IdleLeftAnimation();
    }
}
