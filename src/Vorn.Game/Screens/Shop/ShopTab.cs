/*
 * Ties a tab's button to the content node it brings up.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Game.Screens.Shop;

public sealed record ShopTab(ShopPopupTabType tabType, UiButton tabButton, Node tab);
