using System.Globalization;
using KelpCodeBase;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>One typed value kept as text: a key of a record or of a JSON configuration.</summary>
[Serializable]
public class SingleField
{
    public FieldType m_type;
    public string m_content;
    public string? m_enumType;

    public SingleField() : this("") { }

    public SingleField(string? value) : this(FieldType.String, value, null) { }

    public SingleField(int value) : this(FieldType.Int, ParseTool.SingleData2String(value), null) { }

    public SingleField(float value) : this(FieldType.Float, value.ToString("G7", CultureInfo.InvariantCulture), null) { }

    public SingleField(bool value) : this(FieldType.Bool, value.ToString(), null) { }

    public SingleField(Vector2 value) : this(FieldType.Vector2, value.ToSaveString(), null) { }

    public SingleField(Vector3 value) : this(FieldType.Vector3, value.ToSaveString(), null) { }

    public SingleField(Color value) : this(FieldType.Color, value.ToSaveString(), null) { }

    public SingleField(List<string> value) : this(FieldType.StringArray, value.ToSaveString(), null) { }

    public SingleField(Enum value) : this(FieldType.Enum, value.ToString(), value.GetType().Name) { }

    public SingleField(FieldType type, string? content, string? enumType)
    {
        m_type = type;
        m_content = content!;
        m_enumType = enumType;
        if (content is null)
        {
            Reset();
        }
    }

    // Saved values join their components with '|', hand-written configurations with ','.
    private string Components => m_content.Replace(ParseTool.ElementSeparator, ParseTool.ComponentSeparator);

    public void Reset() => m_content = m_type switch
    {
        FieldType.Bool => bool.FalseString,
        FieldType.Int or FieldType.Float => "0",
        FieldType.Vector2 => Vector2.zero.ToSaveString(),
        FieldType.Vector3 => Vector3.zero.ToSaveString(),
        FieldType.Color => Color.white.ToSaveString(),
        FieldType.Enum when string.IsNullOrEmpty(m_enumType) => throw new InvalidDataException("EnumType is Null! "),
        FieldType.Enum => Enum.GetValues(RequireEnumType()).Cast<Enum>().Min()!.ToString(),
        _ => m_content,
    };

    public string GetString() => m_content;

    public int GetInt() => ParseTool.GetInt(m_content);

    public float GetFloat() => ParseTool.GetFloat(m_content);

    public bool GetBool() => ParseTool.GetBool(m_content);

    public string[] GetStringArray() => ParseTool.String2StringArray(m_content);

    public Vector2 GetVector2() => ParseTool.String2Vector2(Components);

    public Vector3 GetVector3() => ParseTool.String2Vector3(Components);

    public Color GetColor() => ParseTool.String2Color(Components);

    /// <summary>The field stores no namespace, so this is the first loaded enum of that name.</summary>
    public Type? GetEnumType() => TypeSearch.LoadedTypes().FirstOrDefault(type => type.IsEnum && type.IsVisible && type.Name == m_enumType);

    public Enum GetEnum()
    {
        if (m_content is null)
        {
            throw new InvalidDataException("GetEnum Fail Content is null !");
        }

        var type = RequireEnumType();
        try
        {
            return (Enum)Enum.Parse(type, m_content);
        }
        catch (Exception error)
        {
            throw new InvalidDataException(
                $"Enum Parse Fail! EnumType is ->{m_enumType}<-  GetEnumType() is ->{type.Name}<- Content is ->{m_content}<-\n{error}", error);
        }
    }

    public string GetShowString() => m_type switch
    {
        FieldType.Bool => ParseTool.SingleData2String(GetBool()),
        FieldType.Int => ParseTool.SingleData2String(GetInt()),
        FieldType.Float => ParseTool.SingleData2String(GetFloat()),
        FieldType.Vector2 => ParseTool.SingleData2String(GetVector2()),
        FieldType.Vector3 => ParseTool.SingleData2String(GetVector3()),
        FieldType.Color => ParseTool.SingleData2String(GetColor()),
        FieldType.Enum => GetEnum().ToString(),
        _ => m_content,
    };

    private Type RequireEnumType() =>
        GetEnumType() ?? throw new InvalidDataException($"GetEnum Fail GetEnumType() is null !\u3000->{m_enumType}<-");
}
