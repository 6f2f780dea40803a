using Craterfall.UI;

namespace Craterfall.Dev;

/// <summary>One row object of the shelf's long list, which shows whichever row has scrolled into its place.</summary>
internal sealed class ShelfRow : ReusingScrollItemBase
{
    public override void SetContent(int index, Dictionary<string, object> data)
    {
        SetText("Label", (string)data["text"]);
        SetActive("Stripe", index % 2 == 0);
    }
}
