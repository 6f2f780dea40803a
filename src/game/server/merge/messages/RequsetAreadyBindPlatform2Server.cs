namespace Craterfall.Server;

/// <summary>Asks which platforms are bound to the account.</summary>
public class RequsetAreadyBindPlatform2Server;
