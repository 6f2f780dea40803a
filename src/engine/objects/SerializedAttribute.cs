namespace OrvelEngine;

/// <summary>Marks a non-public field as authored data: it is copied and written out as a public field is.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedAttribute : Attribute;
