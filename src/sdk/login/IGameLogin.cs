namespace Craterfall.Sdk;

/// <summary>The platform's game-service account of the local player.</summary>
public interface IGameLogin
{
    bool IsAuthenticated { get; }

    string UserId { get; }

    string UserName { get; }

    /// <summary>Signs the player in; the outcome arrives later, on the main thread.</summary>
    void Authenticate(Action<bool> completed);
}
