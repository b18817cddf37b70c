using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Orbfall.Net;

/// <summary>A growable buffer that writes the wire format; reused between sends to avoid allocation.</summary>
public sealed class WireWriter
{
    static readonly UTF8Encoding StrictUtf8 = new(false, true);
    byte[] buffer;

    public WireWriter(int capacity = 256) => buffer = new byte[Math.Max(16, capacity)];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Span => buffer.AsSpan(0, Length);

    public void Reset() => Length = 0;

    /// <summary>Cuts the buffer back to an earlier length, undoing what was written after it.</summary>
    public void Truncate(int length) => Length = Math.Clamp(length, 0, Length);

    public byte[] ToArray() => Span.ToArray();

    Span<byte> Grow(int count)
    {
        if (Length + count > buffer.Length)
            Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + count));
        var span = buffer.AsSpan(Length, count);
        Length += count;
        return span;
    }

    public void Byte(byte value) => Grow(1)[0] = value;

    public void Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public void Int16(short value) => BinaryPrimitives.WriteInt16LittleEndian(Grow(2), value);

    public void Float(float value) => BinaryPrimitives.WriteSingleLittleEndian(Grow(4), value);

    public void Double(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Grow(8), value);

    public void VarUInt(ulong value)
    {
        while (value >= 0x80)
        {
            Byte((byte)(value | 0x80));
            value >>= 7;
        }
        Byte((byte)value);
    }

    public void VarInt(int value) => VarUInt((uint)((value << 1) ^ (value >> 31)));

    public void VarLong(long value) => VarUInt((ulong)((value << 1) ^ (value >> 63)));

    public void Vector3(Vector3 value)
    {
        Float(value.X);
        Float(value.Y);
        Float(value.Z);
    }

    public void Rotation(Quaternion value)
    {
        Float(value.X);
        Float(value.Y);
        Float(value.Z);
        Float(value.W);
    }

    /// <summary>Writes a string; one that is not valid UTF-16 (a lone surrogate) cannot travel and throws.</summary>
    public void String(string value)
    {
        int count;
        try
        {
            count = StrictUtf8.GetByteCount(value);
        }
        catch (EncoderFallbackException)
        {
            throw new ArgumentException("A text with a lone surrogate cannot be sent; remove the broken character.", nameof(value));
        }
        VarUInt((uint)count);
        StrictUtf8.GetBytes(value, Grow(count));
    }

    /// <summary>Overwrites an Int16 written earlier, for a count known only at the end.</summary>
    public void PatchInt16(int at, short value) => BinaryPrimitives.WriteInt16LittleEndian(buffer.AsSpan(at, 2), value);

    public void Raw(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Grow(bytes.Length));

    /// <summary>Starts a message; write its body, then call <see cref="EndMessage"/> with the returned mark.</summary>
    public int BeginMessage(MessageKind kind)
    {
        Byte((byte)kind);
        Byte(0);
        return Length;
    }

    /// <summary>Fills in the body length of the message begun at <paramref name="mark"/>.</summary>
    public void EndMessage(int mark)
    {
        var bodyLength = Length - mark;
        var lengthBytes = VarUIntSize((ulong)bodyLength);
        if (lengthBytes > 1)
        {
            // The length outgrew its one reserved byte: shift the body to make room.
            Grow(lengthBytes - 1);
            Buffer.BlockCopy(buffer, mark, buffer, mark + lengthBytes - 1, bodyLength);
        }
        var at = mark - 1;
        var value = (ulong)bodyLength;
        while (value >= 0x80)
        {
            buffer[at++] = (byte)(value | 0x80);
            value >>= 7;
        }
        buffer[at] = (byte)value;
    }

    /// <summary>Writes a whole message whose body is already encoded.</summary>
    public void Message(MessageKind kind, ReadOnlySpan<byte> body)
    {
        Byte((byte)kind);
        VarUInt((ulong)body.Length);
        Raw(body);
    }

    static int VarUIntSize(ulong value)
    {
        var size = 1;
        while (value >= 0x80)
        {
            value >>= 7;
            size++;
        }
        return size;
    }
}
