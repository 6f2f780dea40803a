using Craterfall.Frame;

namespace OrvelRemoteConsole;

/// <summary>The remote console as an application module.</summary>
public sealed class ORCModuleAdapter : AppModuleBase
{
    public override void OnCreate() => ORCServerStarter.ConsoleStart();
}
