using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.Shop;

public sealed class ShopPopupView : ProtoScreenView;
