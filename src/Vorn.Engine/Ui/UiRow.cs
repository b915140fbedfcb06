namespace Vorn.Engine.Ui;

/// <summary>Children side by side, from the left.</summary>
public sealed class UiRow(string name = "") : UiLine(name, isVertical: false);
