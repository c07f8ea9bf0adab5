/*
 * Holds the creature's outlines as paths parsed once, when the class is first used, and shared by
 * reference from then on. Coordinates have y growing downward, so negative y lies above the
 * creature's origin. Because the instances are shared, and MouthShapes uses a mouth path as its
 * cache key, callers must neither transform nor dispose them.
 */
using SkiaSharp;

namespace Quorvane.Client.UI.Art;

/// <summary>The creature's fixed outlines, in its own frame; poses move them with the canvas, never rebuild them.</summary>
internal static class CreatureShapes
{
    /// <summary>
    /// Two half circles are needed, since an SVG arc that ends where it starts draws nothing.
    /// </summary>
    public static readonly SKPath UnitCircle = SKPath.ParseSvgPathData("M1 0A1 1 0 1 1-1 0A1 1 0 1 1 1 0Z");
    public static readonly SKPath UnitStar = Polygon.Star(0, 0, 1, 5, 0.43f);
    public static readonly SKPath UnitHeart = SKPath.ParseSvgPathData("M0 .8C-1.6-.2-.6-1.3 0-.4C.6-1.3 1.6-.2 0 .8Z");
    /// <summary>
    /// The flat top sits at y = 36, and the curve gets only halfway to its control point, so its
    /// lowest point is (36 + 74) / 2 = 55.
    /// </summary>
    public static readonly SKPath Mouth = SKPath.ParseSvgPathData("M-26 36Q0 74 26 36Z");
    public static readonly SKPath Grin = SKPath.ParseSvgPathData("M-36 34Q0 84 36 34Z");
    public static readonly SKPath ClosedEye = SKPath.ParseSvgPathData("M-20-2Q0 12 20-2");
    public static readonly SKPath Smirk = SKPath.ParseSvgPathData("M-24 48Q6 60 30 38");
    public static readonly SKPath Smile = SKPath.ParseSvgPathData("M-24 38Q0 62 24 38");
    public static readonly SKPath SmallSmile = SKPath.ParseSvgPathData("M-16 42Q0 54 16 42");
    public static readonly SKPath Frown = SKPath.ParseSvgPathData("M-20 54Q0 36 20 54");
    public static readonly SKPath RaisedBrows = SKPath.ParseSvgPathData("M-58-50Q-38-68-18-58M58-50Q38-68 18-58");
    public static readonly SKPath Tear = SKPath.ParseSvgPathData("M0-14Q10 0 0 6Q-10 0 0-14Z");
    public static readonly SKPath Curl = SKPath.ParseSvgPathData("M0-90C-26-104 26-118 0-128");
    public static readonly SKPath AntennaHeart = SKPath.ParseSvgPathData("M0-122C-30-140-14-166 0-150C14-166 30-140 0-122Z");
    public static readonly SKPath Crown = SKPath.ParseSvgPathData("M-84-92-90-142-66-118-46-150-26-118-2-142-8-92Z");
    public static readonly SKPath HeadBand = SKPath.ParseSvgPathData("M-106-8C-112-150 112-150 106-8");
    public static readonly SKPath Bow = SKPath.ParseSvgPathData("M56-98C20-140 12-80 56-98ZM56-98C92-140 100-80 56-98Z");
    public static readonly SKPath CapDome = SKPath.ParseSvgPathData("M-96-52C-96-128 96-128 96-52Z");
}
