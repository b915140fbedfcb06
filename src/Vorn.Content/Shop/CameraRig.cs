using Vorn.Engine.Cameras;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.Purchases;
using Vorn.Game.Gameplay.Tutorial;
using Vorn.Game.Screens.Main;

namespace Vorn.Content.Shop;

/// <summary>The shop's points of view. All look the same way, so that a hand-over only slides and zooms.</summary>
internal static class CameraRig
{
    private static readonly CameraPose Following = new(Focus: new(0, 0.8f, 0.9f), Pitch: 50, Yaw: -15, Distance: 28, FieldOfView: 30);
    private static readonly CameraPose Showing = Following with { Distance = 23 };

    /// <summary>Off centre, to keep the wagon clear of its popup.</summary>
    /// <summary>Each floor that opens draws the view back by this much.</summary>
    private const float DistancePerExpansion = 3.5f;

    /// <summary>A shop without floors to open is laid whole, as far as the first one reaches once it has opened both.</summary>
    private const int FloorsToOpen = 2;

    private static readonly Vector3 WagonCloseUp = FloorPlan.WagonBay + new Vector3(0.7f, 0, -0.6f);

    public static void AddCameras(this Node shop, Node character)
    {
        var rig = shop.AddPoint(name: "Cameras");
        var following = new VirtualCamera { Framing = Following, Follow = character, Damping = 0.15f, KeepsInSight = true }.On(rig.AddPoint());
        Node[] floors = [.. shop.FindAll<ExpansionView>().Select(view => view.building).OfType<Node>()];
        TutorialView? tutorial = null;
        following.Node.Attach(new FollowFraming
        {
            followCamera = following,
            freeArea = shop.Find<HudFreeArea>(),
            expansions = floors,
            expansionsFromStart = floors.Length == 0 ? FloorsToOpen : 0,
            distancePerExpansion = DistancePerExpansion,
            addTargets = targets => (tutorial ??= shop.Get<TutorialView>()).AddTargets(targets),
        });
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
