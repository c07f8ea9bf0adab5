using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>What the game can ask of local notifications, whichever service carries them.</summary>
public abstract class NotificationController : Component
{
    /// <summary>Asks the player for permission to notify.</summary>
    public abstract void RequestAuthorization();

    /// <summary>Schedules a notification for a calendar time.</summary>
    public abstract void SendNotification(string title, string body, DateTime date);

    /// <summary>Schedules a notification with a subtitle, where the service shows one.</summary>
    public abstract void SendNotification(string title, string subtitle, string body, DateTime date);

    /// <summary>Schedules a notification <paramref name="date"/> seconds from now.</summary>
    public abstract void SendNotification(string title, string subtitle, string body, int date);

    /// <summary>Schedules a notification with a small icon (<paramref name="titleIm"/>) and a large one (<paramref name="bannerIm"/>).</summary>
    public abstract void SendNotification(string title, string subtitle, string body, string titleIm, string bannerIm, DateTime date);

    /// <summary>Registers a channel; services without channels need none.</summary>
    public virtual void RegisterChannel(string channel_id, string cahnnel_name, int importance, string desc) { }

    /// <summary>Removes every displayed notification of the game.</summary>
    public abstract void ClearAllNotification();

    /// <summary>The data of the notification that opened the game, or "No new notification".</summary>
    public abstract string GetLastNotificationData();
}
