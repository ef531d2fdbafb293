namespace Korvani.Engine.Tweening;

/// <summary>What a <see cref="TweenPlayer"/> changes.</summary>
public enum TweenKind
{
    Move,
    LocalMove,
    Rotate,
    Scale,
    Fade,
    Shake,
    PunchScale,
    Path,
}

/// <summary>
/// A tween set up in the scene, to be played, restarted or reversed by game code. Several can sit on one object: the methods that
/// take an id reach all of that object's players with the id, the others only this one.
/// </summary>
public sealed class TweenPlayer : Behaviour
{
    private Tween? _tween;

    public string Id { get; set; } = "";
    public TweenKind Kind { get; set; }

    /// <summary>The object that changes; the player's own if unset.</summary>
    public SceneObject? Target { get; set; }

    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Easing Ease { get; set; } = Easings.Default;
    public int Loops { get; set; } = 1;
    public LoopMode LoopMode { get; set; }

    /// <summary>Where a move or scale starts; the value at the first play if unset.</summary>
    public Vector3? StartValue { get; set; }

    /// <summary>The position, angles or scale to reach, or the strength of a shake or punch.</summary>
    public Vector3 EndValue { get; set; }

    public float EndAlpha { get; set; }

    /// <summary>A move goes to this transform instead of <see cref="EndValue"/>.</summary>
    public Transform? EndTransform { get; set; }

    /// <summary>The local positions that a path passes through.</summary>
    public List<Vector3> Waypoints { get; set; } = [];

    /// <summary>Moves or rotates by <see cref="EndValue"/> instead of to it.</summary>
    public bool IsRelative { get; set; }

    /// <summary>Builds a tween of your own instead of <see cref="Kind"/>. Keep it static, so that copies tween themselves.</summary>
    public Func<SceneObject, TweenPlayer, Tween>? Custom { get; set; }

    public bool PlayOnEnable { get; set; }
    public EngineEvent OnStarted { get; } = new();
    public EngineEvent OnCompleted { get; } = new();

    /// <summary>The tween itself, built paused on first use.</summary>
    public Tween Tween => _tween is { IsActive: true } ? _tween : _tween = Build();

    public bool IsPlaying => _tween is { IsPlaying: true };

    public void Play() => Tween.Play();

    public void PlayForward() => Tween.PlayForward();

    public void PlayBackwards() => Tween.PlayBackwards();

    public void Restart() => Tween.Restart();

    public void Rewind() => _tween?.Rewind();

    public void Pause() => _tween?.Pause();

    public void Complete() => Tween.Complete();

    public void Kill() => _tween?.Kill();

    /// <summary>Builds the tween anew, paused, from the current settings and the target's current state.</summary>
    public void Rebuild()
    {
        Kill();
        _tween = Build();
    }

    public void Play(string id) => WithId(id).ForEach(player => player.Play());

    public void PlayForward(string id) => WithId(id).ForEach(player => player.PlayForward());

    public void PlayBackwards(string id) => WithId(id).ForEach(player => player.PlayBackwards());

    public void Restart(string id) => WithId(id).ForEach(player => player.Restart());

    public void Rewind(string id) => WithId(id).ForEach(player => player.Rewind());

    /// <summary>Pauses every player on this object.</summary>
    public void PauseAll()
    {
        foreach (var player in GetAll<TweenPlayer>())
            player.Pause();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    private List<TweenPlayer> WithId(string id) => [.. GetAll<TweenPlayer>().Where(player => player.Id == id)];

    private Tween Build()
    {
        var target = Target ?? SceneObject;
        return (Custom?.Invoke(target, this) ?? BuildKind(target.Transform))
            .WithId(Id).WithEase(Ease).WithDelay(Delay).WithLoops(Loops, LoopMode)
            .KeepAlive().Paused().KillWith(this)
            .OnStart(OnStarted.Invoke).OnComplete(OnCompleted.Invoke);
    }

    private Tween BuildKind(Transform target) => Kind switch
    {
        TweenKind.Move or TweenKind.LocalMove when EndTransform != null => FromStart(target.TweenPosition(EndTransform.Position, Duration)),
        TweenKind.Move when IsRelative => FromStart(target.TweenPositionBy(EndValue, Duration)),
        TweenKind.Move => FromStart(target.TweenPosition(EndValue, Duration)),
        TweenKind.LocalMove when IsRelative => FromStart(target.TweenLocalPositionBy(EndValue, Duration)),
        TweenKind.LocalMove => FromStart(target.TweenLocalPosition(EndValue, Duration)),
        TweenKind.Rotate when IsRelative => target.TweenRotationBy(EndValue, Duration),
        TweenKind.Rotate => target.TweenLocalRotation(EndValue, Duration),
        TweenKind.Scale => FromStart(target.TweenScale(EndValue, Duration)),
        TweenKind.Fade => target.SceneObject.TweenAlpha(EndAlpha, Duration),
        TweenKind.Shake => target.ShakePosition(Duration, EndValue),
        TweenKind.PunchScale => target.PunchScale(EndValue, Duration),
        TweenKind.Path => target.TweenLocalPath(Waypoints, Duration, smooth: true),
        _ => throw new InvalidOperationException($"Unknown tween kind {Kind}."),
    };

    private Tween FromStart(ValueTween<Vector3> tween) => StartValue is { } start ? tween.From(start) : tween;
}
