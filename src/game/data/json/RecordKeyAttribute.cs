namespace Craterfall.Data;

/// <summary>
/// The field by which the game finds a record among the others of its list. The game takes the first record of a key, so a
/// second one would stand in a content file unseen; the content check reports it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RecordKeyAttribute : Attribute;
