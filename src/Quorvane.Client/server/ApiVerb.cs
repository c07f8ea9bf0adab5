namespace Quorvane.Client.Server;

/// <summary>The HTTP verbs of the back end's interface.</summary>
public enum ApiVerb
{
    Get,
    Post,
    Put,
    Delete,
}
