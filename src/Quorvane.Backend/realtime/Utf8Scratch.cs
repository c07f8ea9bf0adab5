using System.Buffers;
using System.Text;

namespace Quorvane.Backend.Realtime;

/// <summary>
/// A text's UTF-8 bytes in a pooled buffer, for reading JSON from a string without an array of its own; the buffer
/// goes back to the pool when the scratch is disposed.
/// </summary>
internal readonly ref struct Utf8Scratch
{
    private readonly byte[] rented;

    public Utf8Scratch(ReadOnlySpan<char> text)
    {
        rented = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        Bytes = rented.AsSpan(0, Encoding.UTF8.GetBytes(text, rented));
    }

    /// <summary>The text's bytes; valid until the scratch is disposed.</summary>
    public ReadOnlySpan<byte> Bytes { get; }

    public void Dispose() => ArrayPool<byte>.Shared.Return(rented);
}
