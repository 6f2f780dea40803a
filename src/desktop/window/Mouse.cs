using OrvelEngine;
using Raylib_cs;

namespace Craterfall.Desktop;

/// <summary>Reports the mouse to the engine.</summary>
internal sealed class Mouse
{
    /// <summary>The automation event that puts finger 0 down.</summary>
    private const uint TouchDownEvent = 15;

    private System.Numerics.Vector2 _position;
    private bool _isDown;
    private bool _isMarked;

    /// <summary>
    /// Raylib keeps only the button's latest state, so a tap that begins and ends between two polls would leave no trace. But it copies
    /// that state to finger 0: put the finger down beforehand, and finding it up afterwards gives the tap away.
    /// </summary>
    public void BeforePoll()
    {
        if (!_isDown)
        {
            Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
        }

        _isMarked = !_isDown && Raylib.IsMouseButtonDown(MouseButton.Left);
    }

    public void AfterPoll()
    {
        ReportPosition();
        if (_isMarked && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            ReportButton(true);
        }

        ReportButton(!Raylib.IsMouseButtonUp(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
        {
            InputFeed.Scroll(notches);
        }
    }

    private void ReportPosition()
    {
        var position = Raylib.GetMousePosition();
        if (position != _position)
        {
            _position = position;

            // Not the frame buffer's size: on a dense display the mouse counts in larger units.
            InputFeed.MovePointer(new WindowSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).ToScreen(position.X, position.Y));
        }
    }

    private void ReportButton(bool isDown)
    {
        if (isDown != _isDown)
        {
            _isDown = isDown;
            (isDown ? InputFeed.PressPointer : (Action)InputFeed.ReleasePointer)();
        }
    }
}
