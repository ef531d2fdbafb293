/*
 * Turns the model's events into moving tools, water, sounds and pen demonstrations.
 * OnPrepareNextState brings out the tool of the coming step and, until the tutorial is done,
 * demonstrates it; OnPlayHelp demonstrates the current step with input switched off. While a
 * demonstration runs, the tool hangs below StylusParent and moves with it. Once an action begins,
 * EndDemonstration takes the tool back and the finger's position moves it instead. One continuous
 * track is current at a time, and PlayTrack is the place where it changes.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E1.GroomingChaos;

/// <summary>The sounds of one step.</summary>
public sealed record GroomingStepDataNew(GroomingStep GroomingStep, ContinuousAudioPlayer DuringPlayer, AudioPlayer AfterPlayer);

/// <summary>Moves the shower and the towel, plays the steps' sounds, and demonstrates with the pen.</summary>
public sealed class GroomingChaosView : BaseBehaviour
{
    private const float ShowerReach = 9;
    private const float TowelReachX = 2.6f;
    private const float LowestTowel = -3.4f;
    private const float HighestTowel = 1.6f;
    private const int BrushingLegs = 8;
    private const int ToolLegs = 4;

    [Inject] private GroomingChaosModel _model = null!;
    [Inject] private GroomingChaosTutorialModel _tutorialModel = null!;
    [Inject] private InputService _inputService = null!;

    /// <summary>
    /// Read once from the scene at start. The shower head keeps this height under the finger and
    /// takes it again when a demonstration begins.
    /// </summary>
    private float _showerHeight;
    private ContinuousAudioPlayer? _currentContinuousPlayer;
    private CancellationTokenSource? _timerCts;

    public required Transform ShowerHeadParent { get; set; }
    public required ParticleEmitter ShowerWater { get; set; }
    public required ParticleEmitter MonsterWater { get; set; }

    /// <summary>It rubs where the finger is, kept on the monster's body.</summary>
    public required Transform Towel { get; set; }

    public required Transform StylusParent { get; set; }
    public required Transform BrushTransform1 { get; set; }
    public required Transform BrushTransform2 { get; set; }
    public required Transform ShowerTransform1 { get; set; }
    public required Transform ShowerTransform2 { get; set; }
    public required Transform DryTransform1 { get; set; }
    public required Transform DryTransform2 { get; set; }

    /// <summary>Children of the pen.</summary>
    public required SceneObject Cursor { get; set; }

    /// <inheritdoc cref="Cursor"/>
    public required SceneObject CursorFoam { get; set; }

    public required IReadOnlyList<GroomingStepDataNew> GroomingStepData { get; set; }
    public required AudioPlayer EscapeAudioPlayer { get; set; }

    private GroomingStep Step => _model.GroomingState.Value;

    protected override void OnStart()
    {
        _showerHeight = ShowerHeadParent.Position.Y;
        PutToolsAway();

        _model.OnPrepareNextState.Subscribe(HandleOnPrepareNextState, Lifetime);
        _model.GroomingState.Subscribe(_ => EndDemonstration(), Lifetime);
        // Positions that arrive before an action has begun are dropped, so they cannot pull a tool
        // away from a running demonstration.
        _model.MousePosition.Where(_ => _model.ActionHasBegun).Subscribe(HandleMousePosition, Lifetime);
        _model.OnActionHasBegun.SubscribeBlind(HandleMouseDown, Lifetime);
        _model.OnMouseUp.IfTrue().SubscribeBlind(StopWater, Lifetime);
        _model.OnCurrentActionDone.SubscribeBlind(PutToolsAway, Lifetime);
        _tutorialModel.OnPlayHelp.Subscribe(ShowHelp, Lifetime);

        _model.OnPlayContinuousTrack.Subscribe(step => PlayTrack(SoundsOf(step).DuringPlayer), Lifetime);
        _model.OnStopContinuousTrack.Subscribe(_ => PlayTrack(null), Lifetime);
        _model.OnPlayAfterAudio.Subscribe(step => SoundsOf(step).AfterPlayer.PlayRandomAudio(), Lifetime);
        _model.OnPlayEscapeAudio.SubscribeBlind(EscapeAudioPlayer.PlayRandomAudio, Lifetime);
    }

    /// <summary>
    /// First throws when no entry matches, so GroomingStepData needs one for each step whose sounds
    /// the model asks for. With duplicates, the earliest wins.
    /// </summary>
    private GroomingStepDataNew SoundsOf(GroomingStep step) => GroomingStepData.First(data => data.GroomingStep == step);

    /// <summary>
    /// Stops the current track before the next one starts; null just stops it and leaves nothing
    /// current.
    /// </summary>
    private void PlayTrack(ContinuousAudioPlayer? player)
    {
        _currentContinuousPlayer?.StopContinuousTrack();
        _currentContinuousPlayer = player;
        player?.ResumeOrStartContinuous();
    }

    private void HandleOnPrepareNextState(float duration)
    {
        // The model still holds the old state at this point, so the tool to show belongs to the
        // state after it. If that is neither showering nor drying, both tools are hidden.
        var next = Step + 1;
        ShowerHeadParent.SceneObject.SetActive(next == GroomingStep.Showering);
        Towel.SceneObject.SetActive(next == GroomingStep.Drying);
        if (!_model.TutorialDone)
            Demonstrate(next, duration);
    }

    private void ShowHelp(float duration)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        // Input returns after the plain duration, 3 seconds for help. Brushing is shown for 6, so
        // an action begun in its second half cuts it short through HandleMouseDown.
        Wait.Then(duration, _inputService.EnableInput, AsyncTaskHelper.RefreshTokenSource(ref _timerCts, Lifetime));
        // Brushing has twice the legs and so gets twice the time: 6 seconds over 8 legs and 3
        // seconds over 4 both make 0.75 seconds a leg.
        Demonstrate(Step, Step == GroomingStep.BrushingTeeth ? 2 * duration : duration);
    }

    private void Demonstrate(GroomingStep step, float duration)
    {
        // Clears the previous tween and frees its tool before a new one starts. A step without a
        // case below therefore ends with no pen on screen.
        EndDemonstration();
        switch (step)
        {
            case GroomingStep.BrushingTeeth:
                Bounce(BrushTransform1, BrushTransform2, CursorFoam, BrushingLegs, duration);
                break;
            case GroomingStep.Showering:
                // Bounce has to come before Carry, since it puts the pen at its starting point and
                // the tool is placed from there.
                Bounce(ShowerTransform1, ShowerTransform2, Cursor, ToolLegs, duration);
                Carry(ShowerHeadParent, StylusParent.Position.WithY(_showerHeight));
                break;
            case GroomingStep.Drying:
                Bounce(DryTransform1, DryTransform2, Cursor, ToolLegs, duration);
                Carry(Towel, StylusParent.Position);
                break;
        }
    }

    private void Bounce(Transform from, Transform to, SceneObject cursor, int legs, float duration)
    {
        StylusParent.Position = from.Position;
        StylusParent.SceneObject.SetActive(true);
        cursor.SetActive(true);
        StylusParent.DOBounceBetweenTwoPoints(to.Position, duration / legs, legs, EndDemonstration);
    }

    private void Carry(Transform tool, Vector3 from)
    {
        // Placed first and attached second, so the tool starts at the pen and then follows its
        // tween without one of its own.
        tool.Position = from;
        tool.SetParent(StylusParent);
    }

    private void EndDemonstration()
    {
        StylusParent.KillTweens();
        // The tools go back to this view, or they would be hidden along with the pen and keep
        // following it.
        ShowerHeadParent.SetParent(Transform);
        Towel.SetParent(Transform);
        foreach (var part in new[] { StylusParent.SceneObject, Cursor, CursorFoam })
            part.SetActive(false);
    }

    private void HandleMouseDown()
    {
        // Frees the tool first, then moves it to the last known finger position, so that it is in
        // place even if the finger does not move after the press.
        EndDemonstration();
        HandleMousePosition(_model.MousePosition.Value);
        if (Step != GroomingStep.Showering)
            return;

        ShowerWater.Play();
        MonsterWater.Play();
    }

    private void HandleMousePosition(Vector3 finger)
    {
        if (Step == GroomingStep.Showering)
        {
            // Only X is limited: a finger at X 12 leaves the shower head at 9, and the finger's Y
            // is ignored.
            ShowerHeadParent.Position = new Vector3(Math.Clamp(finger.X, -ShowerReach, ShowerReach), _showerHeight, finger.Z);
        }
        else if (Step == GroomingStep.Drying)
        {
            // Limited both ways to stay on the body: a finger at (4, -5) puts the towel at (2.6,
            // -3.4).
            Towel.Position = new Vector3(Math.Clamp(finger.X, -TowelReachX, TowelReachX), Math.Clamp(finger.Y, LowestTowel, HighestTowel),
                finger.Z);
        }
    }

    private void StopWater()
    {
        ShowerWater.Stop();
        MonsterWater.Stop();
    }

    private void PutToolsAway()
    {
        ShowerHeadParent.SceneObject.SetActive(false);
        Towel.SceneObject.SetActive(false);
    }
}
