namespace Vorn.Engine.Scenes;

/// <summary>A component that acts in every step after everything has moved.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
