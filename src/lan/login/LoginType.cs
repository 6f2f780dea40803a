namespace Ferrowick;

/// <summary>What a login's key and password stand for.</summary>
public enum LoginType
{
    Account,
    SDK,
}
