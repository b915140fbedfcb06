/*
 * Pools the hat cards, so that rebuilding the list can reuse them; the pool starts at 20.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.State.Proxies.Hats;

namespace Vorn.Game.Screens.Customization;

internal sealed class CustomizationItemsFactory(Func<CustomizationItemView> template, Node root)
    : PooledFactory<CustomizationItemViewInfo, CustomizationItemView>(template, root, initialSize: 20);
