using System.Diagnostics;
using IdleBattle.Engine;

namespace IdleBattle.Desktop;

/// <summary>
/// The developer's frame readout: the game thread's time a frame (the step and the drawing commands,
/// not the wait for the screen), its mean and longest over each run of frames, with the resident
/// memory then and its peak so far, the managed heap in use and held by the collector, and the
/// canvas's batch draws and flushes a frame, written to the log for a probe to read.
/// </summary>
internal sealed class FrameStats(int every)
{
    private long _started, _stepped, _ticks, _stepTicks, _longest, _peakResident;
    private int _frames, _run;
    private long _draws, _flushes;

    public void Begin() => _started = _stepped = Stopwatch.GetTimestamp();

    /// <summary>The step is over; the rest of the frame is drawing.</summary>
    public void Stepped() => _stepped = Stopwatch.GetTimestamp();

    /// <summary>The frame's drawing commands are all given; the canvas queued this many batch draws and flushes.</summary>
    public void End(int draws, int flushes)
    {
        _draws += draws;
        _flushes += flushes;
        long ticks = Stopwatch.GetTimestamp() - _started;
        _ticks += ticks;
        _stepTicks += _stepped - _started;
        _longest = Math.Max(_longest, ticks);
        _peakResident = Math.Max(_peakResident, Environment.WorkingSet);
        if (++_frames < every) return;
        _run++;
        double ms = 1000.0 / Stopwatch.Frequency;
        Log.Info(FormattableString.Invariant(
            $"Frame stats {_run}: {_ticks * ms / _frames:0.000} ms mean (step {_stepTicks * ms / _frames:0.000}, drawing {(_ticks - _stepTicks) * ms / _frames:0.000}), {_longest * ms:0.000} ms longest over {_frames} frames; resident {Environment.WorkingSet / 1048576.0:0.0} MB, peak {_peakResident / 1048576.0:0.0} MB; heap {GC.GetTotalMemory(false) / 1048576.0:0.0} MB, {GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:0.0} MB committed, {GC.CollectionCount(0)} collections, {GC.GetTotalPauseDuration().TotalMilliseconds:0.0} ms paused in all; {_draws / (double)_frames:0.0} draws, {_flushes / (double)_frames:0.0} flushes a frame."));
        _ticks = _stepTicks = _longest = _draws = _flushes = 0;
        _frames = 0;
    }
}
