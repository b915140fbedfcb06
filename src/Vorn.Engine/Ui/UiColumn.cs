namespace Vorn.Engine.Ui;

/// <summary>Children under one another, from the top.</summary>
public sealed class UiColumn(string name = "") : UiLine(name, isVertical: true);
