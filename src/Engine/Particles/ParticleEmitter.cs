using Korvani.Engine.Drawing;

namespace Korvani.Engine.Particles;

/// <summary>What an emitter does once it and the emitters below it have stopped and their last particle has died.</summary>
public enum ParticleStopAction
{
    None,
    Deactivate,
    Destroy,
}

/// <summary>
/// Sparkles, puffs, rain and confetti. Playing, pausing, stopping and clearing also reach the emitters below this one.
/// The whole effect scales with its object. It is drawn on the particle sorting layer unless told otherwise.
/// </summary>
public sealed partial class ParticleEmitter : SpatialRenderer
{
    private readonly StructList<Particle> _particles = new();
    private double _clock;
    private float _sinceStep;
    private int _births;
    private float _delayLeft;
    private float _owedParticles;
    private bool _isEmitting;
    private bool _isRunning;
    private RandomSource? _seeded;
    private bool _wasStopped;

    public ParticleEmitter() => SortingLayer = SortingLayers.Particle;

    /// <summary>Seconds of one cycle of emission. The last particles outlive it: see <see cref="TotalDuration"/>.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public float StartDelay { get; set; }

    public ParticleStopAction StopAction { get; set; }

    /// <summary>While false the emitter plays on but nothing is born.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public List<Burst> Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 500;

    public EmitterShape Shape { get; set; }

    /// <summary>The heading in degrees, 0 right and 90 up; unset, particles fly outwards.</summary>
    public Spread? Direction { get; set; }

    public Spread Speed { get; set; } = 2;

    public Spread ParticleLifetime { get; set; } = 1;

    /// <summary>The width in units, whatever the sprite's own.</summary>
    public Spread Size { get; set; } = 0.3f;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public List<Color> Colors { get; set; } = [Color.White];

    /// <summary>Each particle takes one of these; without any it is a round dot.</summary>
    public List<Sprite> Sprites { get; set; } = [];

    /// <summary>Acceleration along the world's axes.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the air brakes: at 3, a particle has lost 95% of its speed after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the size, over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour, over a life from 0 to 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Particles stay behind when the emitter moves, instead of going along.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Raised just before the <see cref="StopAction"/>, but not when the emitter is switched off.</summary>
    public EngineEvent OnStopped { get; } = new();

    /// <summary>True from <see cref="Play"/> until it is paused or stopped, or its last particle has died.</summary>
    public bool IsPlaying => _isRunning && !IsPaused && !_wasStopped;

    public bool IsPaused { get; private set; }

    /// <summary>How fast the particles live and are born: 1 is real time, 0 holds them where they are.</summary>
    public float SimulationSpeed { get; set; } = 1;

    /// <summary>
    /// How often a second the particles move on together, or 0 for every frame: between two steps they keep their looks and are
    /// not painted again, so that a twinkle that plays on while nothing else moves leaves the frames between its steps still.
    /// </summary>
    public float StepsPerSecond { get; set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float PlayTime { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>How often it has played from its beginning; resuming and looping do not count.</summary>
    public int StartCount { get; private set; }

    /// <summary>With a seed every play is the same, and emitters that share one move alike.</summary>
    public int? Seed { get; set; }

    /// <summary>Whether this emitter or one below it has live particles or more to come.</summary>
    public bool IsAlive => IsBusy || Family.Any(emitter => emitter.IsBusy);

    /// <summary>Seconds after which a single cycle is sure to be over, with its last particle and the emitters below.</summary>
    public float TotalDuration => GetAllInChildren<ParticleEmitter>(includeInactive: true).Max(emitter => emitter.OwnDuration);

    private bool IsBusy => _isEmitting || _particles.Count > 0;

    private float OwnDuration
    {
        get
        {
            var lastBirth = Rate > 0 ? Duration : Bursts.Select(burst => burst.Time).DefaultIfEmpty().Max();
            return StartDelay + MathF.Max(Duration, lastBirth + ParticleLifetime.Max);
        }
    }

    private IEnumerable<ParticleEmitter> Family => GetAllInChildren<ParticleEmitter>().Where(emitter => emitter.IsActiveAndEnabled);

    /// <summary>Starts a cycle, or goes on after a pause. An emitter in mid-cycle just carries on, and an inactive one stays off.</summary>
    public void Play() => ForFamily(static emitter => emitter.Begin());

    public void Pause() => ForFamily(static emitter => emitter.IsPaused = emitter._isRunning);

    /// <summary>Ends the emission. Live particles finish their flight unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        ForFamily(static emitter => (emitter._isEmitting, emitter.IsPaused, emitter._wasStopped) = (false, false, true));
        if (clear)
            Clear();
    }

    public void Clear() => ForFamily(static emitter => emitter._particles.Clear());

    /// <summary>Lets particles out at once, whether or not the emitter plays.</summary>
    public void Emit(int count) => Spawn(count, age: 0);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        _particles.Clear();
        (_isEmitting, _isRunning, IsPaused, PlayTime) = (false, false, false, 0);
    }

