using Vorn.Content.Models;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.WelcomeBack;

namespace Vorn.Content.Screens;

internal static class WelcomeBackLayout
{
    public static Node Build()
    {
        var frame = new PopupFrame { HeaderColor = Theme.Violet };
        var shops = Widgets.Column();
        return frame.Build(
            new WelcomeBackPopupView { title = frame.Title, vornItemPrefab = ShopRow, vornItemParent = shops },
            Labels.Ink("IncomeHint").Line(120),
            shops);
    }

    private static VornItemView ShopRow()
    {
        var title = Labels.Ink(size: Theme.LargeSize).Aligned(Anchor.Left).Line(76);
        var progress = Labels.Outlined(size: Theme.SmallSize);
        var progressBar = Widgets.ProgressBar(Theme.Blue, out var progressFill).Line(64).With(progress);
        var here = Labels.Ink("YouAreHere", Theme.SmallSize).Colored(Theme.SoftInk).Aligned(Anchor.Left).Line(48);
        var locked = Labels.Ink(size: Theme.SmallSize).Colored(Theme.SoftInk).Aligned(Anchor.Left).Line(48).Hidden();
        var travel = Buttons.Text(Theme.Blue, "GoToVorn", width: 320).Hidden();
        var summary = new UiColumn { Anchor = Anchor.FillWidth, Spacing = 12 }.With(title, progressBar, here, locked, travel);

        var income = Labels.Outlined(size: 120).Colored(Palette.Gold);
        var collect = Buttons.Text(Theme.Green, "CollectIncome", width: 420);
        var price = Widgets.Icon(Icons.Ad, 92);
        var triple = Buttons.Fat(Theme.Orange, price, Labels.Outlined("CollectTripleIncome", Theme.LargeSize)).Sized(464, Theme.ButtonHeight);

        return new VornItemView
        {
            title = title,
            completedProgress = progress,
            completedProgressFill = progressFill,
            income = income,
            toVornButton = travel,
            collectButton = collect,
            adsButton = triple.WaitsForAd(price),
            adsButtonIcon = price,
            youAreHerePanel = here,
            unlockVornPanel = locked,
            unlockVornText = locked,
        }.On(Widgets.Column(
            Widgets.Card(Widgets.Row(Widgets.Icon(Icons.Shop, 220), summary)).At(Anchor.FillWidth),
            new UiImage(Theme.Well).Line(300).With(Widgets.Row(Widgets.Icon(Icons.CoinBundles[^1], 280), income.Sized(320, 150))),
            Widgets.Row(collect, triple)));
    }
}
