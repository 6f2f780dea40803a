/*
 * Declares its own account fields and platform, without the device identifier and language that
 * AccountClaim adds.
 */
using Craterfall.Platform;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Asks for a new account.</summary>
public class UserRegister2Server
{
    public LoginPlatform loginType;
    public string? typeKey;
    public string? pw;
    public RuntimePlatform platform;
}
