using OrvelEngine;

namespace Craterfall.Data;

/// <summary>One row of a table: cell texts by column key, with typed getters that fall back to the column's default.</summary>
public class SingleData : Dictionary<string, string>
{
    // The getters word their errors in three slightly different ways, and people search logs for these texts.
    private const string IntKeyLabel = "<- key : ->";
    private const string FloatKeyLabel = "<- key :->";
    private const string PlainKeyLabel = "<- key->";

    // The name the nested-array getter has always had in its errors.
    private const string GetArrayName = "GetStringArray2";

    public DataTable data = null!;
    public string? m_SingleDataKey;

    public static string? StringFilter(string? text) => text is "Null" or "null" or "NULL" or "nu11" or "none" or "nil" or "" ? null : text;

    public int GetInt(string key) => Read(key, ParseTool.GetInt, nameof(GetInt), IntKeyLabel, showsContent: true);

    public int[] GetIntArray(string key) => Read(key, ParseTool.String2IntArray, nameof(GetIntArray), IntKeyLabel, showsContent: true);

    public float GetFloat(string key) => Read(key, ParseTool.GetFloat, nameof(GetFloat), FloatKeyLabel);

    public float[] GetFloatArray(string key) => Read(key, ParseTool.String2FloatArray, nameof(GetFloatArray), FloatKeyLabel);

    public bool GetBool(string key) => Read(key, ParseTool.GetBool, nameof(GetBool), showsContent: true);

    public bool[] GetBoolArray(string key) => Read(key, ParseTool.String2BoolArray, nameof(GetBoolArray), FloatKeyLabel);

    public string? GetString(string key) => Read(key, ParseTool.GetString, nameof(GetString));

    public string[] GetStringArray(string key) => Read(key, ParseTool.String2StringArray, nameof(GetStringArray));

    public Vector2 GetVector2(string key) => Read(key, ParseTool.String2Vector2, nameof(GetVector2));

    public Vector2[] GetVector2Array(string key) => Read(key, ParseTool.String2Vector2Array, nameof(GetVector2));

    public Vector3 GetVector3(string key) => Read(key, ParseTool.String2Vector3, nameof(GetVector3));

    public Vector3[] GetVector3Array(string key) => Read(key, ParseTool.String2Vector3Array, nameof(GetVector3Array));

    public Color GetColor(string key) => Read(key, ParseTool.String2Color, nameof(GetColor));

    public T GetEnum<T>(string key) where T : struct, Enum => Read(key, ParseTool.GetEnum<T>, nameof(GetEnum));

    public Array GetArray(string key) => Read(key, text => ParseArray(key, text), GetArrayName);

    /// <summary>Fails like <see cref="GetArray(string)"/> when the column holds arrays of another type.</summary>
    public T[] GetArray<T>(string key) => Read(key, text => (T[])ParseArray(key, text), GetArrayName);

    private Array ParseArray(string key, string text) => ParseTool.String2Array(data.GetFieldType(key), text, data.GetArraySplitFormat(key));

    private T Read<T>(string key, Func<string, T> parse, string getter, string keyLabel = PlainKeyLabel, bool showsContent = false)
    {
        var tableName = data?.m_tableName;
        string? text = null;
        try
        {
            if (TryGetValue(key, out text) || (text = data?.GetDefault(key)) is not null)
            {
                return parse(text);
            }
        }
        catch (Exception error)
        {
            var content = showsContent ? "<- content: ->" + text : "";
            throw new InvalidDataException(
                $"SingleData {getter} Error TableName is :->{tableName}{keyLabel}{key}"
                + $"<-  singleDataName : ->{m_SingleDataKey}{content}<- \n{error}",
                error);
        }

        throw new KeyNotFoundException(keyLabel == IntKeyLabel
            ? $"Don't Exist Value or DefaultValue TableName is :->{tableName}<- key : ->{key}<-  singleDataName : ->{m_SingleDataKey}<-"
            : $"Don't Exist Value or DefaultValue by ->{key}<- TableName is : ->{tableName}<- singleDataName : ->{m_SingleDataKey}<-");
    }
}
