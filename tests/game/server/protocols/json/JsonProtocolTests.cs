/*
 * Checks the JSON protocol layer, in which each message is UTF-8 text ended by an ampersand,
 * through a Bench that stands in for the socket. The tests cover splitting, message numbers,
 * unreadable input, compression, encryption and signatures. Where encryption is involved,
 * ServerKeys plays the server, and the settings must be registered before the Bench is built,
 * because its constructor already initialises and connects the layer.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Craterfall.Data;
using Craterfall.Server;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Tests.ServerTests;

public class JsonProtocolTests
{
    [Fact]
    public void A_stream_decodes_the_same_wherever_it_is_split() => World.Run(() =>
    {
        BareApplication.Start();
        var bench = new Bench(new JsonNetworkService());
        // An ampersand ends a message, so one inside a text travels as <FCP:AND> and is turned
        // back on arrival.
        bench.Layer.SendMessage("Chat", new Dictionary<string, object?> { ["text"] = "星&🌍" });
        Assert.Equal("""{"text":"星<FCP:AND>🌍","MT":"Chat"}&""", Text(bench.Sent[0]));
        // A value that cannot be written is logged rather than thrown to the caller.
        bench.Layer.SendMessage("Odd", new Dictionary<string, object?> { ["when"] = new Version(1, 0) });
        Assert.Equal("A Version has to be mapped to a tree before it is written MT:Odd", World.Errors.Single());
        World.ClearLog();

        // The extra ampersand makes an empty message between the two, which has to be passed over
        // without an error.
        byte[] stream = [.. bench.Sent[0], .. """&{"MT":"B","MsgCode":0}&"""u8];
        for (var split = 0; split <= stream.Length; split++)
        {
            // The last connection broke in the middle of a character.
            bench.Receive(stream[..10]);
            // The tenth byte is the first of the three that encode 星, so Connect has to drop both
            // the text and the half-read character. MsgCode 0 also comes again in each round
            // without an error, so the expected number does not carry over.
            bench.Layer.Connect();
            bench.Receive(stream[..split]);
            bench.Receive(stream[split..]);
            Assert.Equal(
                ["""{"text":"星&🌍","MT":"Chat"}""", """{"MT":"B","MsgCode":0}"""],
                bench.Decoded.Select(message => JsonWriter.Write(message.m_data)));
            bench.Decoded.Clear();
        }

        Assert.Empty(World.Errors);
    });

    [Fact]
    public void Repeats_and_garbage_are_logged_and_dropped_and_the_stream_goes_on() => World.Run(() =>
    {
        BareApplication.Start();
        var bench = new Bench(new JsonNetworkService { msgCompress = new MsgCompressGzip() });
        // After 0 and 1 the layer expects 2. The 5 is ahead: it is logged but delivered, and 6 is
        // expected next. The 4 is behind, so it is logged and dropped, and 6 then fits.
        foreach (var code in (int[])[0, 1, 5, 4, 6])
        {
            Receive(bench, $$"""{"MT":"A","MsgCode":{{code}}}""");
        }

        Assert.Equal([0, 1, 5, 6], bench.Decoded.Select(message => message.m_MsgCode));
        Assert.Equal(["MsgCode error currentCode 2 server code 5", "MsgCode error currentCode 6 server code 4"], World.Errors);

        // A short message that unpacks to 17 MiB, which has to be refused rather than delivered.
        var bomb = "04gzip" + Convert.ToBase64String(Gzip.Compress(new byte[17 << 20]));
        foreach (var garbage in (string[])["[1]", "{}", """{"MT":"A","MsgCode":"x"}""", "04gzip!", new('[', 100_000), bomb])
        {
            World.ClearLog();
            Receive(bench, garbage);
            Assert.StartsWith($"Message error ->{garbage}<-\n", World.Errors[^1]);
            Assert.DoesNotContain("Exception:", World.Errors[^1]);
        }

        World.ClearLog();
        // The 200,000 single letters are as many unreadable messages: 100 are logged and 199,900
        // counted in one line.
        Receive(bench, string.Join('&', new string('x', 200_000).ToCharArray()) + """&{"MT":"Valid"}""");
        Assert.Equal("199900 more unreadable messages of this receive were dropped.", World.Errors[^1]);
        // These bytes hold no ampersand, so they are one message that never ends. It costs a
        // single log line, the 102nd, and the message after it still decodes.
        bench.Receive(new byte[17 << 20]);
        Receive(bench, """{"MT":"Last"}""");
        Assert.Equal(
            (102, 6, "Valid", "Last"),
            (World.Errors.Length, bench.Decoded.Count, bench.Decoded[^2].m_MessageType, bench.Decoded[^1].m_MessageType));
    });

    [Fact]
    public void Long_messages_are_compressed_and_secret_ones_enciphered_or_checked() => World.Run(() =>
    {
        var keys = new ServerKeys();
        var config = new Dictionary<string, SingleField> { ["isSecret"] = new(true), ["publickey"] = new(keys.PublicXml) };
        BareApplication.Start(("EncryptionConfig", JsonTool.Dictionary2Json(config)));
        var bench = new Bench(new JsonNetworkService { msgCompress = new MsgCompressGzip() });
        // The escaped ampersand has 9 characters, so the second text grows to 5111 + 9 = 5120.
        // Compression thus starts at 5120, measured after escaping; 5119 stays plain.
        var (under, over) = (new string('a', 5119), new string('a', 5111) + "&");

        // The heartbeat goes out unenciphered even when encryption is on.
        bench.Layer.SendMessage("HB", "{}");
        bench.Layer.SendMessage("A", under);
        bench.Layer.SendMessage("A", over);

        Assert.Equal("{}&", Text(bench.Sent[0]));
        Assert.Equal(under, Open(bench.Sent[1]));
        Assert.StartsWith("04gzip", Open(bench.Sent[2]));
        Assert.Equal(over.Replace("&", "<FCP:AND>"), Text(Gzip.Decompress(Convert.FromBase64String(Open(bench.Sent[2])[6..]))));

        // The signature covers the escaped text, so it has to be checked before <FCP:AND> is
        // turned back into an ampersand.
        const string Signed = """{"MT":"A<FCP:AND>B"}""";
        var envelope = new JsonObject { ["msg"] = Signed, ["sign"] = keys.Sign(Signed) }.ToJsonString();
        Receive(bench, "03zip" + Convert.ToBase64String(Gzip.Compress(Encoding.UTF8.GetBytes(envelope))));
        Receive(bench, new JsonObject { ["msg"] = """{"MT":"Forged"}""", ["sign"] = keys.Sign(Signed) }.ToJsonString());
        Receive(bench, """{"MT":"Unsigned"}""");
        Assert.Equal(["A&B", "Unsigned"], bench.Decoded.Select(message => message.m_MessageType));
        Assert.Contains("签名验证失败 ", World.Errors.Single());

        // Undoes the client's sealing as the server would: it cuts the final ampersand, deciphers
        // the DES key with the server's keys, and decrypts the hex data with that key as the
        // initialisation vector too. The key must not show up in the log.
        string Open(byte[] sent)
        {
            var sealedText = JsonNode.Parse(sent.AsSpan(..^1))!;
            var key = keys.Decipher((string)sealedText["securityKey"]!);
            Assert.DoesNotContain(World.Log, line => line.Contains(key));
            using var des = DES.Create();
            des.Key = Encoding.ASCII.GetBytes(key);
            return Text(des.DecryptCbc(Convert.FromHexString((string)sealedText["securityData"]!), des.Key));
        }
    });

    [Fact]
    public void Encryption_settings_that_cannot_be_read_refuse_every_connect() => World.Run(() =>
    {
        // "sure" is no boolean, so reading the settings throws, and the exception leaves the Bench
        // constructor.
        var config = new Dictionary<string, SingleField> { ["isSecret"] = new("sure"), ["publickey"] = new("") };
        BareApplication.Start(("EncryptionConfig", JsonTool.Dictionary2Json(config)));

        // Taken as read after the first failure, they would let every later message go out in the clear.
        Assert.Throws<FormatException>(() => new Bench(new JsonNetworkService()));
        Assert.Throws<FormatException>(() => new Bench(new JsonNetworkService()));
    });

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    private static void Receive(Bench bench, string message) => bench.Receive(Encoding.UTF8.GetBytes(message + "&"));
}
