namespace OrvelEngine;

/// <summary>The base of authored settings and balance data: a plain class that is loaded as a resource.</summary>
public abstract class DataAsset : EngineObject;
