using Quorvane.Protocol;

namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>The latest reply of the older log-in by name.</summary>
    public static RES_LoginResponse currentAPILoginResponse = new();

    /// <summary>The latest reply of the older token check.</summary>
    public static RES_TokenResponse currentAPITokenResponse = new();

    /// <summary>The latest join reply: the older quick join and the online set-up's Play.</summary>
    public static RES_QuickJoinResponse currentAPIQuickJoinResponse = new();

    /// <summary>The latest private-room creation or join reply.</summary>
    public static RES_PrivateRoomResponse currentAPIPrivateRoomResponse = new();

    /// <summary>The latest tournament creation reply.</summary>
    public static RES_CreateTournamentResponse currentAPICreateTournamentResponse = new();

    /// <summary>The latest tournament join reply.</summary>
    public static RES_JoinTournamentResponse currentAPIJoinTournamentResponse = new();

    /// <summary>The latest tap-cards level list.</summary>
    public static RES_FactRewardListdResponse ResFactRewardListdResponse = new();

    /// <summary>The latest tap-cards card tap.</summary>
    public static RES_FactRewardCardTapResponse ResFactRewardCardTapResponse = new();

    /// <summary>The latest reply to paying, or declining, the tap-cards gem penalty.</summary>
    public static RES_FactSaveRewardData ResFactSaveRewardData = new();

    /// <summary>The latest tap-cards leave-and-collect reply.</summary>
    public static RES_FactRewardLeaveCollect ResFactRewardLeaveCollect = new();

    /// <summary>Empties the log-in and room replies, which a full reset of the match clears.</summary>
    private static void ResetRoomReplies()
    {
        currentAPILoginResponse = new();
        currentAPITokenResponse = new();
        currentAPIQuickJoinResponse = new();
        currentAPIPrivateRoomResponse = new();
        currentAPICreateTournamentResponse = new();
        currentAPIJoinTournamentResponse = new();
    }

    private static void ResetReplies()
    {
        ResetRoomReplies();
        ResFactRewardListdResponse = new();
        ResFactRewardCardTapResponse = new();
        ResFactSaveRewardData = new();
        ResFactRewardLeaveCollect = new();
    }
}
