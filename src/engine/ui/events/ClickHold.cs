namespace OrvelEngine.UI;

/// <summary>
/// For a while no control below it takes a click. A panel that comes up by itself, where the player was clicking at something
/// else, holds its clicks so that the clicks meant for what was there before do not answer it unseen.
/// </summary>
public sealed class ClickHold : Component
{
    private double _until;

    /// <summary>Real seconds, measured on the engine's clock, so that a stopped game clock does not lengthen it.</summary>
    public void Hold(float seconds) => _until = Time.exactRealTime + seconds;

    public bool isHolding => !Time.HasReachedReal(_until);

    /// <summary>Whether a control is under a hold now.</summary>
    public static bool Covers(Transform control)
    {
        for (Transform? node = control; node != null; node = node.parent)
        {
            if (node.gameObject.GetComponent<ClickHold>() is { isHolding: true })
            {
                return true;
            }
        }

        return false;
    }
}
