using System.Collections;
using System.Text;
using System.Text.Json;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Protocol;

namespace Quorvane.Client.Server;

public sealed partial class ApiServices
{
    /// <summary>
    /// Renews the auth token with the stored refresh token, then runs <paramref name="callback"/>. The refresh token
    /// itself stays; a failed renewal shows the server's message and runs nothing, and a refused one ends the log-in.
    /// </summary>
    public IEnumerator RefreshToken(Action? callback) => Renewal(null, callback);

    // The renewal for an expired request, then its repeat; the request's end is reported by the repeat, or here
    // when there is none.
    private IEnumerator Renew(ApiRequest request) =>
        Renewal(request, () => StartRoutine(Send(request with { Renewals = request.Renewals + 1 })));

    private IEnumerator Renewal(ApiRequest? request, Action? renewed)
    {
        var url = FinalURL(MyGameData.API_Post_TokenRefresh);
        var body = ProtocolJson.Write(new REQ_RefreshToken { refreshToken = MyGameData.currentRefreshToken });
        var call = new HttpCall("POST", url, [new("Content-Type", "application/json"), new("Accept", "application/json")], Encoding.UTF8.GetBytes(body));
        var wait = Exchange(call);
        yield return wait.Until;
        if (wait.Answer is not { } answer)
        {
            ApiLog.Line($"refresh token-APIError_{url}");
            HandleAPIError();
            request?.Ended?.Invoke();
            yield break;
        }
        if (answer.Status is (>= 200 and < 300) or 304)
        {
            ApiLog.Line(answer.Status.ToString());
            if (TokenOf(answer.Text) is { } token)
            {
                MyGameData.currentAuthToken = token;
                renewed?.Invoke();
                yield break;
            }
            // A success that carries no token renews nothing: repeating would only meet the same refusal.
            HandleAPIError();
            request?.Ended?.Invoke();
            yield break;
        }
        var message = MessageOf(answer.Text);
        ApiLog.Line($"refresh token-APIError_{url}");
        ApiLog.Line($"refresh-APIError_{answer.Status} {message}");
        if (answer.Status == StatusUnknownToken)
        {
            EndLogin(request, message);
        }
        else
        {
            HandleAPIError();
            Alerts.Show(message ?? Alerts.GeneralText, Alerts.TryAgain);
        }
        request?.Ended?.Invoke();
    }

    private static string? TokenOf(string text)
    {
        try
        {
            var token = ProtocolJson.Read<RES_LoginMeta>(text).meta.token;
            return token.Trim().Length > 0 ? token : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
