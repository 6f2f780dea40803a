namespace Craterfall.Data;

/// <summary>A text of a content record that refers to nothing of the game: words shown to the player, an address, a key.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotANameAttribute : Attribute;
