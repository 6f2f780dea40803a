using System.Globalization;
using System.Text;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Parsers and writers of cell texts: components are separated by ',' and array elements by '|'.</summary>
public static class ParseTool
{
    public const char ElementSeparator = '|';
    public const char ComponentSeparator = ',';

    /// <summary>
    /// The most levels a nested array cell may have, far more than any table uses. The runtime takes time that grows much faster
    /// than the depth to make a deeper array type: some 0.4 s for 800 levels and 13 s for 1,600.
    /// </summary>
    public const int MaxArrayDepth = 32;

    public static readonly string[] c_NullStringArray = [];

    public static int GetInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    // No thousands separators: "0,5" is a mistake to report, not five.
    public static float GetFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    public static bool GetBool(string text) => bool.Parse(text);

    public static string? GetString(string? text) => "null".Equals(text, StringComparison.OrdinalIgnoreCase) ? null : text;

    public static T GetEnum<T>(string name) where T : struct, Enum => (T)GetEnum(typeof(T), name);

    /// <summary>By exact name only; the runtime's parser would also take numbers and padded names.</summary>
    public static Enum GetEnum(Type type, string name) => Enum.IsDefined(type, name)
        ? (Enum)Enum.Parse(type, name)
        : throw new ArgumentException($"'{name}' is not a name of {type.Name}.");

    public static string[] String2StringArray(string? text) =>
        text is null or "" or "null" or "Null" or "NULL" or "None" ? c_NullStringArray : text.Split(ElementSeparator);

    public static int[] String2IntArray(string? text) => string.IsNullOrEmpty(text) ? [] : [.. text.Split(ElementSeparator).Select(GetInt)];

    public static float[] String2FloatArray(string? text) => [.. String2StringArray(text).Select(GetFloat)];

    public static bool[] String2BoolArray(string? text) => [.. String2StringArray(text).Select(GetBool)];

    public static Vector2 String2Vector2(string text) => ParseComponents(text, ToVector2);

    public static Vector3 String2Vector3(string text) => ParseComponents(text, ToVector3);

    public static Color String2Color(string text) => ParseComponents(text, ToColor);

    public static Vector2[] String2Vector2Array(string? text) => [.. String2StringArray(text).Select(Components).Select(ToVector2)];

    public static Vector3[] String2Vector3Array(string? text) => [.. String2StringArray(text).Select(Components).Select(ToVector3)];

    public static Type? ConfigFieldValueType2ArrayElementType(FieldType type) => type switch
    {
        FieldType.StringArray => typeof(string),
        FieldType.IntArray => typeof(int),
        FieldType.FloatArray => typeof(float),
        FieldType.BoolArray => typeof(bool),
        FieldType.Vector2Array => typeof(Vector2),
        FieldType.Vector3Array => typeof(Vector3),
        _ => null,
    };

    /// <summary>A nested array: '|' separates the outermost level and each split character one level further in.</summary>
    public static Array String2Array(FieldType type, string? text, char[] splitCharacters)
    {
        var elementType = ConfigFieldValueType2ArrayElementType(type) ?? throw new ArgumentException($"{type} is not an array type.");
        char[] separators = [ElementSeparator, .. splitCharacters];
        if (separators.Length > MaxArrayDepth)
        {
            throw new ArgumentException($"{separators.Length} levels of nested arrays are more than the {MaxArrayDepth} a cell may have.");
        }

        // Only a whole cell of "null" stands for no array; an inner part "null" is a value like any other.
        return CreateInterleavedArray(GetString(text) ?? "", elementType, separators.Length, separators, 0);
    }

    public static object? String2SingleObject(Type type, string text) => type switch
    {
        _ when type == typeof(int) => GetInt(text),
        _ when type == typeof(float) => GetFloat(text),
        _ when type == typeof(bool) => GetBool(text),
        _ when type == typeof(string) => GetString(text),
        _ when type == typeof(Vector2) => String2Vector2(text),
        _ when type == typeof(Vector3) => String2Vector3(text),
        _ => Unsupported(type, text),
    };

