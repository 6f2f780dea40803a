/*
 * Composes explosions by chaining Blast layers onto a template root. Each layer takes the next
 * sorting order, so moving a call changes what covers what; the flash goes last and lies over the
 * rest. Blast's size multiplies the lengths: a ring 13 wide at 1.35 spans 17.55 units.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Each projectile's explosion.</summary>
public static class Impacts
{
    public static void Stone(GameObject root) => new Blast(root, Blaze.Fire, 1.35f)
        .DustWall(Color.Hex(0x8C7058, 0.7f), 12)
        .ShockRing(13f, 0.6f)
        .Fireball(9, 1.7f)
        .Debris(EffectMaterials.Chunks, Color.Hex(0x7A5E4A), 20, 1f)
        .Sparks(26)
        .Flash(14f, 0.3f);

    public static void Hail(GameObject root) => new Blast(root, Blaze.Comet, 0.95f)
        .ShockRing(13f, 0.5f)
        .Fireball(5, 1f)
        .Debris(EffectMaterials.Shards, Color.Hex(0x9CF4EC), 14, 1.7f)
        .Sparks(12)
        .Flash(12f, 0.25f);

    /// <summary>
    /// The second ring starts 0.12 seconds after the first and, given no colour, takes the light of
    /// Blaze.Fire.
    /// </summary>
    public static void Moon(GameObject root) => new Blast(root, Blaze.Fire, 2.2f)
        .DustWall(Color.Hex(0x9A948E, 0.75f), 16)
        .ShockRing(22f, 1.2f, color: Color.Hex(0x9CC4FF))
        .ShockRing(14f, 1f, delay: 0.12f)
        .Fireball(11, 2.3f)
        .Debris(EffectMaterials.Chunks, Color.Hex(0xC4C2C0), 44, 1.15f)
        .Sparks(44)
        .Flash(15f, 0.4f);

    /// <summary>
    /// Mushroom adds three layers in place of one fireball, which makes nine in all, at orders 10
    /// to 18.
    /// </summary>
    public static void Missile(GameObject root) => new Blast(root, Blaze.Atomic, 1.35f)
        .DustWall(Color.Hex(0xE8E4DC, 0.6f), 16)
        .ShockRing(18f, 0.8f, color: Color.Hex(0xFFF0C0))
        .ShockRing(12f, 0.8f, delay: 0.18f)
        .Mushroom(2.4f)
        .Sparks(14)
        .Flash(21f, 0.36f);

    /// <summary>
    /// Cluster emits 5 * 2 a second for half a second, so about five bursts.
    /// </summary>
    public static void Salvo(GameObject root) => new Blast(root, Blaze.Crimson, 0.95f)
        .Fireball(6, 1.1f)
        .Sparks(28)
        .Cluster(5)
        .Flash(11f, 0.22f);

    public static void Torpedo(GameObject root) => new Blast(root, Blaze.Plasma, 0.95f)
        .ShockRing(14f, 0.55f)
        .ShockRing(9f, 0.5f, delay: 0.12f)
        .Fireball(6, 1.1f)
        .Sparks(20)
        .Flash(13f, 0.28f);
}
