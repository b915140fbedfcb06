/*
 * Fades the popup in while its panel grows from a tenth to full size, slowing down.
 */
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Navigation;

internal sealed class PopupShowTransition(UiNode group, UiNode panel, float duration)
    : PopupTransition(group, panel, duration, endOpacity: 1, startScale: SmallScale, endScale: 1, Ease.OutCubic);
