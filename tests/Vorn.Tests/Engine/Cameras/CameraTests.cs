/*
 * Follows the focus of a world's camera as virtual cameras come and go. The first one is taken at
 * once, and later changes blend over BlendTime from the current view.
 */
using Vorn.Engine.Cameras;
using Vorn.Testing;

namespace Vorn.Tests.Engine.Cameras;

public sealed class CameraTests : IDisposable
{
    private static readonly CameraPose Framing = new(Vector3.Zero, Pitch: 50, Yaw: -15, Distance: 30, FieldOfView: 30);

    private readonly BareWorld _bare = new();

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void The_view_cuts_to_the_first_camera_and_blends_from_wherever_it_is_to_later_ones()
    {
        var camera = _bare.World.Camera;
        camera.BlendTime = 1;
        _bare.Place(new VirtualCamera { Framing = Framing }, new(2, 0, 0));
        // A single step is enough to arrive, although the blend time is a full second.
        _bare.Step();
        VectorAssert.Near(new(2, 0, 0), camera.Pose.Focus);

        var closeUp = _bare.Place(new VirtualCamera { Framing = Framing, Priority = 1 }, new(10, 0, 0));
        _bare.Run(seconds: 0.5f);
        // Halfway through the blend from 2 to 10.
        VectorAssert.Near(new(6, 0, 0), camera.Pose.Focus);

        closeUp.Node.IsActive = false;
        _bare.Run(seconds: 0.5f);
        // The blend back starts from 6, where the view was interrupted, so halfway to 2 is 4;
        // starting from 10 would give 6.
        VectorAssert.Near(new(4, 0, 0), camera.Pose.Focus);
        _bare.Run(seconds: 0.5f);
        VectorAssert.Near(new(2, 0, 0), camera.Pose.Focus);
    }
}
