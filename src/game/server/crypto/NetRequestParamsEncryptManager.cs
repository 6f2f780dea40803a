using System.Globalization;
using System.Net;
using Craterfall.Data;
using Craterfall.Frame;
using KelpCodeBase;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Signs request parameters for the platform backend and the level-record server.</summary>
public static class NetRequestParamsEncryptManager
{
    /// <summary>
    /// Adds "timestamp" and "nonceStr" to the caller's map, and returns its pairs sorted by key, then their RSA cipher as
    /// "cipherTxt", then the salted digest of that cipher as "sign".
    /// </summary>
    public static string EncryptParams(Dictionary<string, string> dic)
    {
        dic.Add("timestamp", TimeUtils.currentTimeMillis().ToString(CultureInfo.InvariantCulture));
        dic.Add("nonceStr", StringUtils.GetNonceStr());

        var plain = dic.SortAsc().ToRequestParam() + "&";
        var cipher = RSAService.EncriptByPublicKey(plain, AppConfigManager.SecretPlatformPublicKey);
        var signed = $"{plain}cipherTxt={WebUtility.UrlEncode(cipher)}&sign={MD5Tool.String2MD5(cipher + AppConfigManager.SecretSalt)}";
        Debug.Log("拼接后:" + Withheld.Text(signed));
        return signed;
    }
}
