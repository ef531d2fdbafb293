using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.GardenParty;

namespace Korvani.Episodes.E3.GardenParty;

/// <summary>The garden party's help, which takes the camera to a waiting guest and then to the item it wants,
/// and its closing scene.</summary>
public sealed class GardenPartySequences : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    private GardenPartyGuest? _guest;
    private float _cameraMovementDuration;

    /// <summary>Set once the game exists, which itself needs these sequences.</summary>
    public GardenPartyGame Game { get; set; } = null!;
    public required AutomaticScreenScroller ScreenScroller { get; set; }
    public required StylusClickHelp ClickHelp { get; set; }
    public required AudioClip GuestHelpAudio { get; set; }
    public required AudioClip ItemHelpAudio { get; set; }

    /// <summary>Seconds between showing the guest and showing the item.</summary>
    public float ItemSequenceStartDelay { get; set; } = 0.6f;

    public void PlayHelpSequence() => PlayHelpSequenceAsync(Lifetime).Forget();

    public void GetHelpDuration(HelpStepDurationDto dto)
    {
        if (!ChooseGuest())
            return;
        dto.Duration = ItemSequenceStartDelay + GuestHelpAudio.Length + ItemHelpAudio.Length + _cameraMovementDuration;
    }

    public void ClearGuestAndDurations() => (_guest, _cameraMovementDuration) = (null, 0);

    public async Task PlayGameCompletedSequenceAsync(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        _guest = Game.TutorialGuest;
        await Wait.Seconds(ScreenScroller.ScrollToPositionWithSpeed(Game.TutorialGuest.CenterPosition.X), token);

        // The last thing's name, tapped as it was brought, is heard to its end: the closing line stopped it.
        await VoiceTurns.Quiet(token);
        await Wait.Seconds(Game.PlayGameCompletedVoicelineAndReaction(), token);
        _inputService.EnableInput();
    }

    /// <summary>
    /// The child's touch comes first: it ends the help, where the camera stops and the lines and marks go, and the game takes it. The
    /// help held input off from its start to its end, and the touches of a child who played on meanwhile were lost without a sign.
    /// </summary>
    private async Task PlayHelpSequenceAsync(CancellationToken token)
    {
        using var help = CancellationTokenSource.CreateLinkedTokenSource(token);
        using var touch = _inputService.OnMouseDownEvent.Take(1).Subscribe(_ => help.Cancel());
        if ((_guest is not null || ChooseGuest()) && _guest is { DesiredItem: { } item } guest)
        {
            await ShowGuestAndItem(guest, item, help.Token).SuppressCancellation();
            token.ThrowIfCancellationRequested();
            if (help.IsCancellationRequested)
            {
                ScreenScroller.Stop();
                ClickHelp.StopHelpAnimation();
                Game.StopTravelerVoicelines();
                guest.EnableHighlightCircle(false);
                item.EnableHighlightCircle(false);
            }
        }

        ClearGuestAndDurations();
    }

    private async Task ShowGuestAndItem(GardenPartyGuest guest, GardenPartyDraggable item, CancellationToken token)
    {
        var seconds = GuestHelpAudio.Length;
        await Wait.Seconds(ScreenScroller.ScrollToPositionWithSpeed(guest.BottomPosition.X), token);
        guest.EnableHighlightCircle(true);
        ClickHelp.PerformCustomClickAnimation(guest.CenterPosition, seconds);
        Game.PlayTravelerVoiceline(GuestHelpAudio);
        await Wait.Seconds(seconds, token);
        guest.EnableHighlightCircle(false);
        await Wait.Seconds(ItemSequenceStartDelay, token);

        await Wait.Seconds(ScreenScroller.ScrollToPositionWithSpeed(item.Position.X), token);
        item.EnableHighlightCircle(true);
        Game.PlayTravelerVoiceline(ItemHelpAudio);
        await Wait.Seconds(ItemHelpAudio.Length, token);
        item.EnableHighlightCircle(false);
    }

    /// <summary>With nobody waiting there is nothing to show.</summary>
    private bool ChooseGuest()
    {
        if (_guest is not null)
            return true;
        if (!Game.WaitingGuests.Any())
            return false;
        _guest = Game.GetRandomActiveGuest();
        _cameraMovementDuration = ScreenScroller.GetTotalCameraMovementDuration([_guest.CenterPosition.X, _guest.DesiredItem!.Position.X]);
        return true;
    }
}
