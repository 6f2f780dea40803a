/*
 * Lays out the sight, the way back, the turning pad and the trigger in one layer. The sight is
 * built first because the trigger's AimAttackController takes its transform as the aim centre.
 */
using Craterfall.Gameplay;
using OrvelEngine;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The aim mode: a fixed sight, a pad that turns the planet under it, and a trigger.</summary>
internal static class AimLayout
{
    /// <summary>
    /// Shared by both pads to keep them level.
    /// </summary>
    private const float PadsY = -600;

    public static Widget Build() => Layer(
        Icon(Art.Reticle, 300).Shadowed().Out(out RectTransform sight),
        IconButton("BtnAimOff", Icons.Back, "Back").Size(104).Left(32).Top(44),
        MovePad().At(-300, PadsY),
        Shape(Plates.Primary.Rounded(), Icon(Icons.Aim, 104).Tint(Theme.OnWarm).Y(26), Title("FIRE").FontSize(44).Tint(Theme.OnWarm).Y(-58))
            .Size(260).At(320, PadsY).Named("FirePad").Blocking().With<AimAttackController>(trigger => trigger.aimCenter = sight));

    /// <summary>
    /// The chain runs left to right, so knob and pad are both assigned before AimMoveController
    /// receives them.
    /// </summary>
    private static Widget MovePad() => Shape(Plates.Glass.Rounded(),
            Picture(Art.MovePad).Fill(),
            Shape(Plates.Selected.Rounded(), Icon(Icons.Hand, 64)).Size(136).Out(out RectTransform knob),
            Caption("Drag to turn").Tint(Theme.Light).Shadowed().Top(-48))
        .Size(320).Named("MovePad").Blocking().Out(out RectTransform pad)
        .With<AimMoveController>(stick => (stick.moveSlot, stick.moveCursor) = (pad, knob));
}
