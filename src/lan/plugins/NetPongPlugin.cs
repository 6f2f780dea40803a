namespace Brasscove;

/// <summary>The server's side of the ping: sends each one's time stamp straight back.</summary>
public sealed class NetPongPlugin : NetMsgProcessPluginBase
{
    public override byte GetNetProperty() => (byte)NetProperty.Ping;

    public override void OnInit()
    {
    }

    public override void Release()
    {
    }

    public override void ReceveProcess(MsgPackest packest) =>
        networkCommon.Sendbytes(packest.session, MsgPackest.Plain(NetProperty.Pong, packest.contents));
}
