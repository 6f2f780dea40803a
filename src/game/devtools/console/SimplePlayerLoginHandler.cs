using Brasscove;
using Ferrowick;

namespace OrvelRemoteConsole;

/// <summary>Lets in whoever knows the key and the password of the settings, each time under a new id.</summary>
public sealed class SimplePlayerLoginHandler : PlayerLoginHandlerBase
{
    public override uint LoginLogic(Login2Server message, Session session, out Player? player)
    {
        ORCSettingData settings = ORCSettingData.GetCofig();
        bool matches = message.key == settings.loginKey && message.password == settings.loginPassword;
        player = matches ? new Player(session) { playerID = Guid.NewGuid().ToString() } : null;
        return matches ? LoginResult.Accepted : LoginResult.Refused;
    }
}
