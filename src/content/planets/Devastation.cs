using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Lets a battered planet die as a whole: its colours drain, its lights go out, its air burns and cracks spread from its wounds.
/// </summary>
internal sealed class Devastation : Behaviour
{
    /// <summary>The mean depth of the dents, over the whole globe, at which nothing is left alive.</summary>
    private const float FatalDepth = 0.55f;

    /// <summary>Every so many vertices tell the mean well enough.</summary>
    private const int SampleStride = 13;

    private static readonly ShaderProperty s_ruin = "_Ruin";

    private MeshFilter _shape = null!;
    private Renderer[] _renderers = [];
    private int _measuredVersion;

    protected override void Start() => (_shape, _renderers) = (RequireComponent<MeshFilter>(), GetComponentsInChildren<Renderer>());

    protected override void LateUpdate()
    {
        if (_shape.sharedMesh is not { } mesh || mesh.version == _measuredVersion)
        {
            return;
        }

        _measuredVersion = mesh.version;
        var ruin = Math.Max(Mathf.Clamp01(MeanDepth(mesh.positions) / FatalDepth), NearnessOfTheEnd());
        foreach (var renderer in _renderers)
        {
            renderer.material.SetFloat(s_ruin, ruin);
        }
    }

    // A narrow weapon can end a planet without moving much of it.
    private float NearnessOfTheEnd() => GetComponent<IGetDamaged>() switch
    {
        Planet planet => Mathf.SmoothStep(0.7f, 0f, planet.mBlood / Planet.SelectedRecord.HP),
        DefencePlanet enemy => Mathf.SmoothStep(0.45f, 0f, enemy.mHP / DefencePlanet.maxHp),
        _ => 0f,
    };

    private static float MeanDepth(ReadOnlySpan<Vector3> positions)
    {
        var sum = 0f;
        for (var i = 0; i < positions.Length; i += SampleStride)
        {
            sum += Planets.Radius - positions[i].magnitude;
        }

        return sum * SampleStride / positions.Length;
    }
}
