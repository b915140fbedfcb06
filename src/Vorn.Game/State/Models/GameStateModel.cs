/*
 * Builds the state of a new game and finds the shop being played. A new game has one record for
 * each badge, smart bubble and shop income from the start, made by OneForEach, but only the first
 * shop has a LevelModel. GetCurrentLevelModel follows the level field, so whoever changes that
 * field must see that the shop has its record in levelModels.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

/// <summary>The whole saved game. Only the data proxies change it.</summary>
public sealed class GameStateModel
{
    public const int CurrentVersion = 1;

    public int stateVersion;

    /// <summary>UTC seconds.</summary>
    public int lastSeenAt;

    public LevelType level;
    public long coins;
    public TicketsModel ticketsModel = new();
    /// <summary>
    /// Kept here and not in a shop, so the player's levels carry over from shop to shop.
    /// </summary>
    public WorkerModel characterModel = new();
    public TutorialModel tutorialModel = new();
    public FantasticDealModel fantasticDealModel = new();
    public List<LevelModel> levelModels = [];
    public List<BadgeModel> badgeModels = [];
    public List<SmartBubbleModel> smartBubbleModels = [];
    public List<VornIncomeModel> vornIncomeModels = [];
    public CustomizationData customizationData = new();
    public bool areBadgesOpened;
    public bool areSmartBubblesOpened;

    /// <summary>
    /// Spares a search of the list on each call. It is compared with level when read, so a change
    /// of level needs no reset.
    /// </summary>
    private LevelModel? _currentLevelModel;

    /// <param name="now">UTC seconds.</param>
    public static GameStateModel CreateEmptyGameStateModel(int now) => new()
    {
        stateVersion = CurrentVersion,
        lastSeenAt = now,
        level = LevelType.Level1,
        characterModel = { workerType = WorkerType.Player, isOpen = true },
        fantasticDealModel = { isOfferAvailable = true },
        levelModels = [CreateEmptyLevelModel(LevelType.Level1)],
        badgeModels = OneForEach((BadgeType type) => new BadgeModel { type = type, activityEndTime = now }, except: BadgeType.None),
        smartBubbleModels = OneForEach((SmartBubbleType type) => new SmartBubbleModel { type = type, activityEndTime = now }),
        vornIncomeModels = OneForEach((LevelType type) => new VornIncomeModel
        {
            type = type,
            state = type == LevelType.Level1 ? VornItemState.Active : VornItemState.Locked,
            lastSeenAt = now,
        }),
        customizationData = { customizationSlots = [new() { id = CustomizationId.Default, type = CustomizationType.Hat }] },
    };

    /// <summary>
    /// Workers, workshops and furnaces get their records at once, because
    /// LevelModel.CompletePurchase opens worker and workshop records but does not add them. Stalls,
    /// productions and cash registers start empty and are added when bought. The player is left
    /// out, having a record in characterModel.
    /// </summary>
    public static LevelModel CreateEmptyLevelModel(LevelType levelType) => new()
    {
        levelType = levelType,
        workerModels = OneForEach((WorkerType type) => new WorkerModel { workerType = type }, except: WorkerType.Player),
        blacksmithModels = OneForEach((BlacksmithType type) => new BlacksmithModel { type = type }),
        furnaceModels = OneForEach((FurnaceType type) => new FurnaceModel { type = type }),
    };

    /// <summary>A save without a record for its current level is refused when it is read, so there always is one.</summary>
    public LevelModel GetCurrentLevelModel()
    {
        // Before the first search the left side is null, which differs from any level, so the
        // search runs then too.
        if (_currentLevelModel?.levelType != level)
        {
            _currentLevelModel = FindLevelModel(level) ?? throw new InvalidOperationException($"{level} has no record.");
        }

        return _currentLevelModel!;
    }

    /// <summary>Null for a shop that has not been opened.</summary>
    public LevelModel? FindLevelModel(LevelType levelType) => levelModels.Find(model => model.levelType == levelType);

    /// <summary>
    /// Without an exception given, except is null, which equals no key, so each value of the enum
    /// gets a record.
    /// </summary>
    private static List<TModel> OneForEach<TKey, TModel>(Func<TKey, TModel> create, TKey? except = null) where TKey : struct, Enum =>
        [.. Enum.GetValues<TKey>().Where(key => !key.Equals(except)).Select(create)];
}
