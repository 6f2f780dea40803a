using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// Lets a planet die as a whole as its hit points run out: its colours drain, its lights go out, its air burns, and its crust breaks up
/// and sheds rubble.
/// </summary>
internal sealed class Devastation : Behaviour
{
    /// <summary>Slow enough for the crust to be seen caving in after a heavy hit.</summary>
    private const float RuinPerSecond = 0.3f;

    /// <summary>The ruin is complete a little before the end, or the player would never see it.</summary>
    private const float DeadHealth = 0.12f;

    /// <summary>The enemy only cracks: its spikes need ground to stand on.</summary>
    private const float LeastEnemyHealth = 0.56f;

    private const float RuinThatShedsRubble = 0.65f;

    private static readonly ShaderProperty s_ruin = "_Ruin";

    public GameObject rubble = null!;

    private Renderer[] _renderers = [];
    private IGetDamaged? _victim;

    /// <summary>0 for a whole planet, 1 for a dead one.</summary>
    public float Ruin { get; private set; }

    private float Health => _victim switch
    {
        Planet planet => planet.mBlood / Planet.SelectedRecord.HP,
        DefencePlanet enemy => Mathf.Lerp(LeastEnemyHealth, 1f, enemy.mHP / DefencePlanet.maxHp),
        _ => 1f,
    };

    public static void AddTo(GameObject planet)
    {
        var rubble = ParticleSystem.AddChild(planet, "Rubble", EffectMaterials.Chunks, new ParticleStyle
        {
            Loop = true,
            Rate = 20,
            Radius = (Planets.Radius * 0.85f, Planets.Radius),
            Speed = (0.7f, 2.2f),
            Drag = 0.2f,
            Lifetime = (5, 8),
            Size = (0.3f, 1.7f),
            SizeOverLife = new Curve(0.3f, 1, 1, 1, 0.8f, 0),
            Spin = (-60, 60),
            Variants = EffectTextures.Variants,
            ColorOverLife = new Gradient((0f, Color.Hex(0xFFA040)), (0.2f, Color.Hex(0xC8603A)), (0.45f, Color.Hex(0x8A7468))),
        }).gameObject;
        rubble.SetActive(false);
        planet.AddComponent<Devastation>(devastation => devastation.rubble = rubble);
    }

    protected override void Start() =>
        (_victim, _renderers) = (GetComponent<IGetDamaged>(), GetComponentsInChildren<MeshRenderer>());

    // A planet that is made whole again is so at once.
    protected override void LateUpdate() => Show(Math.Min(Mathf.InverseLerp(1f, DeadHealth, Health), Ruin + RuinPerSecond * Time.deltaTime));

    private void Show(float ruin)
    {
        if (ruin == Ruin)
        {
            return;
        }

        Ruin = ruin;
        foreach (var renderer in _renderers)
        {
            renderer.material.SetFloat(s_ruin, ruin);
        }

        rubble.SetActive(ruin >= RuinThatShedsRubble);
    }
}
