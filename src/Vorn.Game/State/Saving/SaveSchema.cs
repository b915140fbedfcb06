/*
 * Defines the save file as a tree of stored types with GameState at its root, which SaveCodec uses
 * to encode, decode and restore a game. Each definition ties a class name and member names in the
 * file to fields of a current model. Static initializers run from top to bottom, so a definition
 * has to stand below those it uses; placed above them, it would capture null. WithUpgradeMembers
 * and WithBoosterMembers add the members that several records have in common.
 */
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving.Format;
using Vorn.Game.State.Types;
using static Vorn.Game.State.Saving.Format.StoredPrimitive;

namespace Vorn.Game.State.Saving;

/// <summary>Every name in the save file. Existing saves depend on them, so they stay as they are when the code is renamed.</summary>
internal static class SaveSchema
{
    /// <summary>
    /// The text is the name in the file and the type argument is the enum in the code. A save holds
    /// the number of a value, so its name may change, but renumbering would give existing saves
    /// another meaning, and removing a value makes saves that hold it unreadable.
    /// </summary>
    private static readonly StoredEnum<LevelType> LevelKind = new("Data.Types.LevelType");
    private static readonly StoredEnum<PurchaseType> PurchaseKind = new("Data.Types.PurchaseType");
    private static readonly StoredEnum<ProductType> ProductKind = new("Data.Types.ProductType");
    private static readonly StoredEnum<WorkerType> WorkerKind = new("Data.Types.WorkerType");
    private static readonly StoredEnum<BlacksmithType> BlacksmithKind = new("Data.Types.BlacksmithType");
    private static readonly StoredEnum<FurnaceType> FurnaceKind = new("Data.Types.FurnaceType");
    private static readonly StoredEnum<BadgeType> BadgeKind = new("Data.Types.BadgeType");
    private static readonly StoredEnum<SmartBubbleType> SmartBubbleKind = new("Data.Types.SmartBubbleType");
    private static readonly StoredEnum<BoosterState> BoosterStatus = new("Game.Badges.BoosterState");
    private static readonly StoredEnum<TutorialStep> Step = new("Game.Tutorial.TutorialStep");
    private static readonly StoredEnum<VornItemState> IncomeStatus = new("Screens.WelcomeBackPopup.VornItemState");
    private static readonly StoredEnum<CustomizationId> ItemId = new("Game.Customization.Data.CustomizationId");
    private static readonly StoredEnum<CustomizationType> SlotKind = new("Game.Customization.Data.CustomizationType");

    /// <summary>
    /// Members are written in the order of the With calls but looked up by name when read. A member
    /// added later is therefore harmless to older saves: a value keeps what the model's constructor
    /// gave it.
    /// </summary>
    private static readonly StoredClass<PurchaseModel> Purchase = new StoredClass<PurchaseModel>("Data.Models.PurchaseModel")
        .With("purchaseType", PurchaseKind, model => ref model.purchaseType)
        .With("coins", Long, model => ref model.coins)
        .With("isPurchased", Bool, model => ref model.isPurchased);

    private static readonly StoredClass<StallModel> Stall = new StoredClass<StallModel>("Data.Models.StallModel")
        .With("purchaseType", PurchaseKind, model => ref model.purchaseType);

    /// <summary>
    /// The members equal those of Stall, but a StoredClass is bound to one model type and one name
    /// in the file, so each needs its own.
    /// </summary>
    private static readonly StoredClass<CashRegisterModel> Register = new StoredClass<CashRegisterModel>("Data.Models.CashRegisterModel")
        .With("purchaseType", PurchaseKind, model => ref model.purchaseType);

    /// <summary>
    /// The levels are spelled out because WithUpgradeMembers would store them in another order and
    /// add isOpen.
    /// </summary>
    private static readonly StoredClass<ProductionModel> Production = new StoredClass<ProductionModel>("Data.Models.ProductionModel")
        .With("purchaseType", PurchaseKind, model => ref model.purchaseType)
        .With("capacityLevel", Int, model => ref model.capacityLevel)
        .With("speedLevel", Int, model => ref model.speedLevel);

    /// <summary>
    /// Used for the workers of a level and also for characterModel in GameState, so a change here
    /// affects both.
    /// </summary>
    private static readonly StoredClass<WorkerModel> Worker = new StoredClass<WorkerModel>("Data.Models.WorkerModel")
        .With("workerType", WorkerKind, model => ref model.workerType)
        .WithUpgradeMembers();

    /// <summary>
    /// SaveCheck looks up both upgrade levels of a blacksmith in the balances and refuses the save
    /// if either has no row.
    /// </summary>
    private static readonly StoredClass<BlacksmithModel> Blacksmith = new StoredClass<BlacksmithModel>("Data.Models.BlacksmithModel")
        .With("type", BlacksmithKind, model => ref model.type)
        .WithUpgradeMembers();

