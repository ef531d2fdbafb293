using Korvani.Common.Services.Audio;
using Korvani.Toolkit.Particles;

namespace Korvani.Episodes.E6.WaterCycle;

/// <summary>
/// The sun or the cloud: held by the child, it shines or rains with its particles and its loop, and counts the seconds it is held (over
/// the water, where it must be) until its progress is complete.
/// </summary>
public sealed class WaterCycleSunCloudWeatherController : WaterCycleWeatherController
{
    private string? _currentParticleOnActive;
    private ContinuousAudioPlayer? _heldLoop;

    public AnimatorParticlesController? AnimatorParticlesController { get; set; }

    /// <summary>The particles played while held, until the scene chooses others.</summary>
    public string? StartingParticle { get; set; }

    /// <summary>Seconds of holding that complete the progress.</summary>
    public required float TargetProgress { get; set; }

    public bool NeedsToBeOverWaterToProgress { get; set; }

    /// <summary>A bool of the animator: the element is held.</summary>
    public NameId? ActiveParameter { get; set; }

    /// <summary>A float of the animator: the share of the progress reached.</summary>
    public NameId? ProgressParameter { get; set; }

    public ContinuousAudioPlayer? IsActiveAudioPlayer { get; set; }

    /// <summary>Raised whenever the held particles start to play, with their id.</summary>
    public EngineEvent<string> OnParticlesStarted { get; } = new();

    public float CurrentProgress { get; private set; }

    public bool IsOverWater { get; private set; }

    public void SetSunOverWater(bool isOverWater) => IsOverWater = isOverWater;

    /// <summary>Makes these the particles of holding; they play at once when the element is held.</summary>
    public void PlayParticleSystem(string id)
    {
        if (_currentParticleOnActive == id)
            return;

        if (IsMouseDown && _currentParticleOnActive is { } previous)
            AnimatorParticlesController?.StopParticleSystems(previous);
        _currentParticleOnActive = id;
        if (IsMouseDown)
            StartParticles();
    }

    public void StopParticleSystem(string id) => AnimatorParticlesController?.StopParticleSystems(id);

    /// <summary>Makes this the loop of holding.</summary>
    public void PlayAudioPlayer(ContinuousAudioPlayer player)
    {
        if (!SceneObject.ActiveInHierarchy)
            return;

        _heldLoop?.StopContinuousTrack();
        _heldLoop = player;
        if (IsMouseDown)
            player.ResumeOrStartContinuous();
    }

    public override void HandleMouseDownEvent(Vector3 position)
    {
        base.HandleMouseDownEvent(position);
        if (ActiveParameter is { } active)
            WeatherAnimator?.SetBool(active, true);
        _heldLoop?.ResumeOrStartContinuous();
        StartParticles();
    }

    public override void HandleMouseUpEvent(Vector3 position)
    {
        var wasDown = IsMouseDown;
        base.HandleMouseUpEvent(position);
        if (!wasDown)
            return;

        if (ActiveParameter is { } active)
            WeatherAnimator?.SetBool(active, false);
        _heldLoop?.PauseContinuousTrack();
        if (_currentParticleOnActive is { } id)
            AnimatorParticlesController?.StopParticleSystems(id);
    }

    public override void IncreaseProgress()
    {
        CurrentProgress += Time.DeltaTime;
        if (ProgressParameter is { } progress)
            WeatherAnimator?.SetFloat(progress, CurrentProgress / TargetProgress);
        if (CurrentProgress < TargetProgress)
            return;

        CurrentProgress = 0;
        IncreaseProgressEvent.Invoke();
    }

    public override void Hide()
    {
        HandleMouseUpEvent(Transform.Position);
        base.Hide();
    }

    protected override void OnCreate()
    {
        _currentParticleOnActive = StartingParticle;
        _heldLoop = IsActiveAudioPlayer;
    }

    protected override void OnUpdate()
    {
        if (IsMouseDown && (IsOverWater || !NeedsToBeOverWaterToProgress))
            IncreaseProgress();
    }

    private void StartParticles()
    {
        if (_currentParticleOnActive is not { } id)
            return;

        AnimatorParticlesController?.PlayParticleSystems(id);
        OnParticlesStarted.Invoke(id);
    }
}
