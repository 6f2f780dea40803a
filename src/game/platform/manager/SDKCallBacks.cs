using Craterfall.Platform;

namespace FrameWork.SDKManager;

/// <summary>Receives the result of a login.</summary>
public delegate void LoginCallBack(OnLoginInfo info);

/// <summary>Receives an ad event of the native SDK.</summary>
public delegate void ADCallBack(OnADInfo info);

/// <summary>Receives the result of an identity check.</summary>
public delegate void RealNameCallBack(RealNameData info);

/// <summary>Hears that the identity service has forced the player out.</summary>
public delegate void RealNameLogoutCallBack();

/// <summary>Receives any other message of the native SDK.</summary>
public delegate void OtherCallBack(OnOtherInfo info);
