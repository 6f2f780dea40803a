namespace Craterfall.Server;

/// <summary>Asks for a text message to be sent.</summary>
public class SendSMSData2Server
{
    public string? internationalTelephoneCode;
    public string? phoneNumber;
    public string? templateID;
    public string[]? parameters;
}
