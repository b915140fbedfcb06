using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Screens;

/// <summary>Lets a layout place a widget in the same breath as making it.</summary>
public static class Placing
{
    /// <summary>Anchors the node and shifts it from there; y runs up.</summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : UiNode
    {
        (node.Anchor, node.AnchoredPosition) = (anchor, new Vector2(x, y));
        return node;
    }

    /// <summary>Gives the node a fixed size. One that stretched is centred instead.</summary>
    public static T Sized<T>(this T node, float width, float height) where T : UiNode
    {
        node.Size = new Vector2(width, height);
        node.Anchor = node.Anchor is { X: Align.Stretch } or { Y: Align.Stretch } ? Anchor.Center : node.Anchor;
        return node;
    }

    /// <summary>As wide as its room, or its share of a row, and that high.</summary>
    public static T Line<T>(this T node, float height) where T : UiNode
    {
        (node.Anchor, node.Height) = (Anchor.FillWidth, height);
        return node;
    }

    public static T Inset<T>(this T node, Insets margin) where T : UiNode
    {
        node.Margin = margin;
        return node;
    }

    public static T Tinted<T>(this T image, Color color) where T : UiImage
    {
        image.Color = color;
        return image;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.IsActive = false;
        return node;
    }

    /// <summary>Reports each time that the node comes into view or leaves it.</summary>
    public static void WhenShownOrHidden(this Node node, Action<bool> report) => node.Attach(new Watcher(report));

    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    private sealed class Watcher(Action<bool> report) : Component
    {
        protected override void OnEnabled() => report(true);

        protected override void OnDisabled() => report(false);
    }
}