    public static Type CreateInterleavedType(Type elementType, int depth) =>
        depth <= 0 ? elementType : CreateInterleavedType(elementType.MakeArrayType(), depth - 1);

    public static Array CreateInterleavedArray(string? text, Type elementType, int depth, char[] separators, int level)
    {
        // Each level's array type is made once for the whole cell, not once for every array in it.
        var levelTypes = new Type[Math.Max(1, Math.Max(depth, separators.Length - level))];
        levelTypes[0] = elementType;
        for (var i = 1; i < levelTypes.Length; i++)
        {
            levelTypes[i] = levelTypes[i - 1].MakeArrayType();
        }

        return CreateInterleavedArray(text, levelTypes, depth, separators, level);
    }

    public static string ArrayObject2String(object? array, char[] splitCharacters) =>
        array is null ? "null" : Array2String((Array)array, [ElementSeparator, .. splitCharacters], 0);

    public static string Array2String(Array array, char[] separators, int level)
    {
        if (level >= separators.Length)
        {
            Debug.LogError($"charTagIndex:{level} arraySplitFormat:{separators.Length} value:{array.GetType().Name}\n"
                + "The array is nested deeper than its separators reach.");
            return "";
        }

        var text = new StringBuilder();
        for (var i = 0; i < array.Length; i++)
        {
            if (array.GetValue(i) is not { } element)
            {
                continue;
            }

            text.Append(element is Array inner ? Array2String(inner, separators, level + 1) : SingleData2String(element));
            if (i < array.Length - 1)
            {
                text.Append(separators[level]);
            }
        }

        return text.ToString();
    }

    public static string SingleData2String(object value) => value switch
    {
        Vector2 vector => JoinComponents(vector.x, vector.y),
        Vector3 vector => JoinComponents(vector.x, vector.y, vector.z),
        Color color => JoinComponents(color.r, color.g, color.b, color.a),
        float number => NumberText.Short(number),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string JoinComponents(params float[] components) => string.Join(ComponentSeparator, components.Select(NumberText.Short));

    private static string[] Components(string text) => text.Split(ComponentSeparator);

    private static Vector2 ToVector2(string[] parts) => new(GetFloat(parts[0]), GetFloat(parts[1]));

    private static Vector3 ToVector3(string[] parts) => new(GetFloat(parts[0]), GetFloat(parts[1]), GetFloat(parts[2]));

    private static Color ToColor(string[] parts) =>
        new(GetFloat(parts[0]), GetFloat(parts[1]), GetFloat(parts[2]), parts.Length > 3 ? GetFloat(parts[3]) : 1);

    private static T ParseComponents<T>(string text, Func<string[], T> build)
    {
        try
        {
            return build(Components(text));
        }
        catch (Exception error)
        {
            var name = typeof(T).Name;
            throw new FormatException($"Parse{name}: Don't convert value to {name} value:{text}\n{error}", error);
        }
    }

    /// <param name="levelTypes">The element type wrapped in as many levels of array as the index says.</param>
    private static Array CreateInterleavedArray(string? text, Type[] levelTypes, int depth, char[] separators, int level)
    {
        var parts = text is { Length: > 0 } ? text.Split(separators[level]) : [];
        var array = Array.CreateInstance(levelTypes[Math.Max(0, depth - 1)], parts.Length);
        var levelsBelow = separators.Length - (level + 1);
        for (var i = 0; i < parts.Length; i++)
        {
            Store(array, i, levelsBelow > 0
                ? CreateInterleavedArray(parts[i], levelTypes, levelsBelow, separators, level + 1)
                : String2SingleObject(levelTypes[0], parts[i]));
        }

        return array;
    }

    private static object? Unsupported(Type type, string text)
    {
        Debug.LogError($"不支持的数据类型：{type.Name} value:{text}");
        return null;
    }

    private static void Store(Array array, int index, object? value)
    {
        try
        {
            array.SetValue(value, index);
        }
        catch (Exception error) when (error is InvalidCastException or ArgumentException)
        {
            Debug.LogError($"{array.GetType().Name} instance.Length:{array.Length} childValue.GetType():{value?.GetType().Name}\n{error}");
        }
    }
}
