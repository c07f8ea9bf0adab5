namespace Quorvane.Protocol;

/// <summary>A quick-chat pick: a phrase or an emoji, by number.</summary>
public abstract class QuickChatData
{
    /// <summary>The phrase's or emoji's number.</summary>
    public int msgId;
    public bool isEmoji;
}

/// <summary>"reqSendMessage": quick chat, relayed to the opponent only.</summary>
public sealed class SREQ_SendChatMessage
{
    public string? eventName = MatchEvents.reqSendMessage;
    public SREQ_ChatData? data;
}

/// <summary>The pick sent.</summary>
public sealed class SREQ_ChatData : QuickChatData;

/// <summary>Body of "onMessageReceive": the opponent's quick chat.</summary>
public sealed class SRES_ChatMessageData
{
    public ChatData data = new();

    /// <summary>The pick received.</summary>
    public sealed class ChatData : QuickChatData;
}