    private static readonly StoredClass<FurnaceModel> Furnace = new StoredClass<FurnaceModel>("Data.Models.FurnaceModel")
        .With("type", FurnaceKind, model => ref model.type)
        .WithUpgradeMembers();

    /// <summary>
    /// The type acts as a key: SaveRepair appends the kinds that a save lacks, and SaveCheck
    /// refuses a kind listed twice, as well as BadgeType.None.
    /// </summary>
    private static readonly StoredClass<BadgeModel> Badge = new StoredClass<BadgeModel>("Data.Models.BadgeModel")
        .With("type", BadgeKind, model => ref model.type)
        .WithBoosterMembers();

    private static readonly StoredClass<SmartBubbleModel> SmartBubble = new StoredClass<SmartBubbleModel>("Data.Models.SmartBubbleModel")
        .With("type", SmartBubbleKind, model => ref model.type)
        .WithBoosterMembers();

    /// <summary>
    /// The type is a LevelType here, and SaveCheck allows each only once, so a level has at most
    /// one income record.
    /// </summary>
    private static readonly StoredClass<VornIncomeModel> Income = new StoredClass<VornIncomeModel>("Data.Models.VornIncomeModel")
        .With("type", LevelKind, model => ref model.type)
        .With("state", IncomeStatus, model => ref model.state)
        .With("timeToCollect", Int, model => ref model.timeToCollect)
        .With("isIncomeCollected", Bool, model => ref model.isIncomeCollected)
        .With("lastSeenAt", Int, model => ref model.lastSeenAt);

    private static readonly StoredClass<TicketsModel> Tickets = new StoredClass<TicketsModel>("Data.Models.TicketsModel")
        .With("tickets", Long, model => ref model.tickets)
        .With("watchedRewardedAdsNumber", Int, model => ref model.watchedRewardedAdsNumber)
        .With("showedTicketsPopup", Bool, model => ref model.showedTicketsPopup);

    /// <summary>
    /// A step number that TutorialStep does not define makes the whole save fail to decode, not
    /// just this record.
    /// </summary>
    private static readonly StoredClass<TutorialModel> Tutorial = new StoredClass<TutorialModel>("Data.Models.TutorialModel")
        .With("tutorialStep", Step, model => ref model.tutorialStep);

    /// <summary>
    /// SaveRepair replaces this record only when it is null. If a file has the record but lacks one
    /// of its members, that member keeps the new model's value.
    /// </summary>
    private static readonly StoredClass<FantasticDealModel> Deal = new StoredClass<FantasticDealModel>("Data.Models.FantasticDealModel")
        .With("timeLeft", Int, model => ref model.timeLeft)
        .With("isOfferAvailable", Bool, model => ref model.isOfferAvailable)
        .With("lastReminderTime", Int, model => ref model.lastReminderTime);

    /// <summary>
    /// Unlike the other member names, these begin with a capital. They are looked up exactly as
    /// written, so they must keep it.
    /// </summary>
    private static readonly StoredClass<DriveOrderPositionInfo> OrderPosition =
        new StoredClass<DriveOrderPositionInfo>("Data.DataProxy.DriveOrders.DriveOrderPositionInfo")
            .With("ProductType", ProductKind, model => ref model.ProductType)
            .With("Amount", Int, model => ref model.Amount);

    /// <summary>
    /// Describes the wanted goods and the loaded ones alike; DriveOrders uses it for both.
    /// </summary>
    private static readonly StoredClass<DriveOrderInfo> Order = new StoredClass<DriveOrderInfo>("Data.DataProxy.DriveOrders.DriveOrderInfo")
        .With("products", ListOf(OrderPosition), model => ref model.products)
        .With("reward", Long, model => ref model.reward);

    /// <summary>
    /// Both infos may be null, which means that there is no order. If either products list is
    /// missing, SaveRepair puts a new record in place of this one and carries over only
    /// isAvailable.
    /// </summary>
    private static readonly StoredClass<DriveOrdersModel> DriveOrders = new StoredClass<DriveOrdersModel>("Data.Models.DriveOrdersModel")
        .With("isAvailable", Bool, model => ref model.isAvailable)
        .With("collectOrderTimeLeft", Int, model => ref model.collectOrderTimeLeft)
        .With("driveOrderInfo", Order, model => ref model.driveOrderInfo)
        .With("collectedOrderInfo", Order, model => ref model.collectedOrderInfo)
        .With("isCollected", Bool, model => ref model.isCollected);

    private static readonly StoredClass<CustomizationItemModel> Item =
        new StoredClass<CustomizationItemModel>("Game.Customization.Data.Models.CustomizationItemModel")
            .With("id", ItemId, model => ref model.id)
            .With("isOwned", Bool, model => ref model.isOwned)
            .With("payedPrice", Int, model => ref model.payedPrice);

