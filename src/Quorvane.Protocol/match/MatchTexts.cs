namespace Quorvane.Protocol;

/// <summary>The fixed texts that match messages carry as values.</summary>
public static class MatchTexts
{
    /// <summary>The sides of a box, naming a line on the wire together with the box's id.</summary>
    public const string Top = "top";
    public const string Right = "right";
    public const string Bottom = "bottom";
    public const string Left = "left";

    /// <summary>The <c>winner_id</c> of a drawn match.</summary>
    public const string MatchDraw = "Match Draw";

    /// <summary>The waiting-room <c>state</c> that ends a public search.</summary>
    public const string KickOut = "kickOut";

    /// <summary>The drawer of the lines a Fast board starts with.</summary>
    public const string DefaultDrawer = "default";
}
