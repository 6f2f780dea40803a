namespace Craterfall.Sdk;

/// <summary>A class or member that the native side does not have, or an answer of the wrong type.</summary>
public sealed class JavaException(string message) : Exception(message);
