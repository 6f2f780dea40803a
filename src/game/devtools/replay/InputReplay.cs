using System.Globalization;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.Json;
using static Craterfall.DevTools.DevelopReplayManager;
using ResourceIOTool = Craterfall.Data.ResourceIOTool;

namespace Craterfall.DevTools;

/// <summary>A recording on its way back into the game.</summary>
internal static class InputReplay
{
    /// <summary>A missing file reads as empty, with a log line. Throws when a line does not parse.</summary>
    public static void LoadReplayFile(string fileName)
    {
        string events = ResourceIOTool.ReadStringByFile(GetReplayEventFilePath(fileName));
        string numbers = ResourceIOTool.ReadStringByFile(GetReplayRandomFilePath(fileName));
        LoadEventStream(events);
        LoadRandomList(numbers);
    }

    public static void LoadEventStream(string text) => s_eventStream = [.. Lines(text).Select(ParseEvent)];

    public static void LoadRandomList(string text) =>
        s_randomList = [.. Lines(text).Select(line => int.Parse(line, NumberStyles.Integer, CultureInfo.InvariantCulture))];

    /// <summary>Stamps need not rise through the file, so the walk goes on past an event that is not due.</summary>
    public static void DispatchDueEvents()
    {
        for (int i = 0; i < s_eventStream.Count; i++)
        {
            IInputEventBase recorded = s_eventStream[i];
            if (recorded.m_t < Time.time)
            {
                s_eventStream.RemoveAt(i--);
                InputManager.Dispatch(recorded.GetType().Name, recorded);
            }
        }
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static IInputEventBase ParseEvent(string line)
    {
        var members = Deserializer.Deserialize<Dictionary<string, string>>(line)
            ?? throw new InvalidDataException("Not a recorded event: " + line);
        Type eventClass = InputManager.FindEventClass(members[c_eventNameKey]);
        object? fields = JsonReader.Parse(members[c_serializeInfoKey]);
        return Deserializer.ConvertToType(fields, eventClass, null) as IInputEventBase
            ?? throw new InvalidDataException("Not a recorded event: " + line);
    }
}
