using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Tells, before the form is opened, that a copy without a backend cannot send what is typed into it.</summary>
public sealed class OfflineMark : UIBehaviour
{
    public GameObject mark = null!;

    protected override void OnEnable() => mark.SetActive(!AppConfigManager.HasBackend);
}
