/*
 * Measures one UpdateData call on a running game against writing and renaming a file of the same
 * bytes, the baseline. Setup launches a game from a full-shop save, and the baseline's two files
 * share that game's folder until cleanup disposes of it.
 */
using BenchmarkDotNet.Attributes;
using Vorn.Game.State;
using Vorn.Tests.Game.State.Saving;
using Vorn.Tests.Harness;

namespace Vorn.Benchmarks;

/// <summary>Every change refreshes all proxies and saves. In the full shop that should cost at most twice the bare file work.</summary>
[MemoryDiagnoser]
public class SavingBenchmarks
{
    private TestGame _game = null!;
    private DataController _data = null!;
    private byte[] _content = [];
    private string _path = "";
    private string _draftPath = "";

    [GlobalSetup]
    public void StartGame()
    {
        _game = new TestGame();
        // The save must be in place before the launch, so that the game starts from it.
        File.WriteAllBytes(_game.SavePath, SampleSaves.FullShopFile());
        _data = _game.Launch().WaitForShop().Get<DataController>();
        // Read back after the launch, so the baseline writes what the running game left there.
        _content = File.ReadAllBytes(_game.SavePath);
        (_path, _draftPath) = (_game.Folder.File("bare.dat"), _game.Folder.File("bare.dat.tmp"));
    }

    [GlobalCleanup]
    public void EndGame() => _game.Dispose();

    [Benchmark(Baseline = true)]
    public void WriteAndRename()
    {
        File.WriteAllBytes(_draftPath, _content);
        // From the second run on the target exists, and without overwrite the move would throw.
        File.Move(_draftPath, _path, overwrite: true);
    }

    [Benchmark]
    public void RefreshAndSave() => _data.UpdateData();
}
