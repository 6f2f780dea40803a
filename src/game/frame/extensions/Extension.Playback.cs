using OrvelEngine;

namespace KelpCodeBase;

public static partial class Extension
{
    public static void RecursionPlay(this GameObject go) => ForEachParticleSystem(go, static particles => particles.Play());

    public static void RecursionStop(this GameObject go) => ForEachParticleSystem(go, static particles => particles.Stop());

    public static void RecursionPause(this GameObject go) => ForEachParticleSystem(go, static particles => particles.Pause());

    /// <summary>Cross-fades to a state unless the layer is in it, or on its way there, already.</summary>
    public static void CustomCrossFade(this Animator animator, string stateName, int layer = 0, float time = 0.5f)
    {
        if (animator.GetCurrentState(layer)?.name != stateName && animator.GetNextState(layer)?.name != stateName)
        {
            animator.CrossFade(stateName, time, layer);
        }
    }

    /// <summary>1 outside a cross-fade; during one, how far the state being left is through its current loop.</summary>
    public static float GetCrossFadeProgress(this Animator animator, int layer = 0) =>
        animator.GetNextState(layer) != null && animator.GetCurrentState(layer) is { } current ? current.normalizedTime % 1 : 1;

    private static void ForEachParticleSystem(GameObject go, Action<ParticleSystem> action)
    {
        foreach (ParticleSystem particles in go.GetComponentsInChildren<ParticleSystem>())
        {
            action(particles);
        }
    }
}
