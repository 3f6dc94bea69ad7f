namespace Quillmere.Desktop;

/// <summary>Reads asked for ahead of use, run on a worker one after another in the order asked. A scene switch's
/// wait is long enough for all of its pictures, and one at a time the memory a read needs on the way (the file,
/// the full-size decode) is held once, not once per core beside the old scene's pictures.</summary>
internal sealed class ReadQueue<T>
{
    private readonly Dictionary<string, Task<T>> _pending = new();
    private Task _last = Task.CompletedTask;

    public bool Has(string key) => _pending.ContainsKey(key);

    public void Ask(string key, Func<T> read)
    {
        if (_pending.ContainsKey(key))
            return;
        // Whatever became of the read before (a damaged file, say), this one still runs.
        var next = _last.ContinueWith(_ => read(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        _pending[key] = next;
        _last = next;
    }

    /// <summary>The read asked for under this key, taken out of the queue's hands.</summary>
    public bool TryTake(string key, out Task<T> read) => _pending.Remove(key, out read!);

    /// <summary>Every read still held, taken out of the queue's hands (to drop what they made).</summary>
    public List<Task<T>> TakeAll()
    {
        var all = _pending.Values.ToList();
        _pending.Clear();
        return all;
    }
}
