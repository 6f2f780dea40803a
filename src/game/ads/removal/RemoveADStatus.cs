using Craterfall.Frame;

namespace Craterfall.Ads;

/// <summary>The screen where videos buy time without ads.</summary>
public sealed class RemoveADStatus : IApplicationStatus
{
    public override void OnEnterStatus() => OpenUI<RemoveADWindow>();
}
