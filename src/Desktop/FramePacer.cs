namespace IdleBattle.Desktop;

/// <summary>
/// The window's frame rate, kept by the host rather than by Raylib, so that the wait between two
/// frames can be spent reading the window's events: the window system's mouse buttons are read as a
/// state, and a click pressed and released between two reads would leave no trace. The wait is cut
/// into slices with a read after each. A frame's time runs from its start to the next frame's start,
/// its wait included, so the game's clock keeps real time.
/// </summary>
internal sealed class FramePacer(Func<double> now, Action<double> sleep)
{
    /// <summary>The longest a frame waits for the driver's rendering; past it the buffer swap waits for the rest.</summary>
    public const double LongestRenderWait = 1.0 / 3;

    private double _frameStart = double.NaN;
    /// <summary>When the last frame's time was up: frames keep to that beat, so the swap after the wait does not lengthen them.</summary>
    private double _due = double.NaN;

    /// <summary>A new frame starts: gives the seconds since the last one started (none for the first).</summary>
    public float BeginFrame()
    {
        double start = now();
        double seconds = double.IsNaN(_frameStart) ? 0 : start - _frameStart;
        _frameStart = start;
        return (float)seconds;
    }

    /// <summary>
    /// Waits until the frame's share of a second at the given rate has passed since the last frame's
    /// time was up (or since it started, when it started later) and,
    /// with <paramref name="waitRendered"/>, until the graphics driver has rendered the frame (for at
    /// most <see cref="LongestRenderWait"/> from the frame's start). With <paramref name="read"/> the
    /// window is read at once and then after every slice of at most <paramref name="readInterval"/>
    /// seconds; without, the wait goes in as few pieces as it can. Past the frame's time a slice is
    /// spent waiting on the rendering itself, which ends it as soon as the frame is rendered; a frame
    /// that ran over its share and is rendered waits for nothing.
    /// </summary>
    /// <param name="waitRendered">Waits up to the seconds given (none: only looks) for the frame's rendering; gives whether it is rendered.</param>
    public void WaitForNextFrame(int framesPerSecond, double readInterval, Action? read, Func<double, bool>? waitRendered)
    {
        double period = 1.0 / Math.Max(1, framesPerSecond);
        // On the beat of the frames before, unless this one started past its time: then at once, and the beat starts again.
        double due = _due = double.IsNaN(_due) ? _frameStart + period : Math.Max(_due + period, _frameStart);
        double latest = _frameStart + LongestRenderWait;
        while (true)
        {
            // A read first, so that the drawing just done and the first slice do not add up.
            read?.Invoke();
            double time = now(), left = due - time;
            if (left > 0)
            {
                sleep(read == null ? left : Math.Min(left, readInterval));
                continue;
            }
            if (waitRendered == null || time >= latest) return;
            if (waitRendered(read == null ? latest - time : Math.Min(latest - time, readInterval))) return;
        }
    }
}
