using System.Globalization;
using Quorvane.Backend.Economy.Rewards;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>How a stored player appears in the replies.</summary>
internal sealed class Profiles(JoiningBonus bonus, TimeProvider clock)
{
    public LoginData Login(PlayerRow player, UpdatedUserProfileData wallet) => new()
    {
        userDetails = wallet,
        hasTutorialWatched = player.TutorialWatched,
        username = player.Username,
        userId = player.Id,
        avatar = (int)player.Avatar,
        countryCode = player.Country,
        loginBonusadded = !player.BonusClaimed,
        loginPlatform = (int)player.LoginPlatform,
        linkedAccount = Links(player),
        loginBonus = bonus.Totals(),
    };

    /// <summary>
    /// A log-in or link reply that succeeded. Without <paramref name="issued"/> tokens, the caller's tokens stay as
    /// they are; <paramref name="pictureUpload"/> is where the platform picture goes, if anywhere.
    /// </summary>
    public RES_NewLoginResponse Reply(PlayerRow player, UpdatedUserProfileData wallet, Tokens.Issued? issued,
        string message = Replies.Done, Uri? pictureUpload = null) => new()
        {
            data = Login(player, wallet),
            meta = new LoginMeta
            {
                code = ReplyCodes.Ok,
                message = message,
                token = issued?.Auth ?? "",
                refreshToken = issued?.Refresh ?? "",
                userProfileUrl = pictureUpload?.AbsoluteUri ?? "",
            },
        };

    /// <summary>The profile reply, with the reward timers that lock the hub's entries.</summary>
    public UserData User(PlayerRow player, UpdatedUserProfileData wallet, RewardTimers.Reading timers) => new()
    {
        userDetails = wallet,
        userId = player.Id,
        username = player.Username,
        countryCode = player.Country,
        avatar = (int)player.Avatar,
        loginPlatform = (int)player.LoginPlatform,
        linkedAccount = Links(player),
        scratch_cards_timer = timers.Scratch,
        tap_cards_timer = timers.TapCards,
        daily_rewards_timer = timers.Quest,
        scratchCardCounter = timers.ScratchUsed,
        scratchCardTotalCounter = timers.ScratchAllowed,
        utcTime = clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture),
    };

    public static LinkedAccounts Links(PlayerRow player) => new()
    {
        isGooglePlayLinked = player.GooglePlayLinked,
    };
}
