/*
 * Checks the file helpers against real files: cutting and vetting paths, walking and copying
 * folders, unreadable files, text encodings, key-value text, XML, MD5 and gzip. Tests that touch
 * the disk work in a TempFolder or under Application.persistentDataPath. Those that expect a
 * failure to be reported instead of thrown run inside World.Run and read World.Errors or World.Log
 * afterwards. Many expected values pin down quirks that callers see, such as a digest one digit
 * short, so a tidier result would fail here.
 */
using System.Text;
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Tests.DataTests;

public class FileToolTests
{
    /// <summary>
    /// The mark is found as plain text, not as a whole folder name, which is why Assets.zip leaves
    /// ".zip". With a second Assets in the path, the latter part ends where that one begins, giving
    /// "b/". A path without the mark comes back whole.
    /// </summary>
    [Theory]
    [InlineData(@"A\Assets\b/c", true, false, "b/c")]
    [InlineData("A/Assets/b/c", true, true, "Assets/b/c")]
    [InlineData("A/Assets/b/c", false, true, "A/Assets")]
    [InlineData("A/Assets/b/c", false, false, "A/")]
    [InlineData("A/Assets/b/Assets/c", true, false, "b/")]
    [InlineData("A/Assets.zip", true, false, ".zip")]
    [InlineData("A/b", false, true, "A/b")]
    public void A_path_is_cut_at_a_folder(string path, bool latter, bool include, string part) =>
        Assert.Equal(part, PathUtils.CutPath(path, "Assets", latter, include));

    /// <summary>
    /// Two dots are refused as a path step but allowed within a name, as in home..v2. Backslashes
    /// and drive letters count on every system, and an empty name is refused.
    /// </summary>
    [Theory]
    [InlineData("ui/home..v2", true)]
    [InlineData("../home", false)]
    [InlineData(@"ui\..\..\home", false)]
    [InlineData("/etc/home", false)]
    [InlineData(@"\\host\share", false)]
    [InlineData("C:home", false)]
    [InlineData("", false)]
    public void Names_from_outside_may_not_leave_their_folder(string name, bool stays) => Assert.Equal(stays, PathUtils.StaysInsideFolder(name));

    /// <summary>
    /// The second case expects the backslash to be an ordinary character of the name, so it holds
    /// on systems that separate folders with a slash.
    /// </summary>
    [Theory]
    [InlineData("a/b/c.txt", "c.txt")]
    [InlineData(@"ui\icons.png", @"ui\icons.png")]
    [InlineData("c", "c")]
    public void A_file_name_is_what_follows_the_systems_last_separator(string path, string name) =>
        Assert.Equal(name, PathUtils.GetFileName(path));

    [Fact]
    public void A_walk_lists_a_folder_only_when_it_comes_to_it() => World.Run(() =>
    {
        using var folder = new TempFolder();
        AtomicFile.Write(folder["top.txt"], "");
        var seen = new List<string>();

        FileTool.RecursionFileExecute(folder.Path, "txt", file =>
        {
            seen.Add(Path.GetFileName(file));
            // The folder "made" does not exist until top.txt is handled. A walk that gathered its
            // whole list beforehand would miss later.txt.
            AtomicFile.Write(folder["made/later.txt"], "");
            // Throwing for both files shows that a failing callback is logged and does not stop
            // the walk, hence the two errors below.
            throw new IOException("each file fails");
        });

        Assert.Equal(["top.txt", "later.txt"], seen);
        Assert.Equal(2, World.Errors.Count(error => error.StartsWith("RecursionFileExecute Error :", StringComparison.Ordinal)));
    });

