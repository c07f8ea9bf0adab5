using Quorvane.Protocol;

namespace Quorvane.Client.Server;

/// <summary>The body text of a request: a record as JSON, a text as it stands, nothing as "".</summary>
internal static class Body
{
    public static string Of<T>(T? data) => data switch
    {
        null => "",
        string text => text,
        _ => ProtocolJson.Write(data),
    };
}
