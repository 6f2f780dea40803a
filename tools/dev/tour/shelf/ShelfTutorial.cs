using Craterfall.UI;
using FrameWork.GuideSystem;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>A one-step tutorial that lifts the shelf's button above its mask and points at it.</summary>
internal sealed class ShelfTutorial : GuideSystemBase
{
    private static readonly Vector3 s_handOffset = new(150, -70, 0);

    protected override void GuideBehaveByUI(UIWindowBase ui)
    {
        base.GuideBehaveByUI(ui);
        m_guideWindowBase?.ShowGuideUIByObject("Hand", ui, "BtnDone", s_handOffset, isFollow: true);
    }
}
