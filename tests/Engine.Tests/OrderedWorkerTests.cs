/*
 * Exercises the worker a World hands out through NewOrderedWorker, in two modes. A world built
 * directly on a HeadlessApp runs pieces apart from the caller, so those tests wait with WaitIdle
 * or await the tasks before judging results. A world from Hosts.New runs each piece inside Run
 * itself, so its outcome can be read at once. In both, an exception ends up in the piece's task.
 */
namespace IdleBattle.Engine.Tests;

/// <summary>The ordered worker: pieces one at a time in the order handed over, in the flow that handed them over.</summary>
public class OrderedWorkerTests
{
    [Fact]
    public void Pieces_of_a_world_whose_time_runs_free_run_one_at_a_time_in_order_and_see_their_world()
    {
        using var world = new World(new HeadlessApp());
        var worker = world.NewOrderedWorker();
        var order = new List<int>();
        int running = 0, mostAtOnce = 0;
        var seen = new World?[200];
        var tasks = new List<Task<int>>();
        for (int i = 0; i < seen.Length; i++)
        {
            int piece = i;
            tasks.Add(worker.Run(() =>
            {
                // Increment returns the number of pieces inside the body, so any overlap would
                // lift mostAtOnce to 2. The maximum and the list have no lock, as they rely on the
                // very rule under test.
                mostAtOnce = Math.Max(mostAtOnce, Interlocked.Increment(ref running));
                order.Add(piece);
                seen[piece] = World.CurrentOrNull;
                // Spins vary from 0 to 600 iterations, so a long piece is often followed by a
                // short one that would overtake it if order were not kept.
                Thread.SpinWait(piece % 7 * 100);
                Interlocked.Decrement(ref running);
                return piece;
            }));
        }
        worker.WaitIdle();

        Assert.True(tasks.All(t => t.IsCompletedSuccessfully));
        Assert.Equal(Enumerable.Range(0, seen.Length), order);
        Assert.Equal(1, mostAtOnce);
        Assert.All(seen, w => Assert.Same(world, w));
    }

    [Fact]
    public async Task A_piece_that_throws_fails_its_task_and_the_next_piece_still_runs()
    {
        using var world = new World(new HeadlessApp());
        var worker = world.NewOrderedWorker();
        var failed = worker.Run<int>(() => throw new InvalidOperationException("no"));
        var next = worker.Run(() => 2);
        await Assert.ThrowsAsync<InvalidOperationException>(() => failed);
        Assert.Equal(2, await next);
    }

    [Fact]
    public async Task A_bounded_wait_gives_up_on_a_piece_that_does_not_end_counts_what_is_left_and_sees_the_worker_idle_once_it_ends()
    {
        using var world = new World(new HeadlessApp());
        var worker = world.NewOrderedWorker();
        using var gate = new ManualResetEventSlim();
        using var started = new ManualResetEventSlim();
        var first = worker.Run(() =>
        {
            started.Set();
            // The wait yields true only if the gate was set; the one-minute limit keeps a failed
            // assertion from blocking the piece forever.
            return gate.Wait(TimeSpan.FromMinutes(1));
        });
        var next = worker.Run(() => 2);
        Assert.True(started.Wait(TimeSpan.FromSeconds(30)), "the first piece never started");

        // The first piece is known to be running and held by the gate, so this wait can only time
        // out.
        Assert.False(worker.WaitIdle(TimeSpan.FromMilliseconds(50)));
        // The running piece counts as unfinished together with the queued one, hence 2.
        Assert.Equal(2, worker.Unfinished);
        Assert.False(next.IsCompleted);

        gate.Set();
        Assert.True(worker.WaitIdle(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, worker.Unfinished);
        Assert.True(await first);
        Assert.Equal(2, await next);
    }

    [Fact]
    public void A_world_whose_time_is_stepped_runs_its_pieces_inline()
    {
        using var host = Hosts.New();
        var worker = host.World.NewOrderedWorker();
        int thread = -1;
        var task = worker.Run(() => thread = Environment.CurrentManagedThreadId);
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.True(worker.Run<int>(() => throw new InvalidOperationException("no")).IsFaulted);
    }
}
