/*
 * Turns boxed values into self-describing bytes and back. Write picks a ValueTag from the runtime
 * type and appends it with the payload to a WireWriter; Read and Skip take the tag from a
 * WireReader and must consume the same bytes, so a new or changed case has to be made in all
 * three. Typed arrays carry one tag, a count and bare items, while an object array tags every item
 * and recurses up to a depth limit. The list and property methods put an untagged count in front,
 * so the caller must know which of them wrote the data. SameValue only compares values in memory.
 */
using System.Numerics;

namespace Orbfall.Net;

/// <summary>Encodes typed values (bool, byte, Int16, Int32, Int64, float, double, 3-vector, rotation, text, arrays of these)
/// so that each comes back with its own type and bits.</summary>
public static class ValueCodec
{
    /// <summary>Writes one value; a type the wire cannot carry throws at the sender, where the mistake is.</summary>
    public static void Write(WireWriter w, object? value, int depth = 0)
    {
        // Matching is on the exact boxed type, with no numeric conversion: a short stays an Int16,
        // and an enum or uint falls through to the throw.
        switch (value)
        {
            case null: w.Byte((byte)ValueTag.Null); break;
            // The tag alone carries a bool, so no payload byte follows.
            case bool b: w.Byte((byte)(b ? ValueTag.True : ValueTag.False)); break;
            case byte b: w.Byte((byte)ValueTag.Byte); w.Byte(b); break;
            case short s: w.Byte((byte)ValueTag.Int16); w.Int16(s); break;
            // Zigzag keeps small negatives short: -1 becomes 1 and takes one byte, while 300
            // becomes 600 and takes two, D8 04.
            case int i: w.Byte((byte)ValueTag.Int32); w.VarInt(i); break;
            case long l: w.Byte((byte)ValueTag.Int64); w.VarLong(l); break;
            case float f: w.Byte((byte)ValueTag.Float); w.Float(f); break;
            case double d: w.Byte((byte)ValueTag.Double); w.Double(d); break;
            case Vector3 v: w.Byte((byte)ValueTag.Vector3); w.Vector3(v); break;
            case Quaternion q: w.Byte((byte)ValueTag.Rotation); w.Rotation(q); break;
            case string s: w.Byte((byte)ValueTag.String); w.String(s); break;
            case byte[] a: w.Byte((byte)ValueTag.ByteArray); w.VarUInt((uint)a.Length); w.Raw(a); break;
            case bool[] a: WriteArray(w, ValueTag.BoolArray, a, (w, x) => w.Bool(x)); break;
            case short[] a: WriteArray(w, ValueTag.Int16Array, a, (w, x) => w.Int16(x)); break;
            case int[] a: WriteArray(w, ValueTag.Int32Array, a, (w, x) => w.VarInt(x)); break;
            case float[] a: WriteArray(w, ValueTag.FloatArray, a, (w, x) => w.Float(x)); break;
            case double[] a: WriteArray(w, ValueTag.DoubleArray, a, (w, x) => w.Double(x)); break;
            case Vector3[] a: WriteArray(w, ValueTag.Vector3Array, a, (w, x) => w.Vector3(x)); break;
            case Quaternion[] a: WriteArray(w, ValueTag.RotationArray, a, (w, x) => w.Rotation(x)); break;
            // Items here have no tag of their own, so a null cannot be marked as it is in an
            // object array; it is replaced because String needs a text.
            case string[] a: WriteArray(w, ValueTag.StringArray, a, (w, x) => w.String(x ?? "")); break;
            // Array covariance brings other arrays of references here as well, which is why
            // string[] is matched first. An int[][] is written as a value array and read back as
            // an object array holding int[] items.
            case object?[] a:
                // The outermost array has depth 0, so with a limit of 4 the depths 0 to 3 pass and
                // a fifth nested value array throws. Typed arrays are not counted. The tags and
                // counts of the enclosing arrays are already in the writer by then; Truncate to an
                // earlier Length takes them out.
                if (depth >= Wire.MaxValueDepth)
                    throw new ArgumentException($"Arrays nest at most {Wire.MaxValueDepth} deep.", nameof(value));
                w.Byte((byte)ValueTag.ValueArray);
                w.VarUInt((uint)a.Length);
                foreach (var item in a)
                    Write(w, item, depth + 1);
                break;
            default:
                throw new ArgumentException(
                    $"A {value.GetType().Name} cannot be sent; use bool, byte, short, int, long, float, double, Vector3, " +
                    "Quaternion, string or an array of these.", nameof(value));
        }
    }

