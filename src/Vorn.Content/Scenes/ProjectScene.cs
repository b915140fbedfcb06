using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Composition;

namespace Vorn.Content.Scenes;

/// <summary>The objects and assets that outlive every level.</summary>
internal static class ProjectScene
{
    public static Node Build() => new("Project")
    {
        Components =
        [
            new ProjectContextInstaller(),
        ],
    };
}
