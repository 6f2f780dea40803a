using Craterfall.Frame;
using Craterfall.Server;

namespace Craterfall.Screens;

/// <summary>All rows of one of the shop's tables.</summary>
public class GeneralShopTableData2Client : MessageClassInterface
{
    /// <summary>The name of the rows' class.</summary>
    public string classType = "";

    /// <summary>Each row's JSON, as UTF-8 in Base64.</summary>
    public List<string> content = [];

    public void DispatchMessage() => GlobalEvent.DispatchTypeEvent(this);
}
