using Quorvane.Engine;

namespace Quorvane.Client.Platform;

/// <summary>The device's local notifications: channels, scheduled notifications, and the one that opened the game.</summary>
public interface ILocalNotifications
{
    /// <summary>The local time by which notifications are scheduled.</summary>
    DateTime Now { get; }

    /// <summary>The registered channels, in the order they were registered.</summary>
    IReadOnlyList<NotificationChannel> Channels { get; }

    /// <summary>Raised on the main thread for each notification that fires while the game runs.</summary>
    GameEvent<LocalNotification> Received { get; }

    /// <summary>Registers a channel, or updates the one with the same id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification.</summary>
    void Schedule(LocalNotification notification);

    /// <summary>Removes every displayed notification of the game.</summary>
    void ClearDisplayed();

    /// <summary>The notification that opened the game, removed from the display; null after an ordinary start or once taken.</summary>
    LocalNotification? TakeOpeningNotification();
}
