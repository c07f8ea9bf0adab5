/*
 * Gathers the fixed strings by which the game addresses things outside itself: saved settings,
 * REST endpoints, socket events and board prototypes. EndpointUrl joins the base address, the two
 * path parts and an endpoint, while the socket names are taken from the match protocol's own
 * constants. All are compile-time constants, so another assembly that uses one keeps the old text
 * until it is rebuilt. The strings are contracts with stored data or with the server, and changing
 * one means changing the other side too.
 */
using Quorvane.Protocol;

namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>The store keys of the whole program.</summary>
    public const string Prefs_AuthToken = "Game_AuthToken";
    /// <summary>
    /// Renaming a key's text makes values already saved under the old text unreachable, so the
    /// setting reads as if it had never been stored.
    /// </summary>
    public const string Prefs_RefreshToken = "Game_RefreshToken";
    public const string Prefs_isSoundEnabled = "Game_isSoundEnabled";
    public const string Prefs_isMusicEnabled = "Game_isMusicEnabled";
    public const string Prefs_isVibrationEnabled = "Game_isVibrationEnabled";
    /// <summary>
    /// Some keys carry the "Game_" prefix and others, like this one, do not; copy the constant
    /// rather than building the key from a pattern.
    /// </summary>
    public const string Prefs_TutorialCompleted = "TutorialCompleted";
    public const string Prefs_previousName = "Game_previousName";
    public const string Prefs_previousPlayer1Name = "Game_previousPlayer1Name";
    public const string Prefs_previousPlayer2Name = "Game_previousPlayer2Name";
    /// <summary>
    /// Here the text itself begins with "Prefs_", which sets it apart from the key of the interface
    /// theme below.
    /// </summary>
    public const string Prefs_CurrentGamePlayThemeID = "Prefs_CurrentGamePlayThemeID";
    /// <summary>
    /// Stores the inverse of currentTheme, where true is dark. Toggling away from dark sets the
    /// flag to false and saves 1; toggling back saves 0. A reader has to invert the value.
    /// </summary>
    public const string Prefs_CurrentThemeID = "CurrentThemeID";
    public const string Prefs_IsFirstLogin = "IsFirstLogin";
    public const string Prefs_MatchPlayed = "MatchPlayed";
    public const string Prefs_UserEmail = "Game_UserEmail";
    public const string Prefs_CoinsOwned = "CoinsOwned";
    public const string Prefs_BulletsOwned = "BulletsOwned";
    public const string Prefs_LivesOwned = "LivesOwned";

    /// <summary>The two parts of every REST path after the base address.</summary>
    public const string API_endPoint = "api/";
    /// <summary>
    /// Each part ends in a slash because EndpointUrl adds no separators: "api/" + "v2/" +
    /// "guest-login" gives "api/v2/guest-login" after the base address.
    /// </summary>
    public const string API_version = "v2/";

    public const string API_Post_Login = "auth/login/simple";
    public const string API_Post_GoogleLogin = "play-login";
    /// <summary>
    /// Has the same text as the Google login, so the path alone does not tell the two providers
    /// apart.
    /// </summary>
    public const string API_Post_AppleLogin = "play-login";
    public const string API_Post_FacebookLogin = "facebook-login";
    public const string API_Post_GuestLogin = "guest-login";
    public const string API_Post_SocialLogin = "social-login";
    public const string API_Post_Verify = "/token/verify";
    public const string API_Post_TokenRefresh = "refresh-token";
    public const string API_Post_Logout = "device-token";
    /// <summary>
    /// Reading and editing the profile share one path. The HTTP verb appears only in the constant's
    /// name, so the caller has to choose the matching request method.
    /// </summary>
    public const string API_GET_UserProfile = "user-profile";
    public const string API_Get_EditProfile = "user-profile";
    public const string API_Put_EditProfile = "user-profile";
    public const string API_Put_Tutorial = "tutorial";
    public const string API_Get_FetchUserInventory = "user-inventory";
    public const string API_Post_LinkFacebook = "link-facebook";
    public const string API_Post_LinkGoogle = "link-play";
    /// <summary>
    /// Equal to the Google link path, as with the logins; a switch over these constants could not
    /// list both as cases.
    /// </summary>
    public const string API_Post_LinkApple = "link-play";
    public const string API_Post_UnlinkAccount = "unlink-account";
    public const string API_Get_LoginBonus = "claim-login-bonus";
    /// <summary>
    /// Same path as the Get constant above; by the names, the verb separates asking about the bonus
    /// from claiming it.
    /// </summary>
    public const string API_Post_LoginBonus = "claim-login-bonus";
    public const string API_Get_FetchStreakRewardsData = "daily-streak";
    public const string API_Post_ClaimStreakReward = "daily-streak";
    public const string API_GET_ResetStreak = "reset-streak";
    public const string API_POST_SaveStreak = "save-streak";
    public const string API_Get_DailyRewardRewardsData = "daily-reward";
    public const string API_Post_DailyRewardRewardsData = "daily-reward";
    public const string API_Put_DailyRewardRewardsData = "daily-reward";
    public const string API_GET_FetchScratchCardRewardsData = "scratch-reward";
    public const string API_POST_ClaimScratchCardReward = "scratch-reward";
    public const string API_GET_FetchFactoryRewardLevel = "factory-reward-level";
    public const string API_Get_FactoryRewardCardTap = "factory-reward";
    public const string API_POST_FactoryRewardLeaveCollect = "factory-reward";
    /// <summary>
    /// Unlike the tap and the collect, which share "factory-reward", spending a gem has a path of
    /// its own.
    /// </summary>
    public const string API_POST_FactoryRewardUseGem = "save-factory-reward";
    public const string API_Get_SpinwheelRewardsData = "spin-reward";
    public const string API_Get_SpinwheelUnclaimedRewardsData = "unclaimed-reward";
    public const string API_Post_ClaimSpinwheelReward = "spin-reward-bonus ";
    public const string API_Get_StoreListingData = "store";
    public const string API_Post_StoreListingData = "store";
    public const string API_POST_ClaimGameAmount = "claim-game-amount";
    public const string API_GET_MoreGames = "game-list";
    public const string API_Post_QuickJoin = "table/quick-join";
    public const string API_Post_PublicJoin = "public-join";
    public const string API_GET_PricePoolCardsListing = "pool-card";
    /// <summary>
    /// Four constants share this path. By their names, creating and joining both use Post, so not
    /// even verb and path together separate those two.
    /// </summary>
    public const string API_Post_CreatePrivateRoom = "private-room";
    public const string API_Post_JoinPrivateRoom = "private-room";
    public const string API_Put_JoinPrivateRoom = "private-room";
    public const string API_Get_ValidatePrivateRoom = "private-room";
    public const string API_Get_GetPrototypeList = "prototype";
    public const string API_Post_CreateTournament = "tournament/create";
    public const string API_Post_JoinTournament = "tournament/join";

    /// <summary>Socket events, by the names the match protocol gives them.</summary>
    public const string SOCKET_EVENT_reqJoinRoom = MatchEvents.reqJoinRoom;
    /// <summary>
    /// Aliasing the protocol's constants keeps the client's event names in step with it: a rename
    /// there fails to compile here instead of leaving a handler waiting for an event that never
    /// comes.
    /// </summary>
    public const string SOCKET_EVENT_reqUserStatus = MatchEvents.reqUserStatus;
    public const string SOCKET_EVENT_reqMove = MatchEvents.reqMove;
    public const string SOCKET_EVENT_reqLeave = MatchEvents.reqLeave;
    public const string SOCKET_EVENT_reqJoinTournament = MatchEvents.reqJoinTournament;
    public const string SOCKET_EVENT_reqLeaveTournament = MatchEvents.reqLeaveTournament;
    public const string SOCKET_EVENT_reqSendMessage = MatchEvents.reqSendMessage;
    public const string SOCKET_EVENT_reqUsePowerUp = MatchEvents.reqUsePowerUp;
    public const string SOCKET_EVENT_resUsePowerUp = MatchEvents.resUsePowerUp;
    public const string SOCKET_EVENT_reqChangePowerUp = MatchEvents.reqChangePowerUp;
    public const string SOCKET_EVENT_resChangePowerUp = MatchEvents.resChangePowerUp;
    public const string SOCKET_EVENT_resWaitingRoom = MatchEvents.resWaitingRoom;
    public const string SOCKET_EVENT_resActiveOpponent = MatchEvents.resActiveOpponent;
    public const string SOCKET_EVENT_resInactiveOpponent = MatchEvents.resInactiveOpponent;
    public const string SOCKET_EVENT_resUserJoined = MatchEvents.resUserJoined;
    public const string SOCKET_EVENT_resBotJoined = MatchEvents.resBotJoined;
    public const string SOCKET_EVENT_resTableState = MatchEvents.resTableState;
    public const string SOCKET_EVENT_reqTurnTimer = MatchEvents.reqTurnTimer;
    public const string SOCKET_EVENT_resTurnTimer = MatchEvents.resTurnTimer;
    public const string SOCKET_EVENT_resValidMove = MatchEvents.resValidMove;
    public const string SOCKET_EVENT_resTurnMissed = MatchEvents.resTurnMissed;
    public const string SOCKET_EVENT_resWinner = MatchEvents.resWinner;
    public const string SOCKET_EVENT_resTournamentJoined = MatchEvents.resTournamentJoined;
    public const string SOCKET_EVENT_resTournamentStarting = MatchEvents.resTournamentStarting;
    public const string SOCKET_EVENT_resTournamentStarted = MatchEvents.resTournamentStarted;
    public const string SOCKET_EVENT_resRoomId = MatchEvents.resRoomId;
    public const string SOCKET_EVENT_resTournamentCompleted = MatchEvents.resTournamentCompleted;
    public const string SOCKET_EVENT_resNextRoundWinner = MatchEvents.resNextRoundWinner;
    public const string SOCKET_EVENT_resTournamentCancel = MatchEvents.resTournamentCancel;
    /// <summary>
    /// The constant's name and the protocol's differ here, so search for reqPowerUpSelect when
    /// following this event through the protocol.
    /// </summary>
    public const string SOCKET_EVENT_reqSendSelectedPowerUp = MatchEvents.reqPowerUpSelect;
    public const string SOCKET_EVENT_PublicOnlineMode_reqRematch = MatchEvents.reqRematch;
    public const string SOCKET_EVENT_PublicOnlineMode_resRematch = MatchEvents.resRematch;
    /// <summary>
    /// Spelled "Recieve" here but onMessageReceive in the protocol; a text search for one does not
    /// find the other.
    /// </summary>
    public const string SOCKET_EVENT_resMessageRecieve = MatchEvents.onMessageReceive;
    public const string SOCKET_EVENT_resOnOpponentPowerUpSelect = MatchEvents.onOpponentPowerUpSelect;

    /// <summary>The server's board prototype ids, one per grid.</summary>
    public const string proto_6x3 = "64116831765a5de381ffd0a3";
    /// <summary>
    /// The id is opaque and cannot be worked out from the grid in the name, so a further grid needs
    /// an id that the server already knows.
    /// </summary>
    public const string proto_7x4 = "640b1f90c4a9d1675323afa6";
    public const string proto_8x5 = "64116829765a5de381ffd0a2";
}
