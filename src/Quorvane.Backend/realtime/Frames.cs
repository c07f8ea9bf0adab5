using System.Buffers;
using System.Buffers.Binary;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Backend.Realtime;

/// <summary>
/// Writes the UTF-8 frames of events and acknowledgements in one pass: a payload's JSON is serialized into a scratch
/// buffer of the thread and escaped from there straight into the frame, with no string in between. Each frame is
/// written into a buffer rented from the shared pool, which goes back once the frame has been copied out.
/// </summary>
internal static class Frames
{
    private const int StackLimit = 256;

    /// <summary>The length of an unmasked WebSocket frame's header for a payload of this length, as a server sends it.</summary>
    public static int HeaderLength(int payload) => payload < 126 ? 2 : payload <= ushort.MaxValue ? 4 : 10;

    /// <summary>
    /// Writes an unmasked WebSocket frame's header, its first byte (end bit and opcode) and the shortest length that
    /// fits, and returns how many bytes it took; <paramref name="into"/> holds <see cref="HeaderLength"/> of them.
    /// </summary>
    public static int WriteHeader(Span<byte> into, byte first, int payload)
    {
        into[0] = first;
        switch (HeaderLength(payload))
        {
            case 2:
                into[1] = (byte)payload;
                return 2;
            case 4:
                into[1] = 126;
                BinaryPrimitives.WriteUInt16BigEndian(into[2..], (ushort)payload);
                return 4;
            default:
                into[1] = 127;
                BinaryPrimitives.WriteUInt64BigEndian(into[2..], (ulong)payload);
                return 10;
        }
    }

