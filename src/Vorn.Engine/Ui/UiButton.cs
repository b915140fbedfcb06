/*
 * Adds press, hover and disabled looks to an image, and raises an event when clicked. The pointer
 * code sets IsHovered and IsHeld and calls Click; State is derived from those flags and
 * IsInteractable at each read, and Shade picks the tint from it.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Engine.Ui;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Tints for a button whose sprite is white.</summary>
public readonly record struct ButtonColors(Color Normal, Color Pressed, Color Disabled);

/// <summary>Clicked when the pointer is pressed and released on it.</summary>
public sealed class UiButton(Sprite? sprite = null) : UiImage(sprite)
{
    private const float HoverLight = 0.14f;
    private const float PressShade = 0.12f;

    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    /// <summary>Without them the sprite's own colours are darkened when pressed and greyed when disabled.</summary>
    public ButtonColors? Colors { get; set; }

    /// <summary>
    /// The first matching row wins, so disabled beats the rest. A button still held after the
    /// pointer has left it is Normal.
    /// </summary>
    public ButtonState State => (IsInteractable, IsHovered, IsHeld) switch
    {
        (false, _, _) => ButtonState.Disabled,
        (_, true, true) => ButtonState.Pressed,
        (_, true, false) => ButtonState.Hovered,
        _ => ButtonState.Normal,
    };

    internal bool IsHovered { get; set; }

    internal bool IsHeld { get; set; }

    public override Color Shade(Color spriteColor)
    {
        var color = base.Shade(spriteColor);
        var normal = color * (Colors?.Normal ?? Color.White);
        // Without Colors the product with a null tint is itself null, so ?? falls through to
        // darkening or greying. Hovering lightens the normal tint in either case.
        return State switch
        {
            ButtonState.Hovered => normal.Lighter(HoverLight),
            ButtonState.Pressed => color * Colors?.Pressed ?? color.Darker(PressShade),
            ButtonState.Disabled => color * Colors?.Disabled ?? Grey(color),
            _ => normal,
        };
    }

    internal void Click()
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }

    private static Color Grey(Color color)
    {
        // Weighted by how bright each channel looks: pure green turns into a grey of 0.59, pure
        // blue into 0.11.
        var brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new Color(brightness, brightness, brightness, color.A);
    }
}
