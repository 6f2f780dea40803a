using System.Diagnostics;
using Craterfall.Desktop;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Dev;

/// <summary>
/// How long a player waits to see a press: from when the press reaches the host until the window shows the first frame drawn after
/// the press was answered, as a corner of the screen that changes colour at every press. Counted in swaps, the first that shows the
/// press being the frame that read it, and in milliseconds of this process's clock.
/// </summary>
internal sealed class InputLatency
{
    private const float MarkSize = 40f;

    private readonly List<(int Swaps, double Milliseconds)> _samples = [];
    private readonly PressMark _mark;
    private long _pressedAt;
    private int _swaps;
    private bool _isWaiting;

    public InputLatency(WindowHost window)
    {
        _mark = PressMark.Place();
        window.Shown += TakeSwap;
    }

    public int Presses { get; private set; }

    public IReadOnlyList<(int Swaps, double Milliseconds)> Samples => _samples;

    /// <summary>Starts the clock: the next press to reach the host is this one.</summary>
    public void Pressing()
    {
        if (_isWaiting)
        {
            throw new Driver.ScenarioException($"Press {Presses} was not shown.");
        }

        Presses++;
        (_pressedAt, _swaps, _isWaiting) = (Stopwatch.GetTimestamp(), 0, true);
        _mark.Forget();
    }

    private void TakeSwap(ShownFrame frame)
    {
        if (!_isWaiting)
        {
            return;
        }

        _swaps++;
        if (frame.Number >= _mark.AnsweredIn)
        {
            _samples.Add((_swaps, Stopwatch.GetElapsedTime(_pressedAt).TotalMilliseconds));
            _isWaiting = false;
        }
    }

    /// <summary>A square in the top left corner of the screen that turns from one colour to the other when the pointer goes down.</summary>
    private sealed class PressMark : Behaviour
    {
        private Image? _square;

        public int AnsweredIn { get; private set; } = int.MaxValue;

        public static PressMark Place()
        {
            var canvas = new GameObject("Press mark", new RectTransform()).AddComponent<Canvas>(top => (top.overrideSorting, top.sortingOrder) = (true, short.MaxValue));
            var rect = new RectTransform { anchorMin = Vector2.up, anchorMax = Vector2.up, pivot = Vector2.up, sizeDelta = Vector2.one * MarkSize };
            var square = new GameObject("Mark", rect);
            rect.SetParent(canvas.transform, keepWorldPose: false);
            var mark = square.AddComponent<PressMark>();
            mark._square = square.AddComponent<Image>(image => (image.raycastTarget, image.color) = (false, Color.black));
            return mark;
        }

        public void Forget() => AnsweredIn = int.MaxValue;

        protected override void Update()
        {
            if (Input.GetMouseButtonDown(0))
            {
                AnsweredIn = Time.frameCount;
                _square!.color = _square.color == Color.black ? Color.white : Color.black;
            }
        }
    }
}
