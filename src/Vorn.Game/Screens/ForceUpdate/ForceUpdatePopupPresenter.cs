using Vorn.Engine.Composition;
using Vorn.Platform.Device;

namespace Vorn.Game.Screens.ForceUpdate;

/// <summary>The game stops at this popup: all it offers is the link to the newer version, which is its show data.</summary>
internal sealed class ForceUpdatePopupPresenter(ForceUpdatePopupView view, ILinkOpener linkOpener) : IInitializable
{
    private string _updateUrl = "";

    public void Initialize()
    {
        view.GetScreenPresenter().OnShowCallback = updateUrl => _updateUrl = updateUrl as string ?? "";
        view.ClickedUpdateButton += () => linkOpener.OpenUrl(_updateUrl);
    }
}
