/*
 * Checks that accounts outlive a restart on the same data folder and that a second back end cannot
 * open that folder meanwhile. One test logs in, provokes the refusal, restarts and compares.
 */
using Quorvane.Protocol;

namespace Quorvane.Backend.Tests.Storage;

public sealed class DataFolderTests : IAsyncLifetime
{
    private readonly TestBackend backend = new();

    public Task InitializeAsync() => backend.InitializeAsync();

    public Task DisposeAsync() => backend.DisposeAsync();

    [Fact]
    public async Task A_restart_keeps_every_account_and_a_second_copy_is_refused()
    {
        var device = Guid.NewGuid().ToString();
        var first = await backend.GuestLogin(device);
        await backend.Call<RES_DeleteUserProfile>(HttpMethod.Post, "claim-login-bonus",
            new REQ_DeleteUserProfile(), first.meta.token);

        // The first back end is still running here and holds the folder.
        var busy = await Assert.ThrowsAsync<DataFolderInUseException>(() =>
            BackendHost.StartAsync(new BackendOptions { DataDirectory = backend.Folder }));
        // The message must name the option that selects another folder.
        Assert.Contains("--data", busy.Message);

        await backend.Stop();
        await backend.Start();
        var again = await backend.GuestLogin(device);
        Assert.Equal(first.data.userId, again.data.userId);
        Assert.Equal(1000, again.data.userDetails.coins);
        // The bonus was claimed before the restart, so a login that offered it again would mean
        // the claim was lost.
        Assert.False(again.data.loginBonusadded);
        var profile = await backend.Call<RES_UserProfileUpdated>(HttpMethod.Get, "user-profile",
            token: first.meta.token);
        Assert.Equal(first.data.userId, profile.data.userId);
    }
}
