namespace Craterfall.UI;

/// <summary>A pointer that draws the eye to a control, with a tween or with a clip.</summary>
public interface ITip
{
    void PlayTweenAnim();

    void StopTweenAnim();

    void PlayUAnim();

    void StopUAnim();
}
