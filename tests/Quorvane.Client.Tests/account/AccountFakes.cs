using System.Text;
using Quorvane.Client.Platform;
using Quorvane.Protocol;
using SkiaSharp;

namespace Quorvane.Client.Tests.Account;

/// <summary>A games account whose sign-in answers as told, with a picture that may come later.</summary>
internal sealed class FakeGamesAccount : IGamesAccount
{
    public bool SignsIn { get; set; } = true;

    public bool IsAuthenticated { get; private set; }

    public bool HasLocalPlayer => true;

    public string PlayerId { get; init; } = "games-secret-7";

    public string PlayerName => "Ada";

    public SKImage? Picture { get; set; }

    public void Activate() { }

    public void Authenticate(Action<bool> done)
    {
        IsAuthenticated = SignsIn;
        done(SignsIn);
    }
}

/// <summary>Answers each request by the end of its address from a script; an address without an entry gets no reply.</summary>
internal sealed class AccountHttp : IHttp
{
    private readonly List<(string Suffix, Func<HttpAnswer> Answer)> script = [];

    public List<HttpCall> Sent { get; } = [];

    public AccountHttp On(string suffix, int status, string text) => On(suffix, () => new HttpAnswer(status, text));

    public AccountHttp On(string suffix, Func<HttpAnswer> answer)
    {
        script.Insert(0, (suffix, answer));
        return this;
    }

    public AccountHttp On<T>(string suffix, T record) => On(suffix, 200, ProtocolJson.Write(record));

    public IEnumerable<string> Paths => Sent.Select(call => call.Method + " " + new Uri(call.Url).AbsolutePath);

    /// <summary>The body of the first request that matches an ending, or a verb and an ending.</summary>
    public T Body<T>(string suffix) where T : new() =>
        ProtocolJson.Read<T>(Encoding.UTF8.GetString(Sent.First(call => Matches(call, suffix)).Body ?? []));

    /// <summary>Forgets what was sent so far, such as what the game sent on its way to the hub.</summary>
    public void Forget() => Sent.Clear();

    /// <summary>An ending, or a verb and an ending ("PUT user-profile") for an address that two verbs share.</summary>
    private static bool Matches(HttpCall call, string suffix)
    {
        var space = suffix.IndexOf(' ', StringComparison.Ordinal);
        if (space > 0 && !call.Method.Equals(suffix[..space], StringComparison.OrdinalIgnoreCase)) return false;
        return call.Url.EndsWith(suffix[(space + 1)..], StringComparison.Ordinal);
    }

    public Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        Sent.Add(call);
        foreach (var (suffix, answer) in script)
            if (Matches(call, suffix)) return Task.FromResult<HttpAnswer?>(answer());
        var never = new TaskCompletionSource<HttpAnswer?>();
        cancel.Register(() => never.TrySetResult(null));
        return never.Task;
    }
}

/// <summary>Passes requests on and keeps the status of each picture upload: a PUT outside the interface.</summary>
internal sealed class PictureUploads(IHttp inner) : IHttp
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<int> statuses = new();

    public IReadOnlyCollection<int> Statuses => statuses;

    public async Task<HttpAnswer?> SendAsync(HttpCall call, CancellationToken cancel)
    {
        var answer = await inner.SendAsync(call, cancel);
        if (call.Method == "PUT" && !call.Url.Contains("/api/v2/", StringComparison.Ordinal)) statuses.Enqueue(answer?.Status ?? 0);
        return answer;
    }
}

/// <summary>Log-in replies as the back end writes them.</summary>
internal static class Replies
{
    public static RES_NewLoginResponse Login(int avatar = 3, int platform = 0, bool google = false, bool facebook = false, bool apple = false,
        string url = "") => new()
        {
            data = new LoginData
            {
                userDetails = new UpdatedUserProfileData { coins = 500, gems = 10 },
                hasTutorialWatched = true,
                username = "Player42",
                userId = "u-42",
                avatar = avatar,
                countryCode = "Japan",
                loginBonusadded = true,
                loginPlatform = platform,
                linkedAccount = new LinkedAccounts { isGooglePlayLinked = google, isFacebookLinked = facebook, isAppleStoreLinked = apple },
                loginBonus = new Bonusrewards { coins = 500, gems = 20 },
            },
            meta = new LoginMeta { code = 1, message = "Done", token = "auth-1", refreshToken = "refresh-1", userProfileUrl = url },
        };

    public static RES_UpdateProfileResponse Saved() => new() { meta = new RES_MetaData { code = 1, message = "Done" } };

    public static RES_UnlinkACcount Unlinked(int platform) => new()
    {
        data = new UnlinkAccountData { loginPlatform = platform },
        meta = new RES_MetaData { code = 1, message = "Done" },
    };
}
