using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Turns a hull with its craft's sideways motion, or spins it. Only the look changes: shots keep their direction.</summary>
public sealed class Attitude : Behaviour
{
    private const float Agility = 9f;

    /// <summary>Anything faster is a jump, as at a revive.</summary>
    private const float TopSpeed = 10f;

    /// <summary>Degrees anticlockwise for each unit a second to the right.</summary>
    public float lean;

    /// <summary>The share of its width that it loses, as if rolling, for each unit a second to either side.</summary>
    public float roll;

    /// <summary>Degrees a second.</summary>
    public float spin;

    private float _size;
    private float _lastX;
    private float _drift;
    private float _turned;

    protected override void Start() => (_size, _lastX) = (transform.localScale.x, transform.position.x);

    protected override void OnEnable() => (_drift, _lastX) = (0, transform.position.x);

    protected override void LateUpdate()
    {
        if (Time.deltaTime <= 0)
        {
            return;
        }

        float x = transform.position.x;
        float sideways = Mathf.Clamp((x - _lastX) / Time.deltaTime, -TopSpeed, TopSpeed);
        _drift = Mathf.Lerp(_drift, sideways, Agility * Time.deltaTime);
        _lastX = x;
        _turned += spin * Time.deltaTime;
        transform.localEulerAngles = new Vector3(0, 0, _turned + (lean * _drift));
        transform.localScale = new Vector3(1 - (roll * Math.Abs(_drift)), 1, 1) * _size;
    }
}
