using FrameWork.GuideSystem;

namespace Craterfall.Dev;

/// <summary>The tour's tutorial window: the mask, the pointing hand and the tip.</summary>
internal sealed class GuideWindow : GuideWindowBase;
