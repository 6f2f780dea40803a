namespace Craterfall.Sdk;

/// <summary>An object on the native side, whose methods are called by name.</summary>
public sealed class JavaObject(string className)
{
    private readonly Dictionary<string, Func<object?[], object?>> methods = [];

    /// <summary>Adds or replaces a method that answers.</summary>
    public JavaObject Define(string method, Func<object?[], object?> body)
    {
        methods[method] = body;
        return this;
    }

    /// <summary>Adds or replaces a method without an answer.</summary>
    public JavaObject DefineVoid(string method, Action<object?[]> body) => Define(method, args =>
    {
        body(args);
        return null;
    });

    public void Call(string method, params object?[] args) => Find(method)(args);

    public T? Call<T>(string method, params object?[] args) => Find(method)(args) switch
    {
        T answer => answer,
        null when default(T) is null => default,
        _ => throw new JavaException($"{className}.{method} does not return a {typeof(T).Name}"),
    };

    private Func<object?[], object?> Find(string method) =>
        methods.GetValueOrDefault(method) ?? throw new JavaException($"No such method: {className}.{method}");
}
