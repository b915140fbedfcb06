/*
 * Holds the popup's title together with the factory and parent node from which income rows are
 * built.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Screens.WelcomeBack;

public sealed class WelcomeBackPopupView : ProtoScreenView
{
    public required UiText title { get; init; }

    public required Func<VornItemView> vornItemPrefab { get; init; }

    public required Node vornItemParent { get; init; }

    public void SetTitleText(string text) => title.Text = text;
}
