using Quorvane.Client.UI.Art;
using Quorvane.Engine.Drawing;
using SkiaSharp;

namespace Quorvane.Client.UI;

/// <summary>
/// The baked faces of buttons and panels: glossy gradients with a darker lip and a soft sheen, recorded
/// once per tone and size and then only blitted.
/// </summary>
public static class ControlArt
{
    private static readonly Dictionary<(Family, int, int, int, bool), Sprite> Buttons = [];
    private static readonly Dictionary<(int, int, int, SKColor, SKColor, SKColor), Sprite> Panels = [];

    /// <summary>Share of a button's height taken by the lip beneath its face.</summary>
    public const float LipShare = 0.09f;

    /// <summary>A pill or rounded button face of the tone's colours.</summary>
    public static Sprite Button(Family family, float width, float height, float radius, bool outlined = false)
    {
        var key = (family, (int)width, (int)height, (int)radius, outlined);
        if (Buttons.TryGetValue(key, out var sprite)) return sprite;
        sprite = Sprite.Record(width, height, canvas => DrawButton(canvas, family, width, height, radius, outlined));
        Buttons[key] = sprite;
        return sprite;
    }

    /// <summary>A panel: a rounded gradient card with a fine outline.</summary>
    public static Sprite Panel(float width, float height, float radius, SKColor top, SKColor bottom, SKColor outline)
    {
        var key = ((int)width, (int)height, (int)radius, top, bottom, outline);
        if (Panels.TryGetValue(key, out var sprite)) return sprite;
        sprite = Sprite.Record(width, height, canvas => DrawPanel(canvas, width, height, radius, top, bottom, outline));
        Panels[key] = sprite;
        return sprite;
    }

    private static void DrawButton(SKCanvas canvas, Family family, float width, float height, float radius, bool outlined)
    {
        var lip = height * LipShare;
        var face = new SKRect(0, 0, width, height - lip);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = family.Lip;
        canvas.DrawRoundRect(new SKRect(0, lip, width, height), radius, radius, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, face.Bottom), [family.Top, family.Bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(face, radius, radius, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, face.Height * 0.5f),
            [SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        var sheen = new SKRect(face.Left + radius * 0.35f, face.Top + face.Height * 0.08f, face.Right - radius * 0.35f, face.Top + face.Height * 0.46f);
        var sheenRadius = Math.Min(radius * 0.8f, sheen.Height / 2);
        canvas.DrawRoundRect(sheen, sheenRadius, sheenRadius, paint);
        paint.Shader = null;
        if (!outlined) return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 4;
        paint.Color = SKColors.White.WithAlpha(200);
        var inset = face;
        inset.Inflate(-2, -2);
        canvas.DrawRoundRect(inset, radius - 2, radius - 2, paint);
    }

    /// <summary>How far in from its rectangle a panel's rounded card begins, in units.</summary>
    public const float PanelEdge = 1.5f;

    private static void DrawPanel(SKCanvas canvas, float width, float height, float radius, SKColor top, SKColor bottom, SKColor outline)
    {
        var rect = new SKRect(PanelEdge, PanelEdge, width - PanelEdge, height - PanelEdge);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRoundRect(rect, radius, radius, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = outline;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
