/*
 * Lets a test talk to a server at the level of bytes, frames or whole messages. A background
 * thread cuts the incoming stream into frames by their four-byte length and queues them; the
 * test's thread takes them out with the Next methods, running the pump while it waits. Sending
 * goes the other way: Body, Seal, a length in front, then the socket. Both directions share one
 * stream, and the queue and the closed flag are all the two threads exchange.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using static Craterfall.Tests.LanTests.Wire;

namespace Craterfall.Tests.LanTests;

/// <summary>A peer written elsewhere: a bare TCP socket that speaks <see cref="Wire"/>.</summary>
public sealed class RawPeer : IDisposable
{
    private readonly TcpClient _socket;
    private readonly NetworkStream _stream;
    private readonly ConcurrentQueue<byte[]> _frames = [];
    private readonly Action? _pump;
    /// <summary>
    /// Volatile because the reading thread sets it while the test's thread polls it.
    /// </summary>
    private volatile bool _isClosed;

    /// <param name="pump">Keeps the other side running while this one waits.</param>
    public RawPeer(int port, Action? pump = null) : this(new TcpClient(IPAddress.Loopback.ToString(), port), pump)
    {
    }

    public RawPeer(TcpClient socket, Action? pump = null)
    {
        (_socket, _pump, _stream) = (socket, pump, socket.GetStream());
        // Small writes leave at once instead of being gathered, which matters to tests that send a
        // frame byte by byte.
        socket.NoDelay = true;
        // Started last, since ReadFrames needs _stream. A background thread doesn't keep the
        // process alive.
        new Thread(ReadFrames) { IsBackground = true }.Start();
    }

    public bool IsClosed => _isClosed;

    public void Write(byte[] bytes) => _stream.Write(bytes);

    /// <summary>
    /// The length counts the frame only, not its own four bytes: a frame of 3 bytes starts with 00
    /// 00 00 03.
    /// </summary>
    public void SendFrame(byte[] frame) => Write([.. Int(frame.Length), .. frame]);

    public void Send(string type, params object[] fields) => SendFrame(Seal(Body(type, fields)));

    public byte[] NextFrame()
    {
        byte[]? frame = null;
        Sockets.WaitUntil(() => _frames.TryDequeue(out frame), _pump);
        return frame!;
    }

    /// <summary>The next frame with that property; others before it are dropped.</summary>
    public byte[] NextFrame(byte property)
    {
        byte[] frame = NextFrame();
        // The property is the frame's second byte, so a frame shorter than two bytes throws here.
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
        // The field order is the protocol's: a number, the key, then the wrapped digest. The first
        // field of the reply is the result.
        Send("Login2Server", 0, key, Wrap(digest));
        return Next("Login2Client").Int();
    }

    public void Dispose() => _socket.Dispose();

    private void ReadFrames()
    {
        try
        {
            var header = new byte[4];
            while (true)
            {
                _stream.ReadExactly(header);
                var frame = new byte[ToInt(header)];
                _stream.ReadExactly(frame);
                _frames.Enqueue(frame);
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // ReadExactly throws EndOfStreamException, an IOException, when the other side hangs
            // up, and disposing the socket ends the loop too. Frames queued earlier can still be
            // taken.
            _isClosed = true;
        }
    }
}
