using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

// How a ship moves.
public abstract partial class PlayerShip
{
    private const float SnapDistance = 0.1f;
    private const float JoystickRoom = 4f;

    public Joystick? joystick;
    public float xMin;
    public float xMax;
    public float yMin;
    public float yMax;
    public float speed = 10f;
    public float padding = 0.5f;
    public Vector3 originPos;

    private Camera _camera = null!;

    /// <summary>Whether the player has steered yet. A flight begun from a button finds the pointer still on that button's place.</summary>
    private bool _isSteered;

    protected override void Start()
    {
        _camera = Camera.main!;
        Vector3 low = _camera.ViewportToWorldPoint(Vector2.zero);
        Vector3 high = _camera.ViewportToWorldPoint(Vector2.one);
        (xMin, xMax, yMin, yMax) = (low.x + padding, high.x - padding, low.y + JoystickRoom, high.y - padding);

        joystick = FindObjectOfType<Joystick>();
        if (joystick is not null)
        {
            joystick.gameObject.SetActive(false);
            MoveBy(joystick);
        }

        originPos = transform.position;
    }

    private static Vector2? PointerOnScreen()
    {
        if (EventSystem.IsPointerOverUI())
        {
            return null;
        }

        if (!Application.isMobilePlatform)
        {
            return Input.mousePosition;
        }

        bool isHeld = Input.touchCount > 0 && Input.GetTouch(0).phase is not (TouchPhase.Ended or TouchPhase.Canceled);
        return isHeld ? Input.GetTouch(0).position : null;
    }

    private static bool IsOnScreen(Vector2 point) => point.x is >= 0 and <= Screen.width && point.y is >= 0 and <= Screen.height;

    private void MoveBy(Joystick stick)
    {
        Vector2 moved = (Vector2)transform.position + (new Vector2(stick.Horizontal, stick.Vertical) * (speed * Time.deltaTime));
        transform.position = new Vector2(Mathf.Clamp(moved.x, xMin, xMax), Mathf.Clamp(moved.y, yMin, yMax));
    }

    private void FollowPointer()
    {
        if (PointerOnScreen() is not { } pointer)
        {
            return;
        }

        // The ship waits at its start for the pointer to move over the flight, rather than fly under the panels to the Fly button.
        _isSteered |= Application.isMobilePlatform || (Input.mouseDelta != Vector2.zero && IsOnScreen(pointer));
        if (!_isSteered)
        {
            return;
        }

        // A mouse can leave the picture, and out there a boundary would remove the ship without ending the flight.
        Vector2 target = _camera.ScreenToWorldPoint(Vector2.Max(Vector2.zero, Vector2.Min(pointer, new Vector2(Screen.width, Screen.height))));
        Vector2 position = transform.position;
        bool isNear = (target - position).sqrMagnitude < SnapDistance * SnapDistance;

        // A whole step from just outside the snap distance would overshoot, and the ship would shake round a resting pointer.
        transform.position = isNear ? target : Vector2.MoveTowards(position, target, speed * Time.deltaTime);
    }
}
