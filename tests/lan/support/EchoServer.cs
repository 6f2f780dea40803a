/*
 * Runs the game's server inside a test, with a small message type to send through it. The
 * constructor registers Note, starts NetServer, installs itself as login handler and then answers
 * each Note on the session it came from. NetServer is static, so instances share it, and work is
 * driven by calling Pump repeatedly.
 */
using Brasscove;
using Ferrowick;

namespace Craterfall.Tests.LanTests;

public sealed class Note : INetSerializable
{
    public string text = "";

    /// <summary>
    /// Must write what Deserialize reads, in the same order.
    /// </summary>
    public void Serialize(NetDataWriter writer) => writer.Put(text);

    public void Deserialize(NetDataReader reader) => text = reader.GetString();
}

/// <summary>This world's LAN server, for which "abc" is everybody's password and the key is the player's id. It sends each note back.</summary>
public sealed class EchoServer : PlayerLoginHandlerBase, IDisposable
{
    public EchoServer(int port = 0, INetworkTransport? transport = null)
    {
        LanTypes.Messages.Add<Note>();
        // The login service and the message manager are fetched from NetServer afterwards, so
        // starting comes before the two registrations below.
        NetServer.Start(Port = port == 0 ? Sockets.FreePort() : port, transport);
        Login.SetPlayerLoginHandler(this);
        NetServer.NetManager!.MsgManager!.RegisterMsgEvent<Note>(note => NetServer.NetManager.Send(note.session, note.GetMessage<Note>()));
    }

    public int Port { get; }

    public LoginService Login => NetServer.ServiceManager.Get<LoginService>()!;

    public static void Pump() => NetServer.Update(0.01f);

    public RawPeer Connect() => new(Port, Pump);

    public override uint LoginLogic(Login2Server message, Session session, out Player? player)
    {
        // Compares with the bare digest, although RawPeer.Login sends it wrapped.
        player = message.password == Wire.AbcDigest ? new Player(session) { playerID = message.key! } : null;
        return player is null ? LoginResult.Refused : LoginResult.Accepted;
    }

    public void Dispose() => NetServer.Stop();
}
