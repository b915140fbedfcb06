using Vorn.Game.State;
using Vorn.Testing;

namespace Vorn.Tests.Reliability;

/// <summary>Sees each save that a running game writes, and keeps those around every purchase, upgrade and tutorial step.</summary>
internal sealed class SaveRecorder
{
    private const int KeptOnEachSide = 2;

    private readonly TestGame _game;
    private readonly List<Snapshot> _sinceLastKept = [];
    private Snapshot _latest;
    private int _leftToKeep;
    private bool _hasChangedInThisStep;

    public SaveRecorder(TestGame game)
    {
        _game = game;
        _latest = Snapshot.Of(game.Folder, game.WallClock);
        Kept.Add(_latest);

        // The game subscribed first, so the file holds the change by the time that this runs. A trade is written later in its step.
        foreach (var proxy in game.Get<IDataProxy[]>())
        {
            proxy.GameStateChanged += () =>
            {
                _hasChangedInThisStep = true;
                Look();
            };
        }

        game.Stepped += () =>
        {
            if (_hasChangedInThisStep)
            {
                _hasChangedInThisStep = false;
                Look();
            }
        };
    }

    public int SavesSeen { get; private set; }

    public List<Snapshot> Kept { get; } = [];

    private void Look()
    {
        var snapshot = Snapshot.Of(_game.Folder, _game.WallClock);
        if (snapshot.Save.SequenceEqual(_latest.Save) && snapshot.Preferences == _latest.Preferences)
        {
            return;
        }

        SavesSeen++;
        _leftToKeep = snapshot.Progress == _latest.Progress ? _leftToKeep : KeptOnEachSide;
        _latest = snapshot;
        _sinceLastKept.Add(snapshot);
        if (_leftToKeep > 0)
        {
            _leftToKeep--;
            Kept.AddRange(_sinceLastKept);
            _sinceLastKept.Clear();
        }
        else if (_sinceLastKept.Count > KeptOnEachSide)
        {
            _sinceLastKept.RemoveAt(0);
        }
    }
}
