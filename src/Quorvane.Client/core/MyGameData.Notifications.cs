namespace Quorvane.Client.Core;

public static partial class MyGameData
{
    /// <summary>The player allowed notifications.</summary>
    public static bool HasAllowedPushNotificaiton;

    // Registered with the type's other initialisers, so that it returns to false with the rest of the state.
    private static readonly bool NotificationResetRegistered = RegisterNotificationReset();

    private static bool RegisterNotificationReset()
    {
        ClassWide.OnReset(static () => HasAllowedPushNotificaiton = false);
        return true;
    }
}
