using Quorvane.Engine;
using Quorvane.Engine.Drawing;

namespace Quorvane.Client.Online;

/// <summary>The run's quick-chat tables: the phrases, and a still picture of every emoji, indexed by id.</summary>
public sealed class ChatManager : Component
{
    /// <summary>The first chat manager of the run.</summary>
    public static ChatManager? instance { get; private set; }

    static ChatManager() => Core.ClassWide.OnReset(static () => instance = null);

    /// <summary>The phrases; an index is a phrase's id.</summary>
    public string[] messages { get; set; } = [.. ChatTables.Phrases];

    /// <summary>One still picture per emoji, in the emoji table's order.</summary>
    public Sprite[] emojis { get; set; } = [.. ChatTables.Emojis.Select(EmojiArt.Still)];

    /// <inheritdoc />
    protected override void OnCreate() => instance ??= this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
