using System.Reflection;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Finds types, makes default instances, reaches members by name and copies object graphs.</summary>
public static class ReflectionUtils
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags OwnProperties = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    public static Type? GetTypeByTypeFullName(string? fullName, bool isShowErrorLog = true)
    {
        if (string.IsNullOrEmpty(fullName))
        {
            return null;
        }

        var type = TypeSearch.Find(fullName);
        if (type is null && isShowErrorLog)
        {
            Debug.LogError("无法找到类型：" + fullName);
        }

        return type;
    }

    public static Type? GetTypefromAssemblyFullName(string assemblyName, string fullName) =>
        Assembly.Load(assemblyName).GetTypes().FirstOrDefault(type => TypeNames.FullName(type) == fullName);

    /// <summary>Tries the constructors with null arguments, then with default instances as arguments.</summary>
    public static object? CreateDefultInstance(Type? type)
    {
        if (type is null)
        {
            return Fail("Type不可为：null");
        }

        return CreateDefultInstanceAll(type, isDeepParameters: false)
            ?? CreateDefultInstanceAll(type, isDeepParameters: true)
            ?? Fail("创建默认实例失败！Type:" + TypeNames.FullName(type));
    }

    public static object? CreateDefultInstanceAll(Type type, bool isDeepParameters)
    {
        if (type.IsArray)
        {
            return Array.CreateInstance(type.GetElementType()!, new int[type.GetArrayRank()]);
        }

        if (type.IsValueType || type == typeof(string))
        {
            return type.IsValueType ? Activator.CreateInstance(type) : "";
        }

        var errors = "";
        var instance = Constructors.TryEach(
            type, parameter => isDeepParameters ? CreateDefultInstance(parameter) : null, error => errors += $"{error.Message}\n");
        return instance ?? Fail($"Type :{TypeNames.FullName(type)}\n{errors}");
    }

    public static bool IsDelegate(Type type) => TypeShape.IsDelegate(type);

    /// <summary>The subclasses that the parent's own assembly holds.</summary>
    public static Type[] GetChildTypes(Type parent, bool isContainsAllChild = true) =>
        TypeSearch.ChildrenOf(parent, parent.Assembly.GetTypes(), isContainsAllChild);

    public static object? GetFieldInfo(Type type, object? instance, string name) => type.GetField(name, Binding(instance)) is { } field
        ? ValueOrNull(() => field.GetValue(instance))
        : FailMember("获取失败", type, name);

    public static void SetFieldInfo(Type type, object? instance, string name, object? value)
    {
        if (type.GetField(name, Binding(instance)) is { } field)
        {
            Guard.Run(() => field.SetValue(instance, value));
        }
        else
        {
            FailMember("获取失败", type, name);
        }
    }

    public static object? GetPropertyInfo(Type type, object? instance, string name) => ValueOrNull(() =>
        type.GetProperty(name, Binding(instance)) switch
        {
            null => FailMember("获取失败", type, name),
            { CanRead: false } => FailMember("属性不能读取", type, name),
            var property => property.GetValue(instance),
        });

    public static void SetPropertyInfo(Type type, object? instance, string name, object? value) => Guard.Run(() =>
    {
        var property = type.GetProperty(name, Binding(instance));
        if (property is { CanWrite: true })
        {
            property.SetValue(instance, value);
        }
        else
        {
            FailMember(property is null ? "获取失败" : "属性不能写入", type, name);
        }
    });

    public static object? InvokMethod(Type type, object? instance, string name, object?[]? arguments) => ValueOrNull(() =>
        type.GetMethod(name, Binding(instance)) is { } method
            ? method.Invoke(instance, arguments)
            : Fail($"获取方法失败：type:{TypeNames.FullName(type)}  methodName: {name}"));

    public static string GetTypeName4CodeFormat(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(',', type.GetGenericArguments().Select(GetTypeName4CodeFormat))}>"
        : type.Name;

    public static T DeepCopySelf<T>(this T value) => (T)new DeepCopy().Of(value)!;

    public static Dictionary<string, object?> GetClassOrStructData(object owner, bool containsPropertyInfo = false)
    {
        var data = new Dictionary<string, object?>();
        foreach (var field in owner.GetType().GetFields())
        {
            if (field.GetValue(owner) is { } value)
            {
                data.TryAdd(field.Name, value);
            }
        }

        foreach (var property in OwnPropertiesOf(owner.GetType(), containsPropertyInfo).Where(property => property.CanRead))
        {
            Guard.Run(() => data.Add(property.Name, property.GetValue(owner)));
        }

        return data;
    }

    public static object? SetClassOrStructData(
        Dictionary<string, object?> data, Type type, bool containsPropertyInfo = false, object? instance = null)
    {
        if ((instance ??= ValueOrNull(() => Activator.CreateInstance(type))) is null)
        {
            return null;
        }

        foreach (var field in type.GetFields().Where(field => !field.IsLiteral && data.ContainsKey(field.Name)))
        {
            Guard.Run(() => field.SetValue(instance, data[field.Name]));
        }

        foreach (var property in OwnPropertiesOf(type, containsPropertyInfo).Where(each => each.CanWrite && data.ContainsKey(each.Name)))
        {
            Guard.Run(() => property.SetValue(instance, data[property.Name]));
        }

        return instance;
    }

    private static BindingFlags Binding(object? instance) => AnyAccess | (instance is null ? BindingFlags.Static : BindingFlags.Instance);

    private static PropertyInfo[] OwnPropertiesOf(Type type, bool areWanted) => areWanted ? type.GetProperties(OwnProperties) : [];

    private static object? FailMember(string problem, Type type, string name) =>
        Fail($"{problem}：type:{TypeNames.FullName(type)}  fieldName: {name}");

    private static object? Fail(string message)
    {
        Debug.LogError(message);
        return null;
    }

    private static object? ValueOrNull(Func<object?> access) => Guard.Get(access, fallback: null);
}
