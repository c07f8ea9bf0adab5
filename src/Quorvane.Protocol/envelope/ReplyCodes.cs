namespace Quorvane.Protocol;

/// <summary>Values of <c>meta.code</c> and of the flat status record that callers tell apart.</summary>
public static class ReplyCodes
{
    /// <summary>A refusal: the message is for the player.</summary>
    public const int Refused = 0;

    /// <summary>Success.</summary>
    public const int Ok = 1;

    /// <summary>The gem penalty of the tap-cards game was refused for lack of gems.</summary>
    public const int NotEnoughGems = 3;
}
