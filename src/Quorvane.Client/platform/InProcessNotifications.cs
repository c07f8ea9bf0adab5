using Quorvane.Engine;

namespace Quorvane.Client.Platform;

/// <summary>
/// Local notifications kept inside the process: scheduled ones are delivered by <see cref="Deliver"/> when
/// their time has come and written to the diagnostic log; nothing leaves the machine.
/// </summary>
public sealed class InProcessNotifications(Func<DateTime> now) : ILocalNotifications
{
    private readonly List<NotificationChannel> channels = [];
    private readonly List<LocalNotification> pending = [];
    private readonly List<LocalNotification> displayed = [];
    private LocalNotification? opening;

    /// <inheritdoc />
    public DateTime Now => now();

    /// <inheritdoc />
    public IReadOnlyList<NotificationChannel> Channels => channels;

    /// <summary>Notifications delivered and not yet cleared.</summary>
    public IReadOnlyList<LocalNotification> Displayed => displayed;

    /// <summary>Notifications waiting for their time.</summary>
    public IReadOnlyList<LocalNotification> Pending => pending;

    /// <inheritdoc />
    public GameEvent<LocalNotification> Received { get; } = new();

    /// <inheritdoc />
    public void RegisterChannel(NotificationChannel channel)
    {
        var index = channels.FindIndex(c => c.Id == channel.Id);
        if (index >= 0) channels[index] = channel;
        else channels.Add(channel);
    }

    /// <inheritdoc />
    public void Schedule(LocalNotification notification) => pending.Add(notification);

    /// <inheritdoc />
    public void ClearDisplayed() => displayed.Clear();

    /// <summary>Records that the game was opened through <paramref name="notification"/>, as a host does at launch.</summary>
    public void OpenedBy(LocalNotification notification)
    {
        opening = notification;
        displayed.Add(notification);
    }

    /// <inheritdoc />
    public LocalNotification? TakeOpeningNotification()
    {
        var taken = opening;
        opening = null;
        if (taken is not null) displayed.Remove(taken);
        return taken;
    }

    /// <summary>Delivers, in time order, every pending notification whose time has come; call it on the main thread.</summary>
    public void Deliver()
    {
        // Called every frame: nothing here may allocate while nothing is due.
        var time = now();
        while (EarliestDue(time) is { } notification)
        {
            pending.Remove(notification);
            displayed.Add(notification);
            Log.Info($"notification on {notification.ChannelId}: {notification.Title}: {notification.Body}");
            Received.Raise(notification);
        }
    }

    private LocalNotification? EarliestDue(DateTime time)
    {
        LocalNotification? earliest = null;
        for (var i = 0; i < pending.Count; i++)
        {
            var candidate = pending[i];
            if (candidate.FireTime <= time && (earliest is null || candidate.FireTime < earliest.FireTime)) earliest = candidate;
        }
        return earliest;
    }
}