    protected internal override void OnLateUpdate()
    {
        if (IsPaused || (!_isRunning && _particles.Count == 0))
            return;

        var step = Time.DeltaTime * SimulationSpeed;
        if (StepsPerSecond > 0)
        {
            // A little short of a whole step still counts, so that frames of a thirtieth of a second make steps of a tenth.
            _sinceStep += step;
            if (_sinceStep * StepsPerSecond < 0.999f)
                return;

            (step, _sinceStep) = (_sinceStep, 0);
        }

        _clock += step;
        if (_isEmitting)
            AdvanceEmission(step);
        _particles.RemoveAll(particle => _clock - particle.Birth >= particle.Lifetime);
        if (_isRunning && !IsAlive)
            Finish();
    }

    private void ForFamily(Action<ParticleEmitter> action)
    {
        if (IsDestroyed)
            return;

        foreach (var emitter in Family)
            action(emitter);
    }

    private void Begin()
    {
        if (!_isEmitting && !IsPaused)
        {
            (_isEmitting, _delayLeft, _owedParticles, PlayTime) = (true, StartDelay, 0, 0);
            _seeded = Seed is { } seed ? new RandomSource(seed) : null;
            StartCount++;
        }

        (_isRunning, _wasStopped, IsPaused) = (true, false, false);
    }

    private void Finish()
    {
        (_isRunning, PlayTime) = (false, 0);
        OnStopped.Invoke();
        if (StopAction == ParticleStopAction.Deactivate)
            SceneObject.SetActive(false);
        else if (StopAction == ParticleStopAction.Destroy)
            SceneObject.Destroy();
    }

    private void AdvanceEmission(float seconds)
    {
        var waited = MathF.Min(seconds, _delayLeft);
        _delayLeft -= waited;
        seconds -= waited;

        while (_isEmitting && seconds > 0)
        {
            var step = Math.Clamp(Duration - PlayTime, 0, seconds);
            var endsCycle = step < seconds;
            seconds -= step;
            if (EmissionEnabled)
                EmitDuring(step, endsCycle, secondsAgo: seconds);

            PlayTime += step;
            if (endsCycle && Loop && Duration > 0)
                PlayTime = 0;
            else if (endsCycle)
                _isEmitting = false;
        }
    }

    /// <summary>Particles are as old as if they had been born between frames, so a stream does not come in clumps.</summary>
    private void EmitDuring(float step, bool endsCycle, float secondsAgo)
    {
        var end = PlayTime + step;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= PlayTime && (burst.Time < end || endsCycle))
                Spawn(burst.Count, secondsAgo + MathF.Max(0, end - burst.Time));
        }

        for (_owedParticles += MathF.Max(0, Rate) * step; _owedParticles >= 1; _owedParticles--)
            Spawn(1, secondsAgo + (_owedParticles - 1) / Rate);
    }

    private void Spawn(int count, float age)
    {
        _births++;
        var random = _seeded ?? Runtime.Current.Module<ParticleDice>().Source;
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var (start, heading) = Shape.Draw(random);
            if (Direction is { } degrees)
                (heading.Y, heading.X) = MathF.SinCos(float.DegreesToRadians(degrees.Draw(random)));

            _particles.Add(new Particle(
                Birth: _clock - age,
                ParticleLifetime.Draw(random),
                Transform.LocalToWorld,
                start,
                heading * Speed.Draw(random),
                Size.Draw(random),
                Angle.Draw(random),
                Spin.Draw(random),
                Colors.Count > 0 ? Colors[random.Range(0, Colors.Count)] : Color.White,
                Sprites.Count > 0 ? Sprites[random.Range(0, Sprites.Count)] : null));
        }
    }
}
