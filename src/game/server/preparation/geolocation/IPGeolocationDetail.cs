namespace Craterfall.Server;

/// <summary>Where one geo-IP service says the device is.</summary>
public sealed class IPGeolocationDetail
{
    /// <summary>The address of the service that answered.</summary>
    public string? formURI { get; set; }

    /// <summary>Seconds from the request to the answer.</summary>
    public float useTime { get; set; }

    public string? ipv4 { get; set; }

    public string? ipv6 { get; set; }

    public string? country { get; set; }

    public string? country_code { get; set; }

    public string? city { get; set; }

    public void SetIP(string? ip)
    {
        if (ip?.Contains('.') == true)
        {
            ipv4 = ip;
        }
        else if (ip?.Contains(':') == true)
        {
            ipv6 = ip;
        }
    }
}
