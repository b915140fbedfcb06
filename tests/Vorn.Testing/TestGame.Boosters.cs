using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Types;

namespace Vorn.Testing;

// The boosters and their badges.
public sealed partial class TestGame
{
    public IBoosterDataProxy Booster(BadgeType type) => Get<IBadgesDataProxy>().GetBadgeDataProxy(type);

    public BadgeView Badge(BadgeType type) => Get<IEnumerable<BadgeView>>().Single(badge => badge.BadgeType == type);

    /// <summary>Offers the booster without waiting for its turn.</summary>
    public BadgeView Offer(BadgeType type)
    {
        Booster(type).StartAvailabilityTimer();
        return Badge(type);
    }
}
