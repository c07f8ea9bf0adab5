using System.Collections.Concurrent;
using System.Text;
using Quorvane.Client.Platform;
using Quorvane.Protocol;

namespace Quorvane.Client.Tests.Online;

/// <summary>What every scripted player of another device does first: a guest account, REST calls and a live connection.</summary>
internal static class ScriptedPlayer
{
    /// <summary>The auth token of a new guest account.</summary>
    public static async Task<string> GuestToken(HttpClient http) => (await Call<RES_NewLoginResponse>(http, HttpMethod.Post, "guest-login",
        new REQ_GuestLoginData { deviceId = Guid.NewGuid().ToString(), deviceType = 2, country_id = "France" }, null)).meta.token;

    /// <summary>Opens <paramref name="socket"/> with <paramref name="token"/>; what arrives on it goes to <paramref name="inbox"/>.</summary>
    public static async Task Connect(IMatchSocket socket, ConcurrentQueue<string> inbox, Uri backend, string token)
    {
        var up = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        socket.Connected += _ => up.TrySetResult();
        socket.Failed += error => up.TrySetException(new InvalidOperationException(error));
        socket.Received += (_, text) => inbox.Enqueue(text);
        socket.Open(backend, () => token, TimeSpan.FromSeconds(3));
        await up.Task.WaitAsync(TimeSpan.FromSeconds(10));
    }

    public static async Task<T> Call<T>(HttpClient http, HttpMethod method, string endpoint, object body, string? token) where T : new()
    {
        using var message = new HttpRequestMessage(method, "api/v2/" + endpoint)
        {
            Content = new StringContent(ProtocolJson.Write(body), Encoding.UTF8, "application/json"),
        };
        if (token is not null) message.Headers.TryAddWithoutValidation("Authorization", token);
        using var response = await http.SendAsync(message);
        return ProtocolJson.Read<T>(await response.Content.ReadAsStringAsync());
    }
}
