namespace FrameWork.SDKManager;

/// <summary>The kinds of SDK service.</summary>
public enum SDKType
{
    Log = 0,
    Login = 1,
    AD = 2,
    RealName = 4,
    Other = 5,
}
