using System.Collections.Concurrent;

namespace Vorn.Tests.Reliability;

/// <summary>Runs independent games side by side, which the cases of a theory would not.</summary>
internal static class Trials
{
    /// <summary>Runs every case to its end, then fails with each one that went wrong.</summary>
    public static void Run<T>(IEnumerable<T> cases, Action<T> trial)
    {
        var failures = new ConcurrentQueue<string>();
        var oneAtATime = Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, each =>
        {
            try
            {
                trial(each);
            }
            catch (Exception exception)
            {
                failures.Enqueue($"{each}: {exception}");
            }
        });
        Assert.True(failures.IsEmpty, $"{failures.Count} went wrong.\n{string.Join("\n\n", failures)}");
    }
}
