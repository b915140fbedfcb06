namespace Vorn.Engine.Ui;

/// <summary>A picture that the interface can show. It only describes itself; the host draws it.</summary>
public abstract class Sprite;
