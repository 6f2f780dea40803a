namespace Craterfall.Driver;

/// <summary>The game did not let the player do what the scenario says.</summary>
public sealed class ScenarioException(string message) : Exception(message);
