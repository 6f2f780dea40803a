using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Notes on an object which style and language entry it was laid out with.</summary>
public sealed class UIStyleComponent : Behaviour
{
    public string m_styleID = "";
    public string m_languageID = "";
}
