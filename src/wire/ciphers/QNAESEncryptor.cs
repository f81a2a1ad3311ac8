/*
 * Encrypts and decrypts byte arrays or text under a password. The text methods build a cipher from
 * the password for each call, pass UTF-8 bytes through the byte methods, and carry the cipher text
 * as Base64.
 */
using System.Security.Cryptography;
using System.Text;

namespace orvane;

/// <summary>The cipher of HTTP bodies: AES-128-CBC, with the zero-padded password as both key and IV.</summary>
public sealed class QNAESEncryptor
{
    private const int KeyBytes = 16;

    public static QNAESEncryptor GetInstance { get; } = new();

    /// <summary>
    /// The caller owns the returned cipher and must dispose of it, as the text methods do.
    /// </summary>
    public Aes GetRijndaelManaged(string secretKey)
    {
        var key = Encoding.UTF8.GetBytes(secretKey);
        // Fits the key to exactly 16 bytes: a 10-byte password gains six zero bytes, and a longer
        // one keeps its first 16.
        Array.Resize(ref key, KeyBytes);
        var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.Key = key;
        aes.IV = key;
        return aes;
    }

    public byte[] Encrypt(byte[] plainBytes, Aes rijndaelManaged) => rijndaelManaged.EncryptCbc(plainBytes, rijndaelManaged.IV);

    public byte[] Decrypt(byte[] encryptedData, Aes rijndaelManaged) => rijndaelManaged.DecryptCbc(encryptedData, rijndaelManaged.IV);

    public string Encrypt(string plainText, string key)
    {
        using var aes = GetRijndaelManaged(key);
        return Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plainText), aes));
    }

    public string Decrypt(string encryptedText, string key)
    {
        using var aes = GetRijndaelManaged(key);
        return Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encryptedText), aes));
    }

    /// <summary>Decrypts text from the network, giving null when it is not cipher text under this key.</summary>
    public string? TryDecrypt(string encryptedText, string key)
    {
        try
        {
            return Decrypt(encryptedText, key);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            // Bad Base64 raises the first exception, a wrong length or padding the second; others
            // still reach the caller.
            return null;
        }
    }
}
