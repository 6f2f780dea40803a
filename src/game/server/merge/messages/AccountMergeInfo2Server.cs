/*
 * Adds no field to the base class; the class name it is sent under marks it as a binding.
 */
using Craterfall.Platform;

namespace Craterfall.Server;

/// <summary>Names the account to bind.</summary>
public class AccountMergeInfo2Server : AccountClaim
{
    public static AccountMergeInfo2Server GetMessage(LoginPlatform loginType, string? typeKey, string? pw) =>
        FromThisDevice<AccountMergeInfo2Server>(loginType, typeKey, pw);
}
