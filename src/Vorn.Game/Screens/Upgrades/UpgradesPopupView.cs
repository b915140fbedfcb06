using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.Upgrades;

public sealed class UpgradesPopupView : ProtoScreenView;
