/*
 * Checks the notification controller against an in-process service. The Fixture gives the service
 * a clock that the test moves by hand, and Deliver then shows whatever has come due. Results are
 * read from the service's Displayed and Pending lists, from the Scene's log lines and from the
 * shared permission switch.
 */
using Quorvane.Client.Core;
using Quorvane.Client.Platform;
using Quorvane.Engine;

namespace Quorvane.Client.Tests.Core;

public sealed class NotificationTests
{
    private static readonly DateTime Noon = new(2030, 5, 1, 12, 0, 0, DateTimeKind.Local);

    private sealed class Fixture : IDisposable
    {
        public readonly Scene Scene = new();
        public DateTime Now = Noon;
        public readonly InProcessNotifications Service;
        public readonly AndroidNotificattionController Controller;

        public Fixture()
        {
            // The service gets a function, not a value, so a later change of Now is seen at the
            // next Deliver.
            Service = new InProcessNotifications(() => Now);
            Controller = new AndroidNotificattionController { Service = Service };
            Scene.Add(new Node()).Add(Controller);
            Scene.Tick();
        }

        public void Dispose() => Scene.Dispose();
    }

    [Fact]
    public void Scheduled_notifications_fire_at_their_time_on_the_default_channel()
    {
        using var fixture = new Fixture();
        // This overload takes a delay in seconds counted from the service's clock, while the next
        // one takes a point in time.
        fixture.Controller.SendNotification("Come back", "sub", "Your chest is ready", 90);
        fixture.Controller.SendNotification("Later", "Tomorrow", Noon.AddDays(1));
        // One second early nothing may show; at exactly 90 seconds the notification is due.
        fixture.Now = Noon.AddSeconds(89);
        fixture.Service.Deliver();
        Assert.Empty(fixture.Service.Displayed);
        fixture.Now = Noon.AddSeconds(90);
        fixture.Service.Deliver();
        var shown = Assert.Single(fixture.Service.Displayed);
        Assert.Equal(("Come back", "Your chest is ready", "default_channel"), (shown.Title, shown.Body, shown.ChannelId));
        // The log also collects other lines, so only those with the ## mark are compared. No data
        // was attached, hence nothing follows the dollar sign.
        Assert.Equal(["## Notification Received from plugin $"], fixture.Scene.Lines.Where(l => l.StartsWith("##", StringComparison.Ordinal)));
        fixture.Controller.ClearAllNotification();
        Assert.Empty(fixture.Service.Displayed);
        // Clearing removes what is on display but leaves tomorrow's notification scheduled.
        Assert.Single(fixture.Service.Pending);
    }

    [Fact]
    public void A_received_notification_names_the_first_channel_once_one_is_registered()
    {
        using var fixture = new Fixture();
        fixture.Controller.RegisterChannel("news", "News", 3, "What is new");
        // A second channel shows that the log line names the first one registered, by its display
        // name and not its id.
        fixture.Controller.RegisterChannel("other", "Other", 2, "");
        // Due at the current moment, so the Deliver below shows it without moving the clock.
        fixture.Service.Schedule(new LocalNotification("t", "b", Noon, "news") { Data = "gift" });
        fixture.Service.Deliver();
        Assert.Equal(["## Notification Received from plugin $gift", "## <color=red>Data Null Chanel Length News</color>"],
            fixture.Scene.Lines.Where(l => l.StartsWith("##", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_opening_notification_is_handed_over_once()
    {
        using var fixture = new Fixture();
        Assert.Equal("No new notification", fixture.Controller.GetLastNotificationData());
        fixture.Service.OpenedBy(new LocalNotification("t", "b", Noon, "default_channel") { Data = "streak" });
        Assert.Equal("streak", fixture.Controller.GetLastNotificationData());
        // The opening notification is kept apart from those on display, and reading its data uses
        // it up.
        Assert.Empty(fixture.Service.Displayed);
        Assert.Equal("No new notification", fixture.Controller.GetLastNotificationData());
    }

    [Fact]
    public void Permission_answers_set_the_shared_switch()
    {
        using var fixture = new Fixture();
        fixture.Controller.OnPermissionGranted("");
        Assert.True(MyGameData.HasAllowedPushNotificaiton);
        // The denial comes after the grant, so the false proves that the switch was turned off and
        // not just left at its starting value.
        fixture.Controller.OnPermissionDenied("");
        Assert.False(MyGameData.HasAllowedPushNotificaiton);
    }
}
