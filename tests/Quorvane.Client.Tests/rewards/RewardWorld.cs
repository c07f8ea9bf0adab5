using System.Globalization;
using Microsoft.Data.Sqlite;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Client.Rewards;
using Quorvane.Client.Tests.Server;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Rewards;

/// <summary>What the reward tests share: the back end's own wallet for the player, and the wallet the hub shows.</summary>
internal static class RewardWorld
{
    /// <summary>The player's wallet as the back end holds it, asked with the game's own token.</summary>
    public static UpdatedUserProfileData ServerWallet(this LiveBackend backend)
    {
        var call = new HttpCall("GET", backend.Host.Address + "api/v2/user-profile",
            [new("Accept", "application/json"), new("Authorization", MyGameData.currentAuthToken)], null);
        var answer = new NetHttp().SendAsync(call, CancellationToken.None).GetAwaiter().GetResult();
        Assert.NotNull(answer);
        return ProtocolJson.Read<RES_UserProfileUpdated>(answer.Text).data.userDetails;
    }

    /// <summary>The coins and gems the wallet counters show.</summary>
    public static (int Coins, int Gems) Shown() =>
        (int.Parse(BottomBarMenu.instance!.coinText.Text, CultureInfo.InvariantCulture), int.Parse(BottomBarMenu.instance.gemText.Text, CultureInfo.InvariantCulture));

    /// <summary>Asserts that the counters show the back end's wallet, and that the shared profile holds it too.</summary>
    public static void WalletsAgree(this LiveBackend backend)
    {
        var server = backend.ServerWallet();
        Assert.Equal((server.coins, server.gems), Shown());
        Assert.Equal((server.coins, server.gems), (MyGameData.userProfile.coins, MyGameData.userProfile.gems));
    }

    /// <summary>
    /// Waits until the back end has answered <paramref name="line"/> <paramref name="times"/> times, then until every
    /// flight has landed and the counters have counted to the back end's wallet, which the shared profile holds too.
    /// </summary>
    public static void PaidOut(this LiveBackend backend, TestGame game, string line, int times = 1)
    {
        LiveBackend.Until(game, () => backend.Http.Lines.Count(l => l == line) >= times);
        var server = backend.ServerWallet();
        game.Until(() => Shown() == (server.coins, server.gems) && AnimationHandler.instance!.FlightsUnderWay == 0);
        game.Quiet();
        game.Seconds(1);
        backend.WalletsAgree();
    }

    /// <summary>The sums of the back end's ledger rows for the player: what every change of the wallet added up to.</summary>
    public static (long Coins, long Gems) LedgerSum(this LiveBackend backend, string playerId)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(backend.Folder, "quorvane.db")};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COALESCE(SUM(coins), 0), COALESCE(SUM(gems), 0) FROM ledger WHERE player_id = $player";
        command.Parameters.AddWithValue("$player", playerId);
        using var row = command.ExecuteReader();
        row.Read();
        return (row.GetInt64(0), row.GetInt64(1));
    }

    /// <summary>Asks for the login bonus as the hub does, takes the joining bonus, and waits for the streak it leads to.</summary>
    public static TestGame ToStreak(this TestGame game)
    {
        Prefs.SetInt(MyGameData.Prefs_TutorialCompleted, 1);
        MainMenuScreen.instance.GetLoginBonus();
        game.Do("wait Welcome Bonus!");
        game.Do("tap Get");
        game.Do("wait StreakRewardsPopup");
        game.Quiet();
        return game;
    }

    /// <summary>Waits for the reply that starts the flights, then lets game time pass until every flight has landed.</summary>
    public static void Landed(this TestGame game)
    {
        game.Quiet();
        game.Frames();
        game.Seconds(8);
        game.Quiet();
        game.Frames();
    }
}
