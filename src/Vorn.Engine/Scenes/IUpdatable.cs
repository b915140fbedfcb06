namespace Vorn.Engine.Scenes;

/// <summary>A component that acts in every step while it shows.</summary>
public interface IUpdatable
{
    void Update(float deltaTime);
}
