/*
 * Reads a local file through WebRequest by path and by file address, and expects a missing,
 * relative or null target to end in an error.
 */
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class WebRequestTests
{
    [Fact]
    public void A_local_file_is_read_by_path_or_address_and_anything_else_ends_in_an_error_text() => World.Run(() =>
    {
        string path = Path.Combine(Application.persistentDataPath, "a note.txt");
        // The byte order mark must not reach the text.
        File.WriteAllText(path, "\uFEFF陨石");
        (string? Url, string? Text)[] cases =
            [(path, "陨石"), (new Uri(path).AbsoluteUri, "陨石"), (path + ".lost", null), ("a note.txt", null), (null, null)];

        foreach ((string? url, string? text) in cases)
        {
            var request = WebRequest.Get(url).Send();
            // Even a bad address finishes only once the world steps.
            Assert.False(request.isDone);
            World.StepUntil(() => request.isDone);
            Assert.Equal((url, text ?? "", text is null), (url, request.text, request.error is not null));
        }
    });
}
