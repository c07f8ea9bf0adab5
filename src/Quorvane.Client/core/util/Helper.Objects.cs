using Quorvane.Engine;

namespace Quorvane.Client.Core;

public static partial class Helper
{
    /// <summary>Destroys the node, or logs that there is none.</summary>
    public static void SafeDestroy(Node? go)
    {
        if (Exists(go, "The object that you're trying to destroy doesn't exist!")) go!.Destroy();
    }

    /// <summary>Hides the node, or logs that there is none.</summary>
    public static void Deactivate(Node? go)
    {
        if (Exists(go, "The object that you're trying to deactivate doesn't exist!")) go!.SetActive(false);
    }

    /// <summary>Shows the node, or logs that there is none.</summary>
    public static void Activate(Node? go)
    {
        if (Exists(go, "The object that you're trying to activate doesn't exist!")) go!.SetActive(true);
    }

    private static bool Exists(Node? go, string complaint)
    {
        if (go is { IsGone: false }) return true;
        Log.Info(complaint);
        return false;
    }
}
