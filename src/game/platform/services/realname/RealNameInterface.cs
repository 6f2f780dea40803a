/*
 * Answers for a player who needs no check: status NotNeed, adult, online time unknown.
 * NullRealNameInterface takes these defaults as they are.
 */
using FrameWork.SDKManager;

namespace Craterfall.Platform;

/// <summary>An identity-check service. Its defaults let the player in.</summary>
public class RealNameInterface : SDKInterfaceBase
{
    public const int UnknownOnlineTime = -1;

    public virtual void OnLogin(string userID)
    {
    }

    public virtual void OnLogout()
    {
    }

    public virtual RealNameStatus GetRealNameType() => RealNameStatus.NotNeed;

    public virtual bool IsAdult() => true;

    /// <summary>
    /// The -1 is a marker, not a duration, so test for it before comparing or adding.
    /// </summary>
    public virtual int GetTodayOnlineTime() => UnknownOnlineTime;

    public virtual void StartRealNameAttestation()
    {
    }

    public virtual void RealNameLogoutCallBack() => SDKManager.RealNameLogoutCallBack?.Invoke();
}
