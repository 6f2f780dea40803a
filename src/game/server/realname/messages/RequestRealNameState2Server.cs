using Craterfall.Platform;

namespace Craterfall.Server;

/// <summary>Tells the server the player's identity state, and asks whether play may go on.</summary>
public class RequestRealNameState2Server
{
    public RealNameStatus realNameStatus = RealNameStatus.NotNeed;
    public bool isAdult = true;

    public static void RequestRealName(RealNameStatus status, bool isAdult) =>
        JsonMessageProcessingController.SendMessage(new RequestRealNameState2Server { realNameStatus = status, isAdult = isAdult });
}
