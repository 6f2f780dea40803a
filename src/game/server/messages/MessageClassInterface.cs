namespace Craterfall.Server;

/// <summary>A message from the game server.</summary>
public interface MessageClassInterface
{
    /// <summary>Raises the message as the typed global event of its own class.</summary>
    void DispatchMessage();
}
