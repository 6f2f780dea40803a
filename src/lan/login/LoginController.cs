using Brasscove;
using OrvelEngine;

namespace Ferrowick;

/// <summary>The client's side of login. It remembers the last credentials, for logging in again after a reconnection.</summary>
public sealed class LoginController : ClientControllerBase
{
    private const string UnnamedPlayerId = "001";

    public Action<Login2Client>? Onlogin;
    public Action<Logout2Client>? OnLogout;

    private string? key;
    private string? password;

    public bool IsLogin { get; private set; }

    public override void OnInit()
    {
        msgManager.RegisterMsgEvent<Login2Client>(OnLoginReply);
        msgManager.RegisterMsgEvent<Logout2Client>(OnLogoutReply);
        netManager.OnNetConnectStateChange += OnConnectStateChange;
    }

    public override void OnStop()
    {
        msgManager.UnregisterMsgEvent<Login2Client>(OnLoginReply);
        msgManager.UnregisterMsgEvent<Logout2Client>(OnLogoutReply);
        netManager.OnNetConnectStateChange -= OnConnectStateChange;

        // A stopped client delivers no more disconnect events, and the registry outlives it: a player left in it would make the
        // next client's login under the same id fail to register, and its login would never be reported.
        RemovePlayer();
    }

    public void LoginByAccount(string key, string? password)
    {
        (this.key, this.password) = (key, password);
        string? wrapped = string.IsNullOrEmpty(password) ? null : WrappedPassword.Wrap(password);
        Debug.Log("Send Res:" + netManager.Send(new Login2Server { loginType = LoginType.Account, key = key, password = wrapped }));
    }

    public void ReLogin()
    {
        if (string.IsNullOrEmpty(key))
        {
            Debug.LogError("No record key password to login!");
            return;
        }

        LoginByAccount(key, password);
    }

    /// <summary>Only asks: the state changes when the server confirms.</summary>
    public void Logout()
    {
        if (IsLogin)
        {
            netManager.Send(new Logout2Server());
        }
    }

    private void OnLoginReply(NetMessageData message)
    {
        var reply = message.GetMessage<Login2Client>();

        // Events are delivered before messages: a reply that comes in behind its connection's loss registers nobody, since no
        // later disconnect would take the player out of the registry again.
        if (reply.code == LoginResult.Accepted && !message.session.IsClosed)
        {
            var player = new Player(message.session) { playerID = string.IsNullOrEmpty(reply.playerID) ? UnnamedPlayerId : reply.playerID };
            player.AddData(reply.appData);
            IsLogin = true;
            PlayerManager.AddPlayer(player);
        }

        Onlogin?.Invoke(reply);
        Debug.Log("登录返回:" + reply.code);
    }

    private void OnLogoutReply(NetMessageData message)
    {
        Debug.Log("客户端接收登出");
        if (IsLogin)
        {
            OnLogout?.Invoke(message.GetMessage<Logout2Client>());
            RemovePlayer();
        }
    }

    private void OnConnectStateChange(NetConnectState state, EDisconnectInfo info)
    {
        if (state == NetConnectState.DisConnected)
        {
            RemovePlayer();
        }
    }

    private void RemovePlayer()
    {
        if (PlayerManager.GetPlayer(netManager.Session) is { } player)
        {
            PlayerManager.RemovePlayer(player);
        }

        IsLogin = false;
    }
}
