/*
 * Counts steps and hands the count to the work items that R3 registers. Run does not move the
 * count, so Advance must come first for items to see a new frame.
 */
using R3;
using Vorn.Engine.Hosting;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Time;

/// <summary>Drives R3's per-frame streams from the engine's step.</summary>
internal sealed class StepFrameProvider(Faults faults) : FrameProvider
{
    private readonly Roster<IFrameRunnerWorkItem> _work = new();
    private long _frameCount;

    public override long GetFrameCount() => _frameCount;

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(callback);

    public void Advance() => _frameCount++;

    public void Run() => _work.Run(faults, this, static (item, frames) =>
    {
        // False means the item has finished.
        if (!item.MoveNext(frames._frameCount))
        {
            frames._work.Remove(item);
        }
    });
}
