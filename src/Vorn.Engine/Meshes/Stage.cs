using Vorn.Engine.Cameras;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Meshes;

/// <summary>A subtree that the main camera does not see. The interface shows it, live, through a view of its own.</summary>
public sealed class Stage(CameraPose view, string name = "") : Node(name)
{
    /// <summary>In the stage's own space.</summary>
    public CameraPose View { get; } = view;
}
