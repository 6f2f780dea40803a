/*
 * Converts the leaves of JSON trees without keeping state. ToText gives the text that JsonWriter
 * puts out, and ToSimple leads from a parsed value back to a wanted type, through FromText when
 * that value is a string. RequireObject and RequireArray do the same duty for containers, checking
 * their shape before a caller walks them. ChangeType is a separate, looser conversion that also
 * builds generic types and may hand a value back unchanged.
 */
using System.Globalization;

namespace OrvelEngine.Json;

/// <summary>The leaves of a JSON tree: which types count as simple, their texts, and their conversions. Always invariant.</summary>
public static class JsonValues
{
    /// <summary>
    /// The F digits drop trailing zeros, and the point with them: half a second past noon ends in
    /// 12:00:00.5Z, noon itself in 12:00:00Z.
    /// </summary>
    private const string UtcFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFF'Z'";
    /// <summary>
    /// A time without an offset is taken as UTC, and one with an offset is shifted: 02:00+02:00
    /// becomes 00:00.
    /// </summary>
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    /// <summary>
    /// Types that IsPrimitive does not cover; decimal is not a primitive to the runtime.
    /// </summary>
    private static readonly HashSet<Type> s_otherSimpleTypes =
        [typeof(decimal), typeof(string), typeof(DateTime), typeof(DateTimeOffset), typeof(Guid), typeof(Uri)];

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static bool IsSimple(Type type) => type.IsPrimitive || type.IsEnum || s_otherSimpleTypes.Contains(type);

    /// <summary>
    /// An enum has the type code of its underlying number, hence the separate test. Bool and char
    /// lie below SByte and so are not numbers.
    /// </summary>
    public static bool IsNumber(Type type) => !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    public static bool IsFinite(object number) => number switch
    {
        float single => float.IsFinite(single),
        double real => double.IsFinite(real),
        _ => true,
    };

    /// <summary>The text of a tree value: a simple one without quotes, a map or a list as its JSON.</summary>
    public static string ToText(object? value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        float single => NumberText.Short(single),
        double real => NumberText.Exact(real),
        DateTime time => time.ToUniversalTime().ToString(UtcFormat, Invariant),
        DateTimeOffset time => time.UtcDateTime.ToString(UtcFormat, Invariant),
        not null when IsSimple(value.GetType()) => Convert.ToString(value, Invariant)!,
        _ => JsonWriter.Write(value),
    };

    /// <summary>Converts a tree value to a simple type. Only a malformed URI gives null; whatever else does not fit fails.</summary>
    public static object? ToSimple(object value, Type type)
    {
        if (value.GetType() == type)
        {
            return value;
        }

        if (value is string text)
        {
            return FromText(text, type);
        }

        var isNumber = IsNumber(value.GetType());
        // A bool becomes 1 or 0, but a number does not become a bool. Convert checks the range, so
        // 300 for a byte throws an OverflowException.
        if (IsNumber(type) && (isNumber || value is bool))
        {
            return Convert.ChangeType(value, type, Invariant);
        }

        return isNumber && type == typeof(string) ? ToText(value) : throw Mismatch(value, type);
    }

    /// <summary>Brings a mapped value to exactly the given type where the standard conversions can.</summary>
    public static object? ChangeType(object? value, Type type)
    {
        if (value is null)
        {
            // Gives an empty list for List<int>, yet null for int?, since an empty nullable boxes
            // to null.
            return type.IsGenericType ? Activator.CreateInstance(type) : null;
        }

        if (type.IsInstanceOfType(value))
        {
            return value;
        }

        if (type.IsGenericType && !type.IsInterface)
        {
            // Converts to the first type argument, then calls the constructor that takes it: "5"
            // for int? becomes the int 5 and is wrapped.
            return Activator.CreateInstance(type, ChangeType(value, type.GetGenericArguments()[0]));
        }

        if (value is string text && type == typeof(Version))
        {
            return Version.Parse(text);
        }

        // A value that Convert cannot handle comes back with its own type, so the caller may not
        // assume the requested one.
        return value is IConvertible ? Convert.ChangeType(value, type, Invariant) : value;
    }

    public static Dictionary<string, object?> RequireObject(object? tree, Type target) =>
        tree as Dictionary<string, object?> ?? throw Mismatch(tree, target);

    public static List<object?> RequireArray(object? tree, Type target) => tree as List<object?> ?? throw Mismatch(tree, target);

    private static InvalidCastException Mismatch(object? value, Type type) =>
        new($"Cannot read {value?.GetType().Name ?? "null"} as {type.Name}");

    /// <summary>
    /// ToSimple returns strings wanted as strings before this point. Text that does not parse
    /// throws, apart from the malformed URI. A DateTimeOffset keeps the offset it was written with,
    /// unlike a DateTime, which is moved to UTC.
    /// </summary>
    private static object? FromText(string text, Type type) => type switch
    {
        { IsEnum: true } => Enum.Parse(type, text),
        _ when type == typeof(DateTime) => DateTime.Parse(text, Invariant, AsUtc),
        _ when type == typeof(DateTimeOffset) => DateTimeOffset.Parse(text, Invariant, DateTimeStyles.AssumeUniversal),
        _ when type == typeof(Guid) => text.Length == 0 ? Guid.Empty : Guid.Parse(text),
        _ when type == typeof(Uri) => Uri.IsWellFormedUriString(text, UriKind.RelativeOrAbsolute)
            ? new Uri(text, UriKind.RelativeOrAbsolute)
            : null,
        _ => Convert.ChangeType(text, type, Invariant),
    };
}
