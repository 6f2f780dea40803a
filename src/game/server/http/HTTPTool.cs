using System.Collections.Specialized;
using System.Net.Http;
using System.Text;
using Craterfall.Frame;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Uploads files as multipart form data, each job on a thread of its own.</summary>
public static class HTTPTool
{
    public static readonly Encoding DEFAULTENCODE = Encoding.UTF8;

    /// <param name="callBack">Gets a line about the outcome, on the upload's thread.</param>
    public static void Upload_Request_Thread(string url, string file, CallBack<string>? callBack = null)
    {
        var job = new UpLoadThread { url = url, files = [file], callBack = callBack };
        Worker.Run("Upload", job.Upload_Request, Debug.LogException);
    }

    /// <summary>One upload. The server accepts it by answering exactly "ok".</summary>
    public sealed class UpLoadThread
    {
        public string url = "";
        public string[] files = [];
        public NameValueCollection data = [];
        public Encoding encoding = DEFAULTENCODE;
        public CallBack<string>? callBack;

        public void Upload_Request()
        {
            Debug.Log("Upload_Request " + url);
            var path = files.FirstOrDefault();
            try
            {
                var answer = Send();
                var accepted = answer == "ok";
                var outcome = path + (accepted ? "上传完成 " : "上传失败 ") + answer;
                Debug.Log(accepted ? path + " 上传完成 " + answer : outcome);
                callBack?.Invoke(outcome);
            }
            catch (Exception exception)
            {
                var outcome = path + "上传失败 \n" + exception;
                Debug.Log(outcome);
                callBack?.Invoke(outcome);
            }
        }

        private string Send()
        {
            var boundary = new string('-', 27) + $"{Clock.Now.Ticks:x}";
            using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new ByteArrayContent(Body(boundary)) };
            request.Content.Headers.TryAddWithoutValidation("Content-Type", "multipart/form-data; boundary=" + boundary);
            using var client = new HttpClient(new HttpClientHandler { UseDefaultCredentials = true });
            // A refused upload fails whatever its error page says, even "ok".
            using var response = client.Send(request).EnsureSuccessStatusCode();
            using var reader = new StreamReader(response.Content.ReadAsStream());
            return reader.ReadToEnd();
        }

        // Written by hand: the receiving script expects a line break before the first boundary, which the library's writer omits.
        private byte[] Body(string boundary)
        {
            using var body = new MemoryStream();
            var separator = Encoding.ASCII.GetBytes($"\r\n--{boundary}\r\n");
            foreach (var key in data.AllKeys)
            {
                body.Write(separator);
                body.Write(encoding.GetBytes($"Content-Disposition: form-data; name=\"{key}\"\r\n\r\n{data[key]}"));
            }

            foreach (var path in files)
            {
                body.Write(separator);
                body.Write(encoding.GetBytes(
                    $"Content-Disposition: form-data; name=\"file\"; filename=\"{Path.GetFileName(path)}\"\r\n" +
                    "Content-Type: text/plain\r\n\r\n"));
                using var file = RegularFile.OpenRead(path, FileShare.ReadWrite);
                file.CopyTo(body);
            }

            body.Write(Encoding.ASCII.GetBytes($"\r\n--{boundary}--\r\n"));
            return body.ToArray();
        }
    }
}
