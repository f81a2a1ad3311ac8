using System.Security.Cryptography;
using System.Text;

namespace orvane.wire;

/// <summary>The cipher of socket payloads: DES-CBC, with the packet key as both key and IV.</summary>
public static class PacketCipher
{
    private const int LongestOnStack = 1024;

    /// <summary>Setting a cipher up costs more than a packet does, so each thread keeps the one it used last.</summary>
    [ThreadStatic]
    private static Keyed? _last;

    public static byte[] Encrypt(ReadOnlySpan<byte> plain, string key)
    {
        var cipher = For(key);
        return cipher.Des.EncryptCbc(plain, cipher.Iv);
    }

    /// <summary>The payload's text, without the NUL characters that some senders pad with.</summary>
    public static string Decrypt(ReadOnlySpan<byte> payload, string key)
    {
        var cipher = For(key);
        var plain = payload.Length <= LongestOnStack ? stackalloc byte[payload.Length] : new byte[payload.Length];
        return Encoding.UTF8.GetString(plain[..cipher.Des.DecryptCbc(payload, cipher.Iv, plain)]).Trim('\0');
    }

    private static Keyed For(string key)
    {
        if (_last?.Key != key)
        {
            var des = DES.Create();
            des.Key = Encoding.ASCII.GetBytes(key);
            _last = new Keyed(key, des, des.Key);
        }

        return _last;
    }

    private sealed record Keyed(string Key, DES Des, byte[] Iv);
}
