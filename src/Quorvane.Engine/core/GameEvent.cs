namespace Quorvane.Engine;

/// <summary>
/// A synchronous event: handlers run in subscription order and may subscribe, unsubscribe or raise it again
/// while it is being raised; a raise sees the handlers present when it began.
/// </summary>
public sealed class GameEvent
{
    private Action[] handlers = [];

    /// <summary>The number of subscribed handlers.</summary>
    public int Count => handlers.Length;

    /// <summary>Adds a handler at the end.</summary>
    public void Subscribe(Action handler) => handlers = [.. handlers, handler];

    /// <summary>Removes the last subscription of the handler, if any.</summary>
    public void Unsubscribe(Action handler) => handlers = EventList.Without(handlers, handler);

    /// <summary>Calls every handler.</summary>
    public void Raise()
    {
        foreach (var handler in handlers) handler();
    }

    /// <summary>Removes every handler.</summary>
    public void Clear() => handlers = [];
}

/// <summary>A synchronous event with one argument; see <see cref="GameEvent"/>.</summary>
public sealed class GameEvent<T>
{
    private Action<T>[] handlers = [];

    /// <summary>The number of subscribed handlers.</summary>
    public int Count => handlers.Length;

    /// <summary>Adds a handler at the end.</summary>
    public void Subscribe(Action<T> handler) => handlers = [.. handlers, handler];

    /// <summary>Removes the last subscription of the handler, if any.</summary>
    public void Unsubscribe(Action<T> handler) => handlers = EventList.Without(handlers, handler);

    /// <summary>Calls every handler with the argument.</summary>
    public void Raise(T argument)
    {
        foreach (var handler in handlers) handler(argument);
    }

    /// <summary>Removes every handler.</summary>
    public void Clear() => handlers = [];
}

internal static class EventList
{
    public static TDelegate[] Without<TDelegate>(TDelegate[] handlers, TDelegate handler) where TDelegate : Delegate
    {
        var index = Array.LastIndexOf(handlers, handler);
        if (index < 0) return handlers;
        var result = new TDelegate[handlers.Length - 1];
        Array.Copy(handlers, 0, result, 0, index);
        Array.Copy(handlers, index + 1, result, index, handlers.Length - index - 1);
        return result;
    }
}
