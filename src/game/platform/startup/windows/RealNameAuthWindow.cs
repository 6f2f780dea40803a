/*
 * Checks the two inputs when BtnAuth is clicked and sends them to CommonPluginManager only if both
 * pass. The answer comes back to OnVerified, which enters the home status or shows a tip and
 * leaves the window open for another try.
 */
using System.Text.RegularExpressions;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>Takes a name and an identity number, checks their form and has the backend verify them.</summary>
public sealed partial class RealNameAuthWindow : FadingWindow
{
    private const string Rejected = "实名认证失败！";

    public override void OnOpen() => AddOnClickListener("BtnAuth", BtnAuthClick);

    /// <summary>
    /// Accepts 15 digits, 18 digits, or 17 digits followed by X or x; 16 digits fail, and so does
    /// an X anywhere but last. Only the shape is tested, not the check digit.
    /// </summary>
    [GeneratedRegex(@"^(^\d{15}$|^\d{18}$|^\d{17}(\d|X|x))$", RegexOptions.IgnoreCase)]
    private static partial Regex IdNumber();

    private static void ShowTip(string text) => GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, text);

    private static void OnVerified(bool verified)
    {
        Debug.Log(verified ? "进入首页！" : Rejected);
        if (verified)
        {
            ApplicationStatusManager.EnterStatus<HomeStatus>();
        }
        else
        {
            ShowTip(Rejected);
        }
    }

    private void BtnAuthClick(InputUIOnClickEvent e)
    {
        var idNumber = GetInputField("InputFieldIDCard").text;
        var realName = GetInputField("InputFieldName").text;
        if (realName.Length == 0)
        {
            ShowTip("姓名不合规范！");
        }
        else if (!IdNumber().IsMatch(idNumber))
        {
            ShowTip("身份证号不合规范！");
        }
        else
        {
            CommonPluginManager.ValidGameCheckIdCard(realName, idNumber, OnVerified);
        }
    }
}
