/*
 * Lets a GameServer talk to the client in either of its two protocols while seeing only a message
 * type and a content text. Install puts the matching client layer in place, Write frames an
 * outgoing message, and Take cuts one message off the front of the received bytes, or returns null
 * and leaves them untouched until the rest has come. The binary variant also needs RegisterSchema,
 * so that the client knows the same types.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json.Nodes;
using Craterfall.Server;
using OrvelEngine;

namespace Craterfall.Tests.ServerTests;

/// <summary>A server's side of one protocol, as far as typed messages need it. It shares no code with the client's.</summary>
internal abstract class Dialect
{
    public abstract void Install(GameServer server);

    public abstract byte[] Write(string type, string content);

    /// <summary>Takes the first message out of the bytes, if all of it has come.</summary>
    public abstract (string Type, string Content)? Take(List<byte> received);

    public sealed class Json : Dialect
    {
        public override void Install(GameServer server) => server.Install<JsonNetworkService>();

        public override byte[] Write(string type, string content) =>
            Encoding.UTF8.GetBytes(new JsonObject { ["MT"] = type, ["Content"] = content }.ToJsonString() + "&");

        public override (string Type, string Content)? Take(List<byte> received)
        {
            // Searching the raw bytes works because UTF-8 never uses this value inside a longer
            // character. Decoding waits until the message is complete, so no character is cut.
            var end = received.IndexOf((byte)'&');
            if (end < 0)
            {
                return null;
            }

            var envelope = JsonNode.Parse(Encoding.UTF8.GetString([.. received[..end]]).Replace("<FCP:AND>", "&"))!;
            received.RemoveRange(0, end + 1);
            return ((string)envelope["MT"]!, (string?)envelope["Content"] ?? "{}");
        }
    }

    /// <summary>Each message is numbered by its place in <see cref="s_types"/> and has one field, its content.</summary>
    public sealed class Bytes : Dialect
    {
        /// <summary>
        /// The offsets follow from the frame: two bytes of length and one more put the number at 3;
        /// the number and the text length, two bytes each, put the content at 7.
        /// </summary>
        private const int NumberAt = 3;
        private const int ContentAt = 7;

        /// <summary>
        /// The position is the message number in both the registered table and the frames, so a
        /// type passed to Write has to be listed here.
        /// </summary>
        private static readonly string[] s_types =
        [
            "UserLogin2Server", "UserLogin2Client", "RequsetAreadyBindPlatform2Server",
            "GeneralShopBuyGoods2Server", "GeneralShopBuyGoods2Client",
        ];

        /// <summary>Call it before the game starts.</summary>
        public static void RegisterSchema()
        {
            // The suffix is s for types sent to the server and c for the rest, matching the block
            // names the client looks up.
            var blocks = s_types.Select(type =>
                $"message m_{type}_{(type.EndsWith("Server", StringComparison.Ordinal) ? 's' : 'c')} {{\n required string Content;\n}}");
            Resources.Register("ProtocolInfo", () => new TextAsset(string.Join('\n', blocks)));
            Resources.Register("MethodInfo", () => new TextAsset(string.Join('\n', s_types.Select((type, number) => $"{number},{type}"))));
        }

        public override void Install(GameServer server) => server.Install<ProtocolService>();

        public override byte[] Write(string type, string content)
        {
            var text = Encoding.UTF8.GetBytes(content);
            // The length leaves out its own two bytes. For UserLogin2Client with "{}" it is 7 + 2
            // - 2 = 7, giving 0007 00 0001 0002 7B7D. A text may have at most 65,530 bytes, or the
            // length no longer fits.
            return [.. Short(ContentAt + text.Length - sizeof(ushort)), 0, .. Short(s_types.IndexOf(type)), .. Short(text.Length), .. text];
        }

        public override (string Type, string Content)? Take(List<byte> received)
        {
            byte[] bytes = [.. received];
            // With fewer than 7 bytes the end is set to 7, so the check below returns null without
            // reading a length that may not be there.
            var end = bytes.Length < ContentAt ? ContentAt : sizeof(ushort) + BinaryPrimitives.ReadUInt16BigEndian(bytes);
            if (bytes.Length < end)
            {
                return null;
            }

            received.RemoveRange(0, end);
            // The content may run to the end of the frame because it is the only field.
            return (s_types[BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(NumberAt))], Encoding.UTF8.GetString(bytes[ContentAt..end]));
        }

        private static byte[] Short(int value) => [(byte)(value >> 8), (byte)value];
    }
}
