using Vorn.Content.Models.Pictures;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.FlyingCoins;
using Vorn.Game.Screens.Main;

namespace Vorn.Content.Screens;

/// <summary>The main screen. Features put their badges into its four places.</summary>
internal sealed class HudLayout
{
    /// <summary>The width and height that a badge in a side column may take, its caption included.</summary>
    public const float BadgeSize = 170;

    private const float EdgeRoom = 36;
    private const float TopBarHeight = 120;
    private const float BelowTopBar = TopBarHeight + 2 * Theme.Gap;
    private const float WalletHeight = 92;
    private const float CoinWalletWidth = 380;
    private const float TicketWalletWidth = 290;
    private const float MenuButtonSize = 212;
    private const float SaveNoticeWidth = 780;
    private const float SaveNoticeHeight = 200;

    /// <summary>Above the menu buttons, which the notice must not cover.</summary>
    private const float SaveNoticeRise = 270;

    /// <summary>The booster column, with the name tags of the wide form beside it.</summary>
    private const float WideSideRoom = BadgeSize + 250;

    private const float TallSideRoom = BadgeSize + 50;

    private readonly UiNode _payout = new UiNode("Payout").Sized(0, 0);

    /// <summary>Down the left edge: a fixed place for each of the six boosters.</summary>
    public UiColumn Boosters { get; } = new("Boosters") { Anchor = Anchor.TopLeft, Margin = new Insets(Top: BelowTopBar), Spacing = 20 };

    /// <summary>Down the right edge.</summary>
    public UiColumn Offers { get; } = new("Offers") { Anchor = Anchor.TopRight, Margin = new(Top: BelowTopBar, Right: 10), Spacing = 20 };

    /// <summary>Down the middle from the top, at most 260 wide, clear of the wallets and the boosters' name tags.</summary>
    public UiColumn Notices { get; } = new UiColumn("Notices") { Spacing = 20 }
        .Adapt((column, isWide) => column.At(Anchor.Top, x: isWide ? 0 : 115, y: isWide ? 0 : -BelowTopBar));

    /// <summary>
    /// Clear of the wallets, the menu and the badge columns, so that the floor seen there is never covered. It is as wide on
    /// both sides, which keeps the character in the middle of the window.
    /// </summary>
    public UiNode FreeArea { get; } = new UiNode("Free area") { Anchor = Anchor.Fill, Components = [new HudFreeArea()] }
        .Adapt((area, isWide) => area.Margin = new Insets(
            Left: isWide ? WideSideRoom : TallSideRoom,
            Top: BelowTopBar,
            Right: isWide ? WideSideRoom : TallSideRoom,
            Bottom: MenuButtonSize + Theme.Gap));

    /// <summary>A point on the window's top edge, for panels that slide in over any popup. A child is placed by its centre.</summary>
    public UiNode TopEdge { get; } = new UiNode("TopEdge").Sized(0, 0).At(Anchor.Top);

    public static FlyingCoin FlyingCoin() => new FlyingCoin().On(Widgets.Icon(Icons.Coin, 104));

    /// <summary>A large picture on a square button, with a caption across its foot.</summary>
    public static UiButton MenuButton(Color color, Sprite icon, UiText caption, float size = BadgeSize) =>
        new UiButton(Theme.Button(color, radius: 44)).Sized(size, size).With(
            Widgets.Icon(icon, size * 0.72f).At(Anchor.Top, y: -9),
            caption.Sized(size - 24, 44).At(Anchor.Bottom, y: 12));

    public Node Build()
    {
        var view = BuildView(out var controls, out var wallets);
        FreeArea.Get<HudFreeArea>().Covers = [.. controls, Boosters, Offers, wallets];
        return new Node("MainScreen").With(
            new ScreenCanvas("Hud") { SortingOrder = Layers.Hud, Padding = EdgeRoom, Components = [view] }
                .With(controls)
                .With(FreeArea, Boosters, Offers, Notices),
            new ScreenCanvas("Payouts") { SortingOrder = Layers.Payouts }
                .With(wallets.Inset(EdgeRoom), TopEdge, _payout, view.flyingCoinsText));
    }

