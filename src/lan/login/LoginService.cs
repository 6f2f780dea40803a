using System.Security.Cryptography;
using Brasscove;
using OrvelEngine;

namespace Ferrowick;

/// <summary>The server's side of login: asks the login check, keeps the registry of players and tells the other services.</summary>
public sealed class LoginService : ServiceBase
{
    public Action<Player>? OnPlayerLogin;

    /// <summary>Follows once every subscriber of <see cref="OnPlayerLogin"/> has had its turn.</summary>
    public Action<Player>? OnPlayerLoginAfter;
    public Action<Player>? OnPlayerLogout;
    public PlayerLoginHandlerBase? playerLoginHandler;

    private readonly List<Player> ownPlayers = [];

    public void SetPlayerLoginHandler(PlayerLoginHandlerBase handler) => playerLoginHandler = handler;

    public override void OnStart()
    {
        msgManager.RegisterMsgEvent<Login2Server>(OnLoginMessage);
        msgManager.RegisterMsgEvent<Logout2Server>(OnLogoutMessage);
        netManager.OnPeerDisconnected += (session, _) => Logout(PlayerManager.GetPlayer(session));
    }

    // The registry outlives the server, and no disconnect event follows a stop: the players left in it would have their ids
    // refused as logged in already by the next server.
    public override void OnStop()
    {
        ownPlayers.ForEach(PlayerManager.RemovePlayer);
        ownPlayers.Clear();
    }

    private static bool TryUnwrapPassword(ref Login2Server login)
    {
        try
        {
            login.password = string.IsNullOrEmpty(login.password) ? login.password : WrappedPassword.Unwrap(login.password);
            return true;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            PeerFaults.Log("password Decrypt error:\n" + error.Message);
            return false;
        }
    }

    private void OnLoginMessage(NetMessageData message)
    {
        Debug.Log("接受到登陆消息!");

        // Events are delivered before messages, so this connection's farewell may be past, and nothing would log it out again.
        if (message.session.IsClosed)
        {
            return;
        }

        uint code = Check(message.GetMessage<Login2Server>(), message.session, out Player? candidate);
        Player? player = code == LoginResult.Accepted ? candidate : null;
        var appData = new AppData
        {
            serverAppName = Application.productName,
            serverAppVersion = Application.version,
            bundleIdentifier = Application.identifier,
        };
        netManager.Send(message.session, new Login2Client { code = code, playerID = player?.playerID, appData = appData });
        if (player is null)
        {
            return;
        }

        PlayerManager.AddPlayer(player);
        netManager.Transport?.MarkLoggedIn(message.session.ConnectionId);
        ownPlayers.Add(player);
        OnPlayerLogin?.Invoke(player);
        OnPlayerLoginAfter?.Invoke(player);
    }

    private uint Check(Login2Server login, Session session, out Player? player)
    {
        player = null;
        if (!TryUnwrapPassword(ref login))
        {
            return LoginResult.UnreadablePassword;
        }

        if (PlayerManager.IsLogin(session))
        {
            return LoginResult.AlreadyLoggedIn;
        }

        uint code = playerLoginHandler?.LoginLogic(login, session, out player) ?? LoginResult.NoLoginCheck;
        return code == LoginResult.Accepted && PlayerManager.IsLogin(player!.playerID) ? LoginResult.PlayerIdInUse : code;
    }

    private void OnLogoutMessage(NetMessageData message)
    {
        Player? player = PlayerManager.GetPlayer(message.session);
        Debug.Log("服务端接收登出:" + player);
        Logout(player);
    }

    private void Logout(Player? player)
    {
        if (player is null)
        {
            return;
        }

        PlayerManager.RemovePlayer(player);
        ownPlayers.Remove(player);
        OnPlayerLogout?.Invoke(player);
        netManager.Send(player.session, new Logout2Client());
    }
}
