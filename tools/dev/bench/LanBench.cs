/*
 * Measures how many small messages a second the LAN framework carries between clients and a server
 * in one process, what share that is of a plain socket's rate, and how many messages a crowd
 * loses. Run takes the first from Exchange and the second from BareRate. Exchange connects its
 * clients, sends everything, then updates the server until all has arrived or progress stops.
 * Parcel must be registered before the first Exchange, and the number it carries is what arrivals
 * are checked by.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Threading;
using System.Threading.Tasks;
using Brasscove;
using Ferrowick;

namespace Craterfall.Dev;

/// <summary>The LAN framework on loopback, compressing and enciphering as the facades do, beside a bare TCP stream.</summary>
internal static class LanBench
{
    private const int MessageSize = 100;
    private const int TimedMessages = 200_000;
    private const int WarmUpMessages = 20_000;
    private const int CrowdSize = 50;
    private const int MessagesEach = 1000;

    /// <summary>What has not arrived after so long without any progress counts as lost.</summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        LanTypes.Messages.Add<Parcel>();
        NetDebug.Log = _ => { };

        // This result is dropped, so that start-up work such as JIT compilation stays out of the
        // timed run; BareRate is warmed up likewise.
        Exchange(clients: 1, WarmUpMessages);
        var (arrived, time) = Exchange(clients: 1, TimedMessages);
        var rate = arrived / time.TotalSeconds;
        BareRate(WarmUpMessages);
        Figures.Print("lan_messages_per_s", Math.Round(rate));
        Figures.Print("lan_ratio", rate / BareRate(TimedMessages));
        // Fifty clients with 1000 messages each make 50,000, so this is 0 only if every one was
        // counted as arriving in order.
        Figures.Print("lan_lost", CrowdSize * MessagesEach - Exchange(CrowdSize, MessagesEach).Arrived);
    }

    /// <summary>Counts the messages that reach the server's handler in their sender's order, and times them.</summary>
    private static (int Arrived, TimeSpan Time) Exchange(int clients, int messagesEach)
    {
        var server = StartServer(out var port);
        var senders = Enumerable.Range(0, clients).Select(_ => Connect(port)).ToList();
        var expected = new Dictionary<Session, int>();
        var (arrived, lastArrival, watch) = (0, TimeSpan.Zero, Stopwatch.StartNew());
        server.MsgManager!.RegisterMsgEvent<Parcel>(message =>
        {
            var number = message.GetMessage<Parcel>().Number;
            // A number counts unless it is below the next one expected from its session. Of 0, 2,
            // 1 two count: the gap passes, but the late 1 is below 3. A repeat fails in the same
            // way. Any arrival, counted or not, renews the patience.
            arrived += number >= expected.GetValueOrDefault(message.session) ? 1 : 0;
            (expected[message.session], lastArrival) = (number + 1, watch.Elapsed);
        });

        for (var number = 0; number < messagesEach; number++)
        {
            senders.ForEach(sender => sender.Send(new Parcel { Number = number }));
        }

        for (; arrived < clients * messagesEach && watch.Elapsed - lastArrival < s_patience; Thread.Sleep(1))
        {
            server.Update(0);
        }

        senders.ForEach(sender => sender.Stop());
        server.Stop();
        // The time of the last arrival rather than of the loop's end, so that waiting out the
        // patience for a lost message does not lower the rate.
        return (arrived, lastArrival);
    }

    private static NetworkServerManager StartServer(out int port)
    {
        var configuration = ServerConfiguration.NewDefaultConfiguration(
            new FramedTcpTransport(isServer: true), new NetCustomSerializer(), new MessageDispatcher(isServer: true));
        var server = new NetworkServerManager(configuration);
        // Binding to port 0 makes the system pick a free port. The probe has to be closed before
        // the server can take that port, and if another process gets it in between, the start
        // fails.
        using (var probe = Listen())
        {
            port = PortOf(probe);
        }

        return server.Start(port) ? server : throw new IOException($"Port {port} was taken.");
    }

    private static NetworkClientManager Connect(int port)
    {
        var configuration = ClientConfiguration.NewDefaultConfiguration(
            new FramedTcpTransport(isServer: false), new NetCustomSerializer(), new MessageDispatcher(isServer: false));
        configuration.SetMsgCompress(MsgCompressGzip.Name).EnableEncryption();
        var client = new NetworkClientManager(configuration);
        client.Start();
        for (client.Connect("localhost", port); client.ConnectState == NetConnectState.Connecting; Thread.Sleep(1))
        {
            client.Update(0);
        }

        return client;
    }

    /// <summary>One write for each length-prefixed message, and a buffered reader that cuts them apart again.</summary>
    private static double BareRate(int messages)
    {
        using var listener = Listen();
        using var sender = new TcpClient(IPAddress.Loopback.ToString(), PortOf(listener)) { NoDelay = true };
        using var receiver = new BufferedStream(listener.AcceptTcpClient().GetStream());
        byte[] frame = [.. Pellisar.Utils.IntToBytesBigEndian(MessageSize), .. new byte[MessageSize]];
        var watch = Stopwatch.StartNew();
        // Sending runs beside the reading: on one thread the blocking sends would fill the
        // socket's buffers and wait for a reader that had not begun.
        var sending = Task.Run(() =>
        {
            for (var i = 0; i < messages; i++)
            {
                sender.Client.Send(frame);
            }
        });

        var header = new byte[Pellisar.Utils.HeaderSize];
        for (var i = 0; i < messages; i++)
        {
            receiver.ReadExactly(header);
            receiver.ReadExactly(new byte[Pellisar.Utils.BytesToIntBigEndian(header)]);
        }

#pragma warning disable RS0030 // The measurement ends when the sender has sent everything.
        sending.Wait();
#pragma warning restore RS0030
        return messages / watch.Elapsed.TotalSeconds;
    }

    private static TcpListener Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    private static int PortOf(TcpListener listener) => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>A number, and bytes that do not compress up to the size of a message.</summary>
    private sealed class Parcel : INetSerializable, INoLoginMsg
    {
        private static readonly byte[] s_filling = RandomNumberGenerator.GetBytes(MessageSize - sizeof(int));

        public int Number { get; set; }

        public void Serialize(NetDataWriter writer)
        {
            writer.Put(Number);
            writer.PutByteSource(s_filling);
        }

        /// <summary>
        /// Only exactly 100 bytes, 4 of number and 96 of filling, yield the number. Any other
        /// length yields -1, which is below every expected number and so is never counted.
        /// </summary>
        public void Deserialize(NetDataReader reader) => Number = reader.GetRemainingBytes() is { Length: MessageSize } bytes
            ? EndianBitConverter.Big.ToInt32(bytes, 0)
            : -1;
    }
}
