using KelpCodeBase;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>The older names of some of the <see cref="Extension"/> methods. They are plain methods here, so the two never clash.</summary>
public static class ExpandMethod
{
    public static string ToSaveString(IEnumerable<string> parts) => parts.ToSaveString();

    public static string ToSaveString(Color color) => color.ToSaveString();

    public static string ToSaveString(Vector2 vector) => vector.ToSaveString();

    public static string ToSaveString(Vector3 vector) => vector.ToSaveString();

    public static void SetLayer(GameObject go, int layer) => go.SetLayer(layer);

    public static void SetActiveOptimize(GameObject go, bool isActive) => go.SetActiveOptimize(isActive);

    public static void SetScale(Transform transform, Vector3 scale, bool recursion = true) => transform.RecursionSetScale(scale, recursion);

    public static void RecursionPlay(GameObject go) => go.RecursionPlay();

    public static void RecursionStop(GameObject go) => go.RecursionStop();

    public static void RecursionPause(GameObject go) => go.RecursionPause();

    public static void CustomCrossFade(Animator animator, string stateName, int layer = 0, float time = 0.5f) =>
        animator.CustomCrossFade(stateName, layer, time);

    public static float GetCrossFadeProgress(Animator animator, int layer = 0) => animator.GetCrossFadeProgress(layer);

    public static Vector3 Vector3RotateInXZ(Vector3 direction, float degrees) => direction.Vector3RotateInXZ(degrees);

    public static Vector3 Vector3RotateInXZ2(Vector3 direction, float degrees) => direction.Vector3RotateInXZ2(degrees);

    public static Vector3 PostionRotateInXZ(Vector3 position, Vector3 centre, float degrees) => position.PostionRotateInXZ(centre, degrees);

    public static float GetRotationAngle(Vector3 direction, Vector3 aim) => direction.GetRotationAngle(aim);
}
