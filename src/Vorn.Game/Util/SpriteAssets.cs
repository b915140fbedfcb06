/*
 * Carries the icons that AssetsProvider serves: three single ones and four arrays of key and
 * sprite pairs. All must be set at creation.
 */
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Game.Util;

/// <summary>The pictures that the game looks up by key.</summary>
public sealed class SpriteAssets
{
    public required Sprite dollarsIcon { get; init; }

    public required Sprite ticketsIcon { get; init; }

    public required Sprite adsIcon { get; init; }

    /// <summary>
    /// An array may repeat a key, in which case AssetsProvider takes the last entry. A key left out
    /// makes its lookup throw.
    /// </summary>
    public required IconByKey<ProductType>[] productIconByKeys { get; init; }

    public required IconByKey<BlacksmithType>[] blacksmithIconByKeys { get; init; }

    public required IconByKey<UpgradeButtonType>[] upgradeButtonIconByKeys { get; init; }

    public required IconByKey<WorkerType>[] workerIconByKeys { get; init; }
}

public sealed record IconByKey<TKey>(TKey type, Sprite sprite);
