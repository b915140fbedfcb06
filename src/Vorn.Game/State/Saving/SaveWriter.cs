using Vorn.Platform.Storage;

namespace Vorn.Game.State.Saving;

/// <summary>
/// Writes the newest snapshot of the game on a pool thread, so that the game never waits for the disk.
/// Snapshots that arrive while one is written replace each other; only the last is written next.
/// </summary>
internal sealed class SaveWriter(SafeFile file, Action reportOutcome) : IThreadPoolWorkItem
{
    /// <summary>Room for a shop built out twice over, so that the buffers hardly ever grow.</summary>
    private const int StartingCapacity = 32 * 1024;

    private readonly object _gate = new();
    private byte[] _pending = new byte[StartingCapacity];
    private byte[] _writing = new byte[StartingCapacity];
    private int _pendingLength;
    private bool _hasPending;
    private bool _pendingFlush;
    private bool _isWriting;
    private bool _isQueued;
    private Exception? _failure;

    /// <summary>Why the last write failed, or null once one has succeeded.</summary>
    public Exception? Failure
    {
        get
        {
            lock (_gate)
            {
                return _failure;
            }
        }
    }

    /// <summary>Keeps a copy of the content, in place of any that has not been written yet.</summary>
    public void Hold(ReadOnlySpan<byte> content, bool flushToDisk)
    {
        lock (_gate)
        {
            if (_pending.Length < content.Length)
            {
                _pending = new byte[content.Length * 2];
            }

            content.CopyTo(_pending);
            _pendingLength = content.Length;
            _pendingFlush |= flushToDisk;
            _hasPending = true;
        }
    }

    /// <summary>Has a pool thread write what is held, unless a write is under way or due; the next call after it picks that up.</summary>
    public void Start()
    {
        // Most frames have nothing new, or find the writer busy: they need not wait for the lock to learn that.
        if (!Volatile.Read(ref _hasPending) || Volatile.Read(ref _isWriting) || Volatile.Read(ref _isQueued))
        {
            return;
        }

        lock (_gate)
        {
            if (!_hasPending || _isWriting || _isQueued)
            {
                return;
            }

            _isQueued = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>
    /// Returns when everything held has been written, or has failed to be. The caller writes it itself rather than wait for a
    /// pool thread, which may be slow to come when the pool is busy.
    /// </summary>
    public void WaitUntilWritten()
    {
        while (true)
        {
            lock (_gate)
            {
                while (_isWriting)
                {
                    Monitor.Wait(_gate);
                }

                if (!_hasPending)
                {
                    return;
                }
            }

            // A pool thread may take it first; then the next round waits for that one.
            WriteHeld();
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        lock (_gate)
        {
            _isQueued = false;
        }

        WriteHeld();
    }

    /// <summary>Does nothing if there is nothing new, or another thread is writing it.</summary>
    private void WriteHeld()
    {
        int length;
        bool flushToDisk;
        lock (_gate)
        {
            if (!_hasPending || _isWriting)
            {
                return;
            }

            _isWriting = true;
            (_pending, _writing) = (_writing, _pending);
            (length, flushToDisk) = (_pendingLength, _pendingFlush);
            (_hasPending, _pendingFlush) = (false, false);
        }

        Exception? failure = null;
        try
        {
            file.Write(_writing.AsSpan(0, length), flushToDisk);
        }
        catch (Exception exception)
        {
            // Whatever stops a write, the game goes on and tries again; the game thread hears of it.
            failure = exception;
        }

        bool isNews;
        lock (_gate)
        {
            isNews = (failure is null) != (_failure is null);
            _failure = failure;
        }

        // Reported before the waiters are woken, so that a waiting test finds the news in the next step.
        if (isNews)
        {
            reportOutcome();
        }

        lock (_gate)
        {
            _isWriting = false;
            Monitor.PulseAll(_gate);
        }
    }
}
