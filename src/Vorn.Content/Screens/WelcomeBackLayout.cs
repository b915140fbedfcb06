/*
 * Builds the popup that greets a returning player. Build lays out the frame, a hint and an empty
 * column, and gives the view that column together with ShopRow as the way to make its rows. The
 * view can thus add as many rows as it needs, each with its own nodes and buttons.
 */
using Vorn.Content.Models.Pictures;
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
        // ShopRow is passed as a method and not called here, so the column starts out empty.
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
        var here = Labels.Note("YouAreHere").Aligned(Anchor.Left);
        // Serves as both the panel and the text of the locked state, so hiding the one hides the
        // other. It starts hidden, as does the travel button, leaving only the note that the
        // player is here.
        var locked = Labels.Note().Aligned(Anchor.Left).Hidden();
        var travel = Buttons.Text(Theme.Blue, "GoToVorn", width: 320).Hidden();
        var summary = new UiColumn { Anchor = Anchor.FillWidth, Spacing = 12 }.With(title, progressBar, here, locked, travel);

        // Needs no size here, as Prize gives it 320 by 160 beside the picture.
        var income = Labels.Golden(130);
        var collect = Buttons.Text(Theme.Green, "Collect").Line(Theme.ButtonHeight);
        var triple = AdWidgets.TripleButton(out var price);

        return new VornItemView
        {
            title = title,
            completedProgress = progress,
            completedProgressFill = progressFill,
            income = income,
            toVornButton = travel,
            collectButton = collect,
            adsButton = triple,
            adsButtonIcon = price,
            youAreHerePanel = here,
            unlockVornPanel = locked,
            unlockVornText = locked,
        }.On(Widgets.Column(
            Widgets.Card(Widgets.Row(Widgets.Icon(Icons.Shop, 220), summary)).At(Anchor.FillWidth),
            Widgets.Prize(Icons.CoinBundles[^1], income, height: 310),
            Widgets.Row(collect, triple)));
    }
}
