using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E9.RainbowTears;

/// <summary>
/// The sad cloud. Stroked while it stays in place, it fills with the tears it holds back, its eyelids turn blue and at last it cries;
/// then it can be carried over the field, raining on whatever lies below.
/// </summary>
public sealed class RainbowTearsCloud : Behaviour
{
    public const string EyelidLabel = "blue";

    private float _consolingProgress;
    private bool _enabledUpperEyelids;
    private bool _isCrying;

    public required RainbowTearsController GameController { get; set; }
    public required Animator Animator { get; set; }
    public string FillProgressParameter { get; set; } = "fillProgress";
    public string IsTalkingParameter { get; set; } = "isTalking";
    public string IsHappyParameter { get; set; } = "isHappy";
    public ParticleEmitter[] CryParticleSystems { get; set; } = [];

    /// <summary>Where the rain falls: a trigger under the cloud, on only while it cries.</summary>
    public required Collider RainZone { get; set; }

    public required DraggableComponent DraggableComponent { get; set; }
    public SpriteResolver[] UpperEyelidResolvers { get; set; } = [];
    public required ContinuousAudioPlayer ConsoleAudioPlayer { get; set; }
    public float MoveVelocity { get; set; } = 6;

    /// <summary>Seconds of stroking that the cloud needs.</summary>
    public float MaxConsolingProgress { get; set; } = 6;

    /// <summary>Seconds of stroking after which its eyelids turn blue.</summary>
    public float UpperEyelidEnableThreshold { get; set; } = 2;

    public required Transform LeftSwipeTransform { get; set; }
    public required Transform RightSwipeTransform { get; set; }

    public float ConsolingProgress => _consolingProgress;
    public bool IsCrying => _isCrying;

    public void OnDragStart()
    {
        if (GameController.State == RainbowTearsState.Console)
            ConsoleAudioPlayer.ResumeOrStartContinuous();
        else
            GameController.CameraController.SetEdgeScreenScroller();
    }

    public void OnDrag()
    {
        switch (GameController.State)
        {
            case RainbowTearsState.Default or RainbowTearsState.Move:
                return;
            case RainbowTearsState.Console:
                Console();
                return;
            default:
                throw new ArgumentOutOfRangeException(nameof(GameController.State), GameController.State, null);
        }
    }

    public void OnDragEnd()
    {
        if (GameController.State == RainbowTearsState.Console)
            ConsoleAudioPlayer.PauseContinuousTrack();
        else
            GameController.CameraController.SetDragScreenScroller();
    }

    public void OnConsolingStart() => DraggableComponent.DragVelocity = 0;

    public void OnMovingStart() => DraggableComponent.DragVelocity = MoveVelocity;

    public void SetTalking(bool value) => Animator.SetBool(IsTalkingParameter, value);

    public void ToggleCryParticles(bool isCrying)
    {
        _isCrying = isCrying;
        RainZone.Enabled = isCrying;
        foreach (var tears in CryParticleSystems)
        {
            if (isCrying)
                tears.Play();
            else
                tears.Stop();
        }
    }

    public void SetHappyAnimation(bool value)
    {
        Animator.SetBool(IsHappyParameter, value);
        ToggleCryParticles(!value);
    }

    protected override void OnCreate() => RainZone.Enabled = false;

    private void Console()
    {
        if (_consolingProgress >= MaxConsolingProgress)
            return;

        _consolingProgress += Time.DeltaTime;
        var fraction = _consolingProgress / MaxConsolingProgress;
        Animator.SetFloat(FillProgressParameter, Math.Clamp(fraction, 0, 1));
        var help = GameController.TutorialAndHelp;
        if (help.IsSwipeCloudStep)
            help.CompleteSwipeCloudStep();
        else
            help.TryCompleteThresholdStep(fraction);

        if (!_enabledUpperEyelids && _consolingProgress >= UpperEyelidEnableThreshold)
        {
            _enabledUpperEyelids = true;
            foreach (var eyelid in UpperEyelidResolvers)
                eyelid.SetCategoryAndLabel(eyelid.Category, EyelidLabel);
        }

        if (_consolingProgress < MaxConsolingProgress)
            return;

        ToggleCryParticles(true);
        ConsoleAudioPlayer.PauseContinuousTrack();
        GameController.OnConsoleProgressMax(Lifetime).Forget();
    }
}
