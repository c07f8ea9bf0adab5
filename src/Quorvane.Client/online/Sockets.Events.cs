using Quorvane.Engine;
using Quorvane.Protocol;

namespace Quorvane.Client.Online;

public sealed partial class Sockets
{
    /// <summary>Listens to events named <paramref name="eventName"/>; a name already listened to is left as it is.</summary>
    public static void ListenToThis(string eventName, Action<string> callback)
    {
        if (defaultCallbacks.Contains(eventName)) return;
        defaultCallbacks.Add(eventName);
        listeners[eventName] = callback;
    }

    /// <summary>Stops listening to events named <paramref name="eventName"/>.</summary>
    public static void RemoveThisListener(string eventName)
    {
        if (!defaultCallbacks.Remove(eventName)) return;
        listeners.Remove(eventName);
    }

    /// <summary>Sends <paramref name="data"/> as the one argument of the event <paramref name="eventName"/>.</summary>
    public static void EmitEvent<T>(string eventName, T data)
    {
        if (socket is not { } open) return;
        var json = ProtocolJson.Write(data);
        Log.Info($"Emit {eventName}: {json}");
        open.Emit(eventName, json);
    }

    /// <summary>Sends like <see cref="EmitEvent"/> and hands the acknowledgement's text to <paramref name="callback"/>.</summary>
    public static void EmitWithAck<T>(string eventName, T data, Action<string> callback)
    {
        if (socket is not { } open) return;
        var json = ProtocolJson.Write(data);
        Log.Info($"Emit with ack {eventName}: {json}");
        var made = open;
        open.EmitWithAck(eventName, json, text => instance?.Stage.Post(() =>
        {
            if (socket == made) callback(text);
        }));
    }

    private static void Deliver(string eventName, string text)
    {
        if (listeners.TryGetValue(eventName, out var listener)) listener(text);
    }
}
