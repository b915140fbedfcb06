/*
 * Base for models with two levels that start at 1 and an open flag that starts false.
 */
namespace Vorn.Game.State.Models;

public abstract class UpgradableModel
{
    public int speedLevel = 1;
    public int capacityLevel = 1;
    public bool isOpen;
}