    /// <summary>
    /// SaveRepair completes the slots by type from a new game, while a missing list of items just
    /// becomes an empty one.
    /// </summary>
    private static readonly StoredClass<CustomizationSlotData> Slot =
        new StoredClass<CustomizationSlotData>("Game.Customization.Data.Models.CustomizationSlotData")
            .With("id", ItemId, model => ref model.id)
            .With("type", SlotKind, model => ref model.type);

    private static readonly StoredClass<CustomizationData> Customization =
        new StoredClass<CustomizationData>("Game.Customization.Data.Models.CustomizationData")
            .With("customizationItems", ListOf(Item), model => ref model.customizationItems)
            .With("customizationSlots", ListOf(Slot), model => ref model.customizationSlots);

    /// <summary>
    /// The levelType steers what happens after reading: SaveRepair takes the records for missing
    /// lists from a new level of that type, and SaveCheck picks the balances by it.
    /// </summary>
    private static readonly StoredClass<LevelModel> Level = new StoredClass<LevelModel>("Data.Models.LevelModel")
        .With("levelType", LevelKind, model => ref model.levelType)
        .With("purchaseModels", ListOf(Purchase), model => ref model.purchaseModels)
        .With("stallModels", ListOf(Stall), model => ref model.stallModels)
        .With("productionModels", ListOf(Production), model => ref model.productionModels)
        .With("cashRegisterModels", ListOf(Register), model => ref model.cashRegisterModels)
        .With("driveOrdersModel", DriveOrders, model => ref model.driveOrdersModel)
        .With("workerModels", ListOf(Worker), model => ref model.workerModels)
        .With("blacksmithModels", ListOf(Blacksmith), model => ref model.blacksmithModels)
        .With("furnaceModels", ListOf(Furnace), model => ref model.furnaceModels);

    /// <summary>
    /// Member names need to be unique only within their class, so coins and lastSeenAt can appear
    /// here and in other records. A reference that the file lacks is null after decoding, and
    /// SaveRepair must fill it before the game uses the save.
    /// </summary>
    public static StoredClass<GameStateModel> GameState { get; } = new StoredClass<GameStateModel>("Data.Models.GameStateModel")
        .With("stateVersion", Int, model => ref model.stateVersion)
        .With("lastSeenAt", Int, model => ref model.lastSeenAt)
        .With("level", LevelKind, model => ref model.level)
        .With("coins", Long, model => ref model.coins)
        .With("ticketsModel", Tickets, model => ref model.ticketsModel)
        .With("characterModel", Worker, model => ref model.characterModel)
        .With("tutorialModel", Tutorial, model => ref model.tutorialModel)
        .With("fantasticDealModel", Deal, model => ref model.fantasticDealModel)
        .With("levelModels", ListOf(Level), model => ref model.levelModels)
        .With("badgeModels", ListOf(Badge), model => ref model.badgeModels)
        .With("smartBubbleModels", ListOf(SmartBubble), model => ref model.smartBubbleModels)
        .With("vornIncomeModels", ListOf(Income), model => ref model.vornIncomeModels)
        .With("customizationData", Customization, model => ref model.customizationData)
        .With("areBadgesOpened", Bool, model => ref model.areBadgesOpened)
        .With("areSmartBubblesOpened", Bool, model => ref model.areSmartBubblesOpened);

    /// <summary>
    /// Lets the compiler infer the element type, so ListOf(Badge) gives a StoredList of BadgeModel.
    /// </summary>
    private static StoredList<T> ListOf<T>(StoredClass<T> element) where T : class, new() => new(element);

    /// <summary>
    /// Appends to the members already present, so Worker is stored as workerType, speedLevel,
    /// capacityLevel, isOpen. The fields are declared by UpgradableModel, yet the file lists them
    /// as members of each record's own class. A change here alters workers, blacksmiths and
    /// furnaces together.
    /// </summary>
    private static StoredClass<T> WithUpgradeMembers<T>(this StoredClass<T> stored) where T : UpgradableModel, new() => stored
        .With("speedLevel", Int, model => ref model.speedLevel)
        .With("capacityLevel", Int, model => ref model.capacityLevel)
        .With("isOpen", Bool, model => ref model.isOpen);

    /// <summary>
    /// Badge and SmartBubble both end in these members, after their type. The members are the same,
    /// but each type's kind comes from its own enum, which is why type is added by the caller.
    /// </summary>
    private static StoredClass<T> WithBoosterMembers<T>(this StoredClass<T> stored) where T : BoosterModel, new() => stored
        .With("state", BoosterStatus, model => ref model.state)
        .With("activityTimeLeft", Int, model => ref model.activityTimeLeft)
        .With("activityEndTime", Int, model => ref model.activityEndTime);
}
