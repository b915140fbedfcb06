/*
 * Fills the popup each time it is shown. Initialize hooks the screen's show and hide callbacks and
 * creates the row presenter; OnShow then sets the title and refreshes the rows. The show data is
 * kept so that hiding can call its OnClose.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Localization;
using Vorn.Game.State.Proxies.Income;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.WelcomeBack;

/// <summary>Lists the shops with the income that waits in each. So far only the first shop has a row.</summary>
internal sealed class WelcomeBackPopupPresenter(
    WelcomeBackPopupView view,
    IVornsIncomeDataProxy vornsIncome,
    Func<VornItemView, IVornIncomeDataProxy, VornItemPresenter> createRow,
    Localizer localizer) : IInitializable, IDisposable
{
    private const string WelcomeBackText = "WelcomeBack";
    private const string VornIncomeText = "VornIncome";

    private readonly List<VornItemPresenter> _vornItemPresenters = [];
    private VornIncomeInfo? _vornIncomeInfo;

    public void Initialize()
    {
        var screen = view.GetScreenPresenter();
        // The popup has to be shown with a VornIncomeInfo, since the cast throws on another type
        // and OnShow reads the value at once.
        screen.OnShowCallback = data => OnShow((VornIncomeInfo)data!);
        screen.OnHideCallback = () => _vornIncomeInfo?.OnClose?.Invoke();
        InitializeVornItems();
    }

    public void Dispose() => _vornItemPresenters.ClearAndDispose();

    private void InitializeVornItems()
    {
        var row = createRow(view.vornItemParent.Instantiate(view.vornItemPrefab), vornsIncome.GetVornIncomeDataProxy(LevelType.Level1));
        _vornItemPresenters.Add(row);
        row.Initialize();
    }

    private void OnShow(VornIncomeInfo info)
    {
        _vornIncomeInfo = info;
        view.SetTitleText(localizer.GetTranslation(info.IsWelcomeBack ? WelcomeBackText : VornIncomeText));
        ConfigureVornItemViews();
    }

    private void ConfigureVornItemViews()
    {
        foreach (var row in _vornItemPresenters)
        {
            // Fetched anew before drawing, because ConfigureView only draws the info already held.
            row.ConfigureInfo();
            row.ConfigureView();
        }
    }
}
