namespace Craterfall.Server;

/// <summary>The keys of the backend's web pages.</summary>
public static class WebPageKey
{
    public const string wheelPage = "105";
}
