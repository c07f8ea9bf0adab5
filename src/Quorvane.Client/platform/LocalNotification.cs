namespace Quorvane.Client.Platform;

/// <summary>A notification channel: the group a notification is posted in, with its importance.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>A local notification: what it says, when it fires, where it is posted, and data for the game.</summary>
public sealed record LocalNotification(string Title, string Body, DateTime FireTime, string ChannelId)
{
    /// <summary>The small icon's name, or null for the application's.</summary>
    public string? SmallIcon { get; init; }

    /// <summary>The large icon's name, or null for none.</summary>
    public string? LargeIcon { get; init; }

    /// <summary>Data handed back to the game when the notification is received or opened, or null.</summary>
    public string? Data { get; init; }
}
