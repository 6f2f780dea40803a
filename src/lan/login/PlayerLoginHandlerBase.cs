using Brasscove;

namespace Ferrowick;

/// <summary>Decides who may log in to a server.</summary>
public abstract class PlayerLoginHandlerBase
{
    /// <summary>0 and a new player with its id set, or another <see cref="LoginResult"/> and no player.</summary>
    public abstract uint LoginLogic(Login2Server message, Session session, out Player? player);
}
