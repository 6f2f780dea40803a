namespace OrvelEngine;

/// <summary>What the graphics can do with textures whose sides are not powers of two.</summary>
public enum NPOTSupport
{
    None,
    Restricted,
    Full,
}
