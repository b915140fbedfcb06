using Vorn.Engine.Cameras;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Cameras;

namespace Vorn.Content.Shop;

/// <summary>The shop's points of view. All look the same way, so that a hand-over only slides and zooms.</summary>
internal static class CameraRig
{
    private static readonly CameraPose Following = new(Focus: new(0, 0.8f, 0.9f), Pitch: 50, Yaw: -15, Distance: 28, FieldOfView: 30);
    private static readonly CameraPose Showing = Following with { Distance = 23 };

    /// <summary>Off centre, to keep the wagon clear of its popup.</summary>
    private static readonly Vector3 WagonCloseUp = FloorPlan.WagonBay + new Vector3(0.7f, 0, -0.6f);

    public static void AddCameras(this Node shop, Node character)
    {
        var rig = shop.AddPoint(name: "Cameras");
        new GameCamera
        {
            transposerCamera = new VirtualCamera { Framing = Following, Follow = character, Damping = 0.15f, KeepsInSight = true }
                .On(rig.AddPoint()).Node,
            firstUnlockingCamera = AddHidden(rig, Vector3.Zero, priority: 1),
            secondUnlockingCamera = AddHidden(rig, Vector3.Zero, priority: 1),
            driveOrderCamera = AddHidden(rig, WagonCloseUp, priority: 2).Node,
        }.On(rig);
    }

    private static VirtualCamera AddHidden(Node rig, Vector3 at, int priority) =>
        new VirtualCamera { Framing = Showing, Priority = priority, Damping = 0.15f }
            .On(rig.Add(new Node { IsActive = false, LocalPosition = at }));
}
