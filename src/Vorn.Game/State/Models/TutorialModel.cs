/*
 * Holds the tutorial step, which starts at the enum's zero value.
 */
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class TutorialModel
{
    public TutorialStep tutorialStep;
}
