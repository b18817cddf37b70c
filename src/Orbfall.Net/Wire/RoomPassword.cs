using System.Security.Cryptography;
using System.Text;

namespace Orbfall.Net;

/// <summary>Turns a room password into a salted verifier and answers the relay's challenge, so the password never travels.</summary>
public static class RoomPassword
{
    // Slows down guessing from a stolen verifier; about 10 ms on a desktop, paid once per creation or join.
    const int Iterations = 20_000;

    public static byte[] NewSalt() => RandomNumberGenerator.GetBytes(Wire.SaltBytes);

    public static byte[] NewNonce() => RandomNumberGenerator.GetBytes(Wire.ProofBytes);

    public static byte[] Verifier(string password, ReadOnlySpan<byte> salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, Wire.ProofBytes);

    public static byte[] Proof(ReadOnlySpan<byte> verifier, ReadOnlySpan<byte> nonce) => HMACSHA256.HashData(verifier, nonce);

    /// <summary>Compares in fixed time, so timing tells a guesser nothing.</summary>
    public static bool Check(ReadOnlySpan<byte> verifier, ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> proof) =>
        proof.Length == Wire.ProofBytes && CryptographicOperations.FixedTimeEquals(Proof(verifier, nonce), proof);
}
