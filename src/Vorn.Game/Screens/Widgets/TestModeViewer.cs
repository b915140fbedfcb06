/*
 * Sets a fixed label text and shows its node only when the build settings have test mode on.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State;

namespace Vorn.Game.Screens.Widgets;

/// <summary>The label that marks a test build.</summary>
public sealed class TestModeViewer : Component
{
    public required UiText label { get; init; }

    public void Construct(BuildSettings settings)
    {
        label.Text = "Test Mode";
        Node.IsActive = settings.isTestMode;
    }
}
