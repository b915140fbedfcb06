namespace Vorn.Game.Frame.Activation;

/// <summary>A level object that starts one frame after every object of the level is initialised.</summary>
public interface IActivatable
{
    void Activate();
}
