namespace Craterfall.Sdk;

/// <summary>A sink for named events. It takes them from any thread.</summary>
public interface IAnalytics
{
    void LogEvent(string name);

    /// <param name="value">A text, a whole number or a floating-point number.</param>
    void LogEvent(string name, string parameter, object value);

    /// <summary>Delivers what is still waiting; for when the game quits.</summary>
    void Flush();
}
