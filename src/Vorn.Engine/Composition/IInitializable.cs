namespace Vorn.Engine.Composition;

/// <summary>An object that starts working once everything in its scope exists.</summary>
public interface IInitializable
{
    void Initialize();
}
