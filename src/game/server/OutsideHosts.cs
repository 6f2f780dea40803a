using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The outside hosts that are not named by a downloaded table. Each is empty, and so never contacted, until it is set.</summary>
public sealed class OutsideHosts : DataAsset
{
    /// <summary>A web site whose Date header tells the time.</summary>
    [NotAName]
    public string TimeSite = "";

    /// <summary>The level-record server's address, ending in a slash.</summary>
    [NotAName]
    public string LevelRecordServer = "";

    /// <summary>The hosts of the five geo-IP services, in their order. One that names a scheme is used with that scheme.</summary>
    [NotAName]
    public string[] GeoIPServices = [];

    public static OutsideHosts Current => Resources.Load<OutsideHosts>(nameof(OutsideHosts)) ?? new OutsideHosts();
}
