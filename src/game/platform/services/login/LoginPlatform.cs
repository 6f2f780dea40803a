namespace Craterfall.Platform;

/// <summary>The login channels. The native bridge exchanges them by name.</summary>
public enum LoginPlatform
{
    AccountLogin,
    Tourist,
    WeiXin,
    QQ,
    XiaoMi,
    Google,
    Apple,
    FaceBook,
    m4399,
    OPPO,
    VIVO,
    HuaWei,
    HuaWei3,
    HuaWei4,
    UC,
    Baidu,
    m360,
    BiLiBiLi,
    Meizu,
    Coolpad,
    Lenovo,
    Gionee,
    Huluxia,
    YSDK,
    Steam,
    OKJOY,
    Play68,
    MG,
}
