/*
 * Checks the drawn art by rendering it to pixels: icons, flags and avatars must leave visible
 * marks, and icons and avatars must differ from one another. Render makes a bitmap of a fixed
 * pixel format, which Coverage measures and the tests hash to find duplicates. The mascot's clips
 * are tested as timed poses, and drawing a creature must not allocate after a first draw. A final
 * test renders the complete sheet and can save it for viewing.
 */
using Quorvane.Client.UI.Art;
using Quorvane.Tests;
using SkiaSharp;

namespace Quorvane.Client.Tests.Kit.Art;

public class ArtTests
{
    [Fact]
    public void Every_icon_draws_something_of_its_own()
    {
        var seen = new Dictionary<string, Icon>();
        foreach (var icon in Icons.All)
        {
            var pixels = Render(Icons.Get(icon), 64);
            // For a square icon at 64 pixels this asks for at least 164 of the 4096 pixels to be
            // clearly visible.
            Assert.True(Coverage(pixels) > 0.04, $"{icon} is nearly empty.");
            // Equal pixels give equal hashes, so the dictionary finds a duplicate without
            // comparing each pair and can still name the icon that was seen first.
            var key = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels));
            Assert.False(seen.TryGetValue(key, out var twin), $"{icon} looks exactly like {twin}.");
            seen[key] = icon;
        }
    }

    [Fact]
    public void Country_table_covers_the_world_and_every_country_has_a_flag()
    {
        Assert.True(Countries.All.Count >= 60);
        Assert.Contains(Countries.All, c => c.Name == "India");
        Assert.Equal(Countries.All.Count, Countries.All.Select(c => c.Name).Distinct().Count());
        foreach (var country in Countries.All)
        {
            var flag = Flags.Get(country.Name);
            Assert.NotNull(flag);
            // Flags share a 3 to 2 shape, so a layout can give them one fixed frame without
            // stretching.
            Assert.Equal(1.5f, flag.Size.Width / flag.Size.Height, 3);
            Assert.True(Coverage(Render(flag, 48)) > 0.3, $"The flag of {country.Name} is nearly empty.");
        }
        Assert.Null(Flags.Get("Atlantis"));
        // The lookup is case-sensitive: a name must be spelled as in the table, and an unknown one
        // gives null rather than an exception.
        Assert.Null(Flags.Get("india"));
    }

    [Fact]
    public void Nine_avatars_of_which_none_repeats_and_none_other_exists()
    {
        Assert.Equal(9, Avatars.Count);
        var hashes = Enumerable.Range(0, Avatars.Count)
            .Select(i => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Render(Avatars.Get(i), 64))))
            .ToHashSet();
        Assert.Equal(9, hashes.Count);
        // Indexes run from 0 to 8, so these are the first values outside at either end; the index
        // is neither wrapped nor clamped.
        Assert.Throws<ArgumentOutOfRangeException>(() => Avatars.Get(9));
        Assert.Throws<ArgumentOutOfRangeException>(() => Avatars.Get(-1));
    }

    [Fact]
    public void Mascot_clips_start_and_end_at_rest_and_move_between()
    {
        string[] names = ["IdleLeft", "IdleRight", "Waiting", "TapOnHead", "TapOnBody", "TapOnTail", "Jump"];
        // Compares the sequence and not just the set, so reordering the clips fails here as well.
        Assert.Equal(names, MascotClips.All.Select(c => c.Name));
        foreach (var name in names)
        {
            var clip = MascotClips.Get(name);
            Assert.True(clip.Length > 0.5f);
            Assert.Equal(CreaturePose.Rest, MascotClips.Sample(name, 0));
            Assert.Equal(CreaturePose.Rest with { Spin = clip.Sample(clip.Length).Spin % 360 }, clip.Sample(clip.Length) with { Spin = clip.Sample(clip.Length).Spin % 360 });
            // Sampling after the end holds the last pose, so a caller may let the time run on
            // without checking the clip's length.
            Assert.Equal(clip.Sample(clip.Length), clip.Sample(clip.Length + 5));
            // Samples 19 inner points, from 5 to 95 percent of the length, and needs only one that
            // differs from rest, since a clip may pause on its way.
            Assert.Contains(Enumerable.Range(1, 19), i => clip.Sample(clip.Length * i / 20) != CreaturePose.Rest);
            // Pairs each key with the next one; times must strictly rise, so two keys at the same
            // moment also fail.
            Assert.True(clip.Keys.Zip(clip.Keys.Skip(1)).All(pair => pair.First.Time < pair.Second.Time), $"{name} has keys out of order.");
        }
        Assert.Throws<KeyNotFoundException>(() => MascotClips.Sample("Dance", 0));
    }

    [Fact]
    public void Drawing_a_posed_creature_allocates_nothing_once_warm()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 200));
        var look = new CreatureLook(CreatureColors.Mint, CreatureFace.Love, CreatureAntenna.Heart, CreatureProp.StarWand);
        var clip = MascotClips.Get("Jump");
        // This first draw happens outside the measurement, so that anything built once and kept is
        // already in place when counting starts.
        Creature.Draw(surface.Canvas, new SKRect(0, 0, 200, 200), look, clip.Sample(0.5f));
        Assert.Equal(0, Allocations.LeastOf(() =>
        {
            // Steps through 50 poses from 0 to 1.47 seconds, so the result doesn't depend on a
            // single pose that happens to be cheap.
            for (var i = 0; i < 50; i++)
                Creature.Draw(surface.Canvas, new SKRect(0, 0, 200, 200), look, clip.Sample(i * 0.03f));
        }));
    }

    [Fact]
    public void The_sheet_renders_everything()
    {
        using var sheet = Showcase.RenderSheet();
        Assert.True(sheet.Width >= 2000 && sheet.Height >= 3000);
        // Files are written only when this variable names a path; a normal run stops after the
        // size check and leaves nothing on disk.
        var target = Environment.GetEnvironmentVariable("QUORVANE_ART_SHEET");
        if (string.IsNullOrEmpty(target))
            return;
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(target, data.ToArray());
        // Also saves the sheet in strips of 1200 rows. A sheet 3000 high gives strips at 0, 1200
        // and 2400, numbered 0 to 2, and Math.Min cuts the last one to 600 rows so that it stays
        // inside the image. For a target named sheet.png the first strip is sheet.0.png.
        for (var top = 0; top < sheet.Height; top += 1200)
        {
            using var part = sheet.Subset(new SKRectI(0, top, sheet.Width, Math.Min(sheet.Height, top + 1200)));
            using var partData = part.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.ChangeExtension(target, $".{top / 1200}.png"), partData.ToArray());
        }
    }

    /// <summary>
    /// Scales the longer side to the given size and keeps the proportions, so a 3 to 2 flag at 48
    /// becomes 48 by 32. Rounding up keeps a very narrow sprite at least one pixel wide.
    /// </summary>
    private static byte[] Render(Quorvane.Engine.Drawing.Sprite sprite, int size)
    {
        var w = (int)Math.Ceiling(size * sprite.Size.Width / Math.Max(sprite.Size.Width, sprite.Size.Height));
        var h = (int)Math.Ceiling(size * sprite.Size.Height / Math.Max(sprite.Size.Width, sprite.Size.Height));
        // The format is fixed so that hashes are comparable between sprites and alpha is the
        // fourth byte of each pixel, as Coverage expects.
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Draw(canvas, new SKRect(0, 0, w, h), null, 1);
        }
        return bitmap.Bytes;
    }

    /// <summary>
    /// Returns the share of pixels, from 0 to 1, whose alpha is above 40 of 255, so faint edges and
    /// soft shadows don't count as drawn. The loop starts at 3 and steps by 4 to read only the
    /// alpha bytes.
    /// </summary>
    private static double Coverage(byte[] rgba)
    {
        var covered = 0;
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] > 40)
                covered++;
        }
        return covered / (rgba.Length / 4.0);
    }
}
