using Brasscove;
using Ferrowick;

namespace OrvelRemoteConsole;

/// <summary>A function of the console: it has a name and a switch, and greets each console that logs in with that switch's state.</summary>
public abstract class CustomServiceBase : ServiceBase
{
    protected bool isOpenFunction = true;

    public abstract string FunctionName { get; }

    public bool IsOpenFunction
    {
        get => isOpenFunction;
        set
        {
            if (value == isOpenFunction)
            {
                return;
            }

            isOpenFunction = value;
            if (value)
            {
                OnFunctionOpen();
            }
            else
            {
                OnFunctionClose();
            }
        }
    }

    public override void OnInit()
    {
        LoginService login = serviceManager.Get<LoginService>()!;
        login.OnPlayerLogin += player =>
        {
            SendSwitchState2Client(player.session);
            OnPlayerLogin(player);
        };
        login.OnPlayerLoginAfter += OnPlayerLoginAfter;
        msgManager.RegisterMsgEvent<FunctionSwitch2Server>(OnSwitchMessage);
    }

    public abstract override void OnStart();

    public void SendSwitchState2Client(Session session) => netManager.Send(session, new FunctionSwitch2Client(FunctionName, isOpenFunction));

    protected abstract void OnFunctionOpen();

    protected abstract void OnFunctionClose();

    protected virtual void OnPlayerLogin(Player player)
    {
    }

    /// <summary>Follows once every function has greeted the console.</summary>
    protected virtual void OnPlayerLoginAfter(Player player)
    {
    }

    private void OnSwitchMessage(NetMessageData message)
    {
        var request = message.GetMessage<FunctionSwitch2Server>();
        if (request.functionName == FunctionName)
        {
            IsOpenFunction = request.isOpenFunction;
            SendSwitchState2Client(message.session);
        }
    }
}