    /// <summary>
    /// Writes the tag once and then the bare items: the int[] { 1, -1 } becomes 0F 02 02 01, which
    /// is tag 15, count 2 and the zigzag forms of 1 and -1.
    /// </summary>
    static void WriteArray<T>(WireWriter w, ValueTag tag, T[] items, Action<WireWriter, T> item)
    {
        w.Byte((byte)tag);
        w.VarUInt((uint)items.Length);
        foreach (var x in items)
            item(w, x);
    }

    /// <summary>Writes a count and the values.</summary>
    public static void WriteValues(WireWriter w, IReadOnlyList<object?> values)
    {
        w.VarUInt((uint)values.Count);
        for (var i = 0; i < values.Count; i++)
            Write(w, values[i]);
    }

    /// <summary>
    /// Reads what WriteValues wrote; each value starts again at depth 0.
    /// </summary>
    public static object?[] ReadValues(ref WireReader r)
    {
        // A value takes at least its tag byte, so Count refuses a number above the bytes left
        // before the array is allocated.
        var values = new object?[r.Count()];
        for (var i = 0; i < values.Length; i++)
            values[i] = Read(ref r);
        return values;
    }

    /// <summary>Checks a count and values without keeping them.</summary>
    public static void SkipValues(ref WireReader r)
    {
        var count = r.Count();
        for (var i = 0; i < count; i++)
            Skip(ref r);
    }

    /// <summary>
    /// Reads the tag, then the payload in the form Write gave it, and leaves the reader just behind
    /// the value. Malformed input throws WireFormatException, with the reader possibly part-way
    /// through the value.
    /// </summary>
    public static object? Read(ref WireReader r, int depth = 0)
    {
        // The cast accepts any byte; one without a case ends in the default branch.
        var tag = (ValueTag)r.Byte();
        switch (tag)
        {
            case ValueTag.Null: return null;
            case ValueTag.False: return false;
            case ValueTag.True: return true;
            case ValueTag.Byte: return r.Byte();
            case ValueTag.Int16: return r.Int16();
            case ValueTag.Int32: return r.VarInt();
            case ValueTag.Int64: return r.VarLong();
            case ValueTag.Float: return r.Float();
            case ValueTag.Double: return r.Double();
            case ValueTag.Vector3: return r.Vector3();
            case ValueTag.Rotation: return r.Rotation();
            case ValueTag.String: return r.String();
            // Count consumes the length before Bytes takes the payload. ToArray copies it, because
            // the span only points into the message.
            case ValueTag.ByteArray: return r.Bytes(r.Count()).ToArray();
            case ValueTag.BoolArray: return ReadArray(ref r, 1, static (ref WireReader r) => r.Bool());
            case ValueTag.Int16Array: return ReadArray(ref r, 2, static (ref WireReader r) => r.Int16());
            case ValueTag.Int32Array: return ReadArray(ref r, 1, static (ref WireReader r) => r.VarInt());
            case ValueTag.FloatArray: return ReadArray(ref r, 4, static (ref WireReader r) => r.Float());
            case ValueTag.DoubleArray: return ReadArray(ref r, 8, static (ref WireReader r) => r.Double());
            case ValueTag.Vector3Array: return ReadArray(ref r, 12, static (ref WireReader r) => r.Vector3());
            case ValueTag.RotationArray: return ReadArray(ref r, 16, static (ref WireReader r) => r.Rotation());
            case ValueTag.StringArray: return ReadArray(ref r, 1, static (ref WireReader r) => r.String());
            case ValueTag.ValueArray:
                // The same limit as in Write, so whatever nesting the sender may write can be
                // read. It also bounds the recursion that incoming bytes can cause.
                if (depth >= Wire.MaxValueDepth)
                    throw new WireFormatException("arrays nested too deep");
                var items = new object?[r.Count()];
                for (var i = 0; i < items.Length; i++)
                    items[i] = Read(ref r, depth + 1);
                return items;
            default:
                throw new WireFormatException($"unknown value type {(byte)tag}");
        }
    }

    /// <summary>
    /// Func has no ref parameter, and a reader passed by value would advance only its copy, so
    /// every item would be read from the same position.
    /// </summary>
    delegate T ItemReader<T>(ref WireReader r);

    /// <summary>
    /// minItemBytes is the smallest encoding of one item: the full size for fixed types, 1 for
    /// variable-length integers and for strings, whose length takes at least a byte. With 30 bytes
    /// left, a Vector3 array may claim 2 items; 3 throws before anything is allocated.
    /// </summary>
    static T[] ReadArray<T>(ref WireReader r, int minItemBytes, ItemReader<T> item)
    {
        var items = new T[r.Count(minItemBytes)];
        for (var i = 0; i < items.Length; i++)
            items[i] = item(ref r);
        return items;
    }

