/*
 * Moves forward through one span; each read gets its bytes from Take, which checks the bounds and
 * advances Position. Larger reads are built from smaller ones, so a throw can leave Position
 * inside a value. Position lives in the struct itself, so helpers must receive the reader by ref.
 * Returned spans are views of the input, not copies.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using System.Text.Unicode;

namespace Orbfall.Net;

/// <summary>Reads the wire format from a span and throws <see cref="WireFormatException"/> on anything malformed.</summary>
public ref struct WireReader(ReadOnlySpan<byte> data)
{
    readonly ReadOnlySpan<byte> data = data;

    public int Position { get; private set; }

    public readonly int Remaining => data.Length - Position;

    public readonly bool AtEnd => Position >= data.Length;

    /// <summary>The bytes from <paramref name="start"/> to the current position.</summary>
    public readonly ReadOnlySpan<byte> Since(int start) => data[start..Position];

    ReadOnlySpan<byte> Take(int count)
    {
        // Comparing with Remaining avoids the overflow that Position + count could have; on
        // failure Position stays put.
        if (count < 0 || count > Remaining)
            throw new WireFormatException("message ends early");
        var span = data.Slice(Position, count);
        Position += count;
        return span;
    }

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() switch
    {
        0 => false,
        1 => true,
        _ => throw new WireFormatException("bool is neither 0 nor 1"),
    };

    public short Int16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public double Double() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    public ulong VarUInt(int maxBytes = 10)
    {
        ulong value = 0;
        for (var i = 0; i < maxBytes; i++)
        {
            var b = Byte();
            // Each byte adds seven bits, lowest first, and a set high bit means more follow: D8 04
            // gives 88 + 4 * 128 = 600.
            value |= (ulong)(b & 0x7F) << (7 * i);
            if (b < 0x80)
            {
                // A last byte of zero adds nothing, so 80 00 is refused as a second spelling of 0;
                // a lone 00 is valid.
                if (b == 0 && i > 0)
                    throw new WireFormatException("overlong integer");
                return value;
            }
        }
        throw new WireFormatException("integer too long");
    }

    public int VarInt()
    {
        var raw = VarUInt(5);
        // Five bytes can hold 35 bits, so the range is checked before the cast.
        if (raw > uint.MaxValue)
            throw new WireFormatException("Int32 out of range");
        var u = (uint)raw;
        // Undoes zigzag: the low bit is the sign, so 3 gives 1 ^ -1 = -2 and 600 gives 300.
        return (int)(u >> 1) ^ -(int)(u & 1);
    }

    public long VarLong()
    {
        var u = VarUInt(10);
        return (long)(u >> 1) ^ -(long)(u & 1);
    }

    /// <summary>A count of items that each take at least <paramref name="minItemBytes"/>; refuses counts the data cannot hold.</summary>
    public int Count(int minItemBytes = 1)
    {
        var count = VarUInt(5);
        // Remaining is taken after the count's own bytes. Dividing it avoids overflow, and the
        // result always fits an int.
        if (count > (ulong)(Remaining / Math.Max(1, minItemBytes)))
            throw new WireFormatException("count larger than the message");
        return (int)count;
    }

    public Vector3 Vector3() => new(Float(), Float(), Float());

    public Quaternion Rotation() => new(Float(), Float(), Float(), Float());

    public string String(int maxChars = int.MaxValue)
    {
        var bytes = Take(Count());
        // Encoding.UTF8 would silently replace bad bytes, so they are checked before decoding.
        if (!Utf8.IsValid(bytes))
            throw new WireFormatException("text is not valid UTF-8");
        var text = Encoding.UTF8.GetString(bytes);
        // The limit counts UTF-16 units, not bytes.
        if (text.Length > maxChars)
            throw new WireFormatException("text too long");
        return text;
    }

    /// <summary>Checks a string without decoding it.</summary>
    public void SkipString()
    {
        if (!Utf8.IsValid(Take(Count())))
            throw new WireFormatException("text is not valid UTF-8");
    }

    public ReadOnlySpan<byte> Bytes(int count) => Take(count);

    /// <summary>Reads the header of the next message: its kind and its body.</summary>
    public MessageKind Message(out ReadOnlySpan<byte> body)
    {
        var kind = (MessageKind)Byte();
        // Four bytes hold at most 28 bits, so the cast below cannot overflow.
        var length = VarUInt(4);
        if (length > (ulong)Remaining)
            throw new WireFormatException("message longer than the datagram");
        // Taking the whole body moves this reader to the next header, even if the body is never
        // read.
        body = Take((int)length);
        return kind;
    }

    public readonly void ExpectEnd()
    {
        if (!AtEnd)
            throw new WireFormatException("trailing bytes after the message");
    }
}
