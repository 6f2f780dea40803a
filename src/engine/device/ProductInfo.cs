namespace OrvelEngine;

/// <summary>Who the application says it is.</summary>
public sealed record ProductInfo(string Name, string Company, string Identifier, string Version);
