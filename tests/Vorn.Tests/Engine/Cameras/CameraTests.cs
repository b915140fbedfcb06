using Vorn.Engine.Cameras;
using Vorn.Tests.Harness;

namespace Vorn.Tests.Engine.Cameras;

public sealed class CameraTests : IDisposable
{
    private static readonly CameraPose Framing = new(Vector3.Zero, Pitch: 50, Yaw: -15, Distance: 30, FieldOfView: 30);

    private readonly BareWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheViewCutsToTheFirstCameraAndBlendsFromWhereverItIsToLaterOnes()
    {
        var camera = _world.World.Camera;
        camera.BlendTime = 1;
        _world.Place(new VirtualCamera { Framing = Framing }, new(2, 0, 0));
        _world.Step();
        VectorAssert.Near(new(2, 0, 0), camera.Pose.Focus);

        var closeUp = _world.Place(new VirtualCamera { Framing = Framing, Priority = 1 }, new(10, 0, 0));
        _world.Run(seconds: 0.5f);
        VectorAssert.Near(new(6, 0, 0), camera.Pose.Focus);

        closeUp.Node.IsActive = false;
        _world.Run(seconds: 0.5f);
        VectorAssert.Near(new(4, 0, 0), camera.Pose.Focus);
        _world.Run(seconds: 0.5f);
        VectorAssert.Near(new(2, 0, 0), camera.Pose.Focus);
    }
}