    [Fact]
    public void Folders_are_listed_copied_and_emptied()
    {
        using var folder = new TempFolder();
        var (source, copy) = (folder["a"], folder["b"]);
        // Path.Join keeps both absolute paths, so /x/a becomes /x/a/x/a/deep.txt. Path.Combine
        // would drop the first one.
        var echo = Path.Join(source, source, "deep.txt");
        Array.ForEach([echo, source + "/top.txt", source + "/readme"], path => AtomicFile.Write(path, "new"));

        // This call takes extensions with their dot and answers names without them.
        // GetAllFileNamesByPath takes them without the dot and keeps them in the names.
        Assert.Equal(["deep", "top"], PathUtils.GetDirectoryFileNames(source, [".txt"]));
        Assert.Equal(["top.txt", "deep.txt"], FileTool.GetAllFileNamesByPath(source, ["txt"]).Select(Path.GetFileName));
        // An empty list of extensions selects the files that have none, not all files.
        Assert.Equal(["readme"], FileTool.GetAllFileNamesByPath(source, []).Select(Path.GetFileName));

        AtomicFile.Write(copy + "/top.txt", "old");
        FileTool.SafeCopyDirectory(source, copy);
        // The safe copy leaves a file that is already there and adds the missing ones. The plain
        // copy onto the same folder throws instead.
        Assert.Equal(("old", "new"), (File.ReadAllText(copy + "/top.txt"), File.ReadAllText(copy + "/readme")));
        Assert.Throws<IOException>(() => FileTool.CopyDirectory(source, copy));

        FileTool.SafeDeleteDirectory(copy);
        // Listing the folder would throw if it were gone, so this also shows that it is emptied
        // but not removed.
        Assert.Empty(Directory.GetFileSystemEntries(copy));

        // The source's own path occurs again further down, where it must stay as it is.
        FileUtils.CopyDirectory(source, copy);
        Assert.True(File.Exists(Path.Join(copy, source, "deep.txt")));
    }

    [Theory]
    [InlineData(Unreadable.Locked)]
    [InlineData(Unreadable.DanglingLink)]
    [InlineData(Unreadable.LinkLoop)]
    [InlineData(Unreadable.NamedPipe)]
    [InlineData(Unreadable.Device)]
    public void A_file_that_is_there_but_cannot_be_read_gives_nothing(string obstacle) => World.Run(() =>
    {
        var path = Application.persistentDataPath + "/cargo.txt";
        // Held to the end of the test, because disposing it would lift the lock and make the file
        // readable again.
        using var hold = Unreadable.Make(path, obstacle);

        Assert.Equal("", FileUtils.LoadTextFileByPath(path));
        Assert.Null(FileUtils.LoadByteFileByPath(path));
        Assert.Null(FileUtils.LoadTextFileLineByPath(path));
        Assert.Equal("", FileUtils.GetFileMD5(path));
        // Four calls failed but three reports open this way, so one of the four fails without this
        // message.
        Assert.Equal(3, World.Errors.Count(error => error.StartsWith("File read fail: " + path, StringComparison.Ordinal)));

        // A folder of that name is no file at all.
        var folder = Directory.CreateDirectory(Application.persistentDataPath + "/folder.txt").FullName;
        Assert.Equal(("", null), (FileUtils.LoadTextFileByPath(folder), FileUtils.LoadByteFileByPath(folder)));
        Assert.Contains("path dont exists ! : " + folder, World.Log);
    });

    [Fact]
    public void Encodings_are_told_apart_and_converted_in_place()
    {
        using var folder = new TempFolder();
        foreach (var encoding in new[] { Encoding.Unicode, Encoding.BigEndianUnicode, Encoding.UTF8 })
        {
            // WriteAllText puts the encoding's byte order mark first. The conversion gets null as
            // its source encoding and must find it out itself, and the bytes compared below hold
            // no mark.
            File.WriteAllText(folder["t"], "名é", encoding);
            Assert.Equal(encoding, FileTool.GetEncodingType(folder["t"]));
            FileTool.ConvertFileEncoding(folder["t"], null, new UTF8Encoding(false));
            Assert.Equal("名é"u8.ToArray(), File.ReadAllBytes(folder["t"]));
        }

        // A stray continuation byte, or a lead byte followed by a plain letter, is answered with
        // false. A lead byte at the very end, as in the last line, throws.
        Assert.False(FileTool.IsUTF8Bytes([0x80]));
        Assert.False(FileTool.IsUTF8Bytes([0xC3, 0x41]));
        Assert.Equal("非预期的byte格式", Assert.ThrowsAny<Exception>(() => FileTool.IsUTF8Bytes([0xC3])).Message);
    }

    [Fact]
    public void Key_value_text_keeps_its_comments_and_the_first_of_two_keys() => World.Run(() =>
    {
        using var locale = Locale.Awkward();
        var ini = new IniConfigTool();
        ini.ReInit("#colour=red\r\na=1\r\nb = 2.5\r\nplain\r\na=3");

        // Lines that start with # or have no equals sign are kept whole under numbered keys, #0
        // and #1. Spaces around the equals sign stay in the key and the value, so "b " must be
        // asked for with its space.
        Assert.Equal([new("#0", "#colour=red"), new("a", "1"), new("b ", " 2.5"), new("#1", "plain")], ini.configData.ToList());
        Assert.Equal((1, 2.5f, 9), (ini.GetInt("a", 9), ini.GetValue("b ", 0f), ini.GetInt("missing", 9)));
        Assert.Equal(["已包含key:a"], World.Errors);
        // The key #1 exists but "plain" is no number: the default comes back and a second error is
        // logged. The missing key above gave its default without one.
        Assert.Equal(9, ini.GetInt("#1", 9));
        Assert.Equal(2, World.Errors.Length);
    });

