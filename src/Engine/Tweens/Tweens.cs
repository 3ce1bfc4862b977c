using System.Numerics;

namespace IdleBattle.Engine;

/// <summary>Making tweens: of object transforms, widget alpha and colour, any value, and delayed calls.</summary>
public static class Tweens
{
    /// <summary>The ease of a tween that names none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    /// <summary>The world's tween runner (added to its frame systems on first use).</summary>
    public static TweenRunner For(World world)
    {
        var runner = world.GetSystem<TweenRunner>();
        if (runner == null) { runner = new TweenRunner(world); world.AddSystem(runner); }
        return runner;
    }

    public static Tween<float> To(World world, Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        For(world).Add(new Tween<float>(getter, setter, end, duration, LerpFloat), target);

    public static Tween<Vector2> To(World world, Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, object? target = null) =>
        For(world).Add(new Tween<Vector2>(getter, setter, end, duration, static (a, b, t) => a + (b - a) * t), target);

    public static Tween<Vector3> To(World world, Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        For(world).Add(new Tween<Vector3>(getter, setter, end, duration, LerpVector3), target);

    public static Tween<Rgba> To(World world, Func<Rgba> getter, Action<Rgba> setter, Rgba end, float duration, object? target = null) =>
        For(world).Add(new Tween<Rgba>(getter, setter, end, duration, Rgba.Lerp), target);

    // The engine's own tweens read and write their target through static functions, so a tween made
    // on every hit allocates no closure or delegate.
    private static readonly Func<float, float, float, float> LerpFloat = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector3, Vector3, float, Vector3> LerpVector3 = static (a, b, t) => a + (b - a) * t;

    private static Tween<float> Animate(object target, World world, Func<object, float> read, Action<object, float> write, float end, float duration) =>
        For(world).Add(new Tween<float>(target, read, write, end, duration, LerpFloat), target);

    private static Tween<Vector3> Animate(object target, World world, Func<object, Vector3> read, Action<object, Vector3> write, Vector3 end, float duration) =>
        For(world).Add(new Tween<Vector3>(target, read, write, end, duration, LerpVector3), target);

    /// <summary>A value from one number to another, written through the setter.</summary>
    public static Tween<float> Value(World world, float from, float to, float duration, Action<float> setter, object? target = null)
    {
        float current = from;
        return To(world, () => current, v => { current = v; setter(v); }, to, duration, target).From(from);
    }

    /// <summary>Calls the action after some seconds of game time; with an owner, not once the owner is destroyed.</summary>
    public static DelayedCall DelayedCall(World world, float seconds, Action action, object? owner = null) =>
        For(world).Add(new DelayedCall(seconds, action), owner);

    /// <summary>Calls the action after <paramref name="first"/> seconds, then every <paramref name="interval"/>, on the game clock.</summary>
    public static RepeatingCall Repeat(World world, float first, float interval, Action action, object? owner = null) =>
        For(world).Add(new RepeatingCall(first, interval, action), owner);

    public static int Kill(World world, object target, bool complete = false) => For(world).Kill(target, complete);
    public static void Pause(World world, object target) => For(world).Pause(target);
    public static void Resume(World world, object target) => For(world).Resume(target);
    public static bool IsTweening(World world, object target) => For(world).IsTweening(target);

    // ---- settings (chainable, keep the tween's type) ----------------------------------------

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween { tween.SetDelayCore(seconds); return tween; }
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween { tween.SetEaseCore(ease); return tween; }

    /// <summary>Repeats the tween; -1 loops without end (with <see cref="LoopType.Yoyo"/>: ping-pong).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween { tween.SetLoopsCore(loops, type); return tween; }
    public static T OnComplete<T>(this T tween, Action action) where T : Tween { tween.OnCompleteCore(action); return tween; }
    public static T OnUpdate<T>(this T tween, Action action) where T : Tween { tween.OnUpdateCore(action); return tween; }
    public static T SetTarget<T>(this T tween, object? target) where T : Tween { tween.SetTargetCore(target); return tween; }

    /// <summary>Whole-number steps.</summary>
    public static Tween<float> SetSnapping(this Tween<float> tween) => tween.SetSnapping(MathF.Round);

    // ---- transforms (local space) -----------------------------------------------------------

    public static Tween<Vector3> TweenMove(this GameObject go, Vector3 to, float duration) =>
        Animate(go, go.World, static g => ((GameObject)g).LocalPosition, static (g, v) => ((GameObject)g).LocalPosition = v, to, duration);

    public static Tween<float> TweenMoveX(this GameObject go, float to, float duration) =>
        Animate(go, go.World, static g => ((GameObject)g).LocalPosition.X, static (g, v) =>
        {
            var o = (GameObject)g;
            o.LocalPosition = o.LocalPosition with { X = v };
        }, to, duration);

    public static Tween<float> TweenMoveY(this GameObject go, float to, float duration) =>
        Animate(go, go.World, static g => ((GameObject)g).LocalPosition.Y, static (g, v) =>
        {
            var o = (GameObject)g;
            o.LocalPosition = o.LocalPosition with { Y = v };
        }, to, duration);

    public static Tween<Vector3> TweenScale(this GameObject go, Vector3 to, float duration) =>
        Animate(go, go.World, static g => ((GameObject)g).LocalScale, static (g, v) => ((GameObject)g).LocalScale = v, to, duration);

    public static Tween<Vector3> TweenScale(this GameObject go, float to, float duration) =>
        go.TweenScale(new Vector3(to, to, to), duration);

    /// <summary>
    /// Turns about z to an angle in degrees. By default the angle is taken as it stands, so 720
    /// turns twice; with <paramref name="shortest"/>, the same end angle is reached the shortest way.
    /// </summary>
    public static Tween<float> TweenRotateZ(this GameObject go, float to, float duration, bool shortest = false)
    {
        if (shortest)
        {
            float from = go.RotationZ;
            float delta = ((to - from) % 360f + 540f) % 360f - 180f;
            to = from + delta;
        }
        return Animate(go, go.World, static g => ((GameObject)g).RotationZ, static (g, v) => ((GameObject)g).RotationZ = v, to, duration);
    }

    public static ShakeTween Shake(this GameObject go, float duration, float strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true, bool snapping = false) =>
        For(go.World).Add(new ShakeTween(go, duration, strength, vibrato, randomness, fadeOut, snapping), go);

    public static int KillTweens(this GameObject go, bool complete = false) => For(go.World).Kill(go, complete);
    public static void PauseTweens(this GameObject go) => For(go.World).Pause(go);
    public static void ResumeTweens(this GameObject go) => For(go.World).Resume(go);

    // ---- widgets ---------------------------------------------------------------------------

    public static Tween<float> TweenAlpha(this Widget widget, float to, float duration) =>
        Animate(widget, widget.World, static w => ((Widget)w).Alpha, static (w, v) => ((Widget)w).Alpha = v, to, duration);

    public static Tween<float> TweenAlpha(this Panel panel, float to, float duration) =>
        Animate(panel, panel.World, static p => ((Panel)p).Alpha, static (p, v) => ((Panel)p).Alpha = v, to, duration);

    public static Tween<Rgba> TweenColor(this Widget widget, Rgba to, float duration) =>
        To(widget.World, () => widget.Color, v => widget.Color = v, to, duration, widget);

    public static int KillTweens(this Component component, bool complete = false) => For(component.World).Kill(component, complete);
}
