using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>The way a cloud drifts across the sky.</summary>
public enum MoveDirection
{
    Right = 0,
    Left = 1,
}

/// <summary>A rain cloud: it drifts until the child taps it, then stops, rains and leaves the sky.</summary>
public sealed class CloudBehaviour : Behaviour
{
    private readonly List<Transform> _droplets = [];
    private float _speed;
    private bool _canMove;
    private Vector3 _direction;

    public MoveDirection MoveDirection { get; set; }

    /// <summary>The cloud's picture, shown when it enters.</summary>
    public SceneObject? Cloud { get; set; }

    public required SceneObject Dropplets { get; set; }

    /// <summary>The rain; the director on the cloud's own object unless set.</summary>
    public TimelineDirector? TimelineDirector { get; set; }

    public required AudioPlayer RainAudioPlayer { get; set; }

    public EngineEvent<CloudBehaviour> OnDeactivate { get; } = new();
    public EngineEvent<CloudBehaviour> OnHit { get; } = new();

    public bool IsRaining { get; private set; }

    public void Hit()
    {
        if (IsRaining || !SceneObject.ActiveSelf)
            return;

        (_canMove, IsRaining) = (false, true);
        OnHit.Invoke(this);
        RainAsync().Forget();
        PlayRainAudioPlayer();
    }

    public void Initialize(float speed, Vector3 position)
    {
        Cloud?.SetActive(true);
        Transform.Position = position;
        (_speed, _canMove, IsRaining) = (speed, true, false);
        SceneObject.SetActive(true);
        SetDropletsEnabled(false);
        Dropplets.SetActive(true);
    }

    /// <summary>Leaves the sky before it says so, since a listener may bring this very cloud straight back in.</summary>
    public void Deactivate()
    {
        (_canMove, IsRaining) = (false, false);
        SetDropletsEnabled(false);
        SceneObject.SetActive(false);
        OnDeactivate.Invoke(this);
    }

    protected override void OnCreate() => TimelineDirector ??= Get<TimelineDirector>();

    protected override void OnStart()
    {
        _direction = MoveDirection == MoveDirection.Left ? -Vector3.UnitX : Vector3.UnitX;
        FillDroplets();
    }

    protected override void OnUpdate()
    {
        if (_canMove)
            Transform.Position += _direction * _speed * Time.DeltaTime;
    }

    private async Task RainAsync()
    {
        if (TimelineDirector is not null)
            await TimelineDirector.PlayAsync(Lifetime);
        Deactivate();
    }

    private void SetDropletsEnabled(bool isEnabled)
    {
        if (_droplets.Count == 0)
            FillDroplets();
        foreach (var droplet in _droplets)
            droplet.SceneObject.SetActive(isEnabled);
    }

    private void FillDroplets()
    {
        _droplets.Clear();
        _droplets.AddRange(Dropplets.Transform.Children);
    }

    private void PlayRainAudioPlayer() => RainAudioPlayer.PlayRandomAudio();
}