    /// <summary>Checks one value without building it; accepts exactly what <see cref="Read"/> accepts.</summary>
    public static void Skip(ref WireReader r, int depth = 0)
    {
        var tag = (ValueTag)r.Byte();
        switch (tag)
        {
            case ValueTag.Null or ValueTag.False or ValueTag.True: return;
            // Fixed-size numbers accept any bit pattern, so stepping over their bytes checks as
            // much as reading them would.
            case ValueTag.Byte: r.Bytes(1); return;
            case ValueTag.Int16: r.Bytes(2); return;
            // The length is known only by reading, and VarInt also throws on the overlong or
            // out-of-range forms that Read refuses.
            case ValueTag.Int32: r.VarInt(); return;
            case ValueTag.Int64: r.VarLong(); return;
            case ValueTag.Float: r.Bytes(4); return;
            case ValueTag.Double: r.Bytes(8); return;
            case ValueTag.Vector3: r.Bytes(12); return;
            case ValueTag.Rotation: r.Bytes(16); return;
            case ValueTag.String: r.SkipString(); return;
            case ValueTag.ByteArray: r.Bytes(r.Count()); return;
            // Each item is read because a bool byte other than 0 or 1 must throw, which a jump
            // over the bytes would miss.
            case ValueTag.BoolArray:
                for (var n = r.Count(); n > 0; n--)
                    r.Bool();
                return;
            // Count(2) admits at most half of the remaining bytes, so the multiplication cannot
            // overflow; the wider types below rely on the same bound.
            case ValueTag.Int16Array: r.Bytes(r.Count(2) * 2); return;
            case ValueTag.Int32Array:
                for (var n = r.Count(); n > 0; n--)
                    r.VarInt();
                return;
            case ValueTag.FloatArray: r.Bytes(r.Count(4) * 4); return;
            case ValueTag.DoubleArray: r.Bytes(r.Count(8) * 8); return;
            case ValueTag.Vector3Array: r.Bytes(r.Count(12) * 12); return;
            case ValueTag.RotationArray: r.Bytes(r.Count(16) * 16); return;
            case ValueTag.StringArray:
                for (var n = r.Count(); n > 0; n--)
                    r.SkipString();
                return;
            case ValueTag.ValueArray:
                if (depth >= Wire.MaxValueDepth)
                    throw new WireFormatException("arrays nested too deep");
                for (var n = r.Count(); n > 0; n--)
                    Skip(ref r, depth + 1);
                return;
            default:
                throw new WireFormatException($"unknown value type {(byte)tag}");
        }
    }

    /// <summary>Writes properties as a count and key/value pairs.</summary>
    public static void WriteProps(WireWriter w, IEnumerable<KeyValuePair<string, object?>> props)
    {
        // The count goes out before the pairs, so a lazy sequence is copied into a list first and
        // enumerated only once.
        var list = props as ICollection<KeyValuePair<string, object?>> ?? [.. props];
        w.VarUInt((uint)list.Count);
        foreach (var (key, value) in list)
        {
            w.String(key);
            Write(w, value);
        }
    }

    public static Dictionary<string, object?> ReadProps(ref WireReader r)
    {
        // A pair takes at least two bytes, one for the key's length and one for the value's tag.
        var count = r.Count(2);
        var props = new Dictionary<string, object?>(count);
        for (var i = 0; i < count; i++)
        {
            var key = r.String();
            // When a key repeats, the last value wins and the result holds fewer entries than the
            // count; Add would throw an ArgumentException instead.
            props[key] = Read(ref r);
        }
        return props;
    }

    /// <summary>Typed equality: 1 and 1.0f differ, as do "1" and 1; arrays compare item by item.</summary>
    public static bool SameValue(object? a, object? b)
    {
        if (a is null || b is null)
            return a is null && b is null;
        // The array type counts too: an int[] differs from an object array holding the same ints.
        if (a.GetType() != b.GetType())
            return false;
        // Equals on arrays compares references, so the items are compared one by one; GetValue
        // boxes each with its own type, which keeps nested comparisons typed.
        if (a is Array x && b is Array y)
        {
            if (x.Length != y.Length)
                return false;
            for (var i = 0; i < x.Length; i++)
            {
                if (!SameValue(x.GetValue(i), y.GetValue(i)))
                    return false;
            }
            return true;
        }
        // Float and double Equals, unlike ==, treat NaN as equal to NaN; 0f and -0f also count as
        // equal.
        return a.Equals(b);
    }
}
