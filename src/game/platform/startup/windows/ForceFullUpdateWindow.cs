using Craterfall.Frame;
using OrvelEngine.UI;

namespace Craterfall.Platform;

/// <summary>Offers a new version. The window stays while the native side updates; declining goes on.</summary>
public sealed class ForceFullUpdateWindow : FadingWindow
{
    protected override EscapeAnswer Escape => Presses("BtnNo");

    public override void OnOpen()
    {
        AddOnClickListener("BtnYes", _ => CommonPluginManager.UpdateApp());
        AddOnClickListener("BtnNo", _ => ApplicationStatusManager.EnterStatus<RealNameAuthStatus>());
    }
}
