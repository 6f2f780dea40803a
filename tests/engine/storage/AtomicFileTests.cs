using System.Threading.Tasks;
using Craterfall.Tests.DataTests;
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class AtomicFileTests
{
    private const string Pipe = "a named pipe";
    private const string Link = "a link to a file outside";
    private const string Dangling = "a link to nothing outside";
    private const string Leftover = "a file left by a save cut short";

    // Far longer than any save takes; a save that waits on a pipe never comes back by itself.
    private static readonly TimeSpan s_saveLimit = TimeSpan.FromSeconds(10);

    // What stands at the temporary name is the save's to replace: it is never opened, so a pipe holds nothing up and a link
    // carries nothing past the data folder.
    [Theory]
    [InlineData(Pipe)]
    [InlineData(Link)]
    [InlineData(Dangling)]
    [InlineData(Leftover)]
    public async Task A_save_lands_whatever_stands_at_its_temporary_name(string obstacle)
    {
        using var data = new TempFolder();
        using var outside = new TempFolder();
        var (path, target) = (data["save.json"], outside["theirs.txt"]);
        var temporary = path + AtomicFile.TemporarySuffix;
        AtomicFile.Write(path, "old");
        switch (obstacle)
        {
            case Pipe:
                Unreadable.MakeNamedPipe(temporary);
                break;
            case Link:
                File.WriteAllText(target, "theirs");
                File.CreateSymbolicLink(temporary, target);
                break;
            case Dangling:
                File.CreateSymbolicLink(temporary, target);
                break;
            default:
                File.WriteAllText(temporary, "half a sa");
                break;
        }

        var save = Task.Run(() => AtomicFile.Write(path, "new"));
        var landed = await Task.WhenAny(save, Task.Delay(s_saveLimit)) == save;
        if (!landed)
        {
            // Let the save go: it is waiting for a reader of the pipe.
            await using var reader = new FileStream(temporary, FileMode.Open, FileAccess.Read);
            await save;
        }

        Assert.True(landed, "The save waited on what stood at its temporary name.");
        await save;
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal(["save.json"], Directory.GetFileSystemEntries(data.Path).Select(Path.GetFileName));
        Assert.Equal(obstacle == Link ? ["theirs.txt"] : [], Directory.GetFiles(outside.Path).Select(Path.GetFileName));
        if (obstacle == Link)
        {
            Assert.Equal("theirs", File.ReadAllText(target));
        }
    }

    // A folder is never removed to make room, whether it stands at the file's name or at the temporary one.
    [Theory]
    [InlineData("")]
    [InlineData(AtomicFile.TemporarySuffix)]
    public void A_folder_in_the_way_fails_the_save_and_keeps_the_old_file(string suffix)
    {
        using var data = new TempFolder();
        var path = data["save.json"];
        if (suffix.Length > 0)
        {
            AtomicFile.Write(path, "old");
        }

        var folder = Directory.CreateDirectory(path + suffix);
        File.WriteAllText(Path.Combine(folder.FullName, "mine.txt"), "kept");

        Assert.True(AtomicFile.IsFileFailure(Record.Exception(() => AtomicFile.Write(path, "new"))));

        Assert.Equal(suffix.Length > 0 ? "old" : null, File.Exists(path) ? File.ReadAllText(path) : null);
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder.FullName, "mine.txt")));
    }
}
