namespace Craterfall.Platform;

/// <summary>The argument of a call to the common plug-in: a value, or where to call back, or both.</summary>
public sealed class CallNativeCallBack
{
    public string? cbMessageCentre;
    public string? cbMethod;
    public string? cbParams;
    public string? value;

    public CallNativeCallBack()
    {
    }

    public CallNativeCallBack(string? value) => this.value = value;

    public CallNativeCallBack(string cbMessageCentre, string cbMethod, string cbParams, string? value = null)
    {
        this.cbMessageCentre = cbMessageCentre;
        this.cbMethod = cbMethod;
        this.cbParams = cbParams;
        this.value = value;
    }
}
