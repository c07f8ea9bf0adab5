namespace Quorvane.Protocol;

/// <summary>How a player is logged in; travels as the integer <c>loginPlatform</c>.</summary>
public enum LOGIN_PLATEFORM
{
    NONE = -1,
    GUEST = 0,
    GOOGLE_PLAY = 1,
    APP_STORE = 2,
    FACEBOOK = 3,
}
