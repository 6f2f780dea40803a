using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Keeps its rectangle clear of a screen's notch, on iOS and while developing.</summary>
public sealed class FringeFade : UIBehaviour
{
    /// <summary>Shares the width that the safe area lacks between the two short edges of the screen.</summary>
    public void Inset(Vector2 screen, Rect safeArea)
    {
        float inset = (screen.x - safeArea.width) / 2;
        if (inset <= 0)
        {
            return;
        }

        (Vector2 min, Vector2 max) = (rectTransform.offsetMin, rectTransform.offsetMax);
        bool isLandscape = screen.x >= screen.y;
        rectTransform.offsetMin = isLandscape ? min with { x = inset } : min with { y = inset };
        rectTransform.offsetMax = isLandscape ? max with { x = -inset } : max with { y = -inset };
    }

    protected override void Start()
    {
        Debug.Log("safeArea==================》" + Screen.safeArea);
        if (Application.platform == RuntimePlatform.IPhonePlayer || ApplicationManager.AppMode == AppMode.Developing)
        {
            Inset(new Vector2(Screen.width, Screen.height), Screen.safeArea);
            Debug.LogWarning(rectTransform.offsetMax.ToString());
        }
    }
}
