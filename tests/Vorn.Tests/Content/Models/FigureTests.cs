/*
 * Checks that animated figures agree with the world round them: a walker's foot holds still on the
 * ground, the smith's hammer is at the strike point when Struck is raised, and loose hair goes
 * while a hat is worn. The two animation tests add a figure to a BareWorld, set an Animator
 * parameter and sample a mesh node after each step. The hair test needs no world, as it expects
 * the change at once.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Characters;
using Vorn.Content.Models.Hats;
using Vorn.Engine.Meshes;
using Vorn.Engine.Time;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Content.Models;

public sealed class FigureTests
{
    [Theory]
    [InlineData(0.6f, 3f)]
    [InlineData(1f, 5f)]
    [InlineData(1f, 2.5f)]
    public void A_foot_on_the_ground_does_not_slide(float movingSpeed, float groundSpeed)
    {
        using var world = new BareWorld();
        var walker = world.Root.Add(new Walker(People.Player));
        var foot = walker.FindAll<MeshNode>().First(piece => piece.Mesh == People.Player.Leg);
        walker.Animator.SetFloat("MovingSpeed", movingSpeed);

        var track = new List<Vector3>();
        for (var step = 0; step < 3 * Clocks.StepsPerSecond; step++)
        {
            walker.Position += Vector3.UnitZ * groundSpeed * Clocks.StepSeconds;
            world.Step();
            track.Add(foot.Position);
        }

        // Pairs each position with the next. The first second is left out, so the start of the
        // walk is not judged. Both ends of a pair must lie below 0.04, which drops the steps in
        // which the foot lifts or lands.
        var slides = track.Zip(track.Skip(1))
            .Skip(Clocks.StepsPerSecond)
            .Where(pair => pair.First.Y < 0.04f && pair.Second.Y < 0.04f)
            .Select(pair => pair.Second.Z - pair.First.Z)
            .ToList();
        Assert.NotEmpty(slides);
        Assert.All(slides, slide => Assert.InRange(slide, -0.002f, 0.002f));
    }

    [Fact]
    public void The_hammer_is_on_the_anvil_whenever_the_sparks_fly()
    {
        using var world = new BareWorld();
        var smith = world.Root.Add(new Smith(BlacksmithType.Blacksmith1));
        var hammer = smith.FindAll<MeshNode>().Single(piece => piece.Name == "Hammer");
        var gaps = new List<float>();
        var hasStruck = false;
        smith.Struck += () => hasStruck = true;

        smith.Animator.SetBool("IsKeshing", true);
        // The flag is cleared after the body has read it, so a strike is measured only in the step
        // that raised it.
        for (var step = 0; step < smith.Hammering.Length * Clocks.StepsPerSecond; step++, hasStruck = false)
        {
            world.Step();
            if (hasStruck)
            {
                var corners = hammer.Mesh.Vertices.ToArray().Select(vertex => hammer.ToWorld(vertex.Position));
                gaps.Add(corners.Min(corner => Vector3.Distance(corner, Smith.StrikePoint)));
            }
        }

        Assert.Equal(smith.Hammering.Events.Count, gaps.Count);
        Assert.All(gaps, gap => Assert.InRange(gap, 0, 0.12f));
    }

    [Fact]
    public void Loose_hair_is_left_off_under_a_hat()
    {
        var player = new Walker(People.Player);
        var hair = player.FindAll<MeshNode>().Single(piece => piece.Mesh == People.Player.LooseHair);

        var hat = player.Hat.Add(HatModels.Create(CustomizationId.Default));
        Assert.False(hair.IsActive);

        hat.Destroy();
        Assert.True(hair.IsActive);
    }
}
