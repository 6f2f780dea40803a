namespace Brasscove;

/// <summary>Which address families are asked for.</summary>
[Flags]
public enum LocalAddrType
{
    IPv4 = 1,
    IPv6 = 2,
    All = IPv4 | IPv6,
}
