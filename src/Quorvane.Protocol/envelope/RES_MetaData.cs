namespace Quorvane.Protocol;

/// <summary>
/// The status of a reply: <c>code</c> 1 is success, 0 a refusal whose <c>message</c> is shown to the player. It is also
/// the flat body of a 400, 401 or 498 reply, where it stands at the top level instead of inside <c>meta</c>.
/// </summary>
public sealed class RES_MetaData
{
    public int code;
    public string message = "";
}

/// <summary>The status record of the bonus, game-list, pool-card, scratch and unclaimed-reward replies.</summary>
public sealed class Meta
{
    public int code;
    public string message = "";
}

/// <summary>The probe record: any reply read only for its <c>meta.code</c>.</summary>
public sealed class RES_Meta
{
    public RES_MetaData meta = new();
}
