using BenchmarkDotNet.Attributes;
using Vorn.Game.State.Models;
using Vorn.Game.State.Saving;
using Vorn.Tests.Game.State.Saving;

namespace Vorn.Benchmarks;

/// <summary>Encoding a fully built shop should take at most a third of the legacy serializer's time, and make no garbage.</summary>
[MemoryDiagnoser]
public class SaveEncodingBenchmarks
{
    private readonly GameStateModel _save = SampleSaves.FullShop();
    private readonly object _legacySave = SampleSaves.FullShop().ToLegacy();
    private readonly SaveCodec _codec = new();
    private readonly MemoryStream _stream = new();

    [Benchmark(Baseline = true)]
    public long Legacy()
    {
        _stream.Position = 0;
        LegacySerializer.Write(_legacySave, _stream);
        return _stream.Position;
    }

    [Benchmark]
    public long Ours() => _codec.Encode(_save).Length;
}
