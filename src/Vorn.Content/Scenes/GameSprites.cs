/*
 * Gathers sprites into one table, which is built once and then shared. Icons are taken as they
 * are, while goods, smiths and workers take theirs from their models, so building the table calls
 * on those classes too.
 */
using Vorn.Content.Models.Characters;
using Vorn.Content.Models.Pictures;
using Vorn.Content.Models.Props;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Content.Scenes;

/// <summary>The pictures that the game looks up by key.</summary>
internal static class GameSprites
{
    public static SpriteAssets All { get; } = new()
    {
        dollarsIcon = Icons.Coin,
        ticketsIcon = Icons.Ticket,
        adsIcon = Icons.Ad,
        productIconByKeys = ForEach((ProductType type) => GoodsModels.Of(type).Icon),
        blacksmithIconByKeys = ForEach((BlacksmithType type) => People.Smith(type).Portrait),
        workerIconByKeys = ForEach((WorkerType type) => (type == WorkerType.Player ? People.Player : People.Worker(type)).Portrait),
        upgradeButtonIconByKeys = [new(UpgradeButtonType.ForMoney, Icons.Coin), new(UpgradeButtonType.ForAds, Icons.Ad)],
    };

    /// <summary>
    /// Walks the enum's declared values, so a newly added one is looked up too, and its source must
    /// have a sprite for it.
    /// </summary>
    private static IconByKey<TKey>[] ForEach<TKey>(Func<TKey, Sprite> spriteOf) where TKey : struct, Enum =>
        [.. Enum.GetValues<TKey>().Select(key => new IconByKey<TKey>(key, spriteOf(key)))];
}
