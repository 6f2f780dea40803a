/*
 * Pins the log lines of the TCP library, which reach the test through the static Logger delegates.
 * First a session writes after it has disconnected, then a server is started and stopped; both
 * append to one list.
 */
using System.Net;
using System.Net.Sockets;
using Pellisar;

namespace Craterfall.Tests.LanTests;

public class LibraryLogTests
{
    [Fact]
    public void A_failed_write_is_logged_by_its_message_and_the_listening_line_names_the_port_asked_for() => World.Run(() =>
    {
        List<string> lines = [];
        (Logger.Log, Logger.LogError) = (lines.Add, error => lines.Add("error " + error));

        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var session = new TCPSession(FramePolicy.Lenient);
        List<DisconnectReason> endings = [];
        session.OnDisconnect = endings.Add;
        session.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        using Socket accepted = listener.AcceptSocket();
        session.Disconnect(DisconnectReason.DisconnectPeerCalled);
        session.Send([1]);
        // The same failing write on the raw socket supplies the runtime's own text, so the
        // expectation holds whatever its wording.
        string disposed = Assert.Throws<ObjectDisposedException>(() => session.Socket!.Send([1])).Message;
        Assert.Equal(["error " + disposed], lines);
        // The failed write must not report a second ending.
        Assert.Equal([DisconnectReason.DisconnectPeerCalled], endings);

        lines.Clear();
        var server = new Pellisar.Server();
        Assert.True(server.Start(0));
        server.Stop();
        // Port 0 lets the system choose, yet the log repeats the 0 that was asked for.
        Assert.Equal(["Server: Start port=0", "Server: listening port=0", "Server: stopping..."], lines[..3]);
        // Exactly one more line may follow, and only its beginning is fixed.
        Assert.StartsWith("Server Thread stopped. That's okay. ", Assert.Single(lines[3..]));
    });
}
