namespace OrvelEngine;

/// <summary>Names for the 32 layers by which cameras and rays pick their objects. A name gets its number when it is first used.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;

    /// <summary>Rays pass through what is on this layer, unless they are given a mask that names it.</summary>
    public const int IgnoreRaycast = 2;
    public const int Everything = ~0;
    public const int SeenByRays = ~(1 << IgnoreRaycast);

    private const int Capacity = 32;
    private static readonly List<string> s_names = [nameof(Default), nameof(UI), nameof(IgnoreRaycast)];

    public static int NameToLayer(string name)
    {
        if (!s_names.Contains(name))
        {
            s_names.Add(s_names.Count < Capacity ? name : throw new InvalidOperationException($"No layer is left for \"{name}\"."));
        }

        return s_names.IndexOf(name);
    }

    public static int MaskOf(string name) => 1 << NameToLayer(name);

    public static bool Contains(int mask, int layer) => (mask & 1 << layer) != 0;
}
