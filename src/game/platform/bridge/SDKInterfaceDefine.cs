namespace FrameWork.SDKManager;

/// <summary>The words of the native SDK's requests and messages, and the keys of its channel properties.</summary>
public static class SDKInterfaceDefine
{
    public const string ModuleName = "ModuleName";
    public const string FunctionName = "FunctionName";
    public const string ListenerName = "ListenerName";
    public const string SDKName = "SDKName";
    public const string SDKIndex = "SDKIndex";
    public const string Tag = "Tag";

    public const string Module_Init = "Init";
    public const string Module_Dispose = "Dispose";
    public const string Module_Debug = "Debug";
    public const string Module_Login = "Login";
    public const string Module_AD = "AD";
    public const string Module_Log = "Log";
    public const string Module_Other = "Other";
    public const string Module_LifeCycle = "LifeCycle";
    public const string Module_RealName = "RealName";

    public const string Function_OnInit = "OnInit";
    public const string Function_OnError = "OnError";
    public const string Function_OnLog = "OnLog";
    public const string Function_OnOther = "OnOther";
    public const string Key_AccountId = "AccountId";
    public const string Key_IsSuccess = "IsSuccess";
    public const string Key_Error = "Error";
    public const string Key_Content = "Content";

    public const string Key_Device = "Device";
    public const string Key_loginPlatform = "loginPlatform";
    public const string Key_NickName = "NickName";
    public const string Key_HeadPortrait = "HeadPortrait";

    public const string Function_OnAD = "OnAD";
    public const string Key_ADType = "ADType";
    public const string Key_ADResult = "ADResult";
    public const string Key_VideoADKey = "VideoADKey";

    public const string Key_EventID = "EventID";
    public const string Key_EventLabel = "EventLabel";
    public const string Key_EventMap = "EventMap";
    public const string Key_RewardReason = "RewardReason";
    public const string Key_GoodsID = "GoodsID";
    public const string Key_Count = "Count";
    public const string Key_Price = "Price";

    public const string Function_RealNameCallBack = "RealNameCallBack";
    public const string Function_RealNameLogout = "RealNameLogout";
    public const string Key_UserID = "UserID";
    public const string Key_RealNameStatus = "RealNameStatus";
    public const string Key_IsAdult = "IsAdult";

    public const string Function_CopyFromClipboard = "CopyFromClipboard";
    public const string Function_GetPhoneNumberList = "GetPhoneNumberList";
    public const string Key_DownloadURL = "DownloadURL";
    public const string Key_Progress = "Progress";
    public const string Key_TotalProgress = "TotalProgress";
    public const string Key_Size = "Size";

    public const string ChannelProperties = "Channel";
    public const string Property_IsLog = "IsLog";
    public const string Property_SelectNetworkPath = "SelectNetworkPath";
    public const string Property_UpdateDownLoadPath = "UpdateDownLoadPath";
    public const string Property_TestUpdateDownLoadPath = "TestUpdateDownLoadPath";
    public const string Property_ChannelName = "ChannelName";
    public const string Property_LoginPlatform = "LoginPlatform";
    public const string Property_ADPlatform = "ADPlatform";
    public const string Property_NetworkID = "NetworkID";
    public const string Property_QQGroup = "QQGroup";
    public const string Property_AllContact = "AllContact";
    public const string Property_DirectlyLogin = "DirectlyLogin";
    public const string Property_CloseHealthGamePact = "CloseHealthGamePact";
    public const string Property_OpenRealName = "OpenRealName";
    public const string Property_IsExamine = "IsExamine";
    public const string Property_RedeemCode = "RedeemCode";
    public const string Property_HideAllAD = "HideAllAD";
    public const string Property_CloseGuide = "CloseGuide";
    public const string Property_SDKLogo = "SDKLogo";
    public const string Property_LogoShowTime = "LogoShowTime";
    public const string Property_SelectServerURL = "SelectServerURL";
    public const string Property_SelectServerOSSURL = "SelectServerOSSURL";
}
