namespace Vorn.Engine.Ui;

/// <summary>Children side by side, from the left.</summary>
public sealed class UiRow() : UiLine(name: "", isVertical: false);
