/*
 * Runs the game's HTTP tools against a loopback server and checks both what reaches the server and
 * what the callbacks hear. Each test starts a request and then steps the game until the awaited
 * callback, log line or preference appears. Plain requests go through Await, while uploads and
 * date checks have local helpers that do the same waiting.
 */
using System.Collections.Concurrent;
using Craterfall.Frame;
using Craterfall.Server;
using OrvelEngine;

namespace Craterfall.Tests.ServerTests;

public class HttpToolTests
{
    [Fact]
    public void Requests_go_out_as_given_and_a_failure_brings_the_error_text() => World.Run(() =>
    {
        using var server = new LoopbackServer(request => request.Path == "/missing" ? new("a body", 404) : new("答"));

        Assert.Equal((WebResult.Success, "答"), Await(done => OrvelWebRequestTool.Get(server.Url + "a", "", done)));
        Await(done => OrvelWebRequestTool.Post(server.Url + "b", "x=星 &y", done));
        Await(done => OrvelWebRequestTool.Post(server.Url + "c", new Dictionary<string, string> { ["z"] = "星 &", ["a"] = "" }, done));
        var (result, error) = Await(done => OrvelWebRequestTool.Get(server.Url + "missing", "k=v", done));

        // A GET keeps its question mark even with an empty query. A string body goes out
        // untouched, but a dictionary is form-encoded: the space becomes + and the ampersand %26.
        Assert.Equal(
            ["GET /a? ", "POST /b x=星 &y", "POST /c z=%E6%98%9F+%26&a=", "GET /missing?k=v "],
            server.Requests.Select(request => $"{request.Method} {request.Target} {request.Body}"));
        Assert.All(server.Requests, request =>
            Assert.Equal(
                ("application/x-www-form-urlencoded", "no-cache"), (request.Headers["Content-Type"], request.Headers["Cache-Control"])));
        Assert.Equal(WebResult.ProtocolError, result);
        Assert.Contains("404", error);
    });

    [Fact]
    public void An_upload_sends_its_multipart_body_and_only_ok_is_success() => World.Run(() =>
    {
        var path = Path.Combine(Application.persistentDataPath, "b.txt");
        File.WriteAllText(path, "xy");
        // The trailing blank in the second answer shows that the reply is compared exactly,
        // without trimming.
        using var server = new LoopbackServer(request => new(request.Path == "/good" ? "ok" : "ok "));
        string Upload(string target, string file)
        {
            // A concurrent queue, so that the callback may arrive on another thread than the one
            // stepping the game.
            var outcomes = new ConcurrentQueue<string>();
            HTTPTool.Upload_Request_Thread(server.Url + target, file, outcomes.Enqueue);
            World.StepUntil(() => !outcomes.IsEmpty);
            return outcomes.Single();
        }

        Assert.Equal(path + "上传完成 ok", Upload("good", path));
        Assert.Equal(path + "上传失败 ok ", Upload("fussy", path));
        // A missing file is reported through the callback like a refused upload; nothing is thrown
        // at the caller.
        Assert.StartsWith(path + ".gone上传失败 \nSystem.IO.FileNotFoundException", Upload("good", path + ".gone"));

        // The callback runs inside the upload's guard: one that throws hears of the failure, and a second throw is only logged.
        var heard = new ConcurrentQueue<string>();
        HTTPTool.Upload_Request_Thread(server.Url + "good", path, outcome =>
        {
            heard.Enqueue(outcome);
            // The count is 1 at the first call, so "listener 1" comes back as the text of the
            // second call, and "listener 2" can only be found in the log.
            throw new InvalidOperationException("listener " + heard.Count);
        });
        World.StepUntil(() => World.Errors.Any(line => line.Contains("listener 2")));
        Assert.Equal(path + "上传完成 ok", heard.First());
        Assert.StartsWith(path + "上传失败 \nSystem.InvalidOperationException: listener 1", heard.Last());

        var request = server.Requests[0];
        var boundary = request.Headers["Content-Type"].Replace("multipart/form-data; boundary=", "");
        // In the body two more hyphens precede each boundary, and the closing one also has two
        // behind it.
        Assert.Matches("^-{27}[0-9a-f]+$", boundary);
        Assert.Equal(
            $"\r\n--{boundary}\r\nContent-Disposition: form-data; name=\"file\"; filename=\"b.txt\"\r\n" +
            $"Content-Type: text/plain\r\n\r\nxy\r\n--{boundary}--\r\n",
            request.Body);
        // With an Expect header the client could hold the body back until the server agrees to
        // take it.
        Assert.DoesNotContain("Expect", request.Headers.Keys);
    });

    [Fact]
    public void The_server_date_tells_a_new_day_and_an_unreadable_one_tells_nothing() => World.Run(() =>
    {
        using var server = new LoopbackServer();
        // The log is emptied first, so the wait ends at a line caused by this date. The checks
        // build on each other, because the manager remembers the day between calls.
        string[] Check(string date)
        {
            World.ClearLog();
            server.Answer = _ => new("", header: "date: " + date);
            MonoBehaviourHelper.StartCoroutine(HTTPTimeManager.Instance.IEGetHTTPDateTime(server.Url));
            World.StepUntil(() => World.Log.Length > 0);
            return World.Log;
        }

        Assert.Contains("是否是新的一天False", Check("Mon, 10 Mar 2025 12:00:00 GMT"));
        Assert.Contains("是否是新的一天False", Check("Thu, 10 Apr 2025 20:00:00 GMT+08:00"));
        Assert.Equal(["DATE is null"], Check("some time soon"));
        // Still no new day after the unreadable date, so that date has not disturbed the
        // remembered one.
        Assert.Contains("是否是新的一天False", Check("Mon, 10 Mar 2025 12:00:00 GMT"));
        Assert.Contains("刷新每日剩余抽奖次数！", Check("Tue, 11 Mar 2025 12:00:00 GMT"));

        // The clock passes over an unreadable date and asks again a second later.
        var asked = 0;
        server.Answer = _ => new("", header: "date: " + (++asked == 1 ? "some time soon" : "Tue, 11 Mar 2025 12:00:00 GMT"));
        MonoBehaviourHelper.StartCoroutine(HTTPTimeManager.Instance.IEGetHTTP_Time(server.Url));
        World.StepUntil(() => Preferences.HasKey("KeyRealTimeStap"));
        // 1741694400 is noon UTC on 11 March 2025 in Unix seconds; the count of two proves that
        // the first answer was skipped and not stored.
        Assert.Equal(("1741694400", 2), (Preferences.GetString("KeyRealTimeStap"), asked));
    });

    /// <summary>
    /// Turns a callback into a return value. The outcome is looked at only after send has returned,
    /// so a callback that fires during send is caught too.
    /// </summary>
    private static (WebResult, string) Await(Action<Action<WebResult, string>> send)
    {
        (WebResult, string)? outcome = null;
        send((result, text) => outcome = (result, text));
        World.StepUntil(() => outcome is not null);
        return outcome!.Value;
    }
}
