/*
 * Waits one frame after its own initialisation, then activates the queue's objects in order; the
 * queue is asked only then, and disposing releases the pending call.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Time;

namespace Vorn.Game.Frame.Activation;

public sealed class ActivatablesController(IActivatablesQueue activatablesQueue, Clocks clocks) : IInitializable, IDisposable
{
    private IDisposable? _pendingActivation;

    public void Initialize() => _pendingActivation = clocks.NextFrame(() =>
    {
        foreach (var activatable in activatablesQueue.GetActivatablesQueue())
        {
            activatable.Activate();
        }
    });

    public void Dispose() => _pendingActivation?.Dispose();
}
