using Quorvane.Client.Board;

namespace Quorvane.Client.Core;

/// <summary>
/// The process-wide shared state: what more than one screen needs. Every member is class-wide and starts
/// at the defaults below; tests and new games return to them through <see cref="ClassWide.ResetAll"/>.
/// </summary>
public static partial class MyGameData
{
    static MyGameData()
    {
        ResetDefaults();
        ClassWide.OnReset(ResetDefaults);
    }

    /// <summary>Board cell size on tablets.</summary>
    public const float tabCellSize = 100;

    /// <summary>Board cell size on phones.</summary>
    public const float mobileCellSize = 120;

    /// <summary>Tablet layout.</summary>
    public static bool isTabletDevice;

    /// <summary>Board cell size in canvas units.</summary>
    public static float defaultCellSize;

    /// <summary>The sound switch.</summary>
    public static bool isSoundEnabled;

    /// <summary>The music switch.</summary>
    public static bool isMusicEnabled;

    /// <summary>The vibration switch.</summary>
    public static bool isVibrationEnabled;

    /// <summary>The device can vibrate.</summary>
    public static bool isVibrationSupported;

    /// <summary>The interface colour scheme.</summary>
    public static bool currentTheme;

    /// <summary>The mode of the next or current match.</summary>
    public static GameMode currentGameMode;

    /// <summary>Public or private, for online play.</summary>
    public static GameMode_State currentGameMode_state;

    /// <summary>Standard or Fast.</summary>
    public static GameMode_Option currentGameMode_option;

    /// <summary>The grid size.</summary>
    public static GameMode_Grid currentGameMode_grid;

    /// <summary>The computer's strength.</summary>
    public static BotType currentBotType;

    /// <summary>The match belongs to a tournament.</summary>
    public static bool isTournamentGame;

    /// <summary>The local player created the private room.</summary>
    public static bool isUserCreateRoom;

    /// <summary>Server id of the chosen grid's board prototype.</summary>
    public static string currentProto_id = "";

    /// <summary>The online room.</summary>
    public static string currentRoomId = "";

    /// <summary>The private room's join code.</summary>
    public static string currentPrivateCode = "";

    /// <summary>The tournament's join code.</summary>
    public static string currentTournamentCode = "";

    /// <summary>The tournament's id.</summary>
    public static string currentTournamentId = "";

    /// <summary>The chosen prize-pool card.</summary>
    public static string currentPricePoolCardID = "";

    /// <summary>The chosen card's entry fee text.</summary>
    public static string currentPricePoolCardFees = "";

    /// <summary>The board theme id in use.</summary>
    public static string currentThemeID = "";

    /// <summary>The sound id of that theme.</summary>
    public static string currentThemeSoundID = "";

    /// <summary>The match connection is up.</summary>
    public static bool isSocketConnected;

    /// <summary>The id the server gave the connection, while connected.</summary>
    public static string? currentSocketID;

    /// <summary>Index into the players of the player to move; 0 is the local player.</summary>
    public static int currentPlayer;

    /// <summary>Cool-down of a chat phrase or emoji button, in seconds.</summary>
    public static float ChatAndEmojiResetTime;

    /// <summary>Coins asked to continue a broken login streak.</summary>
    public static int StreakRewarContinueCharge;

    /// <summary>"True" when the chosen option is Fast, else "False".</summary>
    public static string IscurrentGameModeQuick => currentGameMode_option == GameMode_Option.Fast ? "True" : "False";

    private static void ResetDefaults()
    {
        isTabletDevice = false;
        defaultCellSize = 0;
        isSoundEnabled = isMusicEnabled = isVibrationEnabled = isVibrationSupported = false;
        currentTheme = false;
        currentGameMode = GameMode.Online;
        currentGameMode_state = GameMode_State.None;
        currentGameMode_option = GameMode_Option.Standard;
        currentGameMode_grid = GameMode_Grid.None;
        currentBotType = BotType.Medium;
        isTournamentGame = isUserCreateRoom = false;
        currentProto_id = currentRoomId = currentPrivateCode = currentTournamentCode = currentTournamentId = "";
        currentPricePoolCardID = currentPricePoolCardFees = currentThemeID = currentThemeSoundID = "";
        isSocketConnected = false;
        currentSocketID = null;
        currentPlayer = 0;
        ChatAndEmojiResetTime = 3;
        ResetAnalytics();
        ResetAccountDefaults();
        ResetProfile();
        ResetBoard();
        ResetReplies();
        ResetMatchMessages();
        StreakRewarContinueCharge = 500;
    }
}
