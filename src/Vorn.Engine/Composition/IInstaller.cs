namespace Vorn.Engine.Composition;

/// <summary>A component that adds bindings to the scope of the scene it stands in.</summary>
public interface IInstaller
{
    void InstallBindings(Bindings bindings);
}
