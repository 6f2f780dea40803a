using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>One member's value as JSON text, with the name of its type.</summary>
public class BaseValue
{
    private const char TypeSeparator = '|';

    public string name = "";

    /// <summary>For a generic type: its definition and its arguments, separated by bars.</summary>
    public string typeName = "";

    public bool isGeneric;
    public string value = "";

    private object? cacheObje;

    public BaseValue()
    {
    }

    public BaseValue(string vName, object? vValue) => SetValue(vName, vValue);

    public Type? ValueType
    {
        get
        {
            if (!isGeneric)
            {
                return FindType(typeName);
            }

            Type?[] types = Array.ConvertAll(typeName.Split(TypeSeparator), FindType);
            return types.Contains(null) ? null : types[0]!.MakeGenericType(types[1..]!);
        }
    }

    public void SetValue(object? vVlaue) => SetValue(name, vVlaue);

    public void SetValue(string vName, object? vValue)
    {
        if (vValue == null)
        {
            return;
        }

        Type type = vValue.GetType();
        cacheObje = vValue;
        name = vName;
        isGeneric = type.IsConstructedGenericType;
        Type[] parts = isGeneric ? [type.GetGenericTypeDefinition(), .. type.GenericTypeArguments] : [type];
        typeName = string.Join(TypeSeparator, parts.Select(TypeNames.FullName));
        value = JsonUtils.ToJson(vValue) ?? "";
    }

    public object? GetValue()
    {
        if (string.IsNullOrEmpty(typeName) || (string.IsNullOrEmpty(value) && typeName != typeof(string).FullName))
        {
            return null;
        }

        if (cacheObje == null)
        {
            Guard.Run(
                () => cacheObje = JsonUtils.FromJson(ValueType ?? throw new TypeLoadException(typeName), value),
                $"Error name:{name} value : {value}  typeName:{typeName}\n");
        }

        return cacheObje;
    }

    public bool EqualTo(BaseValue? v) => v != null && typeName == v.typeName && value == v.value;

    private static Type? FindType(string fullName) => ReflectionUtils.GetTypeByTypeFullName(fullName, isShowErrorLog: true);
}
