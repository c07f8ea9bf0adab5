using System.Text.Json;
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Protocol;

namespace Quorvane.Client.Server;

public sealed partial class ApiServices
{
    public const int StatusBadRequest = 400;
    public const int StatusUnknownToken = 401;
    public const int StatusNotFound = 404;
    public const int StatusExpiredToken = 498;

    // Shows what a failed request means to the player; true when the request goes on (a renewal, then its repeat),
    // which then reports its own end.
    private bool HandleFailure(ApiRequest request, HttpAnswer? answer)
    {
        var verb = VerbName(request.Verb);
        if (answer is null)
        {
            ApiLog.Line(request.Verb == ApiVerb.Get ? "Get response is null" : $"{verb[0]}{verb[1..].ToLowerInvariant()} response is null");
            // A reply that never comes is shown to the player on every verb but DELETE, which nothing calls.
            if (request.Verb != ApiVerb.Delete) HandleAPIError();
            return false;
        }
        ApiLog.Line($"{verb}-APIError_{answer.Status}");
        if (request.Verb == ApiVerb.Post) ApiLog.Text(request, "POST-APIErrorDataAsText_", answer.Text);
        if (request.Verb == ApiVerb.Delete) return false;
        var goesOn = false;
        switch (answer.Status)
        {
            // Only the back end's refusal ends the log-in; an outside service's 401 is a plain failure.
            case StatusUnknownToken when !request.FullAddress:
                EndLogin(request, MessageOf(answer.Text));
                break;
            // Without a refresh token (a log-in that has just been dropped) there is nothing to renew.
            case StatusExpiredToken when request.Renewals < ApiTuning.MaxRenewals && MyGameData.currentRefreshToken.Length > 0:
                StartRoutine(Renew(request));
                goesOn = true;
                break;
            case StatusBadRequest when request.Verb == ApiVerb.Put:
                Alerts.Show(MessageOf(answer.Text) ?? Alerts.GeneralText, Alerts.Okay);
                break;
            default:
                HandleAPIError();
                break;
        }
        if (answer.Status == StatusNotFound && request.Verb == ApiVerb.Post && request.Target == MyGameData.API_Post_JoinTournament)
            Alerts.Show(Alerts.TournamentNotFound, Alerts.TryAgain, OpenTournamentCode);
        return goesOn;
    }

    private static void OpenTournamentCode()
    {
        if (ViewController.instance.HasScreen(ScreenName.EnterTournamentCodeScreen))
            ViewController.instance.ChangeView(ScreenName.EnterTournamentCodeScreen);
    }

    /// <summary>
    /// The one way a refused log-in ends, whether the server refused a request, the renewal of its token or the
    /// logout itself: the tokens go at once, the device logs out unless the logout was what it refused, and the
    /// initial screen shows with the server's alert above it.
    /// </summary>
    private void EndLogin(ApiRequest? request, string? message)
    {
        var isLogout = request is { FullAddress: false } && request.Target == MyGameData.API_Post_Logout;
        StartRoutine(ApiCalls.instance.AfterRejectedLogin(message ?? Alerts.GeneralText, sendLogout: !isLogout));
    }

    /// <summary>The <c>message</c> of a flat status record, or null when the text is not one.</summary>
    internal static string? MessageOf(string text)
    {
        try
        {
            var status = ProtocolJson.Read<RES_MetaData>(text);
            return status.message.Length > 0 ? status.message : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
