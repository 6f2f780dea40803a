namespace Craterfall.Sdk;

/// <summary>A strip of advertising over the game. It displays itself once loaded and reports nothing after it is destroyed.</summary>
public interface IBannerView
{
    event Action? Loaded;

    event Action<AdError>? LoadFailed;

    event Action? Clicked;

    /// <summary>A click has led to a page that covers the game.</summary>
    event Action? Opened;

    /// <summary>The player is back from that page.</summary>
    event Action? Closed;

    void Load();

    void Show();

    void Hide();

    void Destroy();
}
