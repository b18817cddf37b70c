namespace Orbfall.Net;

/// <summary>The type byte in front of each typed value, so that a byte stays a byte and an Int16 an Int16.</summary>
public enum ValueTag : byte
{
    Null = 0,
    False = 1,
    True = 2,
    Byte = 3,
    Int16 = 4,
    Int32 = 5,
    Int64 = 6,
    Float = 7,
    Double = 8,
    Vector3 = 9,
    Rotation = 10,
    String = 11,
    ByteArray = 12,
    BoolArray = 13,
    Int16Array = 14,
    Int32Array = 15,
    FloatArray = 16,
    DoubleArray = 17,
    Vector3Array = 18,
    RotationArray = 19,
    StringArray = 20,
    ValueArray = 21,
}
