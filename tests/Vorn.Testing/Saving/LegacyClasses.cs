// The saved classes under their stored names, for the legacy serializer. They share nothing with the game's own table of names,
// so a slip in either shows. An enumeration is stored as a number and needs no members here.
#nullable disable
#pragma warning disable IDE0130, IDE0161

using Data.DataProxy.DriveOrders;
using Data.Types;
using Game.Badges;
using Game.Customization.Data.Models;
using Game.Tutorial;
using Screens.WelcomeBackPopup;

namespace Data.Types
{
    /// <summary>
    /// Has int beneath it, as an enumeration does by default. BinaryFormatter stores the number in
    /// that width, so another underlying type here would change the file.
    /// </summary>
    public enum LevelType;
    public enum PurchaseType;
    public enum ProductType;
    public enum WorkerType;
    public enum BlacksmithType;
    public enum FurnaceType;
    public enum BadgeType;
    public enum SmartBubbleType;
}

namespace Game.Badges
{
    public enum BoosterState;
}

namespace Game.Tutorial
{
    public enum TutorialStep;
}

namespace Screens.WelcomeBackPopup
{
    public enum VornItemState;
}

namespace Game.Customization.Data
{
    public enum CustomizationId;
    public enum CustomizationType;
}

namespace Game.Customization.Data.Models
{
    /// <summary>
    /// BinaryFormatter refuses a class without this attribute. The fields are matched by name, and
    /// JsonSerializer skips a name it does not find, so a misspelt field would keep its default in
    /// ToLegacy without any exception.
    /// </summary>
    [Serializable]
    public class CustomizationData
    {
        public List<CustomizationItemModel> customizationItems;
        public List<CustomizationSlotData> customizationSlots;
    }

    /// <summary>
    /// The spelling of payedPrice is part of the stored format and must stay.
    /// </summary>
    [Serializable] public class CustomizationItemModel { public CustomizationId id; public bool isOwned; public int payedPrice; }
    [Serializable] public class CustomizationSlotData { public CustomizationId id; public CustomizationType type; }
}

namespace Data.DataProxy.DriveOrders
{
    [Serializable] public class DriveOrderInfo { public List<DriveOrderPositionInfo> products; public long reward; }
    /// <summary>
    /// The capitals matter: ToLegacy matches names case-sensitively, so productType would stay at
    /// zero.
    /// </summary>
    [Serializable] public class DriveOrderPositionInfo { public ProductType ProductType; public int Amount; }
}

namespace Data.Models
{
    /// <summary>
    /// The root of the graph, which LegacySerializer.Read casts to and ToLegacy fills. Namespace
    /// and class name together form the stored type name, by which the binder looks classes up in
    /// this assembly, so moving or renaming a class breaks reading.
    /// </summary>
    [Serializable]
    public class GameStateModel
    {
        public int stateVersion;
        public int lastSeenAt;
        public LevelType level;
        /// <summary>
        /// Needs 64 bits: the sample save holds 5,000,000,123, more than an int can.
        /// </summary>
        public long coins;
        public TicketsModel ticketsModel;
        public WorkerModel characterModel;
        public TutorialModel tutorialModel;
        public FantasticDealModel fantasticDealModel;
        /// <summary>
        /// BinaryFormatter writes a List as its inner array and a count, spare slots included. Five
        /// entries added one by one lie in an array of eight, so capacity affects the bytes though
        /// not the content.
        /// </summary>
        public List<LevelModel> levelModels;
        public List<BadgeModel> badgeModels;
        public List<SmartBubbleModel> smartBubbleModels;
        public List<VornIncomeModel> vornIncomeModels;
        public CustomizationData customizationData;
        public bool areBadgesOpened;
        public bool areSmartBubblesOpened;
    }

    [Serializable]
    public class LevelModel
    {
        public LevelType levelType;
        public List<PurchaseModel> purchaseModels;
        public List<StallModel> stallModels;
        public List<ProductionModel> productionModels;
        public List<CashRegisterModel> cashRegisterModels;
        public DriveOrdersModel driveOrdersModel;
        public List<WorkerModel> workerModels;
        public List<BlacksmithModel> blacksmithModels;
        public List<FurnaceModel> furnaceModels;
    }

    [Serializable]
    public class VornIncomeModel
    {
        /// <summary>
        /// Named type here but levelType in LevelModel; each name has to match its own stored
        /// field.
        /// </summary>
        public LevelType type;
        public VornItemState state;
        public int timeToCollect;
        public bool isIncomeCollected;
        public int lastSeenAt;
    }

    /// <summary>
    /// Both infos list the same products, one with the amounts ordered and the other with those
    /// loaded. Save.WithWagon sets isCollected only if all pairs are equal: 4 ordered and 1 loaded
    /// gives false. It sets the reward on the ordered side alone.
    /// </summary>
    [Serializable]
    public class DriveOrdersModel
    {
        public bool isAvailable;
        public int collectOrderTimeLeft;
        public DriveOrderInfo driveOrderInfo;
        public DriveOrderInfo collectedOrderInfo;
        public bool isCollected;
    }

    [Serializable] public class PurchaseModel { public PurchaseType purchaseType; public long coins; public bool isPurchased; }
    [Serializable] public class StallModel { public PurchaseType purchaseType; }
    [Serializable] public class CashRegisterModel { public PurchaseType purchaseType; }
    /// <summary>
    /// Declares its two levels itself. Deriving it from UpgradableModel would add isOpen to the
    /// stored fields.
    /// </summary>
    [Serializable] public class ProductionModel { public PurchaseType purchaseType; public int capacityLevel; public int speedLevel; }
    /// <summary>
    /// Levels count from 1, so Saves.CountUpgrades takes one off each: speed 5 and capacity 3 make
    /// 4 + 2 = 6 upgrades. Being public, these fields are stored under their plain names in the
    /// subclasses too; private ones would get the class name as a prefix.
    /// </summary>
    [Serializable] public class UpgradableModel { public int speedLevel; public int capacityLevel; public bool isOpen; }
    [Serializable] public class WorkerModel : UpgradableModel { public WorkerType workerType; }
    [Serializable] public class BlacksmithModel : UpgradableModel { public BlacksmithType type; }
    [Serializable] public class FurnaceModel : UpgradableModel { public FurnaceType type; }
    [Serializable] public class BoosterModel { public BoosterState state; public int activityTimeLeft; public int activityEndTime; }
    [Serializable] public class BadgeModel : BoosterModel { public BadgeType type; }
    [Serializable] public class SmartBubbleModel : BoosterModel { public SmartBubbleType type; }
    [Serializable] public class TicketsModel { public long tickets; public int watchedRewardedAdsNumber; public bool showedTicketsPopup; }
    [Serializable] public class TutorialModel { public TutorialStep tutorialStep; }
    [Serializable] public class FantasticDealModel { public int timeLeft; public bool isOfferAvailable; public int lastReminderTime; }
}
