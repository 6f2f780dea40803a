namespace varnolite;

/// <summary>How the ad layer turns a request down. It always answers, because the policy may have frozen the game to wait.</summary>
internal static class AdRefusal
{
    private const int Code = -1;
    private const string Message = "undefine";

    public static void Refuse(this IAdLoadEvent? adLoadEvent) => adLoadEvent?.OnLoadFail(Code, Message);

    public static void Refuse(this IAdPlayEvent? adPlayEvent) => adPlayEvent?.OnPlayFail(Code, Message);
}
