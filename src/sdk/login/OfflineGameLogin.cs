using OrvelEngine;

namespace Craterfall.Sdk;

/// <summary>A desktop has no game service, so nobody can sign in to it.</summary>
public sealed class OfflineGameLogin : IGameLogin
{
    public bool IsAuthenticated => false;

    public string UserId => "";

    public string UserName => "";

    public void Authenticate(Action<bool> completed) => Engine.Post(() => completed(false));
}
