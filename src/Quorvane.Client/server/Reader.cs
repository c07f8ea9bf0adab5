using System.Text.Json;
using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Server;

/// <summary>Reply handlers that read a successful reply into its record and choose the callback.</summary>
internal static class Reader
{
    /// <summary>Hands the reply, read as <typeparamref name="T"/>, to <paramref name="callback"/>.</summary>
    public static Action<string> One<T>(Action<T> callback) where T : new() => text =>
    {
        if (TryRead<T>(text, out var record)) callback(record);
    };

    /// <summary><c>meta.code</c> 1 goes to <paramref name="success"/>, any other code to <paramref name="failure"/>.</summary>
    public static Action<string> Two<T>(Action<T> success, Action<T> failure) where T : new() => text =>
    {
        if (!TryRead<RES_Meta>(text, out var probe) || !TryRead<T>(text, out var record)) return;
        if (probe.meta.code == ReplyCodes.Ok) success(record);
        else failure(record);
    };

    /// <summary>Writes the reply's message and text to the log.</summary>
    public static void Logged(string text)
    {
        if (!TryRead<RES_Meta>(text, out var probe)) return;
        Log.Warn(probe.meta.message);
        Log.Warn("-------------------- " + text + " --------------------");
    }

    // A successful status with a body that is not the record (not JSON, cut off, wrong types) is a failure the player sees.
    private static bool TryRead<T>(string text, out T record) where T : new()
    {
        try
        {
            record = ProtocolJson.Read<T>(text);
            return true;
        }
        catch (JsonException)
        {
            Log.Info("reply is not the expected record");
            ApiServices.HandleAPIError();
            record = default!;
            return false;
        }
    }
}
