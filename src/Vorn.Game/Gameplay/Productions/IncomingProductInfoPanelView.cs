using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Gameplay.Productions;

/// <summary>Shows what a workshop's input takes and how full it is.</summary>
public sealed class IncomingProductInfoPanelView : Component
{
    public required UiImage productIconImage { get; init; }

    public required UiText productsNumberText { get; init; }

    public void Configure(Sprite productIcon) => productIconImage.Sprite = productIcon;

    public void SetProductsNumber(int productsNumber, int capacity) => productsNumberText.Text = $"{productsNumber}/{capacity}";
}
