/*
 * Runs the practice round of the tutorial with one right and one wrong card. On start it listens
 * to both cards and gives each its vehicle, and a drop over the target then leads to Succeed or
 * Fail while the tutorial is active. StartStep runs a looping drag hint beside this, which ends on
 * success, on StopStep or with the object's lifetime. Other classes follow the outcome through the
 * two event streams.
 */
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E3.VehicleSelection;

/// <summary>The tutorial's try: two cards, the named one and another; the pen shows the way until the named one is on the stop.</summary>
public sealed class VehicleSelectionTutorialInputStep : BaseBehaviour
{
    private readonly EventStream _onSucceeded = new();
    private readonly EventStream _onFailed = new();
    private CancellationTokenSource? _stylusCts;

    public required MinigameTutorial Tutorial { get; init; }

    public required StylusDragHelp StylusDragHelp { get; init; }

    public required VehicleSelectionDraggable CorrectDraggable { get; init; }

    public required VehicleSelectionDraggable WrongDraggable { get; init; }

    public required VehicleSelectionVehicleConfig CorrectVehicle { get; init; }

    public required VehicleSelectionVehicleConfig WrongVehicle { get; init; }

    /// <summary>The step that a right card completes; the scene sets it once the steps are written.</summary>
    public TutorialStepData? SuccessEventStep { get; set; }

    public required VehicleSelectionAnnouncementButton AnnouncementButton { get; init; }

    public Observable<Unit> OnSucceeded => _onSucceeded;

    public Observable<Unit> OnFailed => _onFailed;

    protected override void OnCreate()
    {
        _onSucceeded.AddTo(Lifetime);
        _onFailed.AddTo(Lifetime);
    }

    protected override void OnStart()
    {
        // The filter is checked at each drop, so the same cards released outside the tutorial do
        // nothing here.
        CorrectDraggable.OnReleasedOverTarget.Where(_ => Tutorial.IsTutorialActive).SubscribeBlind(Succeed, Lifetime);
        WrongDraggable.OnReleasedOverTarget.Where(_ => Tutorial.IsTutorialActive).SubscribeBlind(Fail, Lifetime);
        Setup();
    }

    public void Setup()
    {
        CorrectDraggable.Vehicle = CorrectVehicle;
        WrongDraggable.Vehicle = WrongVehicle;
        AnnouncementButton.Vehicle = CorrectVehicle;
    }

    public void StartStep()
    {
        // A second call while the hint runs would start a competing loop. After StopStep the
        // source is cancelled, so the next call passes and makes a new one.
        if (_stylusCts is { IsCancellationRequested: false })
            return;

        _stylusCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        PlayStylusHelp(_stylusCts.Token).Forget();
    }

    public void StopStep() => _stylusCts?.Cancel();

    public void Succeed()
    {
        // The card goes back and both cards are locked before the step completes, so listeners
        // find the board already at rest.
        CorrectDraggable.ResetPosition();
        SetInteractable(false);
        StopStep();
        Tutorial.CompleteTutorialStep(SuccessEventStep);
        _onSucceeded.OnNext();
    }

    public void Fail()
    {
        // Only the wrong card goes back; the cards stay draggable and the hint keeps looping, so
        // the child can try again.
        WrongDraggable.ResetPosition();
        _onFailed.OnNext();
    }

    public void SetInteractable(bool interactable) => (CorrectDraggable.IsInteractable, WrongDraggable.IsInteractable) =
        (interactable, interactable);

    public async Task PlayStylusHelp(CancellationToken token)
    {
        try
        {
            while (!token.IsCancellationRequested)
            {
                StylusDragHelp.PerformDragAnimation();
                await Wait.Seconds(StylusDragHelp.Duration, token);
            }
        }
        finally
        {
            // Cancelling normally interrupts the wait by an exception, so the animation is stopped
            // in the finally block.
            StylusDragHelp.StopHelpAnimation();
        }
    }
}
