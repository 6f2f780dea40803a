using OrvelEngine;

namespace Craterfall.UI;

/// <summary>An arrow that points and keeps still.</summary>
public sealed class ArrowTip : Behaviour, ITip
{
    public void PlayTweenAnim()
    {
    }

    public void StopTweenAnim()
    {
    }

    public void PlayUAnim()
    {
    }

    public void StopUAnim()
    {
    }
}
