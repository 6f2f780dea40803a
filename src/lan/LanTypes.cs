using System.Collections;
using Brasscove;

namespace Ferrowick;

/// <summary>
/// The messages, services and controllers that exist. An application adds its own before it starts a server or a client.
/// They are listed, not searched for: services need a fixed order, and a peer must not be able to build just any class.
/// </summary>
public static class LanTypes
{
    public static TypeList<INetSerializable> Messages { get; } =
        new TypeList<INetSerializable>().Add<Login2Server>().Add<Login2Client>().Add<Logout2Server>().Add<Logout2Client>().Add<AppData>();

    public static TypeList<ServiceBase> Services { get; } = new TypeList<ServiceBase>().Add<LoginService>();

    public static TypeList<ClientControllerBase> Controllers { get; } = new TypeList<ClientControllerBase>().Add<LoginController>();

    /// <summary>Types in the order they were first added.</summary>
    public sealed class TypeList<TBase> : IEnumerable<Type>
    {
        private Type[] types = [];

        public TypeList<TBase> Add<T>() where T : TBase, new()
        {
            types = [.. types.Union([typeof(T)])];
            return this;
        }

        public IEnumerator<Type> GetEnumerator() => types.AsEnumerable().GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
