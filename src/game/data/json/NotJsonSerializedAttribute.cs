namespace Craterfall.Data;

/// <summary>Keeps a member out of the JSON that <see cref="JsonUtils"/> writes. It is still read.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, Inherited = false)]
public sealed class NotJsonSerializedAttribute : Attribute;