    // What a JSON string must escape: the quote, the backslash and the control characters.
    private static readonly SearchValues<byte> Special = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Select(b => (byte)b), (byte)'"', (byte)'\\']);

    // A payload is JSON inside JSON on a socket, never inside a page: it escapes only what JSON itself must.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = true,
    };

    [ThreadStatic]
    private static ArrayBufferWriter<byte>? scratch;

    [ThreadStatic]
    private static Utf8JsonWriter? writer;

    /// <summary>
    /// The frame <c>42[ackId]["name","payload"]</c>, whose payload is the JSON of <paramref name="value"/> carried as
    /// one string.
    /// </summary>
    public static Frame Event(string name, object value, JsonTypeInfo type, long? ackId = null)
    {
        var json = Serialize(value, type);
        try
        {
            return Event(name, json.WrittenSpan, ackId);
        }
        finally
        {
            json.ResetWrittenCount();
        }
    }

    /// <summary>The frame <c>42[ackId]["name","payload"]</c> with a payload of text.</summary>
    public static Frame Event(string name, string payload, long? ackId = null) =>
        WithUtf8(payload, ackId, name, static (bytes, ackId, name) => Event(name, bytes, ackId));

    /// <summary>The frame <c>43ackId["payload"]</c>.</summary>
    public static Frame Ack(long ackId, string payload) =>
        WithUtf8(payload, ackId, "", static (bytes, ackId, _) => Ack(ackId!.Value, bytes));

    /// <summary>A frame of text that needs no escaping, such as a transport packet.</summary>
    public static Frame Plain(string text)
    {
        var frame = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        return new Frame(frame, Encoding.UTF8.GetBytes(text, frame));
    }

    private static Frame Event(string name, ReadOnlySpan<byte> payload, long? ackId)
    {
        Span<byte> nameBytes = Encoding.UTF8.GetByteCount(name) <= StackLimit
            ? stackalloc byte[StackLimit]
            : new byte[Encoding.UTF8.GetByteCount(name)];
        nameBytes = nameBytes[..Encoding.UTF8.GetBytes(name, nameBytes)];
        Span<byte> digits = stackalloc byte[20];
        var digitCount = 0;
        if (ackId is { } id)
            id.TryFormat(digits, out digitCount);
        // 42 id [ " name " , " payload " ]
        var length = 2 + digitCount + 2 + EscapedLength(nameBytes) + 3 + EscapedLength(payload) + 2;
        var frame = ArrayPool<byte>.Shared.Rent(length);
        var at = Put(frame, 0, "42"u8);
        at = Put(frame, at, digits[..digitCount]);
        at = Put(frame, at, "[\""u8);
        at += Escape(nameBytes, frame.AsSpan(at));
        at = Put(frame, at, "\",\""u8);
        at += Escape(payload, frame.AsSpan(at));
        Put(frame, at, "\"]"u8);
        return new Frame(frame, length);
    }

    private static Frame Ack(long ackId, ReadOnlySpan<byte> payload)
    {
        Span<byte> digits = stackalloc byte[20];
        ackId.TryFormat(digits, out var digitCount);
        // 43 id [ " payload " ]
        var length = 2 + digitCount + 2 + EscapedLength(payload) + 2;
        var frame = ArrayPool<byte>.Shared.Rent(length);
        var at = Put(frame, 0, "43"u8);
        at = Put(frame, at, digits[..digitCount]);
        at = Put(frame, at, "[\""u8);
        at += Escape(payload, frame.AsSpan(at));
        Put(frame, at, "\"]"u8);
        return new Frame(frame, length);
    }

    private delegate Frame Framer(ReadOnlySpan<byte> utf8, long? ackId, string name);

    private static Frame WithUtf8(string text, long? ackId, string name, Framer frame)
    {
        var length = Encoding.UTF8.GetMaxByteCount(text.Length);
        if (length <= StackLimit)
        {
            Span<byte> bytes = stackalloc byte[StackLimit];
            return frame(bytes[..Encoding.UTF8.GetBytes(text, bytes)], ackId, name);
        }
        var rented = ArrayPool<byte>.Shared.Rent(length);
        try
        {
            return frame(rented.AsSpan(0, Encoding.UTF8.GetBytes(text, rented)), ackId, name);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    private static ArrayBufferWriter<byte> Serialize(object value, JsonTypeInfo type)
    {
        var buffer = scratch ??= new ArrayBufferWriter<byte>(1024);
        if (writer is null)
            writer = new Utf8JsonWriter(buffer, WriterOptions);
        else
            writer.Reset(buffer);
        try
        {
            JsonSerializer.Serialize(writer, value, type);
            writer.Flush();
        }
        catch
        {
            buffer.ResetWrittenCount();
            throw;
        }
        // Large messages are rare; a scratch that one of them grew is not kept.
        if (buffer.Capacity > 64 * 1024)
            scratch = null;
        return buffer;
    }

    private static int Put(byte[] frame, int at, ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(frame.AsSpan(at));
        return at + bytes.Length;
    }

    /// <summary>The length of UTF-8 text once escaped as the inside of a JSON string.</summary>
    internal static int EscapedLength(ReadOnlySpan<byte> text)
    {
        var length = text.Length;
        for (var i = text.IndexOfAny(Special); i >= 0; i = text.IndexOfAny(Special))
        {
            length += text[i] < 0x20 ? 5 : 1;
            text = text[(i + 1)..];
        }
        return length;
    }

    /// <summary>Escapes UTF-8 text as the inside of a JSON string; returns the bytes written.</summary>
    internal static int Escape(ReadOnlySpan<byte> text, Span<byte> into)
    {
        var written = 0;
        while (true)
        {
            var i = text.IndexOfAny(Special);
            var plain = i < 0 ? text : text[..i];
            plain.CopyTo(into[written..]);
            written += plain.Length;
            if (i < 0)
                return written;
            var special = text[i];
            into[written++] = (byte)'\\';
            if (special >= 0x20)
                into[written++] = special;
            else
            {
                "u00"u8.CopyTo(into[written..]);
                into[written + 3] = Hex(special >> 4);
                into[written + 4] = Hex(special & 0xF);
                written += 5;
            }
            text = text[(i + 1)..];
        }
    }

    private static byte Hex(int digit) => (byte)(digit < 10 ? '0' + digit : 'a' + digit - 10);
}

/// <summary>
/// A frame's bytes at the start of a buffer rented from the shared pool. Its one owner copies it out and then disposes
/// it, once, which gives the buffer back.
/// </summary>
internal readonly struct Frame(byte[] buffer, int length) : IDisposable
{
    public ReadOnlySpan<byte> Span => buffer.AsSpan(0, length);

    public void Dispose() => ArrayPool<byte>.Shared.Return(buffer);
}
