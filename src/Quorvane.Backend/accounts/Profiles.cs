using System.Globalization;
using Quorvane.Protocol;

namespace Quorvane.Backend.Accounts;

/// <summary>How a stored player appears in the replies.</summary>
internal sealed class Profiles(JoiningBonus bonus, AccountSettings settings, TimeProvider clock)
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

    public UserData User(PlayerRow player, UpdatedUserProfileData wallet) => new()
    {
        userDetails = wallet,
        userId = player.Id,
        username = player.Username,
        countryCode = player.Country,
        avatar = (int)player.Avatar,
        loginPlatform = (int)player.LoginPlatform,
        linkedAccount = Links(player),
        scratchCardTotalCounter = settings.ScratchCardsPerDay,
        utcTime = clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture),
    };

    public static LinkedAccounts Links(PlayerRow player) => new()
    {
        isGooglePlayLinked = player.GooglePlayLinked,
    };
}
