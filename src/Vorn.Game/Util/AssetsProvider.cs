/*
 * Answers icon lookups by key. The arrays of SpriteAssets are turned into dictionaries once, at
 * construction, so a later change to an array has no effect here. The three single icons are
 * passed through as they are.
 */
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Game.Util;

public sealed class AssetsProvider(SpriteAssets assets)
{
    private readonly Dictionary<ProductType, Sprite> _productIcons = Index(assets.productIconByKeys);
    private readonly Dictionary<BlacksmithType, Sprite> _blacksmithIcons = Index(assets.blacksmithIconByKeys);
    private readonly Dictionary<UpgradeButtonType, Sprite> _upgradeButtonIcons = Index(assets.upgradeButtonIconByKeys);
    private readonly Dictionary<WorkerType, Sprite> _workerIcons = Index(assets.workerIconByKeys);

    public Sprite DollarsIcon { get; } = assets.dollarsIcon;

    public Sprite TicketsIcon { get; } = assets.ticketsIcon;

    public Sprite AdsIcon { get; } = assets.adsIcon;

    /// <summary>
    /// Throws KeyNotFoundException for a type that has no entry in the assets, as do the other
    /// lookups by type.
    /// </summary>
    public Sprite GetProductIcon(ProductType type) => _productIcons[type];

    public Sprite GetBlacksmithIcon(BlacksmithType type) => _blacksmithIcons[type];

    public Sprite GetUpgradeButtonIcon(UpgradeButtonType type) => _upgradeButtonIcons[type];

    public Sprite GetWorkerIcon(WorkerType type) => _workerIcons[type];

    /// <summary>
    /// Grouping first lets a key occur twice, where ToDictionary alone would throw; the last entry
    /// wins.
    /// </summary>
    private static Dictionary<TKey, Sprite> Index<TKey>(IconByKey<TKey>[] icons) where TKey : notnull =>
        icons.GroupBy(icon => icon.type).ToDictionary(sameKey => sameKey.Key, sameKey => sameKey.Last().sprite);
}
