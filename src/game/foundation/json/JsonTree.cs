/*
 * Apart from TextOr, each read fetches its value through At, which throws for a missing key or an
 * index past the end, and then converts it. Numbers go through Parse and texts through TextOf,
 * both in the invariant culture, so the device's locale cannot change a result. Map and List only
 * cast, and throw when the value has another type.
 */
using System.Globalization;
using System.Text.Json;

namespace orvane;

/// <summary>Typed reads from the generic tree. Leaves go through their text form, so a number and a numeric text read alike.</summary>
public static class JsonTree
{
    public static string Text(this Dictionary<string, object> map, string key) => TextOf(At(map, key));

    /// <summary>
    /// The fallback stands in for a missing key only; a value that is present is converted,
    /// whatever it is.
    /// </summary>
    public static string TextOr(this Dictionary<string, object> map, string key, string fallback) =>
        map.TryGetValue(key, out var value) ? TextOf(value) : fallback;

    public static int Int(this Dictionary<string, object> map, string key) => Parse<int>(At(map, key));

    public static long Long(this Dictionary<string, object> map, string key) => Parse<long>(At(map, key));

    public static Dictionary<string, object> Map(this Dictionary<string, object> map, string key) =>
        At(map, key) as Dictionary<string, object> ?? throw new JsonException($"\"{key}\" is not an object.");

    public static List<object> List(this Dictionary<string, object> map, string key) =>
        At(map, key) as List<object> ?? throw new JsonException($"\"{key}\" is not an array.");

    public static string Text(this List<object> list, int index) => TextOf(At(list, index));

    /// <summary>
    /// An element that is already an int skips the detour through text; the text "12" takes it and
    /// gives 12.
    /// </summary>
    public static int Int(this List<object> list, int index) => At(list, index) is int value ? value : Parse<int>(list[index]);

    /// <summary>
    /// The tree holds whole numbers that fit as int, so the quick path widens an int, and a boxed
    /// long goes through Parse.
    /// </summary>
    public static long Long(this List<object> list, int index) => At(list, index) is int value ? value : Parse<long>(list[index]);

    public static double Double(this List<object> list, int index) => At(list, index) is double value ? value : Parse<double>(list[index]);

    private static object At(Dictionary<string, object> map, string key) =>
        map.TryGetValue(key, out var value) ? value : throw new JsonException($"The key \"{key}\" is missing.");

    private static object At(List<object> list, int index) =>
        index < list.Count ? list[index] : throw new JsonException($"Element {index} is missing.");

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A double 3.0 has the text "3" and so reads as an int, while 3.5 throws.
    /// </summary>
    private static T Parse<T>(object value)
        where T : IParsable<T> =>
        T.TryParse(TextOf(value), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new JsonException($"A value is not a valid {typeof(T).Name}.");
}
