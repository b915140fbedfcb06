/*
 * Checks how keys and the on-screen stick move the character, how the stick behaves under the
 * pointer, and that popups block both. The constructor puts the player at a fixed place in a shop
 * without customers. Input is set through the game's world, its player or raw pointer calls, and
 * the tests then run the game and compare positions.
 */
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Steering;
using Vorn.Game.Screens.RateUs;
using Vorn.Testing;

namespace Vorn.Tests.Game.Gameplay.Steering;

public sealed class SteeringTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);

    public SteeringTests() => _game.StepTo(new Vector3(0, 0, -9));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Full tilt means 5 units a second, which the tilt and the multiplier both scale: half tilt
    /// gives 2.5, a multiplier of 2 gives 10. Keys count as full tilt.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 5)]
    [InlineData(false, 0.5f, 1, 2.5f)]
    [InlineData(false, 1, 2, 10)]
    [InlineData(true, 1, 1, 5)]
    public void Up_walks_away_from_the_camera_and_letting_go_stops_at_once(bool byKeys, float tilt, float boost, float speed)
    {
        var character = _game.Get<CharacterView>();
        character.MovementSpeedMultiplier = boost;
        if (byKeys)
        {
            _game.World.Input.KeyDirection = Vector2.UnitY;
        }
        else
        {
            _game.Player.PushStick(Vector2.UnitY * tilt);
        }

        _game.Run(seconds: 0.25f);
        // Measuring starts after a quarter second of walking, so the start of the movement does
        // not affect the distance. At speed 5, the 0.2 s that follow cover 1 unit.
        var start = character.Position;
        _game.Run(seconds: 0.2f);

        // Only the camera's yaw is used, so the direction stays level however steeply the camera
        // looks down.
        var away = Vector3.Transform(Vector3.UnitZ, Rotations.FromYaw(_game.World.Camera.Pose.Yaw));
        VectorAssert.Near(away * speed * 0.2f, character.Position - start, within: 0.01f);
        VectorAssert.Near(away, character.Node.Forward, within: 0.01f);

        var end = character.Position;
        _game.World.Input.KeyDirection = Vector2.Zero;
        _game.Player.LetGo();
        _game.Run(seconds: 0.25f);
        // The comparison is exact: a quarter second after release the character has not slid on at
        // all.
        Assert.Equal((end, 0), (character.Position, character.animator.GetFloat("MovingSpeed")));
    }

    [Fact]
    public void The_stick_appears_under_the_pointer_follows_it_beyond_the_rim_and_fades_on_release()
    {
        var stick = _game.Get<TouchInputHandler>().dynamicOnScreenStick;
        // The range is multiplied by the stick's world scale to get the rim in screen units, the
        // measure the pointer uses.
        var (press, rim) = (_game.World.ScreenSize * 0.3f, Vector2.UnitX * stick.movementRange * stick.stickParent.WorldScale.X);
        Assert.Equal(0, stick.stickParent.Opacity);

        _game.Press(press);
        _game.DragTo(press + rim / 2);
        AssertStick(at: press, tilt: 0.5f);

        // The pointer is 2.5 rims from the press, so the stick follows by 1.5 and keeps it exactly
        // on the rim, with the tilt limited to 1.
        _game.DragTo(press + rim * 2.5f);
        _game.Run(seconds: 0.5f);
        AssertStick(at: press + rim * 1.5f, tilt: 1);
        Assert.Equal(1, stick.stickParent.Opacity);

        _game.Release(press + rim * 2.5f);
        // Release ends the tilt at once, while the stick stays where it was dragged and fades out
        // there.
        AssertStick(at: press + rim * 1.5f, tilt: 0);
        _game.Run(seconds: 0.5f);
        Assert.Equal(0, stick.stickParent.Opacity);

        _game.Press(press);
        AssertStick(at: press, tilt: 0);

        void AssertStick(Vector2 at, float tilt)
        {
            VectorAssert.Near(new Vector3(at, 0), stick.stickParent.Position, within: 0.1f);
            VectorAssert.Near(Vector3.UnitX * tilt, new Vector3(stick.MovementDirection, 0));
        }
    }

    [Fact]
    public void Neither_keys_nor_stick_reach_through_a_popup()
    {
        var start = _game.Character.Position;
        _game.Open<RateUsPopupView>();

        _game.World.Input.KeyDirection = Vector2.UnitX;
        _game.Player.PushStick(Vector2.UnitX);
        _game.Run(seconds: 0.5f);
        Assert.Equal(start, _game.Character.Position);

        // Keys and stick are still held, so closing the popup is enough to set the character
        // moving.
        _game.Player.ClearScreen();
        _game.Run(seconds: 0.5f);
        Assert.NotEqual(start, _game.Character.Position);
    }
}
