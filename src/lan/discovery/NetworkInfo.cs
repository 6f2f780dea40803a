namespace Ferrowick;

/// <summary>One of this device's IPv4 addresses and its mask, both in dotted form.</summary>
public sealed record NetworkInfo(string IPAddress, string SubnetMask);
