using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using static Craterfall.Tests.LanTests.Wire;

namespace Craterfall.Tests.LanTests;

/// <summary>A peer written elsewhere: a bare TCP socket that speaks <see cref="Wire"/>.</summary>
public sealed class RawPeer : IDisposable
{
    private readonly TcpClient socket;
    private readonly NetworkStream stream;
    private readonly ConcurrentQueue<byte[]> frames = [];
    private readonly Action? pump;
    private volatile bool isClosed;

    /// <param name="pump">Keeps the other side running while this one waits.</param>
    public RawPeer(int port, Action? pump = null) : this(new TcpClient(IPAddress.Loopback.ToString(), port), pump)
    {
    }

    public RawPeer(TcpClient socket, Action? pump = null)
    {
        (this.socket, this.pump, stream) = (socket, pump, socket.GetStream());
        socket.NoDelay = true;
        new Thread(ReadFrames) { IsBackground = true }.Start();
    }

    public bool IsClosed => isClosed;

    public void Write(byte[] bytes) => stream.Write(bytes);

    public void SendFrame(byte[] frame) => Write([.. Int(frame.Length), .. frame]);

    public void Send(string type, params object[] fields) => SendFrame(Seal(Body(type, fields)));

    public byte[] NextFrame()
    {
        byte[]? frame = null;
        Sockets.WaitUntil(() => frames.TryDequeue(out frame), pump);
        return frame!;
    }

    /// <summary>The next frame with that property; others before it are dropped.</summary>
    public byte[] NextFrame(byte property)
    {
        byte[] frame = NextFrame();
        return frame[1] == property ? frame : NextFrame(property);
    }

    public WireMessage Next() => Open(NextFrame());

    /// <summary>The next message of that type; others before it are dropped.</summary>
    public WireMessage Next(string type)
    {
        WireMessage message = Next();
        while (message.Type != type)
        {
            message = Next();
        }

        return message;
    }

    /// <summary>Gives the result code.</summary>
    public int Login(string key, string digest)
    {
        Send("Login2Server", 0, key, Wrap(digest));
        return Next("Login2Client").Int();
    }

    public void Dispose() => socket.Dispose();

    private void ReadFrames()
    {
        try
        {
            var header = new byte[4];
            while (true)
            {
                stream.ReadExactly(header);
                var frame = new byte[ToInt(header)];
                stream.ReadExactly(frame);
                frames.Enqueue(frame);
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            isClosed = true;
        }
    }
}
