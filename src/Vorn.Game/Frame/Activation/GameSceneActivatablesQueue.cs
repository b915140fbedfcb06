namespace Vorn.Game.Frame.Activation;

public interface IActivatablesQueue
{
    IEnumerable<IActivatable> GetActivatablesQueue();
}

public sealed class GameSceneActivatablesQueue : IActivatablesQueue
{
    public IEnumerable<IActivatable> GetActivatablesQueue() => [];
}
