using Brasscove;

namespace Ferrowick;

/// <summary>A client asks to log out.</summary>
public struct Logout2Server : IEmptyMessage;
