using Quorvane.Engine;

namespace Quorvane.Client.Core;

/// <summary>The button-tap analytics event of the shared record.</summary>
internal static class TapReport
{
    public static void Send(AnalyticsButtonTapEvents kind)
    {
        Log.Info(kind.ToString());
        MyGameData.buttonTapEvent.buttonType = kind.ToString();
        AnalyticsManager.LogEvent(AnalyticsEvents.ButtonTap, MyGameData.buttonTapEvent);
    }
}
