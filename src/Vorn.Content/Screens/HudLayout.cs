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
    private const float BadgeSpacing = 20;
    private const float WideMenuButtonSize = 212;

    /// <summary>As small as the captions of every language allow, to keep the column narrow.</summary>
    private const float TallMenuButtonSize = 190;

    private const float MenuSpacing = 16;
    private const float SaveNoticeWidth = 780;
    private const float SaveNoticeHeight = 200;

    /// <summary>Clear of the foot of a wide window.</summary>
    private const float SaveNoticeRise = 270;

    /// <summary>The menu's four buttons stand two by two in a wide window.</summary>
    private const float WideMenuWidth = 2 * WideMenuButtonSize + MenuSpacing;

    /// <summary>A tall window has room for three boosters abreast under the wallets, and so for all six in two rows.</summary>
    private const int TallBoostersAbreast = 3;

    private const float TallBoostersWidth = TallBoostersAbreast * (BadgeSize + BadgeSpacing) - BadgeSpacing;
    private const float TallBoostersHeight = 2 * BadgeSize + BadgeSpacing;

    /// <summary>Below the boosters of a tall window.</summary>
    private const float BelowTallBoosters = BelowTopBar + TallBoostersHeight + Theme.Gap;

    /// <summary>The menu in its corner, which is wider than the booster column with the name tags of the wide form beside it.</summary>
    private const float WideSideRoom = WideMenuWidth + Theme.Gap;

    /// <summary>The offers' column with its margin and the time tags that stand out from it, which the menu's column fits in too.</summary>
    private const float TallSideRoom = BadgeSize + 50;

    private readonly UiNode _payout = new UiNode("Payout").Sized(0, 0);

    /// <summary>
    /// A fixed place for each of the six boosters: down the left edge of a wide window; in a tall one, in two rows under the
    /// wallets, which leaves the sides free for the floor about the character.
    /// </summary>
    public UiGrid Boosters { get; } = new UiGrid
    {
        Name = "Boosters",
        CellSize = new(BadgeSize),
        Spacing = BadgeSpacing,
        Anchor = Anchor.TopLeft,
        Margin = new Insets(Top: BelowTopBar),
    }
        .Adapt((grid, isWide) => grid.Width = isWide ? BadgeSize : TallBoostersWidth);

    /// <summary>Down the right edge.</summary>
    public UiColumn Offers { get; } = new("Offers") { Anchor = Anchor.TopRight, Margin = new(Top: BelowTopBar, Right: 10), Spacing = 20 };

    /// <summary>Down the middle from the top, at most 260 wide, clear of the wallets and the boosters.</summary>
    public UiColumn Notices { get; } = new UiColumn("Notices") { Spacing = 20 }
        .Adapt((column, isWide) => column.At(Anchor.Top, y: isWide ? 0 : -BelowTallBoosters));

    /// <summary>
    /// Clear of the wallets, the menu and the badges, so that the floor seen there is never covered. It is as wide on both
    /// sides, which keeps the character in the middle of the window.
    /// </summary>
    public UiNode FreeArea { get; } = new UiNode("Free area") { Anchor = Anchor.Fill, Components = [new HudFreeArea()] }
        .Adapt((area, isWide) => area.Margin = isWide
            ? new Insets(Left: WideSideRoom, Top: BelowTopBar, Right: WideSideRoom)
            : new Insets(Left: TallSideRoom, Top: BelowTallBoosters, Right: TallSideRoom));

    /// <summary>A point on the window's top edge, for panels that slide in over any popup. A child is placed by its centre.</summary>
    public UiNode TopEdge { get; } = new UiNode("TopEdge").Sized(0, 0).At(Anchor.Top);

    public static FlyingCoin FlyingCoin() => new FlyingCoin().On(Widgets.Icon(Icons.Coin, 104));

    /// <summary>A large picture on a square button, with a caption across its foot.</summary>
    public static UiButton MenuButton(Color color, Sprite icon, UiText caption, float size = BadgeSize)
    {
        var picture = Widgets.Icon(icon, 0).At(Anchor.Top, y: -9);
        var button = new UiButton(Theme.Button(color, radius: 44)).With(picture, caption.At(Anchor.Bottom, y: 12));
        Resize(button, size);
        return button;
    }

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

    /// <summary>
    /// Two by two in the bottom right corner of a wide window. A tall window shows the floor below the character towards its
    /// bottom right, where the tutorial's register goes as the character walks up to the mine, so there the menu is a column in
    /// the bottom left corner.
    /// </summary>
    private static UiGrid Menu(params UiButton[] buttons) =>
        new UiGrid { Name = "Menu", CellSize = new(WideMenuButtonSize), Spacing = MenuSpacing }
            .With(buttons)
            .Adapt((menu, isWide) =>
            {
                menu.CellSize = new(isWide ? WideMenuButtonSize : TallMenuButtonSize);
                (menu.Width, menu.Anchor) = isWide ? (WideMenuWidth, Anchor.BottomRight) : (TallMenuButtonSize, Anchor.BottomLeft);
            });

    /// <summary>Over the floor, clear of the menu: above its corner when wide, and beside its column when tall.</summary>
    private static UiButton SaveNotice(UiText text)
    {
        var tallWidth = ScreenCanvas.LeastSize.X - 2 * EdgeRoom - TallMenuButtonSize - Theme.Gap;
        return new UiButton(Theme.Button(Theme.Red, radius: 40)).With(text).Hidden().Adapt((notice, isWide) =>
        {
            notice.Sized(isWide ? SaveNoticeWidth : tallWidth, SaveNoticeHeight)
                .At(isWide ? Anchor.Bottom : Anchor.BottomRight, y: isWide ? SaveNoticeRise : 0);
            text.Sized(notice.Size.X - 60, SaveNoticeHeight - 30);
        });
    }

    private static UiButton MenuButton(Color color, Sprite icon, string term) =>
        MenuButton(color, icon, Labels.Outlined(term, Theme.SmallSize))
            .Adapt((button, isWide) => Resize(button, isWide ? WideMenuButtonSize : TallMenuButtonSize));

    /// <summary>The button, its picture and its caption, which are its first two children.</summary>
    private static void Resize(UiButton button, float size)
    {
        button.Size = new(size);
        ((UiNode)button.Children[0]).Size = new(size * 0.72f);
        ((UiNode)button.Children[1]).Size = new(size - 12, 44);
    }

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
        var saveNoticeText = Labels.Outlined(size: 38);
        var saveNotice = SaveNotice(saveNoticeText);

        controls =
        [
            WalletRow(coinsButton, ticketsButton),
            settings,
            Menu(shop, hats, income, upgrades),
            new UiRow { Anchor = Anchor.BottomRight, Spacing = 16 }
                .With(addCoins, debugger)
                .Adapt((row, isWide) => row.Margin = new Insets(Bottom: isWide ? WideMenuWidth + 16 : 0)),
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
