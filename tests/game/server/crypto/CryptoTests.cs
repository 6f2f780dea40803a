/*
 * Checks the game's ciphers, its keychain and the signing of web parameters against fixed answers,
 * round trips and damaged input. The DES and AES tests call their classes directly; the others run
 * inside World.Run and read what was logged from World.Log and World.Errors. Each keychain test
 * registers a KeychainConfig before its first Keychain call, then compares what GetValue returns
 * with what lies on disk at the key's path. The last test sends signed queries to a loopback
 * server that verifies them with the matching key pair.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Craterfall.Frame;
using Craterfall.Server;
using OrvelEngine;

namespace Craterfall.Tests.ServerTests;

public class CryptoTests
{
    /// <summary>
    /// Exactly 20 characters, the length CryptoTool insists on; cutting one off gives the 19 that
    /// it must refuse.
    /// </summary>
    private const string Salt = "twenty-characters-20";

    [Fact]
    public void Rsa_enciphers_long_texts_block_by_block_and_checks_signatures() => World.Run(() =>
    {
        var keys = new ServerKeys();
        var text = new string('星', 100);

        // The text takes 300 bytes in UTF-8, so it has to be cut into blocks. The fixed cipher
        // length shows a change in that cutting even when the round trip still works.
        var cipher = RSAService.EncriptByPublicKey(text, keys.PublicXml);
        Assert.Equal(512, cipher.Length);
        Assert.Equal(text, keys.Decipher(cipher));
        // Checked after both directions have run, so plain text logged by either would be found.
        Assert.DoesNotContain(World.Log, line => line.Contains('星'));
        Assert.Equal("short", RSAService.DecriptByPrivateKey(RSAService.RsaEncrypt("short", keys.PublicXml), keys.PrivateXml));

        // An empty text is answered without a usable key, hence the null; any other text with a
        // blank key is refused.
        Assert.Equal("", RSAService.RsaEncrypt("", null));
        Assert.Equal("Invalid Public Key", Assert.Throws<ArgumentException>(() => RSAService.RsaEncrypt("x", " ")).Message);

        // A signature that fits another text gives false, but one that is not base64 throws, so
        // callers have to expect both outcomes.
        Assert.True(RSAService.VerifySignedHash("data", keys.Sign("data"), keys.PublicXml));
        Assert.False(RSAService.VerifySignedHash("date", keys.Sign("data"), keys.PublicXml));
        Assert.Throws<FormatException>(() => RSAService.VerifySignedHash("data", "not base64!", keys.PublicXml));
    });

    [Fact]
    public void Des_matches_a_known_answer_and_never_throws()
    {
        // The 12 bytes of text are padded to 16, two DES blocks, which makes 32 hex digits.
        const string cipher = "997C06BB277C10C58FCE1F1DE34DC8E8";

        Assert.Equal(cipher, DESservice.Encode("hello planet", "craterfall"));
        // Lower-case digits are read, the odd digit at the end is ignored, and only the first
        // eight characters of the key count: "craterfa" opens what "craterfall" closed.
        Assert.Equal("hello planet", DESservice.Decode(cipher.ToLowerInvariant() + "f", "craterfa"));
        // Unusable keys yield a masked text instead of an exception. This key is one character
        // short; the next has characters enough, but its first eight take 24 bytes in UTF-8.
        Assert.Equal("xxxx", DESservice.Encode("text", "7 chars"));
        Assert.Equal("xxxx", DESservice.Encode("text", "八个字符但更多字节"));
        Assert.Equal("", DESservice.Decode("no hex", "craterfall"));
        // Valid hex this time, but only the first block: it ends in the text "hello pl" and not in
        // padding, so the decryption itself fails and not the parsing.
        Assert.Equal("", DESservice.Decode(cipher[..16], "craterfall"));
    }

    [Fact]
    public void Aes_matches_a_known_answer_even_after_a_failed_decryption()
    {
        var tool = new CryptoTool("password", Salt);
        var cipher = Convert.FromHexString("edcf648bf61a3ad6f46fb97206c8c9a0d03715a75125e90275d00805cea86b03");

        Assert.Equal(cipher, tool.Encrypt("a small secret of two blocks"u8.ToArray()));
        // The failure has to come between two good calls on the same tool: anything the broken
        // decryption left behind in it would spoil the next line.
        Assert.ThrowsAny<CryptographicException>(() => tool.Decrypt(cipher[..16]));
        Assert.Equal("a small secret of two blocks", Encoding.UTF8.GetString(tool.Decrypt(cipher)));
        Assert.Equal("Invalid salt length. Must be 20", Assert.Throws<ArgumentException>(() => new CryptoTool("password", Salt[1..])).Message);
    }

    [Fact]
    public void The_keychain_keeps_values_enciphered_and_survives_a_damaged_file() => World.Run(() =>
    {
        Resources.Register(nameof(KeychainConfig), () => new KeychainConfig { Password = "password", Salt = Salt });
        Assert.Equal("", Keychain.GetValue("pin"));

        Keychain.SetValue("pin", "密码 1234");
        Assert.Equal("密码 1234", Keychain.GetValue("pin"));
        // The path is spelled out here instead of taken from GetPath, which pins the name pattern
        // and folder of stored files. Renaming them would lose the values players already have.
        Assert.DoesNotContain("1234", File.ReadAllText(Path.Combine(Application.persistentDataPath, "keychain-pin.dat")));
        // This also covers the read before the first save: a missing value is no error, whereas
        // the damaged file below adds exactly one.
        Assert.Empty(World.Errors);

        File.WriteAllText(Keychain.GetPath("pin"), "damaged");
        Assert.Equal("", Keychain.GetValue("pin"));
        Assert.Single(World.Errors);

        Keychain.DeleteValue("pin");
        Assert.False(File.Exists(Keychain.GetPath("pin")));
    });

    [Fact]
    public void A_key_whose_file_would_leave_the_data_folder_is_refused_with_a_line() => World.Run(() =>
    {
        Resources.Register(nameof(KeychainConfig), () => new KeychainConfig { Password = "password", Salt = Salt });
        // The name starts with the data folder's own name, so a check that only compared the
        // beginnings of the two paths would take the file beside the folder for one inside it.
        var name = Path.GetFileName(Application.persistentDataPath) + "-beside";
        var beside = Path.Combine(Path.GetDirectoryName(Application.persistentDataPath)!, name + ".dat");
        File.WriteAllText(beside, "the player's");
        try
        {
            // Put behind "keychain-", the first ".." cancels "keychain-a" and the second climbs
            // out of the data folder, so the path ends exactly at the file beside it.
            var key = "a/../../" + name;
            Keychain.SetValue(key, "1234");
            Assert.Equal("the player's", File.ReadAllText(beside));
            Assert.Equal("", Keychain.GetValue(key));
            Keychain.DeleteValue(key);
            Assert.True(File.Exists(beside));
            // One line for each of the save, the read and the deletion.
            Assert.Equal(3, World.Errors.Count(line => line == $"The keychain key \"{key}\" is refused: its file would leave the data folder."));
        }
        finally
        {
            // The file lies outside the data folder, so the test removes it itself, even when an
            // assertion fails.
            File.Delete(beside);
        }
    });

    // A folder in the file's place may be the user's: it is said whatever is asked of the key, and left as it is.
    [Fact]
    public void A_folder_in_a_keys_place_is_reported_at_each_use_and_left_as_it_is() => World.Run(() =>
    {
        Resources.Register(nameof(KeychainConfig), () => new KeychainConfig { Password = "password", Salt = Salt });
        // What the console prints of an exception is its stack.
        var printed = new List<string>();
        // Only the stacks of logged exceptions are kept; each must fit on one line.
        Debug.logMessageReceivedThreaded += (_, stack, type) =>
        {
            if (type == LogType.Exception)
            {
                printed.Add(stack);
            }
        };
        var path = Keychain.GetPath("pin");
        DataTests.Unreadable.Make(path, DataTests.Unreadable.Folder).Dispose();

        for (var turn = 0; turn < 2; turn++)
        {
            Keychain.SetValue("pin", "1234");
            Assert.Equal("", Keychain.GetValue("pin"));
            Keychain.DeleteValue("pin");
        }

        // Two turns of three calls: the second turn proves that the report is repeated and not
        // given once per key.
        Assert.Equal(6, World.Errors.Length);
        Assert.All(World.Errors, line => Assert.Contains("keychain-pin.dat", line));
        Assert.All(printed, stack => Assert.DoesNotContain('\n', stack));
        Assert.Equal("a folder of " + DataTests.Unreadable.UsersFile, DataTests.Unreadable.Remains(path));
        // A temporary file left by a failed save would carry the same prefix and appear here as a
        // second entry.
        Assert.Equal([path], Directory.GetFileSystemEntries(Application.persistentDataPath, "keychain-*"));

        // Once it is gone, the key keeps values again.
        Directory.Delete(path, recursive: true);
        Assert.Equal("", Keychain.GetValue("pin"));
        Keychain.SetValue("pin", "1234");
        Assert.Equal("1234", Keychain.GetValue("pin"));
        Assert.Equal(6, World.Errors.Length);
    });

    // Opening a pipe to read or write would wait for the other end; unlinking it does not.
    [Theory]
    [InlineData(DataTests.Unreadable.NamedPipe, "no plain file")]
    [InlineData(DataTests.Unreadable.Device, "a link to zero")]
    public void A_pipe_or_device_in_a_keys_place_is_never_opened_and_is_deleted(string obstacle, string remains) => World.Run(() =>
    {
        Resources.Register(nameof(KeychainConfig), () => new KeychainConfig { Password = "password", Salt = Salt });
        var path = Keychain.GetPath("pin");
        DataTests.Unreadable.Make(path, obstacle).Dispose();

        Keychain.SetValue("pin", "1234");
        Assert.Equal("", Keychain.GetValue("pin"));
        Assert.Equal(remains, DataTests.Unreadable.Remains(path));
        // One error from the save and one from the read. The total is still two at the end, so the
        // deletion and the later save log nothing.
        Assert.Equal(2, World.Errors.Length);
        Assert.All(World.Errors, line => Assert.Contains("keychain-pin.dat cannot be read", line));

        Keychain.DeleteValue("pin");
        Assert.False(RegularFile.Exists(path));
        Assert.False(File.Exists(path + AtomicFile.TemporarySuffix));

        Keychain.SetValue("pin", "1234");
        Assert.Equal("1234", Keychain.GetValue("pin"));
        Assert.Equal(2, World.Errors.Length);
    });

    // Another program holding the file fails a read for as long as it holds it, and no longer.
    [Fact]
    public void A_read_that_meets_a_lock_is_logged_and_the_key_is_still_saved_and_deleted() => World.Run(() =>
    {
        Resources.Register(nameof(KeychainConfig), () => new KeychainConfig { Password = "password", Salt = Salt });
        var path = Keychain.GetPath("pin");
        Keychain.SetValue("pin", "old");

        // The exclusive hold is released when the function returns, after GetValue has run, so the
        // calls that follow meet a free file.
        string ReadWhileHeld()
        {
            using var hold = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            return Keychain.GetValue("pin");
        }

        Assert.Equal("", ReadWhileHeld());
        Keychain.SetValue("pin", "new");
        Assert.Equal("new", Keychain.GetValue("pin"));

        Assert.Equal("", ReadWhileHeld());
        Keychain.DeleteValue("pin");
        Assert.False(File.Exists(path));

        Assert.Equal(2, World.Errors.Length);
        Assert.All(World.Errors, error => Assert.Contains("keychain-pin.dat cannot be read", error));
    });

    [Fact]
    public void A_server_accepts_signed_parameters_and_rejects_tampered_ones() => World.Run(() =>
    {
        var keys = new ServerKeys();
        (AppConfigManager.SecretPlatformPublicKey, AppConfigManager.SecretSalt) = (keys.PublicXml, "pepper");
        AppConfigManager.PublicUrlRequestPqrams["token"] = "secret-token";
        using var server = new LoopbackServer(request => new(keys.IsSigned(request, "pepper") ? "genuine" : "forged"));

        var signed = RequestDataEncrptManager.GetEncryptParams("Zone=2", "alpha=1");
        List<string> verdicts = [];
        foreach (var query in new[] { signed, signed.Replace("alpha=1", "alpha=9") })
        {
            // Waiting for one more verdict than before keeps the queries strictly in turn, so the
            // first verdict and Requests[0] belong to the untouched query.
            var before = verdicts.Count;
            OrvelWebRequestTool.Get(server.Url, query, (_, text) => verdicts.Add(text));
            World.StepUntil(() => verdicts.Count > before);
        }

        Assert.Equal(["genuine", "forged"], verdicts);
        var fields = server.Requests[0].Fields;
        // The signed fields are sorted without regard to case, as an ordinal sort would put Zone
        // first; cipherTxt and sign follow. The token comes from the public parameters, not from
        // the call.
        Assert.Equal("alpha nonceStr timestamp token Zone cipherTxt sign", string.Join(' ', fields.AllKeys));
        Assert.Equal(World.Noon.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture), fields["timestamp"]);
        Assert.DoesNotContain(World.Log, line => line.Contains("secret-token"));
    });
}
