[assembly: AssemblyFixture(typeof(Vorn.Tests.ThreadsToWaitOn))]

namespace Vorn.Tests;

/// <summary>
/// Tests run on the thread pool, and many of them hold their thread while a real socket, program or writer answers, which
/// needs a pool thread of its own. The pool adds threads only slowly, so it starts with enough for every test running at once.
/// </summary>
public sealed class ThreadsToWaitOn
{
    private const int Threads = 64;

    public ThreadsToWaitOn()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, Threads), Math.Max(completions, Threads));
    }
}
