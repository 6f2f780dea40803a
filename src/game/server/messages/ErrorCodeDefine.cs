/*
 * Names the values that a reply carries in CodeMessageBase.code; login, account binding and shop
 * codes each have a number range of their own.
 */
namespace Craterfall.Server;

/// <summary>The game server's result codes.</summary>
public static class ErrorCodeDefine
{
    /// <summary>
    /// Zero is also an int field's default, so a reply built without setting its code counts as a
    /// success.
    /// </summary>
    public const int Success = 0;

    public const int Login_WrongAccountOrPassword = 20000;
    public const int Login_VerificationFailed = 20001;
    public const int Login_OtherPlaceLogin = 20002;

    public const int AccountMerge_CantBindSelf = 20100;
    public const int AccountMerge_AccountAlreadyBind = 20101;
    public const int AccountMerge_LoginTypeAlreadyBind = 20102;
    public const int AccountMerge_NoUser = 20103;
    public const int AccountMerge_LoginTypeAlreadyBeBind = 20104;

    public const int GeneralGameShop_NoLogic = 30100;
    public const int GeneralGameShop_NumberLimit = 30101;
    public const int GeneralGameShop_TimeRangeLimit = 30102;
    public const int GeneralGameShop_CoinNotEnough = 30103;
    public const int GeneralGameShop_Error = 30104;
}
