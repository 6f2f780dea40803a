namespace varnolite;

/// <summary>An optional callback for when an ad was clicked.</summary>
public sealed class AdClickEvent(Action? callback = null) : IAdClickEvent
{
    public Action? onClick = callback;

    public void OnClick() => onClick?.Invoke();
}
