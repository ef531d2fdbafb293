using Korvani.Engine.Animation;

namespace Korvani.Engine.Tweening;

/// <summary>Makes tweens of plain values and finds running ones. The first argument is always the target a tween dies with.</summary>
public static class Tweens
{
    public static ValueTween<float> To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public static ValueTween<Vector2> To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public static ValueTween<Vector3> To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(target, get, set, end, duration, Vector3.Lerp);

    public static ValueTween<Color> To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(target, get, set, end, duration, Color.LerpUnclamped);

    public static ValueTween<T> To<T>(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        new(target, get, set, _ => end, duration, blend);

    public static ValueTween<float> Between(object? target, float start, float end, float duration, Action<float> set) =>
        To(target, () => start, set, end, duration);

    /// <summary>Calls back after so many seconds of game time.</summary>
    public static TweenSequence After(object? target, float seconds, Action callback) =>
        Sequence(target).AppendInterval(seconds).AppendCallback(callback);

    public static TweenSequence Sequence(object? target) => new(target);

    /// <summary>The living tweens that have this target, or this id if it is a string.</summary>
    public static IReadOnlyList<Tween> Of(object targetOrId) =>
        [.. All().Where(tween => ReferenceEquals(tween.Target, targetOrId) || targetOrId.Equals(tween.Id))];

    public static bool IsTweening(object targetOrId) => Of(targetOrId).Any(tween => tween.IsPlaying);

    public static void Kill(object targetOrId, bool complete = false)
    {
        foreach (var tween in Of(targetOrId))
            tween.Kill(complete);
    }

    public static void KillTweens(this EngineObject target, bool complete = false) => Kill(target, complete);

    /// <summary>Pauses the tweens that are playing now; tweens made later play as usual.</summary>
    public static void PauseAll()
    {
        var playing = All().FindAll(tween => tween.IsPlaying);
        playing.ForEach(tween => tween.Pause());
        Runtime.Current.Module<PausedTweens>().AddRange(playing);
    }

    /// <summary>Resumes what <see cref="PauseAll"/> paused.</summary>
    public static void ResumeAll()
    {
        var paused = Runtime.Current.Module<PausedTweens>();
        paused.ForEach(tween => tween.Play());
        paused.Clear();
    }

    private static List<Tween> All() => [.. MotionLoop.Current.Tweens.Items.OfType<Tween>().Where(t => t.IsActive && !t.IsNested)];

    private sealed class PausedTweens : List<Tween>;
}
