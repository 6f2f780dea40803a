namespace Craterfall.Server;

/// <summary>Asks to be logged out.</summary>
public class UserLogout2Server;
