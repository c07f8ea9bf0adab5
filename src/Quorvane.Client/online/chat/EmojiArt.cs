using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Online;

/// <summary>The pictures of the quick-chat emojis, drawn once from their creatures and clips.</summary>
public static class EmojiArt
{
    private static readonly Dictionary<EmojiFace, (Sprite Still, List<Sprite> Frames)> Made = [];

    /// <summary>The still picture of an emoji: its creature at rest.</summary>
    public static Sprite Still(EmojiFace face) => Art(face).Still;

    /// <summary>The frames of an emoji: its clip sampled at <see cref="ChatTables.EmojiFps"/>, made once.</summary>
    public static List<Sprite> Frames(EmojiFace face) => Art(face).Frames;

    private static (Sprite Still, List<Sprite> Frames) Art(EmojiFace face)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(face, out var art)) Made[face] = art = (Frame(face.Look, CreaturePose.Rest), Sample(face));
            return art;
        }
    }

    private static List<Sprite> Sample(EmojiFace face)
    {
        var clip = MascotClips.Get(face.Clip);
        var count = Math.Max(1, (int)MathF.Ceiling(clip.Length * ChatTables.EmojiFps));
        return [.. Enumerable.Range(0, count).Select(i => Frame(face.Look, clip.Sample(i / (float)ChatTables.EmojiFps)))];
    }

    private static Sprite Frame(CreatureLook look, CreaturePose pose) =>
        Sprite.Record(ChatTables.EmojiSize, ChatTables.EmojiSize, canvas => Creature.Draw(canvas, Inside, look, pose));

    // Head room for the jumps and arms of the clips.
    private static readonly SkiaSharp.SKRect Inside = new(ChatTables.EmojiSize * 0.14f, ChatTables.EmojiSize * 0.24f, ChatTables.EmojiSize * 0.86f, ChatTables.EmojiSize * 0.96f);
}
