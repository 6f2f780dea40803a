namespace Ferrowick;

/// <summary>Keeps a field out of what <see cref="ReflectionJsonUtils"/> writes. Reading ignores it, and so do properties.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotJsonSerializedAttribute : Attribute;
