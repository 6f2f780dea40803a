using System.Reflection;
using Brasscove;
using Craterfall.Frame;
using Ferrowick;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>Describes a marked method to a console, from its signature and its marks.</summary>
public static class MethodDescriber
{
    public static MethodData Describe(MethodInfo method)
    {
        RemoteInvokingAttribute mark = method.GetCustomAttribute<RemoteInvokingAttribute>()!;
        return new MethodData
        {
            methodType = mark.methodType,
            showName = mark.name,
            description = mark.description,
            classFullName = TypeNames.FullName(method.DeclaringType!),
            methodName = method.Name,
            paramsDatas = [.. method.GetParameters().Select(parameter => Describe(method, parameter))],
        };
    }

    public static string? GetDefaultValueString(Type owner, Type parameterType, ParamsDescriptionAttribute? description) =>
        ReflectionJsonUtils.ToJson(AskForDefault(owner, parameterType, description) ?? ReflectionTool.CreateDefultInstance(parameterType));

    /// <summary>An array or a list offers the choices of its elements.</summary>
    public static string[] GetTypeSelectItemValues(Type type, ParamsDescriptionAttribute? description) =>
        GetSimpleTypeSelectItem(TypeShape.ItemType(type) ?? type, description);

    public static string[] GetSimpleTypeSelectItem(Type type, ParamsDescriptionAttribute? description) => type switch
    {
        { IsEnum: true } => Enum.GetNames(type),
        _ when type == typeof(bool) => ["true", "false"],
        _ when type == typeof(string) => description?.selectItemValues ?? [],
        _ => [],
    };

    private static ParamsData Describe(MethodInfo method, ParameterInfo parameter)
    {
        Type owner = method.DeclaringType!;
        var marks = method.GetCustomAttributes<ParamsDescriptionAttribute>();
        var description = ParamsDescriptionAttribute.GetParamsDescription(marks, parameter.Name);
        var data = new ParamsData
        {
            descriptionName = description?.paramsDescriptionName,
            paraName = parameter.Name,
            paraTypeFullName = TypeNames.FullName(parameter.ParameterType),
            selectItemValues = GetTypeSelectItemValues(parameter.ParameterType, description),
        };
        Guard.RunText(
            () => data.defaultValueStr = GetDefaultValueString(owner, parameter.ParameterType, description),
            $"{TypeNames.FullName(owner)}.{method.Name}\n");
        return data;
    }

    private static object? AskForDefault(Type owner, Type parameterType, ParamsDescriptionAttribute? description)
    {
        if (description?.getDefaultValueMethodName is not { } name || owner.GetMethod(name, ReflectionTool.flagsStatic) is not { } source)
        {
            return null;
        }

        if (source.ReturnType != parameterType)
        {
            Debug.LogError($"GetDefaultValueString Method:{TypeNames.FullName(owner)}.{name} "
                + $"ReturnType({TypeNames.FullName(source.ReturnType)}) is different from parameterType({parameterType.Name})");
            return null;
        }

        object? value = null;
        Guard.Run(() => value = source.Invoke(null, null));
        return value;
    }
}
