/*
 * Describes the geo-IP services that can be asked and turns their differently shaped JSON answers
 * into one IPGeolocationDetail. IPGeolocationManager.Run pairs each entry with the host at the
 * same index, requests the address that AddressAt builds and has Parse read the body. An exception
 * from Parse counts as a failure of that service alone.
 */
using OrvelEngine.Json;
using static Craterfall.Server.IPGeolocationManager;

namespace Craterfall.Server;

/// <summary>One geo-IP service: where under its host it answers, and under which keys.</summary>
internal sealed record GeoIPService(string Scheme, string Path)
{
    /// <summary>In the order of <see cref="OutsideHosts.GeoIPServices"/>.</summary>
    public static readonly GeoIPService[] All =
    [
        new("https", "/geoip"),
        new("http", "/json") { AddressKey = "query", CodeKey = "countryCode", ReportsStatus = true },
        new("https", "/me.json") { EnclosingKey = "ip" },
        new("https", "/geoip"),
        new("https", "/v2/free/self") { AddressKey = "ipAddress", CountryKey = "countryName", CodeKey = "countryCode" },
    ];

    private string AddressKey { get; init; } = "ip";

    private string CountryKey { get; init; } = "country";

    private string CodeKey { get; init; } = "country_code";

    private string? EnclosingKey { get; init; }

    private bool ReportsStatus { get; init; }

    /// <summary>
    /// A host that already contains "://" keeps its own scheme. Without a host the address is
    /// empty, which GetHttpResult answers with an error, so the service still counts towards the
    /// failures.
    /// </summary>
    public string AddressAt(string? host) => string.IsNullOrEmpty(host) ? "" : (host.Contains("://") ? host : $"{Scheme}://{host}") + Path;

    public void Parse(IPGeolocationDetail detail, string body)
    {
        var answer = JsonValues.RequireObject(JsonReader.Parse(body), typeof(IPGeolocationDetail));
        if (ReportsStatus && DicGetString(answer, "status") != "success")
        {
            throw new InvalidDataException($"{detail.formURI} GetHttpResult status not success:{body}");
        }

        if (EnclosingKey is not null)
        {
            answer = JsonValues.RequireObject(answer[EnclosingKey], typeof(IPGeolocationDetail));
        }

        // A missing key gives null here and does not throw, so an answer without a city or a
        // country code is still accepted.
        detail.SetIP(DicGetString(answer, AddressKey));
        detail.city = DicGetString(answer, "city");
        detail.country = DicGetString(answer, CountryKey);
        detail.country_code = DicGetString(answer, CodeKey);
    }
}
