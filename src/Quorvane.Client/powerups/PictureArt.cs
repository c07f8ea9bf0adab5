using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Powerups;

/// <summary>Puts art into a picture; a picture without art draws nothing rather than a plain rectangle.</summary>
internal static class PictureArt
{
    public static void Show(this Picture picture, Sprite? sprite)
    {
        picture.Sprite = sprite;
        picture.Enabled = sprite is not null;
    }
}
