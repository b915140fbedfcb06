using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Screens;

/// <summary>Dims the whole window except one node of the popup underneath.</summary>
internal sealed class Spotlight(UiNode subject) : Component, ILateUpdatable
{
    /// <summary>The dark is a frame round the subject, wide enough to reach the edges of any window.</summary>
    private const float Reach = 8000;

    public static UiImage Around(UiNode subject, float cornerRadius) =>
        new(new ShapeSprite(Theme.Dimmer.Color with { A = 0 }, Reach + cornerRadius) { Outline = new(Theme.Dimmer.Color, Reach) })
        {
            Components = [new Spotlight(subject)],
        };

    public void LateUpdate()
    {
        var frame = (UiNode)Node;
        frame.Size = subject.Size + new Vector2(2 * Reach);
        frame.Position = subject.Position;
    }
}
