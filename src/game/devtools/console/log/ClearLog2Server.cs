using Brasscove;

namespace OrvelRemoteConsole;

/// <summary>A console asks the game to forget the lines it has kept.</summary>
public sealed class ClearLog2Server : IEmptyMessage;
