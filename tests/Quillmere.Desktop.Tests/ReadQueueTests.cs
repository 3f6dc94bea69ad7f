/*
 * Drives ReadQueue through its cycle: Ask queues a keyed read, TryTake hands its task over and
 * forgets the key, and TakeAll empties what is left. The reads are small delegates that record
 * when they ran, so order and overlap can be seen without real pictures.
 */
namespace Quillmere.Desktop.Tests;

/// <summary>Pictures read ahead of a scene switch: one at a time, in the order asked, and a damaged file does not
/// stop the reads after it.</summary>
public class ReadQueueTests
{
    [Fact]
    public async Task Reads_run_one_at_a_time_in_the_order_asked()
    {
        var queue = new ReadQueue<int>();
        var running = 0;
        var most = 0;
        var order = new List<int>();
        for (var i = 0; i < 12; i++)
        {
            // The loop has one i for all its turns, so a read that runs late would see a later
            // value without this copy.
            var n = i;
            queue.Ask($"picture{n}", () =>
            {
                // Two overlapping reads would raise running to 2, and most would keep it; the
                // sleep widens the chance of catching that.
                most = Math.Max(most, Interlocked.Increment(ref running));
                Thread.Sleep(2);
                lock (order)
                    order.Add(n);
                Interlocked.Decrement(ref running);
                return n * 10;
            });
        }
        // Reads run in order, so once the last is done (11 * 10 = 110) the eleven before it have
        // added their numbers too.
        Assert.True(queue.TryTake("picture11", out var last));
        Assert.Equal(110, await last);
        Assert.Equal(1, most);
        Assert.Equal(Enumerable.Range(0, 12), order);
    }

    [Fact]
    public async Task A_failed_read_is_its_own_and_the_next_still_runs()
    {
        var queue = new ReadQueue<string>();
        queue.Ask("damaged", () => throw new InvalidDataException("bad chunk"));
        queue.Ask("sound", () => "read");
        // Asked twice: the first asking stands, the picture is not read again.
        queue.Ask("sound", () => "read again");
        Assert.True(queue.Has("sound"));
        Assert.True(queue.TryTake("sound", out var sound));
        Assert.Equal("read", await sound);
        Assert.False(queue.Has("sound"));
        Assert.True(queue.TryTake("damaged", out var damaged));
        // The exception stays in the failed read's own task and surfaces only when that task is
        // awaited.
        await Assert.ThrowsAsync<InvalidDataException>(() => damaged);
        Assert.False(queue.TryTake("never asked", out _));
    }

    [Fact]
    public void Dropping_the_rest_hands_back_every_read_not_taken()
    {
        var queue = new ReadQueue<int>();
        foreach (var key in new[] { "a", "b", "c" })
            queue.Ask(key, () => 1);
        queue.TryTake("b", out _);
        // Three asked less "b" taken leaves two; the second call finds the queue already emptied.
        Assert.Equal(2, queue.TakeAll().Count);
        Assert.Empty(queue.TakeAll());
        Assert.False(queue.Has("a"));
    }
}
