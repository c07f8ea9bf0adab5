namespace Quorvane.Client.Core;

/// <summary>The analytics event groups; the numbers are the groups' ids.</summary>
public enum AnalyticsEvents
{
    ButtonTap = 0,
    GameThemeMenu = 1,
    SettingTap = 2,
    MatchStarted = 3,
    MatchEnd = 4,
    PauseTap = 5,
    GemToCoinsTap = 6,
    PowerUpPurchaseTap = 7,
    PowerUpUsedTap = 8,
    PowerUpUsedInSingleGame = 9,
    PublicPrivateMatchPlayCount = 10,
    TutorialData = 11,
    AvatarSelection = 12,
    RewardedAdData = 13,
    EmojiUseData = 14,
    DailyRewardStreak = 15,
    TapCardEvents = 16,
    DailyRewardEvents = 17,
}

/// <summary>The kinds of button tap the analytics record.</summary>
public enum AnalyticsButtonTapEvents
{
    None = 0,
    PauseTapOnline = 1,
    HomeTap = 2,
    RestartTap = 3,
    HowToPlayTap = 4,
    PauseTapOffline = 5,
    ChatMenuButtonTap = 6,
    Retry_Tap = 7,
    Home_Tap = 8,
    EmojiMenuButtonTap = 9,
    ShareTap = 10,
    StreakRewardsTap = 11,
    ShareButtonTap = 12,
    DiscordButtonTap = 13,
    WebsiteButtonTap = 14,
    NewsButtonTap = 15,
    MoreGamesTap = 16,
}

/// <summary>How a match ended, for the match-end record.</summary>
public enum AnalyticsMatchResult
{
    Left = 0,
    Lose = 1,
    Win = 2,
    Retry = 3,
    Draw = 4,
}