    [Fact]
    public void Xml_files_are_changed_one_node_at_a_time()
    {
        using var folder = new TempFolder();
        var file = folder["list.xml"];
        XmlTool.CreateXmlDocument(file, "Files", "1.0", "utf-8", null);
        XmlTool.AddOrUpdateAttribute(file, "Files", "a", "first");
        // The same name again changes the entry instead of adding another, so one value is listed
        // below. That value is stored as md5 and found as MD5.
        XmlTool.AddOrUpdateAttribute(file, "Files", "a", "second");
        Assert.Equal(["second"], XmlTool.GetNodeAttributes(file, "Files", "MD5"));

        Assert.True(XmlTool.UpdateAttribute(file, "Files/File", "md5", "third"));
        // Answers true although the attribute exists, and leaves its value alone, as the next line
        // shows.
        Assert.True(XmlTool.AddAttribute(file, "Files/File", "md5", "ignored"));
        Assert.Equal("third", XmlTool.GetAttribute(file, "Files", "a"));

        Assert.True(XmlTool.AddNode(file, "Files/Note", "Note", "old"));
        Assert.False(XmlTool.UpdateNode(file, "Files/Note", "Note", "ignored"));
        Assert.True(XmlTool.UpdateChildNode(file, "Files", "Files", "NOTE", "new"));
        // False goes with a Note that stays and true with a File that is gone; the InnerXml below
        // shows both.
        Assert.False(XmlTool.deleteNode(file, "Files/Note", "Note"));
        Assert.True(XmlTool.deleteNode(file, "Files/File", "File"));
        Assert.Equal("<Note>new</Note>", XmlTool.GetXmlNode(file, "Files")!.InnerXml);
        // A malformed XPath gives null, while a missing file throws.
        Assert.Null(XmlTool.GetXmlNodeList(file, "[["));
        Assert.Throws<FileNotFoundException>(() => XmlTool.GetXmlNode(folder["missing.xml"], "Files"));
    }

    [Fact]
    public void Each_digest_has_the_form_its_reader_expects()
    {
        var abc = "abc"u8.ToArray();
        // Characters are cut to their low byte: U+0162 becomes 0x62, the letter b, so this is the
        // digest of "abc".
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Tool.String2MD5("a\u0162c"));
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", MD5Tool.GetMD5FromString("abc"));
        // Bytes are written without a leading zero, so the second byte, 01, becomes "1" and the
        // text has 31 digits instead of 32.
        Assert.Equal("90150983cd24fb0d6963f7d28e17f72", MD5Utils.GetMD5(abc));
        Assert.Equal("kAFQmDzST7DWlj99KOF/cg==", MD5Utils.GetMD5Base64(abc));
        Assert.Equal(1064627057, MD5Utils.GetStringToHash("abc"));
        Assert.Equal("0001000000FFFFFFFF01000000000000000601000000036162630B", Convert.ToHexString(MD5Utils.Object2Bytes("abc")));
        Assert.Equal("8c77c7de1479e7bdbe34cacf0c2c2e2", MD5Utils.GetObjectMD5("abc"));
    }

    [Fact]
    public void Gzip_comes_back_whole_or_not_at_all()
    {
        var text = string.Concat(Enumerable.Range(0, 3000));
        var packed = Convert.FromBase64String(ZipUtils.CompressString(text));

        Assert.Equal(text, ZipUtils.DecompressString(Convert.ToBase64String(packed)));
        Assert.Empty(ZipUtils.DecompressBytes(ZipUtils.CompressBytes([])));
        // The cuts fall in the header, in the checksum and length that make up the last eight
        // bytes, and in the data. The last one takes off the first byte of the signature.
        Assert.All([packed[..5], packed[..^1], packed[..^8], packed[..^500], packed[1..]], torn =>
            Assert.Throws<InvalidDataException>(() => ZipUtils.DecompressBytes(torn)));
        // The text is 10 + 180 + 2700 + 8000 = 10890 characters long, far over the limit, so
        // intact data is refused as well.
        Assert.Throws<InvalidDataException>(() => Gzip.Decompress(packed, sizeLimit: 1000));
    }
}
