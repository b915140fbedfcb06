using Vorn.Engine.Cameras;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Cameras;

namespace Vorn.Content.Shop;

/// <summary>The shop's points of view. All look the same way, so that a hand-over only slides and zooms.</summary>
internal static class CameraRig
{
    /// <summary>
    /// The one view of the shop floor while the character walks. It stands far enough back that the places the tutorial leads
    /// to near the character show with it on the floor that the main screen leaves free, wide or tall; looking at a point a
    /// little nearer than the character sets the character in the middle of that floor.
    /// </summary>
    private static readonly CameraPose Following = new(Focus: new(0, 0.8f, -1), Pitch: 50, Yaw: -15, Distance: 31, FieldOfView: 30);

    private static readonly CameraPose Showing = Following with { Focus = new(0, 0.8f, 0.9f), Distance = 23 };

    /// <summary>Off centre, to keep the wagon clear of its popup.</summary>
    private static readonly Vector3 WagonCloseUp = FloorPlan.WagonBay + new Vector3(0.7f, 0, -0.6f);

    public static void AddCameras(this Node shop, Node character)
    {
        var rig = shop.AddPoint(name: "Cameras");
        var following = new VirtualCamera { Framing = Following, Follow = character, Damping = 0.15f, KeepsInSight = true }.On(rig.AddPoint());
        new GameCamera
        {
            transposerCamera = following.Node,
            firstUnlockingCamera = AddHidden(rig, Vector3.Zero, priority: 1),
            secondUnlockingCamera = AddHidden(rig, Vector3.Zero, priority: 1),
            driveOrderCamera = AddHidden(rig, WagonCloseUp, priority: 2).Node,
        }.On(rig);
    }

    private static VirtualCamera AddHidden(Node rig, Vector3 at, int priority) =>
        new VirtualCamera { Framing = Showing, Priority = priority, Damping = 0.15f }
            .On(rig.Add(new Node { IsActive = false, LocalPosition = at }));
}
