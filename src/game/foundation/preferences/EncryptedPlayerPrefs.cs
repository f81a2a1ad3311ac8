/*
 * Wraps the current world's preferences so that each value has two companion entries: a digest,
 * and the index of the key mixed into it. Setters write the value and then both companions.
 * Getters recompute the digest from the stored value and, on a mismatch, save the default through
 * the setter before reading again.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace orvane;

/// <summary>
/// Preferences stored with a check digest: a value edited outside the game reads as the default, which then replaces it.
/// The values themselves are in the clear, and the digest only deters casual edits.
/// </summary>
public static class EncryptedPlayerPrefs
{
    private const string privateKey = "q7Cm6wMc1RrO2hRr4RgE";
    private const string CheckSuffix = "_encryption_check";
    private const string KeySuffix = "_used_key";

    /// <summary>
    /// The index into this list is stored with each value, so reordering or changing entries makes
    /// digests already saved with them fail.
    /// </summary>
    private static readonly IReadOnlyList<string> keys = ["Jd83kPq1", "w5TzR0mc", "Hn2xV7ba", "s9GfL4ye", "U6cMi1Kv"];

    private static Preferences Store => World.Current.Prefs;

    public static void SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        SaveEncryption(key, "int", TextOf(value));
    }

    public static void SetFloat(string key, float value)
    {
        Store.SetFloat(key, value);
        SaveEncryption(key, "float", TextOf(value));
    }

    public static void SetString(string key, string value)
    {
        Store.SetString(key, value);
        SaveEncryption(key, "string", value);
    }

    public static int GetInt(string key, int defaultValue = 0)
    {
        // The type name is part of the digest, so a value saved by SetFloat fails here and is
        // replaced.
        if (!CheckEncryption(key, "int", TextOf(Store.GetInt(key))))
        {
            SetInt(key, defaultValue);
        }

        return Store.GetInt(key);
    }

    public static float GetFloat(string key, float defaultValue = 0)
    {
        if (!CheckEncryption(key, "float", TextOf(Store.GetFloat(key))))
        {
            SetFloat(key, defaultValue);
        }

        return Store.GetFloat(key);
    }

    public static string GetString(string key, string defaultValue = "")
    {
        if (!CheckEncryption(key, "string", Store.GetString(key)))
        {
            SetString(key, defaultValue);
        }

        return Store.GetString(key);
    }

    /// <summary>
    /// Looks at the value's entry alone, without checking its digest.
    /// </summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key)
    {
        Store.DeleteKey(key);
        Store.DeleteKey(key + CheckSuffix);
        Store.DeleteKey(key + KeySuffix);
    }

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static void SaveEncryption(string key, string type, string value)
    {
        var keyIndex = World.Current.Cosmetic.Next(keys.Count);
        Store.SetString(key + CheckSuffix, Digest(type, keyIndex, value));
        Store.SetInt(key + KeySuffix, keyIndex);
    }

    public static bool CheckEncryption(string key, string type, string value)
    {
        var keyIndex = Store.GetInt(key + KeySuffix);
        // The range test must come first, as Digest indexes the list with this stored number.
        return keyIndex >= 0 && keyIndex < keys.Count && Store.GetString(key + CheckSuffix) == Digest(type, keyIndex, value);
    }

    private static string Digest(string type, int keyIndex, string value) => Md5($"{type}_{privateKey}_{keys[keyIndex]}_{value}");

    private static string TextOf(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Whole thousandths, rounded down, stand for the value: 1.2345 gives "1234". Saving and
    /// checking must both use this text.
    /// </summary>
    private static string TextOf(float value) => MathF.Floor(value * 1000).ToString(CultureInfo.InvariantCulture);
}
