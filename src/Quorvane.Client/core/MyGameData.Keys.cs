namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>The store keys of the whole program.</summary>
    public const string Prefs_AuthToken = "Game_AuthToken";
    public const string Prefs_RefreshToken = "Game_RefreshToken";
    public const string Prefs_isSoundEnabled = "Game_isSoundEnabled";
    public const string Prefs_isMusicEnabled = "Game_isMusicEnabled";
    public const string Prefs_isVibrationEnabled = "Game_isVibrationEnabled";
    public const string Prefs_TutorialCompleted = "TutorialCompleted";
    public const string Prefs_previousName = "Game_previousName";
    public const string Prefs_previousPlayer1Name = "Game_previousPlayer1Name";
    public const string Prefs_previousPlayer2Name = "Game_previousPlayer2Name";
    public const string Prefs_CurrentGamePlayThemeID = "Prefs_CurrentGamePlayThemeID";
    public const string Prefs_CurrentThemeID = "CurrentThemeID";
    public const string Prefs_IsFirstLogin = "IsFirstLogin";
    public const string Prefs_MatchPlayed = "MatchPlayed";
    public const string Prefs_UserEmail = "Game_UserEmail";
    public const string Prefs_CoinsOwned = "CoinsOwned";
    public const string Prefs_BulletsOwned = "BulletsOwned";
    public const string Prefs_LivesOwned = "LivesOwned";

    /// <summary>The two parts of every REST path after the base address.</summary>
    public const string API_endPoint = "api/";
    public const string API_version = "v2/";

    public const string API_Post_Login = "auth/login/simple";
    public const string API_Post_GoogleLogin = "play-login";
    public const string API_Post_AppleLogin = "play-login";
    public const string API_Post_FacebookLogin = "facebook-login";
    public const string API_Post_GuestLogin = "guest-login";
    public const string API_Post_SocialLogin = "social-login";
    public const string API_Post_Verify = "/token/verify";
    public const string API_Post_TokenRefresh = "refresh-token";
    public const string API_Post_Logout = "device-token";
    public const string API_GET_UserProfile = "user-profile";
    public const string API_Get_EditProfile = "user-profile";
    public const string API_Put_EditProfile = "user-profile";
    public const string API_Put_Tutorial = "tutorial";
    public const string API_Get_FetchUserInventory = "user-inventory";
    public const string API_Post_LinkFacebook = "link-facebook";
    public const string API_Post_LinkGoogle = "link-play";
    public const string API_Post_LinkApple = "link-play";
    public const string API_Post_UnlinkAccount = "unlink-account";
    public const string API_Get_LoginBonus = "claim-login-bonus";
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
    public const string API_Post_CreatePrivateRoom = "private-room";
    public const string API_Post_JoinPrivateRoom = "private-room";
    public const string API_Put_JoinPrivateRoom = "private-room";
    public const string API_Get_ValidatePrivateRoom = "private-room";
    public const string API_Get_GetPrototypeList = "prototype";
    public const string API_Post_CreateTournament = "tournament/create";
    public const string API_Post_JoinTournament = "tournament/join";

    /// <summary>Socket events.</summary>
    public const string SOCKET_EVENT_reqJoinRoom = "reqJoinRoom";
    public const string SOCKET_EVENT_reqUserStatus = "reqUserStatus";
    public const string SOCKET_EVENT_reqMove = "reqMove";
    public const string SOCKET_EVENT_reqLeave = "reqLeave";
    public const string SOCKET_EVENT_reqJoinTournament = "reqJoinTournament";
    public const string SOCKET_EVENT_reqLeaveTournament = "reqLeaveTournament";
    public const string SOCKET_EVENT_reqSendMessage = "reqSendMessage";
    public const string SOCKET_EVENT_reqUsePowerUp = "reqUsePowerUp";
    public const string SOCKET_EVENT_resUsePowerUp = "resUsePowerUp";
    public const string SOCKET_EVENT_reqChangePowerUp = "reqChangePowerUp";
    public const string SOCKET_EVENT_resChangePowerUp = "resChangePowerUp";
    public const string SOCKET_EVENT_resWaitingRoom = "resWaitingRoom";
    public const string SOCKET_EVENT_resActiveOpponent = "resActiveOpponent";
    public const string SOCKET_EVENT_resInactiveOpponent = "resInactiveOpponent";
    public const string SOCKET_EVENT_resUserJoined = "resUserJoined";
    public const string SOCKET_EVENT_resBotJoined = "resBotJoined";
    public const string SOCKET_EVENT_resTableState = "resTableState";
    public const string SOCKET_EVENT_reqTurnTimer = "reqTurnTimer";
    public const string SOCKET_EVENT_resTurnTimer = "resTurnTimer";
    public const string SOCKET_EVENT_resValidMove = "resValidMove";
    public const string SOCKET_EVENT_resTurnMissed = "resTurnMissed";
    public const string SOCKET_EVENT_resWinner = "resWinner";
    public const string SOCKET_EVENT_resTournamentJoined = "resTournamentJoined";
    public const string SOCKET_EVENT_resTournamentStarting = "resTournamentStarting";
    public const string SOCKET_EVENT_resTournamentStarted = "resTournamentStarted";
    public const string SOCKET_EVENT_resRoomId = "resRoomId";
    public const string SOCKET_EVENT_resTournamentCompleted = "resTournamentCompleted";
    public const string SOCKET_EVENT_resNextRoundWinner = "resNextRoundWinner";
    public const string SOCKET_EVENT_resTournamentCancel = "resTournamentCancel";
    public const string SOCKET_EVENT_reqSendSelectedPowerUp = "reqPowerUpSelect";
    public const string SOCKET_EVENT_PublicOnlineMode_reqRematch = "reqRematch";
    public const string SOCKET_EVENT_PublicOnlineMode_resRematch = "resRematch";
    public const string SOCKET_EVENT_resMessageRecieve = "onMessageReceive";
    public const string SOCKET_EVENT_resOnOpponentPowerUpSelect = "onOpponentPowerUpSelect";

    /// <summary>The server's board prototype ids, one per grid.</summary>
    public const string proto_6x3 = "64116831765a5de381ffd0a3";
    public const string proto_7x4 = "640b1f90c4a9d1675323afa6";
    public const string proto_8x5 = "64116829765a5de381ffd0a2";
}
