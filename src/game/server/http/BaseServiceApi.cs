namespace Craterfall.Server;

/// <summary>The platform backend's paths, relative to the product's common base address.</summary>
public static class BaseServiceApi
{
    public const string AdConfigApi = "app/adConfig.do";
    public const string PreAdConfigApi = "app/preAdConfig.do";
    public const string AppUpdateApi = "app/appUpdate.do";
    public const string ValidGameCheckToken = "app-user-api/idcard/checkToken.do";
    public const string ValidGameCheckIdCard = "app-user-api/idcard/checkIdCard.do";
    public const string SubmitFeedback = "app/suggestion.do";
}
