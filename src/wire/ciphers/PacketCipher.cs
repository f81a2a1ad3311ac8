using System.Security.Cryptography;
using System.Text;

namespace orvane.wire;

/// <summary>The cipher of socket payloads: DES-CBC, with the packet key as both key and IV.</summary>
public static class PacketCipher
{
    public static byte[] Encrypt(ReadOnlySpan<byte> plain, string key)
    {
        using var des = Create(key);
        return des.EncryptCbc(plain, des.Key);
    }

    /// <summary>The payload's text, without the NUL characters that some senders pad with.</summary>
    public static string Decrypt(ReadOnlySpan<byte> payload, string key)
    {
        using var des = Create(key);
        return Encoding.UTF8.GetString(des.DecryptCbc(payload, des.Key)).Trim('\0');
    }

    private static DES Create(string key)
    {
        var des = DES.Create();
        des.Key = Encoding.ASCII.GetBytes(key);
        return des;
    }
}
