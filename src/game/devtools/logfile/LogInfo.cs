using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>One log line on its way to the file.</summary>
public readonly record struct LogInfo(string m_logContent, string m_logTrack, LogType m_logType);
