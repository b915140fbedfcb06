using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.WelcomeBack;

public sealed class WelcomeBackPopupView : ProtoScreenView;
