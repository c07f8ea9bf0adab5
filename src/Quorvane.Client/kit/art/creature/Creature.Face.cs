/*
 * Draws the eyes, brows and mouth over the finished body, in the creature's own units with y
 * growing downward. DrawFace first turns the face and the pose into an eye opening and pupil size,
 * calls DrawEye for each side, then picks the mouth and brows. OpenMouth and Shades serve the
 * faces that need more than a single stroke. They all share the static Fill and Line paints, so
 * the order of calls matters: each step depends on the colour and width the one before it left or
 * reset.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

public static partial class Creature
{
    /// <summary>
    /// Glasses in the props also uses EyeX and EyeY and follows a change here, while Shades has its
    /// own fixed numbers and does not.
    /// </summary>
    private const float EyeX = 38, EyeY = -10, EyeWidth = 25, EyeHeight = 29, MouthTop = 36;

    private static void DrawFace(SKCanvas canvas, in CreatureLook look, in CreaturePose pose)
    {
        var face = look.Face;
        // Sleepy only caps the opening, so a blink still closes the eye. Surprised widens it: an
        // opening of 1 becomes 1.15.
        var open = face switch
        {
            CreatureFace.Sleepy => Math.Min(pose.EyeOpen, 0.45f),
            CreatureFace.Surprised => pose.EyeOpen * 1.15f,
            _ => pose.EyeOpen,
        };
        var pupil = face == CreatureFace.Surprised ? 10f : 14f;
        var love = face == CreatureFace.Love;
        // An opening of 0 falls below DrawEye's limit, so the winking eye becomes the closed curve
        // whatever the pose says.
        DrawEye(canvas, -1, face == CreatureFace.Wink ? 0 : open, pose, pupil, love);
        DrawEye(canvas, 1, open, pose, pupil, love);
        // DrawEye leaves its own colours and width behind, so both paints are set again here; Wink
        // and Cool draw with this width of 8.
        Fill.Shader = null;
        Fill.Color = Palette.Ink;
        Line.Color = Palette.Ink;
        Line.StrokeWidth = 8;
        switch (face)
        {
            case CreatureFace.Determined:
                Line.StrokeWidth = 9;
                canvas.DrawLine(-66, -50, -16, -34, Line);
                canvas.DrawLine(66, -50, 16, -34, Line);
                Line.StrokeWidth = 8;
                canvas.DrawPath(CreatureShapes.Smirk, Line);
                break;
            case CreatureFace.Surprised:
                Line.StrokeWidth = 7;
                canvas.DrawPath(CreatureShapes.RaisedBrows, Line);
                // The mouth never closes fully: it grows from 11 by 13 at rest to 17 by 22 when
                // MouthOpen is 1.
                canvas.DrawOval(0, 50, 11 + 6 * pose.MouthOpen, 13 + 9 * pose.MouthOpen, Fill);
                break;
            case CreatureFace.Sad:
                Line.StrokeWidth = 7;
                canvas.DrawLine(-60, -44, -22, -54, Line);
                canvas.DrawLine(60, -44, 22, -54, Line);
                canvas.DrawPath(CreatureShapes.Frown, Line);
                Fill.Color = Palette.You.WithAlpha(230);
                canvas.Save();
                canvas.Translate(-60, 26);
                canvas.DrawPath(CreatureShapes.Tear, Fill);
                canvas.Restore();
                break;
            case CreatureFace.Cool:
                // Shades goes over the eyes already drawn and hands Line back in ink at width 8
                // for the smirk.
                Shades(canvas);
                canvas.DrawPath(CreatureShapes.Smirk, Line);
                break;
            case CreatureFace.Sleepy:
                canvas.DrawOval(0, 48, 8 + 5 * pose.MouthOpen, 7 + 7 * pose.MouthOpen, Fill);
                break;
            case CreatureFace.Calm:
                Line.StrokeWidth = 7;
                canvas.DrawPath(CreatureShapes.SmallSmile, Line);
                break;
            case CreatureFace.Wink:
                canvas.DrawPath(CreatureShapes.Smile, Line);
                break;
            case CreatureFace.Grin:
                // The grin stays at least 0.6 open, so the teeth show even when the pose closes
                // the mouth.
                OpenMouth(canvas, CreatureShapes.Grin, 0.6f + pose.MouthOpen * 0.4f, SKColors.White);
                break;
            // Love lands here, as does any face without a case of its own.
            default:
                OpenMouth(canvas, CreatureShapes.Mouth, pose.MouthOpen, Palette.Tongue);
                break;
        }
    }

    private static void DrawEye(SKCanvas canvas, int side, float open, in CreaturePose pose, float pupil, bool love)
    {
        var x = side * EyeX;
        // Below 0.12 the white would be a sliver under 4 units in half-height, so a closed curve
        // is stroked instead.
        if (open < 0.12f)
        {
            Line.Color = Palette.Ink;
            Line.StrokeWidth = 7;
            canvas.Save();
            canvas.Translate(x, EyeY);
            canvas.DrawPath(CreatureShapes.ClosedEye, Line);
            canvas.Restore();
            return;
        }
        var height = EyeHeight * Math.Min(open, 1.3f);
        Fill.Shader = null;
        Fill.Color = SKColors.White;
        canvas.DrawOval(x, EyeY, EyeWidth, height, Fill);
        // The pupil flattens as the eye narrows and keeps inside the white, so no clip is needed: a clip to a curve
        // would cost a mask of its own in every frame.
        var flat = Math.Min(1, height / EyeHeight);
        var size = love ? HeartPupil : pupil;
        // The radii are the white's less the pupil's, which bounds the pupil's centre. LookX = 1
        // in an open eye asks for (14, 3) within 11 by 15; the reach is 1.29, so it lands near
        // (10.9, 2.3). The offset is not mirrored, so both eyes look the same way.
        var (px, py) = InsideEye(5 + pose.LookX * 9, (3 + pose.LookY * 10) * flat, EyeWidth - size, height - size * flat);
        canvas.Save();
        canvas.Translate(x + px, EyeY + py);
        if (love)
        {
            Fill.Color = Palette.Opponent;
            canvas.Translate(-3, 0);
            canvas.Scale(17, 17 * flat);
            canvas.DrawPath(CreatureShapes.UnitHeart, Fill);
        }
        else
        {
            Fill.Color = Palette.Ink;
            canvas.DrawOval(0, 0, pupil, pupil * flat, Fill);
            Fill.Color = SKColors.White;
            canvas.DrawOval(5, -7 * flat, 5, 5 * flat, Fill);
        }
        canvas.Restore();
    }

    // The heart's half-width, as far as it must keep from the white's edge.
    private const float HeartPupil = 15;

    // Pulls an offset from the eye's centre back onto the ellipse of the given radii when it lies outside it.
    private static (float X, float Y) InsideEye(float x, float y, float radiusX, float radiusY)
    {
        // Guards the divisions below. The present pupil sizes keep both radii above zero, but a
        // pupil as wide as the white would not.
        if (radiusX <= 0 || radiusY <= 0) return (0, 0);
        var reach = MathF.Sqrt(x * x / (radiusX * radiusX) + y * y / (radiusY * radiusY));
        return reach <= 1 ? (x, y) : (x / reach, y / reach);
    }

    // One outline serves every opening: the mouth is stretched down from its top edge. What shows inside it is made
    // once as its own outline, cut to the mouth's: a clip to the curve would cost a mask of its own in every frame.
    private static void OpenMouth(SKCanvas canvas, SKPath mouth, float open, SKColor inside)
    {
        // A closed mouth keeps 0.3 of its depth, an opening of 1 gives 1.1, and the clamp stops it
        // at 1.42.
        var depth = 0.3f + 0.8f * Math.Clamp(open, 0, 1.4f);
        canvas.Save();
        // Moving the top edge to the origin before scaling and back afterwards keeps y = 36 still:
        // at depth 0.3 a point at y = 56 moves to 42.
        canvas.Translate(0, MouthTop);
        canvas.Scale(1, depth);
        canvas.Translate(0, -MouthTop);
        Line.StrokeWidth = 6;
        // The dark inside takes the ink DrawFace left in Fill, so this must come before the colour
        // changes.
        canvas.DrawPath(mouth, Fill);
        Fill.Color = inside;
        // White is what selects the teeth; any other colour means a tongue, which shows only once
        // the opening passes 0.3.
        if (inside == SKColors.White) canvas.DrawPath(MouthShapes.Teeth(mouth, depth), Fill);
        else if (open > 0.3f) canvas.DrawPath(MouthShapes.Tongue(mouth), Fill);
        canvas.DrawPath(mouth, Line);
        canvas.Restore();
    }

    private static void Shades(SKCanvas canvas)
    {
        canvas.DrawRoundRect(new SKRect(-72, -34, -6, 12), 16, 16, Fill);
        canvas.DrawRoundRect(new SKRect(6, -34, 72, 12), 16, 16, Fill);
        canvas.DrawLine(-8, -24, 8, -24, Line);
        Line.Color = SKColors.White.WithAlpha(150);
        Line.StrokeWidth = 5;
        canvas.DrawLine(-58, -20, -46, -27, Line);
        canvas.DrawLine(20, -20, 32, -27, Line);
        // The smirk drawn next relies on this ink and width.
        Line.Color = Palette.Ink;
        Line.StrokeWidth = 8;
    }
}
