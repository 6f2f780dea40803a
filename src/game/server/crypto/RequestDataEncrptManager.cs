using Craterfall.Frame;
using KelpCodeBase;

namespace Craterfall.Server;

/// <summary>Builds the signed parameters of the level-record server's requests.</summary>
public static class RequestDataEncrptManager
{
    /// <param name="objs">Further parameters, each of which reads as "key=value".</param>
    public static string GetEncryptParams(params object?[] objs)
    {
        var query = string.Join('&', [AppConfigManager.PublicUrlRequestPqrams.ToRequestParam(), .. objs]);
        var parameters = query.RequestUrlToDic();
        return NetRequestParamsEncryptManager.EncryptParams(parameters);
    }
}
