/*
 * Adds to BoosterModel the type that serves as the bubble's key.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class SmartBubbleModel : BoosterModel
{
    public SmartBubbleType type;
}
