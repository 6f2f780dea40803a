namespace Ferrowick;

/// <summary>Marks a message that a server accepts from a connection that has not logged in.</summary>
public interface INoLoginMsg;
