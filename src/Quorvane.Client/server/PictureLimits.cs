namespace Quorvane.Client.Server;

/// <summary>What a downloaded picture may be: how large it may get.</summary>
public static class PictureLimits
{
    /// <summary>The largest body accepted as a picture.</summary>
    public const int MaxBytes = 2 << 20;

    /// <summary>The longest side, in pixels, of a picture that is decoded.</summary>
    public const int MaxSide = 2048;
}
