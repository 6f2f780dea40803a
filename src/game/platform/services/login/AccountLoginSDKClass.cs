using FrameWork.SDKManager;

namespace Craterfall.Platform;

/// <summary>Passes an account and its password, given as "account|password", on to the game server's login.</summary>
public sealed class AccountLoginSDKClass : LoginInterface
{
    public override LoginPlatform GetLoginPlatform() => LoginPlatform.AccountLogin;

    public override void Login(string? tag)
    {
        if (tag?.Split('|') is not [var account, var password, ..])
        {
            throw new FormatException("An account login needs a tag of the form account|password.");
        }

        LoginCallBack(new OnLoginInfo { isSuccess = true, accountId = account, password = password });
    }
}
