/*
 * Exposes the hat shop's card container, drag panel and scroll area to its presenter, while the
 * scene references behind them are set once, at construction.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.Customization;

public sealed class CustomizationPopupView : ProtoScreenView
{
    public required Node itemsContainer { private get; init; }

    public required RotationPanelView rotationPanelView { private get; init; }

    public required UiScroll scrollRect { private get; init; }

    public Node ItemsContainer => itemsContainer;

    public RotationPanelView RotationPanel => rotationPanelView;

    public UiScroll ScrollRect => scrollRect;
}
