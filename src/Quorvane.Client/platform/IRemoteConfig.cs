namespace Quorvane.Client.Platform;

/// <summary>The remote configuration: a flat document of texts by key.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches the document from the back end at <paramref name="baseAddress"/>; null when the fetch failed. It never throws.</summary>
    Task<IReadOnlyDictionary<string, string>?> FetchAsync(IHttp http, string baseAddress);
}

/// <summary>The back end's document at "remote-config".</summary>
public sealed class BackendRemoteConfig : IRemoteConfig
{
    public async Task<IReadOnlyDictionary<string, string>?> FetchAsync(IHttp http, string baseAddress)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(15));
        var answer = await http.SendAsync(new HttpCall("GET", baseAddress + "remote-config", [new("Accept", "application/json")], null), timeout.Token)
            .ConfigureAwait(false);
        if (answer is not { Status: >= 200 and < 300 }) return null;
        try
        {
            return System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(answer.Text);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}

/// <summary>A document held in memory, answered at once: for hosts without a back end of their own.</summary>
public sealed class FixedRemoteConfig(IReadOnlyDictionary<string, string>? values = null) : IRemoteConfig
{
    public Task<IReadOnlyDictionary<string, string>?> FetchAsync(IHttp http, string baseAddress) => Task.FromResult(values);
}
