using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Gameplay.Tutorial;

/// <summary>
/// Leads a new player from the first coins to the first sale. Each saved step sets up an arrow and a condition, and writes the
/// next step when that is met. The game may stop between any two saves, so every step also copes with being half done.
/// </summary>
internal sealed class TutorialPresenter(
    TutorialView view,
    ShopNavigator shopNavigator,
    GameCamera gameCamera,
    ITutorialDataProxy tutorialDataProxy,
    ICoinWalletDataProxy coinWalletDataProxy,
    IPurchasesDataProxy purchasesDataProxy,
    ICharacterDataProxy characterDataProxy,
    IStallsDataProxy stallsDataProxy,
    ILevelsDataProxy levelsDataProxy,
    PurchasesController purchasesController,
    ProductionsController productionsController,
    StallsController stallsController,
    CashRegistersController cashRegistersController,
    CustomersController customersController,
    CharacterPresenter characterPresenter,
    SoundsManager soundsManager,
    DevToDevManager analytics) : IInitializable, IActivatable
{
    private const PurchaseType TutorialCashRegister = PurchaseType.CashRegister1;
    private const PurchaseType TutorialStall = PurchaseType.Stall1;
    private const PurchaseType TutorialProduction = PurchaseType.MineCopper1;
    private const int StartingCoins = 15;
    private const float RegisterShowingDuration = 0.2f;
    private const float NextStallShowingDuration = 2;

    private bool IsFinished => tutorialDataProxy.IsTutorialFinished.CurrentValue;

    public void Initialize() => SetIsTutorial(!IsFinished);

    public void Activate()
    {
        if (IsFinished)
        {
            StartPurchasesAfterTutorial();
            return;
        }

        // A set-up may write the next step at once, so the subscription has to stand before the first one runs.
        tutorialDataProxy.TutorialStep.Skip(1).Subscribe(SetUp).AddTo(view);
        SetUp(tutorialDataProxy.TutorialStep.CurrentValue);
    }

    public void SetIsTutorial(bool isTutorial) => stallsController.SetIsTutorial(isTutorial);

    private void SetUp(TutorialStep step)
    {
        switch (step)
        {
            case TutorialStep.StartedTutorial:
                CollectMoney();
                break;
            case TutorialStep.CollectedMoney:
                Buy(TutorialCashRegister, DevToDevKeys.t2_pick_money, then: TutorialStep.PurchasedCashRegister);
                break;
            case TutorialStep.PurchasedCashRegister:
                Buy(TutorialStall, DevToDevKeys.t3_build_cash_register_a, then: TutorialStep.PurchasedStall);
                break;
            case TutorialStep.PurchasedStall:
                Buy(TutorialProduction, DevToDevKeys.t4_build_stall_1, then: TutorialStep.PurchasedMineCopper);
                break;
            case TutorialStep.PurchasedMineCopper:
                FetchBar();
                break;
            case TutorialStep.FinishedTutorial:
                Finish();
                break;
            default:
                WaitForCustomer();
                break;
        }
    }

    private void CollectMoney()
    {
        analytics.SetEventWith(DevToDevKeys.t1_begin);
        var moneyArea = new TutorialMoneyArea(
            view.CreateMoneyArea(shopNavigator.TutorialMoneyAreaPosition), characterPresenter, coinWalletDataProxy, soundsManager);
        moneyArea.ActivateCollecting(StartingCoins - coinWalletDataProxy.Coins.CurrentValue);
        Guide(moneyArea.Position, until: coinWalletDataProxy.Coins.Where(coins => coins >= StartingCoins), then: () =>
        {
            StartPurchaseOnce(TutorialCashRegister);
            view.World.Time.NextFrame(() => tutorialDataProxy.SetTutorialStep(TutorialStep.CollectedMoney), view.Node);
        });
    }

    private void Buy(PurchaseType purchase, DevToDevKeys report, TutorialStep then)
    {
        analytics.SetEventWith(report);
        var bought = purchasesDataProxy.IsPurchased(purchase)
            ? Observable.Return(purchase)
            : purchasesDataProxy.CompletedPurchasing.Where(completed => completed == purchase);
        Guide(purchasesController.GetPurchasePosition(purchase), until: bought, then: () => tutorialDataProxy.SetTutorialStep(then));
    }

    private void FetchBar()
    {
        InviteCustomer();
        analytics.SetEventWith(DevToDevKeys.t5_build_furnace_copper);
        var bar = PurchasesHelper.ConvertToProductType(TutorialProduction, levelsDataProxy.CurrentLevel);
        var carriesBar = characterDataProxy.Products.CountChanged.Prepend(0).Where(_ => characterDataProxy.Products.Contains(bar));
        Guide(productionsController.GetProductionView(TutorialProduction)!.OutPosition, until: carriesBar, then: StockStall);
    }

    private void StockStall()
    {
        analytics.SetEventWith(DevToDevKeys.t6_copper_bar_pickup);
        var stocked = stallsDataProxy.GetStallDataProxy(TutorialStall).ProductsNumber.Where(count => count > 0);
        Guide(stallsController.GetStallPosition(TutorialStall), until: stocked, then: () =>
        {
            analytics.SetEventWith(DevToDevKeys.t7_copper_bar_stall_1);
            tutorialDataProxy.SetTutorialStep(TutorialStep.DeliveredBarCopper);
        });
    }

    private void WaitForCustomer()
    {
        InviteCustomer();
        var register = cashRegistersController.GetCashRegister(TutorialCashRegister);
        var arrived = Observable.FromEvent(add => register.CustomerBecameFirst += add, remove => register.CustomerBecameFirst -= remove);
        Guide(register.Transform.Position, until: arrived, then: () => ServeCustomer(register));
        gameCamera.AddObjectToShowingQueue(register.Transform, RegisterShowingDuration);
    }

    private void ServeCustomer(CashRegister register)
    {
        analytics.SetEventWith(DevToDevKeys.t8_order_regular);
        var served = Observable.FromEvent(
            add => register.CharacterActivatedCashRegister += add, remove => register.CharacterActivatedCashRegister -= remove);
        Guide(register.Transform.Position, until: served, then: () =>
        {
            analytics.SetEventWith(DevToDevKeys.t9_cash_register_action);
            analytics.SetEventWith(DevToDevKeys.t10_grab_money);
            tutorialDataProxy.SetTutorialStep(TutorialStep.FinishedTutorial);
            tutorialDataProxy.OnFinishedTutorial();
        });
    }

    private void Finish()
    {
        analytics.SetEventWith(DevToDevKeys.t11_end);
        SetIsTutorial(false);
        StartPurchasesAfterTutorial();
        gameCamera.AddObjectToShowingQueue(stallsController.GetStallTransform(PurchaseType.Stall2), NextStallShowingDuration);
    }

    /// <summary>No purchase of the first shop leads to these two.</summary>
    private void StartPurchasesAfterTutorial()
    {
        if (levelsDataProxy.CurrentLevel == LevelType.Level1)
        {
            StartPurchaseOnce(PurchaseType.MineCopper2);
            StartPurchaseOnce(PurchaseType.Stall2);
        }
    }

    private void StartPurchaseOnce(PurchaseType purchase)
    {
        if (!purchasesDataProxy.IsPurchasing(purchase))
        {
            purchasesDataProxy.StartPurchase(purchase);
        }
    }

    private void InviteCustomer()
    {
        if (customersController.CustomersCount == 0)
        {
            customersController.SpawnTutorialCustomer();
        }
    }

    private void Guide<T>(Vector3 place, Observable<T> until, Action then)
    {
        var arrow = view.CreateNewArrow(place);
        until.Take(1).Subscribe(_ =>
        {
            arrow.Dispose();
            then();
        }).AddTo(view);
    }
}
