namespace varnolite;

/// <summary>
/// How the ad layer turns down a full-screen request that it cannot serve. Such a request is answered, because the policy may
/// have stopped the game clock behind a loading window to wait for it, and would otherwise wait for good.
/// </summary>
internal static class AdRefusal
{
    private const int Code = -1;
    private const string Message = "undefine";

    public static void Refuse(this IAdLoadEvent? adLoadEvent) => adLoadEvent?.OnLoadFail(Code, Message);

    public static void Refuse(this IAdPlayEvent? adPlayEvent) => adPlayEvent?.OnPlayFail(Code, Message);
}
