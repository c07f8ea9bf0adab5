namespace Quorvane.Protocol;

/// <summary>Reply of GET <c>claim-login-bonus</c>: whether the joining bonus waits, and what it holds.</summary>
public sealed class RES_FirstLoginBonus
{
    public LoginBounsData data = new();
    public Meta meta = new();
}

/// <summary>The joining bonus's state.</summary>
public sealed class LoginBounsData
{
    public bool loginBonusadded;
    public LoginBonus loginBonus = new();
}

/// <summary>What the joining bonus pays.</summary>
public sealed class LoginBonus
{
    public int coins;
    public int gems;
    public List<PowerUpInfo> powerups = [];
}

/// <summary>Reply of POST <c>claim-login-bonus</c> (status only).</summary>
public sealed class RES_DeleteUserProfile
{
    public Meta meta = new();
}
