using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.FlyingCoins;
using Vorn.Game.Screens.Main;

namespace Vorn.Content.Screens;

/// <summary>The main screen. Features put their badges into its four places, which close up around whatever is hidden.</summary>
internal sealed class HudLayout
{
    /// <summary>The width and height that a badge in a side column may take, its caption included.</summary>
    public const float BadgeSize = 180;

    private const float EdgeRoom = 36;
    private const float TopBarHeight = 120;
    private const float BelowTopBar = TopBarHeight + 2 * Theme.Gap;
    private const float WalletHeight = 92;

    private readonly UiNode _payout = new UiNode("Payout").Sized(0, 0);

    /// <summary>Down the left edge, with room for six badges.</summary>
    public UiColumn Boosters { get; } = new("Boosters") { Anchor = Anchor.TopLeft, Margin = new Insets(Top: BelowTopBar), Spacing = 20 };

    /// <summary>Down the right edge.</summary>
    public UiColumn Offers { get; } = new("Offers") { Anchor = Anchor.TopRight, Margin = new Insets(Top: BelowTopBar), Spacing = 20 };

    /// <summary>Down the middle from the top, at most 620 wide.</summary>
    public UiColumn Notices { get; } = new("Notices") { Anchor = Anchor.Top, Margin = new Insets(Top: BelowTopBar), Spacing = 20 };

    /// <summary>A point on the window's top edge, for panels that slide in over any popup. A child is placed by its centre.</summary>
    public UiNode TopEdge { get; } = new UiNode("TopEdge").Sized(0, 0).At(Anchor.Top);

    public static FlyingCoin FlyingCoin() => new FlyingCoin().On(Widgets.Icon(Icons.Coin, 104));

    /// <summary>A large picture on a square button, with a caption across its foot.</summary>
    public static UiButton MenuButton(Color color, Sprite icon, UiText caption, float size = BadgeSize) =>
        new UiButton(Theme.Button(color, radius: 44)).Sized(size, size).With(
            Widgets.Icon(icon, size * 0.76f).At(Anchor.Top, y: -2),
            caption.Sized(size + 16, 44).At(Anchor.Bottom, y: 12));

    public Node Build()
    {
        var view = BuildView(out var controls);
        return new Node("MainScreen").With(
            new ScreenCanvas("Hud") { SortingOrder = Layers.Hud, Padding = EdgeRoom, Components = [view] }
                .With(controls)
                .With(Boosters, Offers, Notices),
            new ScreenCanvas("Payouts") { SortingOrder = Layers.Payouts }.With(TopEdge, _payout, view.flyingCoinsText));
    }

    private static UiButton Wallet(UiImage icon, UiText amount, float width) =>
        new UiButton().Sized(width, WalletHeight).With(Widgets.Pill(icon, amount, width, WalletHeight));

    private static UiButton TestButton(string words) =>
        Buttons.Fat(Theme.Grey, Labels.Outlined(size: Theme.SmallSize).Saying(words)).Sized(170, 90).Hidden();

    private static UiImage NewsStar() => Widgets.Icon(Icons.Star, 64).At(Anchor.TopRight, 16, 16).Tinted(Palette.Gold).Hidden();

    private MainScreenView BuildView(out UiNode[] controls)
    {
        var coin = Widgets.Icon(Icons.Coin, 116);
        var coins = Labels.Outlined(size: 58);
        var tickets = Labels.Outlined(size: 58);
        var coinWallet = Wallet(coin, coins, width: 380);
        var ticketWallet = Wallet(Widgets.Icon(Icons.Ticket, 124), tickets, width: 290);
        var settings = Buttons.Round(Theme.Blue, Icons.Settings, TopBarHeight).At(Anchor.TopRight);
        var shop = MenuButton(Theme.Green, Icons.Shop, Labels.Outlined("Shop", Theme.SmallSize), 200);
        var hats = MenuButton(Theme.Orange, Icons.Hats, Labels.Outlined("HatsButton", Theme.SmallSize), 200);
        var income = MenuButton(Theme.Violet, Icons.Income, Labels.Outlined("IncomeButton", Theme.SmallSize), 200);
        var upgrades = MenuButton(Theme.Blue, Icons.Upgrades, Labels.Outlined("UpgradesButton", Theme.SmallSize), 200);
        var (addCoins, debugger) = (TestButton("+100"), TestButton("Ads"));

        controls =
        [
            new UiRow { Anchor = Anchor.TopLeft, Height = TopBarHeight, Margin = new Insets(Left: 30), Spacing = 64 }
                .With(coinWallet, ticketWallet),
            settings,
            new UiRow { Spacing = 44 }
                .With(shop, hats, income, upgrades)
                .Adapt((menu, isWide) => menu.Anchor = isWide ? Anchor.BottomRight : Anchor.Bottom),
            new UiRow { Anchor = Anchor.BottomRight, Margin = new Insets(Bottom: 240), Spacing = 16 }.With(addCoins, debugger),
        ];

        return new MainScreenView
        {
            coinWalletText = coins,
            coinWalletTransform = coinWallet,
            coinsImageTransform = coin,
            flyingCoinsSpawnPosition = _payout,
            flyingCoinsText = Labels.Outlined(size: 130).Colored(Palette.Gold).Sized(900, 160).At(Anchor.Center, y: 300),
            ticketsWalletText = tickets,
            coinsShopButton = coinWallet,
            addCoinsButton = addCoins,
            addTicketsButton = ticketWallet,
            upgradesButton = upgrades,
            vornsButton = income,
            customizationButton = hats,
            settingsButton = settings,
            noAdsButton = shop,
            debuggerButton = debugger,
            upgradesButtonBadge = upgrades.Add(Widgets.AttentionBadge().Hidden()),
            customizationButtonBadge = hats.Add(NewsStar()),
            shopButtonBadge = shop.Add(NewsStar()),
            vornIncomeBadge = income.Add(Widgets.AttentionBadge().Hidden()),
        };
    }
}
