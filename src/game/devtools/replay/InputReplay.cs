using System.Globalization;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.Json;
using static Craterfall.DevTools.DevelopReplayManager;

namespace Craterfall.DevTools;

/// <summary>A recording on its way back into the game.</summary>
internal sealed class InputReplay(List<IInputEventBase> eventStream, List<int> randomNumbers)
{
    public List<int> RandomNumbers => randomNumbers;

    public int EventsLeft => eventStream.Count;

    /// <summary>Throws when either file is missing or does not parse.</summary>
    public static InputReplay LoadReplayFile(string fileName) => new(
        [.. Lines(GetReplayEventFilePath(fileName)).Select(ParseEvent)],
        [.. Lines(GetReplayRandomFilePath(fileName)).Select(line => int.Parse(line, CultureInfo.InvariantCulture))]);

    /// <summary>Stamps need not rise through the file, so the walk goes on past an event that is not due.</summary>
    public void DispatchDueEvents()
    {
        for (int i = 0; i < eventStream.Count; i++)
        {
            IInputEventBase recorded = eventStream[i];
            if (recorded.m_t < Time.time)
            {
                eventStream.RemoveAt(i--);
                InputManager.Dispatch(recorded.GetType().Name, recorded);
            }
        }
    }

    private static IEnumerable<string> Lines(string path) => File.ReadLines(path).Where(line => line.Length > 0);

    private static IInputEventBase ParseEvent(string line)
    {
        var members = DevelopReplayManager.Deserializer.Deserialize<Dictionary<string, string>>(line)
            ?? throw new InvalidDataException("Not a recorded event: " + line);
        Type eventClass = InputManager.FindEventClass(members[c_eventNameKey]);
        object? fields = JsonReader.Parse(members[c_serializeInfoKey]);
        return DevelopReplayManager.Deserializer.ConvertToType(fields, eventClass, null) as IInputEventBase
            ?? throw new InvalidDataException("Not a recorded event: " + line);
    }
}
