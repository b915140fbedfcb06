/*
 * Tracks which shop is current and carries the player from one to another. A change takes two
 * steps: ChangeLevel makes sure the shop has a record and announces the request, and ChangedLevel
 * makes it current after its scene has loaded. Between the two, CurrentLevel still names the old
 * shop. ClearDataProxies belongs to the same change, because the per-shop proxies would otherwise
 * keep the old shop's children.
 */
using R3;
using Vorn.Game.Frame;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies.Income;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies;

public interface ILevelsDataProxy
{
    /// <summary>A change to that shop has been asked for.</summary>
    Observable<LevelType> LevelChanged { get; }

    SceneNames CurrentLevelScene { get; }

    LevelType CurrentLevel { get; }

    /// <summary>The shops that have been opened.</summary>
    List<LevelType> Levels { get; }

    void ChangeLevel(LevelType level);

    SceneNames SceneByLevel(LevelType level);

    /// <summary>The last shop is followed by itself.</summary>
    LevelType GetNextLevel();

    void CreateNewLevel(LevelType level);

    /// <summary>Makes the next refresh announce everything in the current shop again.</summary>
    void ClearDataProxies();

    /// <summary>Completes a change once the new scene has loaded.</summary>
    void ChangedLevel(LevelType level);

    void UpdateProxies();
}

internal sealed class LevelsDataProxy(
    PurchasesDataProxy purchases,
    DriveOrdersDataProxy driveOrders,
    ProductionsDataProxy productions,
    StallsDataProxy stalls,
    CashRegistersDataProxy cashRegisters,
    WorkersDataProxy workers,
    BlacksmithsDataProxy blacksmiths,
    CharacterDataProxy character,
    IVornsIncomeDataProxy income) : DataProxy, ILevelsDataProxy
{
    /// <summary>
    /// A shop without an entry here makes SceneByLevel throw.
    /// </summary>
    private static readonly Dictionary<LevelType, SceneNames> LevelSceneNames = new()
    {
        [LevelType.Level1] = SceneNames.Level1Scene,
        [LevelType.Level2] = SceneNames.Level2Scene,
    };

    /// <summary>
    /// A proxy that holds state of the current shop has to be listed, or that state outlives the
    /// shop.
    /// </summary>
    private readonly IDataProxy[] _perLevelProxies =
        [purchases, driveOrders, productions, stalls, cashRegisters, workers, blacksmiths, character];

    private readonly Subject<LevelType> _levelChanged = new();

    public Observable<LevelType> LevelChanged => _levelChanged;

    public SceneNames CurrentLevelScene => SceneByLevel(CurrentLevel);

    public LevelType CurrentLevel => GameState.level;

    public List<LevelType> Levels => GameState.levelModels.ConvertAll(model => model.levelType);

    public void ChangeLevel(LevelType level)
    {
        // Asking for the shop that is already current is a caller's error, not a request to
        // reload.
        if (level == CurrentLevel)
        {
            throw new InvalidOperationException();
        }

        // The record comes first, so that whoever hears the announcement can already find it.
        CreateNewLevel(level);
        _levelChanged.OnNext(level);
    }

    public SceneNames SceneByLevel(LevelType level) => LevelSceneNames[level];

    /// <summary>
    /// From Level1 the next value is Level2; when the next value is not defined, the current shop
    /// is returned.
    /// </summary>
    public LevelType GetNextLevel() => Enum.IsDefined(CurrentLevel + 1) ? CurrentLevel + 1 : CurrentLevel;

    public void CreateNewLevel(LevelType level)
    {
        // A shop opened before keeps its record and progress, so repeated calls change nothing.
        if (GameState.FindLevelModel(level) is null)
        {
            GameState.levelModels.Add(GameStateModel.CreateEmptyLevelModel(level));
            // Needs the shop's income proxy to exist already, since the lookup does not create
            // one.
            income.GetVornIncomeDataProxy(level).ChangeVornState(VornItemState.Opened);
        }
    }

    public void ClearDataProxies()
    {
        foreach (var proxy in _perLevelProxies)
        {
            proxy.ClearData();
        }
    }

    public void ChangedLevel(LevelType level)
    {
        // Runs while CurrentLevel still means the shop being left. If both are the same shop, the
        // second call wins and it ends up Active.
        income.GetVornIncomeDataProxy(CurrentLevel).ChangeVornState(VornItemState.Opened);
        income.GetVornIncomeDataProxy(level).ChangeVornState(VornItemState.Active);
        GameState.level = level;
        RaiseGameStateChanged();
    }

    public void UpdateProxies() => RaiseGameStateChanged();
}
