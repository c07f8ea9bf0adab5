/*
 * Passes scheduling, channel and clearing requests to an ILocalNotifications service and logs the
 * notifications it reports while running. The overloads with a subtitle drop it, and the one
 * taking a number of seconds adds them to the service's own clock, so 90 means a minute and a half
 * after Service.Now. Permission callbacks only record the answer in MyGameData. Start subscribes
 * to the service and OnDestroy ends that subscription, so Service must be set before Start runs.
 */
using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>Local notifications on the device's notification service, posted on "default_channel".</summary>
public sealed class AndroidNotificattionController : NotificationController
{
    /// <summary>
    /// Put on each notification scheduled here; RegisterChannel uses the id its caller passes, not
    /// this one.
    /// </summary>
    private const string Channel = "default_channel";
    /// <summary>
    /// Set once Start has subscribed, so that OnDestroy leaves the service alone when the
    /// controller is destroyed before it started.
    /// </summary>
    private bool listening;

    /// <summary>The device's notification service; set it before the controller joins the scene.</summary>
    public required ILocalNotifications Service { get; init; }

    /// <inheritdoc />
    protected override void Start()
    {
        Service.Received.Subscribe(OnNotificationReceived);
        listening = true;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (listening) Service.Received.Unsubscribe(OnNotificationReceived);
    }

    /// <inheritdoc />
    public override void RequestAuthorization() { }

    /// <summary>The player allowed notifications.</summary>
    public void OnPermissionGranted(string s) => MyGameData.HasAllowedPushNotificaiton = true;

    /// <summary>The player refused notifications.</summary>
    public void OnPermissionDenied(string s) => MyGameData.HasAllowedPushNotificaiton = false;

    /// <inheritdoc />
    public override void SendNotification(string title, string body, DateTime date) =>
        Service.Schedule(new LocalNotification(title, body, date, Channel));

    /// <inheritdoc />
    public override void SendNotification(string title, string subtitle, string body, DateTime date) =>
        SendNotification(title, body, date);

    /// <inheritdoc />
    public override void SendNotification(string title, string subtitle, string body, int date) =>
        SendNotification(title, body, Service.Now.AddSeconds(date));

    /// <inheritdoc />
    public override void SendNotification(string title, string subtitle, string body, string titleIm, string bannerIm, DateTime date) =>
        Service.Schedule(new LocalNotification(title, body, date, Channel) { SmallIcon = titleIm, LargeIcon = bannerIm });

    /// <inheritdoc />
    public override void RegisterChannel(string channel_id, string cahnnel_name, int importance, string desc) =>
        Service.RegisterChannel(new NotificationChannel(channel_id, cahnnel_name, importance, desc));

    /// <inheritdoc />
    public override void ClearAllNotification() => Service.ClearDisplayed();

    /// <inheritdoc />
    public override string GetLastNotificationData() =>
        Service.TakeOpeningNotification() is { } opening ? opening.Data ?? "" : "No new notification";

    /// <summary>
    /// Only writes to the log: a received notification changes no game state here, and its data is
    /// read for the game through GetLastNotificationData instead.
    /// </summary>
    private void OnNotificationReceived(LocalNotification notification)
    {
        Log.Info("## Notification Received from plugin $" + notification.Data);
        // The count check keeps the index valid when no channel is registered.
        if (Service.Channels.Count > 0) Log.Info("## <color=red>Data Null Chanel Length " + Service.Channels[0].Name + "</color>");
    }
}
