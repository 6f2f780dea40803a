/*
 * Keeps static methods, fields and the constructor as entries in one JavaObject's table of
 * methods, so defining a name again replaces whatever held it.
 */
namespace Craterfall.Sdk;

/// <summary>A class on the native side: static methods, static fields and a constructor.</summary>
public sealed class JavaClass(string name)
{
    private const string Constructor = "<init>";

    private readonly JavaObject statics = new(name);

    public string Name => name;

    public JavaClass DefineStatic(string method, Func<object?[], object?> body)
    {
        statics.Define(method, body);
        return this;
    }

    public JavaClass DefineStaticVoid(string method, Action<object?[]> body)
    {
        statics.DefineVoid(method, body);
        return this;
    }

    /// <summary>
    /// The value is captured here, so each read returns this same object, whereas a constructor
    /// runs its function on every New.
    /// </summary>
    public JavaClass DefineField(string field, object? value) => DefineStatic(field, _ => value);

    public JavaClass DefineConstructor(Func<JavaObject> create) => DefineStatic(Constructor, _ => create());

    public void CallStatic(string method, params object?[] args) => statics.Call(method, args);

    public T? CallStatic<T>(string method, params object?[] args) => statics.Call<T>(method, args);

    public T? GetStatic<T>(string field) => statics.Call<T>(field);

    /// <summary>
    /// Throws JavaException when no constructor was defined.
    /// </summary>
    public JavaObject New() => statics.Call<JavaObject>(Constructor)!;
}
