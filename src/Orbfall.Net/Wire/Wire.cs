namespace Orbfall.Net;

/// <summary>The one place that fixes the wire format: its version, the connection greeting and the shared limits.</summary>
/// <remarks>
/// A datagram that LiteNetLib delivers (reliable and ordered, one channel) holds one or more messages, each written as
/// a <see cref="MessageKind"/> byte, the body's length as a variable-length unsigned integer and the body. Integers are
/// little-endian; Int32 and Int64 values are zigzag variable-length; strings are UTF-8 with a variable-length byte count.
/// Typed values are a <see cref="ValueTag"/> byte followed by the value (<see cref="ValueCodec"/>). The bodies are
/// listed with each kind in <see cref="MessageKind"/>.
/// </remarks>
public static class Wire
{
    /// <summary>Raised whenever a message body changes shape; a relay refuses a client of another version.</summary>
    public const byte Version = 1;

    /// <summary>The UDP port a relay listens on unless told otherwise, and where a game looks for one on its own machine.</summary>
    public const int DefaultPort = 5055;

    /// <summary>The first four bytes of a connection request.</summary>
    public static ReadOnlySpan<byte> Magic => "ORBF"u8;

    /// <summary>View ids 1 to this value belong to objects placed in a scene, the same on every client.</summary>
    public const short MaxSceneViewId = 999;

    /// <summary>The first view id that the relay hands out for instantiated objects.</summary>
    public const short FirstDynamicViewId = 1000;

    /// <summary>What the lobby shows as "pass" for a room locked by a password; the password itself is never sent.</summary>
    public const string LockedMarker = "*";

    /// <summary>The room property that the relay owns: empty, or <see cref="LockedMarker"/>.</summary>
    public const string PassKey = "pass";

    /// <summary>Salt and verifier sizes of a room password, in bytes.</summary>
    public const int SaltBytes = 16;

    /// <summary>Size of a verifier, a challenge nonce and a proof, in bytes.</summary>
    public const int ProofBytes = 32;

    /// <summary>Nested arrays deeper than this are malformed.</summary>
    public const int MaxValueDepth = 4;
}
