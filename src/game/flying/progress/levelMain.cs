using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>Tints the level buttons: white for the levels reached, black for the rest.</summary>
public sealed class levelMain : Behaviour
{
    public List<GameObject> levels = [];
    public Level? level;

    public void levelMains()
    {
        int reached = Level.CompletLevel - Level.FlyingSceneIndex;
        for (int i = 0; i < levels.Count; i++)
        {
            levels[i].RequireComponent<Image>().color = i <= reached ? Color.white : Color.black;
        }
    }

    protected override void Start() => level = FindObjectOfType<Level>();

    protected override void Update() => levelMains();
}
