namespace Brasscove;

/// <summary>The server's side of the heartbeat: answers each one at once. The server never gives up on a silent client.</summary>
public sealed class NetHeartBeatPongPlugin : NetMsgProcessPluginBase
{
    private byte[] sendBytes = [];

    public override byte GetNetProperty() => (byte)NetProperty.HeartBeatClinetSend;

    public override void OnInit() => sendBytes = MsgPackest.Plain(NetProperty.HeartBeatServerSend);

    public override void Release()
    {
    }

    public override void ReceveProcess(MsgPackest packest) => networkCommon.Sendbytes(packest.session, sendBytes);
}
