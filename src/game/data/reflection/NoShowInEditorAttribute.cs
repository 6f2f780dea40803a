namespace Craterfall.Data;

/// <summary>Keeps a field out of developer displays.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoShowInEditorAttribute : Attribute;
