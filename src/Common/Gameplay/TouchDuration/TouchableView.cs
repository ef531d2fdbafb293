/*
 * Runs a TouchTimer on its own scene object: OnStart connects it to the input, OnUpdate polls it,
 * and exceeding Duration sets Completed and publishes the name. Counting starts only after Enable
 * or Reset, which also clear Completed.
 */
using Korvani.Common.Services.Input;
using Korvani.Engine.Physics;

namespace Korvani.Common.Gameplay.TouchDuration;

/// <summary>Counts how long its own object has been touched, and reports its name, made unique, when that is enough.</summary>
public sealed class TouchableView : BaseBehaviour
{
    private readonly TouchTimer _timer = new();
    private readonly EventStream<string> _onCompleted = new();
    [Inject] private InputService _inputService = null!;

    public float Duration { get; set; }
    public Collider Collider2D { get => field ?? Require<Collider>(); set; }

    [NotCopied]
    public bool Completed { get; set; }

    public Observable<string> OnCompleted => _onCompleted;
    public IReadOnlyAsyncReactiveProperty<bool> IsTouching => _timer.IsTouching;
    public float CurrentActionTime => _timer.CurrentActionTime;

    public void Enable()
    {
        Completed = false;
        _timer.Enable();
    }

    public void Reset()
    {
        Completed = false;
        _timer.Reset();
    }

    /// <summary>
    /// The collider may sit on another object, so both get the name with the instance id appended.
    /// Listeners to OnCompleted receive this longer name.
    /// </summary>
    protected override void OnCreate() => Collider2D.SceneObject.Name = SceneObject.Name = $"{Name}{InstanceId}";

    protected override void OnStart() => _timer.Watch(_inputService, entry => entry.SceneObject == SceneObject, Lifetime);

    protected override void OnUpdate()
    {
        if (!_timer.TryComplete(Duration))
            return;
        Completed = true;
        _onCompleted.OnNext(Name);
    }
}
