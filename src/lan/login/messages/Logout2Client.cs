using Brasscove;

namespace Ferrowick;

/// <summary>The server has logged the client out.</summary>
public struct Logout2Client : IEmptyMessage;
