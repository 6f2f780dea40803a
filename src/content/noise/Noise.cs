using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Smooth, repeatable randomness in space, with features about one unit apart. Safe on any thread.</summary>
public static class Noise
{
    private const uint PrimeX = 0x8DA6B343;
    private const uint PrimeY = 0xD8163841;
    private const uint PrimeZ = 0xCB1AB31F;
    private const uint Mixer = 0x2C1B3C6D;
    private const int TenBits = 1023;

    /// <summary>Gentle hills round 0, seldom beyond ±0.6.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Gradient(Vector3 point)
    {
        // One lane for each corner of the lattice cube that holds the point.
        var (x, weightX, hashX) = Axis(point.x, Vector256.Create(0, 1, 0, 1, 0, 1, 0, 1), PrimeX);
        var (y, weightY, hashY) = Axis(point.y, Vector256.Create(0, 0, 1, 1, 0, 0, 1, 1), PrimeY);
        var (z, weightZ, hashZ) = Axis(point.z, Vector256.Create(0, 0, 0, 0, 1, 1, 1, 1), PrimeZ);
        var hash = hashX ^ hashY ^ hashZ;
        hash = (hash ^ hash >> 15) * Mixer;
        hash ^= hash >> 13;
        var slopes = Signed(hash) * x + Signed(hash >> 10) * y + Signed(hash >> 20) * z;
        return Vector256.Sum(slopes * weightX * weightY * weightZ) * 1.25f;
    }

    /// <summary>Hills upon hills, each octave twice as fine and <paramref name="roughness"/> times as high. Seldom beyond ±0.7.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(Vector3 point, int octaves, float roughness = 0.5f)
    {
        var (sum, height) = (0f, 1f);
        for (var i = 0; i < octaves; i++, height *= roughness, point = NextOctave(point))
        {
            sum += Gradient(point) * height;
        }

        return sum;
    }

    /// <summary>Branching crests with smooth valleys between them, from 0 to about 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ridges(Vector3 point, int octaves)
    {
        var (sum, height, above) = (0f, 0.55f, 1f);
        for (var i = 0; i < octaves; i++, height *= 0.5f, point = NextOctave(point))
        {
            var crest = MathF.Max(0f, 1f - MathF.Abs(Gradient(point)) * 2f);
            above = crest * crest * MathF.Min(1f, above * 1.6f);
            sum += above * height;
        }

        return sum;
    }

    /// <summary>The point pushed aside by up to about <paramref name="reach"/>, which bends straight patterns into natural ones.</summary>
    public static Vector3 Warp(Vector3 point, float frequency, float reach, int octaves = 2)
    {
        var place = point * frequency;
        return point + new Vector3(Push(0f), Push(19.1f), Push(-33.4f)) * reach;

        float Push(float elsewhere) => Fractal(place + Vector3.one * elsewhere, octaves);
    }

    /// <summary>Space shared out among scattered seeds, one to each unit cube: plates, crystals, craters.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static NoiseCell Cell(Vector3 point)
    {
        var (homeX, homeY, homeZ) = (Mathf.FloorToInt(point.x), Mathf.FloorToInt(point.y), Mathf.FloorToInt(point.z));
        var (nearest, second, offset, owner) = (float.MaxValue, float.MaxValue, Vector3.zero, 0u);
        for (var i = 0; i < 27; i++)
        {
            var (x, y, z) = (homeX + i % 3 - 1, homeY + i / 3 % 3 - 1, homeZ + i / 9 - 1);
            var hash = Scramble((uint)x * PrimeX ^ (uint)y * PrimeY ^ (uint)z * PrimeZ);
            var fromSeed = point - new Vector3(x + Unit(hash), y + Unit(hash >> 10), z + Unit(hash >> 20));
            var distance = fromSeed.sqrMagnitude;
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
            {
                (nearest, offset, owner) = (distance, fromSeed, hash);
            }
        }

        return new NoiseCell(offset, MathF.Sqrt(nearest), MathF.Sqrt(second) - MathF.Sqrt(nearest), Unit(Scramble(owner)));
    }

    // Turned as well as doubled, so that the octaves' lattices do not line up.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 NextOctave(Vector3 p) =>
        new(1.6f * p.y + 1.2f * p.z + 7.3f, -1.6f * p.x + 0.72f * p.y - 0.96f * p.z + 1.9f, -1.2f * p.x - 0.96f * p.y + 1.28f * p.z + 4.7f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<float> Offset, Vector256<float> Weight, Vector256<uint> Hash) Axis(
        float place, Vector256<int> corner, uint prime)
    {
        var floor = MathF.Floor(place);
        var t = place - floor;
        var eased = t * t * t * (t * (t * 6f - 15f) + 10f);
        var side = Vector256.ConvertToSingle(corner);
        var weight = Vector256.Create(1f - eased) + side * (2f * eased - 1f);
        return (Vector256.Create(t) - side, weight, (Vector256.Create((int)floor) + corner).AsUInt32() * prime);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<float> Signed(Vector256<uint> hash) =>
        Vector256.ConvertToSingle(hash.AsInt32() & Vector256.Create(TenBits)) * (2f / TenBits) - Vector256<float>.One;

    private static float Unit(uint hash) => (hash & TenBits) * (1f / TenBits);

    private static uint Scramble(uint hash)
    {
        hash = (hash ^ hash >> 15) * Mixer + PrimeY;
        return hash ^ hash >> 13;
    }
}
