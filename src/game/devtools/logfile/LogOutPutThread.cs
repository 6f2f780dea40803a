using System.Threading;
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>The log file of one run. Despite the name there is no thread: each line is written by the one that logged it.</summary>
public sealed class LogOutPutThread
{
    public const string LogPath = "Log";
    public const string expandName = "txt";

    internal static readonly DevFolder Folder = new(LogPath, expandName);
    private static readonly string Separator = new('-', 117);

    private readonly Lock _gate = new();
    private StreamWriter? mLogWriter;

    public static List<string> GetLogFileNameList() => Folder.List();

    public static string LoadLogContent(string logName) => ResourceIOTool.ReadStringByFile(GetPath(logName));

    public static string GetPath(string logName) => Folder.PathOf(logName);

    public void Init()
    {
        string name = FormattableString.Invariant(
            $"{Application.productName}_Android_{SystemInfo.deviceUniqueIdentifier}_{Clock.Now:yyyyMMdd#HH_mm_ss}");
        Guard.RunText(
            () =>
            {
                // A link that stands at the name goes, and is never written through.
                string path = GetPath(name);
                if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
                {
                    File.Delete(path);
                }

                mLogWriter = Folder.Create(name);
            },
            "LogOutPutThread Init Exception:");
    }

    public void Log(LogInfo log)
    {
        string line = $"{Clock.Now:G}\t{log.m_logContent}";
        string text = log.m_logType.IsError() ? string.Join(Environment.NewLine, Separator, line, "", log.m_logTrack, Separator) : line;
        UseWriter(writer => writer.WriteLine(text));
    }

    public void Close() => UseWriter(writer =>
    {
        mLogWriter = null;
        writer.Dispose();
    });

    private void UseWriter(Action<StreamWriter> use)
    {
        lock (_gate)
        {
            try
            {
                if (mLogWriter is not null)
                {
                    use(mLogWriter);
                }
            }
            catch (Exception error) when (AtomicFile.IsFileFailure(error))
            {
                // The line is lost. Logging that would only lead back here.
            }
        }
    }
}
