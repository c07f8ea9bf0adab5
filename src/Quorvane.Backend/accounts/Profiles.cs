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
