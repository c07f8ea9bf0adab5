namespace Quorvane.Client.UI.Art;

public enum CreatureFace { Happy, Grin, Determined, Surprised, Sleepy, Wink, Sad, Cool, Love, Calm }

public enum CreatureAntenna { Ball, Heart, Star, Twin, Curl, None }

public enum CreatureProp { None, Crown, Headphones, Bow, Glasses, Scarf, TopHat, Cap, StarWand, Flower }

/// <summary>What tells one member of the cast from another: body colour, face, antenna and prop.</summary>
public readonly record struct CreatureLook(
    Family Body,
    CreatureFace Face,
    CreatureAntenna Antenna = CreatureAntenna.Ball,
    CreatureProp Prop = CreatureProp.None)
{
    public static readonly CreatureLook Player = new(Palette.Cyan, CreatureFace.Happy);
    public static readonly CreatureLook Rival = new(Palette.Pink, CreatureFace.Determined);
}
