/*
 * Runs one stop's passengers as a unit: it switches their dragging on and off, passes on their
 * reactions and shows a card for each one seated. OnStart subscribes to each passenger's release
 * over the target, and ShowOnInformationBox then fills the shared box, waits and slides it away.
 * The passengers' own IsInTarget is the only record of who is seated.
 */
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E3.JoyRide;

/// <summary>The passengers of one stop. Each one that is seated is shown on the information box for a while.</summary>
public sealed class PassengerGroup : BaseBehaviour
{
    private const float BoxMoveSeconds = 1;

    [Inject] private InformationBoxModel _informationBoxModel = null!;

    public bool StartInteractive { get; set; }

    public float ShowInformationBoxDuration { get; set; } = 2.5f;

    public required StylusDragHelp DragHelp { get; set; }

    public required PassengerDraggable[] Passengers { get; set; }

    /// <summary>Raised when a seated passenger's card has gone again.</summary>
    public EngineEvent ShowInformationBoxCompletedAction { get; } = new();

    public bool PassengersInteractive
    {
        get;
        set
        {
            field = value;
            // Passing true unlocks only those still waiting, because PassengerDraggable refuses it
            // once seated. The stored value is what was asked for, so it can be true with
            // everybody seated.
            Array.ForEach(Passengers, passenger => passenger.SetIsInteractive(value));
        }
    }

    /// <summary>
    /// Also true for a group without passengers.
    /// </summary>
    public bool AreAllSeated => Passengers.All(passenger => passenger.IsInTarget);

    public void PlayDestinationReachedReaction() => Array.ForEach(Passengers, passenger => passenger.PlayDestinationReachedReaction());

    public void PlayPositiveReaction() => Array.ForEach(Passengers, passenger => passenger.PlayPositiveReaction());

    /// <summary>Shows a drag from a waiting passenger into the vehicle; with all of them seated there is nothing to show.</summary>
    public void PlayDragHelp()
    {
        // The pattern asks for at least one waiting passenger, so a random pick is never made from
        // an empty array.
        if (Passengers.Where(passenger => !passenger.IsInTarget).ToArray() is [_, ..] waiting)
            DragHelp.PerformCustomDragAnimation(waiting.GetRandom().Transform, null, -1);
    }

    /// <summary>
    /// Can only veto the help: an earlier false stays false.
    /// </summary>
    public void DetermineIsInteractive(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= PassengersInteractive;

    protected override void OnStart()
    {
        PassengersInteractive = StartInteractive;
        // The box starts off the screen, but can be moved only once its model is ready.
        _informationBoxModel.IsReady.IfTrue()
            .SubscribeBlind(() => _informationBoxModel.MoveOutOfScreen(InformationBoxModel.GenericOutOfScreenYValue), Lifetime);
        foreach (var passenger in Passengers)
            passenger.OnReleasedOverTarget.SubscribeBlind(() => ShowOnInformationBox(passenger), Lifetime);
    }

    private async Task ShowOnInformationBox(PassengerDraggable passenger)
    {
        _informationBoxModel.SetImage(new ImageDto(passenger.Icon, 0));
        _informationBoxModel.SetText(passenger.PassengerName);
        _informationBoxModel.Teleport(_informationBoxModel.InitialPosition);
        await Wait.Seconds(ShowInformationBoxDuration, Lifetime);
        // The slide isn't awaited, so the event below is raised as it is requested, not
        // BoxMoveSeconds later.
        _informationBoxModel.Interpolate(new InterpolationDto(
            _informationBoxModel.InitialPosition + new Vector3(0, InformationBoxModel.GenericOutOfScreenYValue, 0), BoxMoveSeconds));
        ShowInformationBoxCompletedAction.Invoke();
    }
}
