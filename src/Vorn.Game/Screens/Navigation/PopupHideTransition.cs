/*
 * Fades the popup out while its panel shrinks from full size to a tenth, speeding up.
 */
using Vorn.Engine.Tweens;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Navigation;

internal sealed class PopupHideTransition(UiNode group, UiNode panel, float duration)
    : PopupTransition(group, panel, duration, endOpacity: 0, startScale: 1, endScale: SmallScale, Ease.InCubic);
