using System.Collections.Concurrent;
using System.Reflection;
using OrvelEngine;

namespace Brasscove;

/// <summary>Finds types among the loaded assemblies, and makes a default instance of any type.</summary>
public static class ReflectionTool
{
    public const BindingFlags flagsInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    public const BindingFlags flagsStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public const string StringType = "System.String";
    public const string BoolType = "System.Boolean";
    public const string ByteType = "System.Byte";
    public const string CharType = "System.Char";
    public const string DecimalType = "System.Decimal";
    public const string FloatType = "System.Single";
    public const string IntType = "System.Int32";
    public const string LongType = "System.Int64";
    public const string SbyteType = "System.SByte";
    public const string ShortType = "System.Int16";
    public const string UintType = "System.UInt32";
    public const string UlongType = "System.UInt64";
    public const string UshortType = "System.UInt16";

    private static readonly Lazy<Type[]> allTypeInCurrentDomain = new(GetAllTypeFromCurrentDomain);
    private static readonly ConcurrentDictionary<Type, Type[]> childTypesCacheContainsChild = [];
    private static readonly ConcurrentDictionary<Type, Type[]> childTypesCacheNoContainsChild = [];

    public static Type[] GetAllTypeFromCurrentDomain() => TypeSearch.LoadedTypes();

    /// <summary>Cached, and blind to assemblies loaded after the first search. Callers share the array and must not change it.</summary>
    public static Type[] FastGetChildTypes(Type parent, bool isContainsAllChild = true) =>
        (isContainsAllChild ? childTypesCacheContainsChild : childTypesCacheNoContainsChild)
            .GetOrAdd(parent, key => FindFastGetChildTypes(key, isContainsAllChild));

    public static Type[] FindFastGetChildTypes(Type parent, bool isContainsAllChild = true) =>
        TypeSearch.ChildrenOf(parent, allTypeInCurrentDomain.Value, isContainsAllChild);

    public static Type[] GetChildTypes(Type parent, bool isContainsAllChild = true) =>
        TypeSearch.ChildrenOf(parent, GetAllTypeFromCurrentDomain(), isContainsAllChild);

    public static Type? GetTypeByTypeFullName(string? fullName, bool isShowErrorLog = true)
    {
        if (string.IsNullOrEmpty(fullName))
        {
            return null;
        }

        Type? type = TypeSearch.Find(fullName);
        if (type is null && isShowErrorLog)
        {
            NetDebug.LogError("无法找到类型：" + fullName);
        }

        return type;
    }

    public static Type? GetTypefromAssemblyFullName(string assemblyName, string fullName) => Assembly.Load(assemblyName).GetType(fullName);

    public static bool IsDelegate(Type type) => TypeShape.IsDelegate(type);

    public static object? CreateDefultInstance(Type? type)
    {
        object? instance = type is null ? null : CreateDefultInstanceAll(type, isDeepParameters: true);
        if (instance is null)
        {
            NetDebug.LogError(type is null ? "Type不可为：null" : "创建默认实例失败！Type:" + TypeNames.FullName(type));
        }

        return instance;
    }

    /// <param name="isDeepParameters">Whether constructors are given default instances as arguments, or nulls.</param>
    public static object? CreateDefultInstanceAll(Type type, bool isDeepParameters) => type switch
    {
        { IsArray: true } => Array.CreateInstance(type.GetElementType()!, new int[type.GetArrayRank()]),
        { IsEnum: true } when Enum.GetValues(type) is { Length: > 0 } values => values.GetValue(0),
        { IsValueType: true, IsByRefLike: false, ContainsGenericParameters: false } => Activator.CreateInstance(type),
        // What a peer sends is made from its parameterless constructor wherever there is one, whatever the order of declaration.
        _ => CreateBaseTypeDefultInstance(type)
            ?? Constructors.TryEach(type, parameter => isDeepParameters ? CreateDefultInstance(parameter) : null, parameterlessFirst: true),
    };

    /// <summary>The empty text, false or zero for the thirteen basic types; null for all others, the double among them.</summary>
    public static object? CreateBaseTypeDefultInstance(Type type) => type.FullName switch
    {
        StringType => "",
        BoolType => false,
        ByteType => (byte)0,
        CharType => '\0',
        DecimalType => 0m,
        FloatType => 0f,
        IntType => 0,
        LongType => 0L,
        SbyteType => (sbyte)0,
        ShortType => (short)0,
        UintType => 0u,
        UlongType => 0ul,
        UshortType => (ushort)0,
        _ => null,
    };
}
