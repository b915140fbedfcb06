using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.Settings;

public sealed class SettingsPopupView : ProtoScreenView;
