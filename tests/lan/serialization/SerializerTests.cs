/*
 * Pins the bytes NetCustomSerializer produces and the way ReflectionTool finds types and makes
 * default values. A body is the type name, with its length in front, followed by the message's
 * fields; reading takes the name first and uses it to choose the type to create. Unknown names and
 * values that aren't messages are logged, not thrown.
 */
using Brasscove;
using Ferrowick;

namespace Craterfall.Tests.LanTests;

public class SerializerTests
{
    [Fact]
    public void A_body_is_the_type_name_then_the_fields_and_reads_back_as_a_new_object() => World.Run(() =>
    {
        NetDebug.RouteToEngineLog();
        var serializer = new NetCustomSerializer();
        serializer.Init(new ClientConfiguration(new ScriptedTransport(isServer: false)));

        byte[] body = serializer.Serialize(serializer.GetMsgType(new Logout2Server()), new Logout2Server());
        // Logout2Server adds no field bytes, so the body is only the length 13 and the 13 letters
        // of its name.
        Assert.Equal([0, 0, 0, 13, .. "Logout2Server"u8.ToArray()], body);

        var login = new Login2Server { key = "k", password = "p" };
        byte[] loginBody = serializer.Serialize("Login2Server", login);
        object? first = serializer.Deserialize(loginBody, out string key);
        object? second = serializer.Deserialize(loginBody, out _);
        Assert.Equal(("Login2Server", "k"), (key, ((Login2Server)first!).key));
        Assert.NotSame(first, second);

        // A body cut short by three bytes has to throw; a half-filled message must not come back.
        Assert.ThrowsAny<Exception>(() => serializer.Deserialize(loginBody[..^3], out _));
        // Serialize writes whatever name it is given, so the unknown name shows up only on
        // reading: the result is null, but the out parameter still tells the name.
        Assert.Null(serializer.Deserialize(serializer.Serialize("Nobody", new Logout2Server()), out string unknown));
        Assert.Equal("Nobody", unknown);
        Assert.Equal(["No msgType:Nobody"], World.Errors);

        // A value that is no INetSerializable leaves just the name in the body. World.Errors isn't
        // cleared in between, hence the two lines below.
        Assert.Equal([0, 0, 0, 4, .. "Text"u8.ToArray()], serializer.Serialize("Text", "not a message"));
        Assert.Equal(["No msgType:Nobody", "cant change INetSerializable"], World.Errors);
    });

    [Fact]
    public void Child_types_are_cached_and_default_instances_are_the_empty_values() => World.Run(() =>
    {
        // The same object must come back, not merely an equal list.
        Assert.Same(ReflectionTool.FastGetChildTypes(typeof(INetSerializable), true), ReflectionTool.FastGetChildTypes(typeof(INetSerializable), true));
        Assert.Contains(typeof(Logout2Server), ReflectionTool.FastGetChildTypes(typeof(INetSerializable), true));
        Assert.Contains(typeof(IEmptyMessage), ReflectionTool.FastGetChildTypes(typeof(INetSerializable), false));
        Assert.Equal(LoginType.Account, ReflectionTool.CreateDefultInstance(typeof(LoginType)));
        Assert.Equal(Array.Empty<int>(), ReflectionTool.CreateDefultInstance(typeof(int[])));
        Assert.Equal("", ReflectionTool.CreateDefultInstance(typeof(string)));
    });
}