    /// <summary>The wallets stay bright over a popup, while their buttons lie under it with the other controls.</summary>
    private static UiRow WalletRow(UiNode coins, UiNode tickets) =>
        new UiRow { Anchor = Anchor.TopLeft, Height = TopBarHeight, Padding = new Insets(Left: 30), Spacing = 64 }
            .With(coins.Sized(CoinWalletWidth, WalletHeight), tickets.Sized(TicketWalletWidth, WalletHeight));

    private static UiButton MenuButton(Color color, Sprite icon, string term) =>
        MenuButton(color, icon, Labels.Outlined(term, Theme.SmallSize), MenuButtonSize);

    private static UiButton TestButton(string words) =>
        Buttons.Fat(Theme.Grey, Labels.Outlined(size: Theme.SmallSize).Saying(words)).Sized(170, 90).Hidden();

    private static UiImage NewsStar() => Widgets.Icon(Icons.Star, 64).At(Anchor.TopRight, 16, 16).Tinted(Palette.Gold).Hidden();

    private MainScreenView BuildView(out UiNode[] controls, out UiNode wallets)
    {
        var coin = Widgets.Icon(Icons.Coin, 116);
        var coins = Labels.Outlined(size: 58);
        var tickets = Labels.Outlined(size: 58);
        var coinWallet = Widgets.Pill(coin, coins, CoinWalletWidth, WalletHeight);
        wallets = WalletRow(coinWallet, Widgets.Pill(Widgets.Icon(Icons.Ticket, 124), tickets, TicketWalletWidth, WalletHeight));
        var (coinsButton, ticketsButton) = (new UiButton(), new UiButton());
        var settings = Buttons.Round(Theme.Blue, Icons.Settings, TopBarHeight).At(Anchor.TopRight);
        var shop = MenuButton(Theme.Green, Icons.Shop, "Shop");
        var hats = MenuButton(Theme.Orange, Icons.Hats, "HatsButton");
        var income = MenuButton(Theme.Violet, Icons.Income, "IncomeButton");
        var upgrades = MenuButton(Theme.Blue, Icons.Upgrades, "UpgradesButton");
        var (addCoins, debugger) = (TestButton("+100"), TestButton("Ads"));
        var saveNoticeText = Labels.Outlined(size: 38).Sized(SaveNoticeWidth - 60, SaveNoticeHeight - 30);
        var saveNotice = new UiButton(Theme.Button(Theme.Red, radius: 40))
            .Sized(SaveNoticeWidth, SaveNoticeHeight)
            .At(Anchor.Bottom, y: SaveNoticeRise)
            .With(saveNoticeText)
            .Hidden();

        controls =
        [
            WalletRow(coinsButton, ticketsButton),
            settings,
            new UiRow { Spacing = 36 }
                .With(shop, hats, income, upgrades)
                .Adapt((menu, isWide) => menu.Anchor = isWide ? Anchor.BottomRight : Anchor.Bottom),
            new UiRow { Anchor = Anchor.BottomRight, Margin = new Insets(Bottom: 250), Spacing = 16 }.With(addCoins, debugger),
            saveNotice,
        ];

        return new MainScreenView
        {
            coinWalletText = coins,
            coinWalletTransform = coinWallet,
            coinsImageTransform = coin,
            flyingCoinsSpawnPosition = _payout,
            flyingCoinsText = Labels.Golden(130).Sized(900, 160).At(Anchor.Center, y: 300),
            ticketsWalletText = tickets,
            coinsShopButton = coinsButton,
            addCoinsButton = addCoins,
            addTicketsButton = ticketsButton,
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
            saveNotice = saveNotice,
            saveNoticeText = saveNoticeText,
        };
    }
}
