namespace Craterfall.UI;

/// <summary>A row object of a <see cref="ReusingScrollRect"/>. It shows many different rows in its life.</summary>
public class ReusingScrollItemBase : UIBase
{
    /// <summary>The row it shows now.</summary>
    public int m_index;

    /// <summary>It has been taken back into use.</summary>
    public virtual void OnShow()
    {
    }

    /// <summary>Its row has left the view.</summary>
    public virtual void OnHide()
    {
    }

    public virtual void SetContent(int index, Dictionary<string, object> data)
    {
    }

    /// <summary>The list may have moved.</summary>
    public virtual void OnDrag()
    {
    }
}
