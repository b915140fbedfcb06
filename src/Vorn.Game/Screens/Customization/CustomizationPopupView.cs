using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.Customization;

public sealed class CustomizationPopupView : ProtoScreenView;
