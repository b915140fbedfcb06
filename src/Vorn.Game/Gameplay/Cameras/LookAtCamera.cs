/*
 * Copies the camera's rotation to its node on enabling, and after that in each late update only if
 * updateConstantly is set; otherwise the node keeps that first rotation.
 */
using Vorn.Engine;
using Vorn.Engine.Scenes;

namespace Vorn.Game.Gameplay.Cameras;

/// <summary>Gives a label in the world the camera's orientation.</summary>
internal sealed class LookAtCamera : Component, ILateUpdatable
{
    public bool updateConstantly { get; init; }

    public void LateUpdate()
    {
        if (updateConstantly)
        {
            FaceCamera();
        }
    }

    protected override void OnEnabled() => FaceCamera();

    private void FaceCamera() => Node.Rotation = World.Camera.Pose.Rotation;
}
