namespace Craterfall.Content;

/// <summary>A text of a look that is drawn as a colour, "#RRGGBB"; one that reads as no colour falls back to the field's default.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColourAttribute : Attribute;
