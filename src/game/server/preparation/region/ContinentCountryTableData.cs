namespace Craterfall.Server;

/// <summary>One country and its continent, each with its English and its Chinese name.</summary>
public sealed class ContinentCountryTableData
{
    public const string ResourceName = "ContinentCountryTable";

    public string? continent_cname;
    public string? continent_name;
    public string? country_cname;
    public string? country_code;
    public string? country_name;
}
