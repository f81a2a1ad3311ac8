using System.Security.Cryptography;
using System.Text;

namespace orvane;

/// <summary>
/// Encrypts the stored password under a random key that lives apart from the preferences, in a file only the user can read.
/// </summary>
public sealed class PasswordVault(byte[] key)
{
    private const string KeyFile = "device.key";
    private const string Marker = "vault1:";
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;
    private const int HeaderBytes = NonceBytes + TagBytes;

    /// <summary>The vault of a profile, made on first use. Without a profile nothing is stored, so any key will do.</summary>
    public static PasswordVault Open(string? profileFolder)
    {
        var path = profileFolder == null ? null : Path.Combine(Directory.CreateDirectory(profileFolder).FullName, KeyFile);
        if (File.Exists(path) && File.ReadAllBytes(path) is { Length: KeyBytes } stored)
        {
            return new PasswordVault(stored);
        }

        var fresh = RandomNumberGenerator.GetBytes(KeyBytes);
        if (path != null)
        {
            AtomicFile.WritePrivate(path, fresh);
        }

        return new PasswordVault(fresh);
    }

    public string Lock(string password)
    {
        if (password.Length == 0)
        {
            return "";
        }

        var plain = Encoding.UTF8.GetBytes(password);
        var box = new byte[HeaderBytes + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceBytes]);
        using var cipher = new AesGcm(key, TagBytes);
        cipher.Encrypt(box[..NonceBytes], plain, box[HeaderBytes..], box[NonceBytes..HeaderBytes]);
        return Marker + Convert.ToBase64String(box);
    }

    /// <summary>A plain value from an earlier install reads as it stands; one that this key cannot open reads as empty.</summary>
    public string Unlock(string stored)
    {
        if (!stored.StartsWith(Marker, StringComparison.Ordinal))
        {
            return stored;
        }

        try
        {
            var box = Convert.FromBase64String(stored[Marker.Length..]).AsSpan();
            var plain = new byte[box[HeaderBytes..].Length];
            using var cipher = new AesGcm(key, TagBytes);
            cipher.Decrypt(box[..NonceBytes], box[HeaderBytes..], box[NonceBytes..HeaderBytes], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentOutOfRangeException)
        {
            return "";
        }
    }
}
