namespace Quorvane.Protocol;

/// <summary>Body of PUT <c>user-profile</c>: the name, avatar and country chosen in the profile editor.</summary>
public sealed class REQ_UpdateProfile
{
    public string username = "";

    /// <summary>The built-in avatar index written as decimal text.</summary>
    public string avatar = "";
    public string country_id = "";
}
