using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Turns its object anticlockwise at a steady rate, on real time.</summary>
public sealed class Turning : UIBehaviour
{
    public float degreesPerSecond;

    private float _angle;

    protected override void Update()
    {
        _angle = (_angle + (degreesPerSecond * Time.unscaledDeltaTime)) % 360;
        transform.localEulerAngles = new Vector3(0, 0, _angle);
    }
}
