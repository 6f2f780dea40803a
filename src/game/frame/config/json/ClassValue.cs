using System.Reflection;
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>The public members of an object as storable values, from which the object can be rebuilt.</summary>
public class ClassValue
{
    private const BindingFlags PublicMembers = BindingFlags.Public | BindingFlags.Instance;

    public string ScriptName = "";
    public List<BaseValue> fieldValues = [];
    public List<BaseValue> propertyValues = [];

    private readonly bool isDeclaredOnly = true;

    public ClassValue()
    {
    }

    /// <param name="value">The object to describe.</param>
    /// <param name="isDeclaredOnly">Whether inherited properties are left out.</param>
    public ClassValue(object? value, bool isDeclaredOnly = true)
    {
        this.isDeclaredOnly = isDeclaredOnly;
        SetValue(value);
    }

    public void SetValue(object? value)
    {
        if (value == null)
        {
            return;
        }

        Type type = value.GetType();
        ScriptName = TypeNames.FullName(type);
        fieldValues.Clear();
        propertyValues.Clear();
        foreach (FieldInfo field in type.GetFields(PublicMembers))
        {
            if (field.GetValue(value) is { } fieldValue)
            {
                fieldValues.Add(new BaseValue(field.Name, fieldValue));
            }
        }

        foreach (PropertyInfo property in type.GetProperties(isDeclaredOnly ? PublicMembers | BindingFlags.DeclaredOnly : PublicMembers))
        {
            AddProperty(property, value);
        }
    }

    /// <summary>Writes the values into the given object, or into a new one. A member that cannot be set is logged and skipped.</summary>
    public object? GetValue(object? classObj = null)
    {
        if (string.IsNullOrEmpty(ScriptName))
        {
            return null;
        }

        if (classObj != null && TypeNames.FullName(classObj.GetType()) != ScriptName)
        {
            Debug.LogError($"类型不同=》ScriptName：{ScriptName}  classObj:{classObj.GetType().Name}");
        }

        classObj ??= CreateInstance();
        if (classObj != null)
        {
            Fill(classObj);
        }

        return classObj;
    }

    private object? CreateInstance() => ReflectionUtils.CreateDefultInstance(
        ReflectionUtils.GetTypeByTypeFullName(ScriptName) ?? throw new TypeLoadException($"No class is named \"{ScriptName}\"."));

    private void AddProperty(PropertyInfo property, object owner)
    {
        if (!property.CanRead || !property.CanWrite || property.GetIndexParameters().Length > 0)
        {
            return;
        }

        try
        {
            propertyValues.Add(new BaseValue(property.Name, property.GetValue(owner)));
        }
        catch (TargetInvocationException)
        {
            // A property that cannot be read just now has no value to keep.
        }
    }

    private void Fill(object target)
    {
        Type type = target.GetType();
        foreach (BaseValue stored in fieldValues)
        {
            SetOrLog(() => type.GetField(stored.name, PublicMembers)?.SetValue(target, stored.GetValue()));
        }

        foreach (BaseValue stored in propertyValues.Where(stored => !string.IsNullOrEmpty(stored.name)))
        {
            if (type.GetProperty(stored.name, PublicMembers) is { CanWrite: true } property)
            {
                SetOrLog(() => property.SetValue(target, stored.GetValue()));
            }
        }
    }

    private static void SetOrLog(Action set)
    {
        try
        {
            set();
        }
        catch (Exception error)
        {
            Debug.LogError(error.Message);
        }
    }
}
