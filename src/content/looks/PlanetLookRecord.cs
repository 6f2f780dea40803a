using Craterfall.Data;
using Craterfall.Gameplay;

namespace Craterfall.Content;

/// <summary>How the pickers and carousels describe one planet, beyond the name that its record gives.</summary>
public sealed class PlanetLookRecord
{
    [RecordKey]
    public PlanetType ID;

    /// <summary>What kind of world it is, in one line.</summary>
    [NotAName]
    public string Tagline = "";
}
