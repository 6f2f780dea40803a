using System.Net;

namespace Ferrowick;

/// <summary>The text of one datagram, and who sent it.</summary>
public readonly record struct UDPPackData(IPEndPoint iPEndPoint, string data);
