using Craterfall.Frame;
using Craterfall.Platform;

namespace Craterfall.Server;

/// <summary>The platforms that are bound to the account.</summary>
public class RequsetAreadyBindPlatform2Client : MessageClassInterface
{
    public List<LoginPlatform>? areadyBindPlatforms = [];

    public void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
