using System.Globalization;
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.UI;
using static Craterfall.DevTools.DevelopReplayManager;

namespace Craterfall.DevTools;

/// <summary>Writes every event of the input bus to one file and every number of the random service to another, a line each.</summary>
internal sealed class InputRecorder
{
    private StreamWriter? m_EventWriter;
    private StreamWriter? m_RandomWriter;

    /// <summary>Must come before the game's first window: a dispatcher takes the all-event hook only when it is made.</summary>
    public static void Start(string fileName)
    {
        var recorder = new InputRecorder();
        RandomService.OnRandomCreat += recorder.OnGetRandomCallBack;
        InputManager.OnEveryEventDispatch += recorder.OnEveryEventCallBack;
        recorder.OpenWriteFileStream(fileName);
    }

    private static void Write(Action write) => Guard.RunText(write, "Write Dev Log Error! : ");

    private void OpenWriteFileStream(string fileName)
    {
        Guard.RunText(() => m_RandomWriter = RandomFiles.Create(fileName));
        Guard.RunText(() => m_EventWriter = EventFiles.Create(fileName));
    }

    private void OnEveryEventCallBack(string eventKey, IInputEventBase inputEvent) => Write(() => WriteInputEvent(inputEvent));

    // Caught as an event's line is: on a full disk the game's own draw of a number would fail, not only the recording.
    private void OnGetRandomCallBack(int random) => Write(() => WriteRandomRecord(random));

    /// <summary>One line: the event's class name and its own JSON, which stands escaped inside.</summary>
    private void WriteInputEvent(IInputEventBase inputEvent) =>
        m_EventWriter?.WriteLine(Serializer.Serialize(new Dictionary<string, string>
        {
            [c_eventNameKey] = inputEvent.GetType().Name,
            [c_serializeInfoKey] = inputEvent.Serialize(),
        }));

    private void WriteRandomRecord(int random) => m_RandomWriter?.WriteLine(random.ToString(CultureInfo.InvariantCulture));
}
