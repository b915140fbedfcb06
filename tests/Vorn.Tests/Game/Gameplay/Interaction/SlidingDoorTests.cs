/*
 * Moves the player in and out of an automatic sliding door and measures how far its left leaf
 * stands from the shut position, through opening, a reversal halfway and the final shutting.
 */
using Vorn.Game.Gameplay.Interaction;
using Vorn.Testing;

namespace Vorn.Tests.Game.Gameplay.Interaction;

public sealed class SlidingDoorTests
{
    [Fact]
    public void The_door_opens_for_the_player_and_shuts_two_seconds_after_it_is_open_and_clear()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        var door = game.Find<AutomaticSlidingDoor>();
        var shut = door.leftDoor.LocalPosition;

        game.StepInto(door);
        game.Run(seconds: 0.5f);
        game.StepAside();
        game.Run(seconds: 2.4f);
        Assert.Equal(door.doorOpenDistance, Opening(), 0.001f);

        // The player left 2.9 s ago, so the leaf is between its two ends when the player steps in
        // again.
        game.Run(seconds: 0.5f);
        Assert.InRange(Opening(), 0.01f, door.doorOpenDistance - 0.01f);
        game.StepInto(door);
        game.Run(seconds: 5);
        Assert.Equal(door.doorOpenDistance, Opening(), 0.001f);

        game.StepAside();
        // Of the three seconds, two are the wait and about one is the leaf sliding back.
        Assert.Equal(3, game.RunUntil(() => Opening() == 0), 0.05f);

        float Opening() => Vector3.Distance(shut, door.leftDoor.LocalPosition);
    }
}
