using System.Security.Cryptography;
using System.Text;

namespace orvane.server;

/// <summary>Makes tokens and passwords, and the hashes that are stored in their place.</summary>
public static class Secrets
{
    private const int SecretLength = 32;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int Iterations = 10_000;

    public static string New() => RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);

    /// <summary>A new password and its hash, which takes some milliseconds to make.</summary>
    public static IssuedPassword NewPassword()
    {
        var password = New();
        return new IssuedPassword(password, Hash(password));
    }

    /// <summary>A salted hash, with all that <see cref="Matches"/> needs to check it.</summary>
    public static string Hash(string secret)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(secret, salt, Iterations))}";
    }

    public static bool Matches(string secret, string hash) =>
        hash.Split(':') is [var iterations, var salt, var expected]
        && CryptographicOperations.FixedTimeEquals(
            Derive(secret, Convert.FromHexString(salt), int.Parse(iterations)), Convert.FromHexString(expected));

    /// <summary>An unsalted digest to look a random token up by; a stolen database then holds no usable token.</summary>
    public static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private static byte[] Derive(string secret, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(secret), salt, iterations, HashAlgorithmName.SHA256, HashBytes);
}
