/*
 * Drives the help of the photo safari from timers and from what the viewfinder sees. The scene
 * sets SeeingAnimal from the animals' visibility events and starts the timed search help when the
 * tutorial is skipped or a photo is taken. TryStartInputArrow then waits in stages and ends in
 * ArrowLoop, which keeps the arrow up while no animal is seen, and OnUpdate turns it when another
 * animal becomes the nearest. These waits share one token, renewed by ResetCancellationToken,
 * which OnStart calls first.
 */
using Korvani.Common.Gameplay;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;

namespace Korvani.Episodes.E6.PhotoSafari;

/// <summary>
/// Helps the child find the animals: the pen shows how to drag the view and where the shutter is, and when nothing happens an arrow points
/// towards the nearest animal that is still hidden, with a line, or the help button pulsates.
/// </summary>
public sealed class PhotoSafariTutorialAndHelp : Behaviour
{
    /// <summary>
    /// Far outside the valley, so the first comparison in OnUpdate can't match a real animal's
    /// position.
    /// </summary>
    private static readonly Vector3 Nowhere = new(1000, 1000, 0);

    private CancellationTokenSource? _tokenSource;
    private CancellationToken _arrowCancellationToken;
    private bool _isLooping;
    /// <summary>
    /// Keeps the line about the help button to one time per game, while the pulsating may come
    /// again.
    /// </summary>
    private bool _buttonVoPlayed;
    private Vector3 _closestAnimal = Nowhere;

    public required PhotoSafariController PhotoSafariController { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    public required SceneObject PenSwipeHelp { get; set; }

    public required SceneObject PenTapHelpRedButton { get; set; }

    /// <summary>The viewfinder, from which the nearest animal is found.</summary>
    public required SceneObject CameraObject { get; set; }

    public required ArrowPointer ArrowPointer { get; set; }

    /// <summary>
    /// This delay and the next two count from the same start, and only their differences are
    /// waited, so they must rise: 10, 20 and 30 give three waits of 10 seconds.
    /// </summary>
    public float InputArrowDelaySeconds { get; set; } = 10;

    public float HelpButtonVODelaySeconds { get; set; } = 20;

    public float AnimalArrowDelaySeconds { get; set; } = 30;

    public AudioPlayer? PointToNearestAnimalAudio { get; set; }

    public AudioPlayer? TravellerButtonAudio { get; set; }

    public bool TutorialMode { get; set; }

    /// <summary>An animal is in the viewfinder; the help button stops pulsating then.</summary>
    public bool SeeingAnimal
    {
        get;
        set
        {
            field = value;
            if (value)
                MinigameHelp.StopHelpButtonPulsate();
        }
    }

    public bool IsLooping => _isLooping;

    public void ShowPenSwipeAnimationForSeconds(float seconds) => Show(PenSwipeHelp, seconds);

    public void ShowPenTapAnimationForSeconds(float seconds) => Show(PenTapHelpRedButton, seconds);

    public void StartInputBasedArrowActivation()
    {
        if (!SeeingAnimal && !PhotoSafariController.SeeingPhotos)
            TryStartInputArrow(_arrowCancellationToken, 0).Forget();
    }

    /// <summary>
    /// Called after each photo: if another animal is already in view, the arrow and its token are
    /// reset instead of a new wait being started.
    /// </summary>
    public void StartInputBasedArrowActivation(float delay)
    {
        if (SeeingAnimal || PhotoSafariController.SeeingPhotos)
            ResetCancellationToken();
        else
            TryStartInputArrow(_arrowCancellationToken, delay).Forget();
    }

    public void ShowArrowWithVO() => StartLoopedArrowActivation(0, PointToNearestAnimalAudio);

    public void StartLoopedArrowActivation(float delay, AudioPlayer? voice)
    {
        ResetCancellationToken();
        // Set after the reset, which clears it; the token below must also be read after the reset,
        // which replaces it.
        _isLooping = true;
        ArrowLoop(delay, _arrowCancellationToken).Forget();
        if (voice is not null)
            SpeakUnlessSeen(voice, delay, _arrowCancellationToken).Forget();
    }

    public void ResetCancellationToken()
    {
        _arrowCancellationToken = AsyncTaskHelper.RefreshTokenSource(ref _tokenSource, Lifetime);
        _isLooping = false;
        ArrowPointer.StopShowingArrow();
    }

    /// <summary>
    /// At most one of the three hint conditions holds at a time. Between the last photo and the
    /// album, with no animal in view, none does.
    /// </summary>
    public void DetermineArrowHelp(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = !IsSeeingSomething;

    public void DeterminePhotoHelp(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = SeeingAnimal
        && !PhotoSafariController.SeeingPhotos;

    public void DetermineFinishHelp(ShouldTriggerHelpDto answer) => answer.ShouldTrigger = PhotoSafariController.SeeingPhotos;

    protected override void OnStart() => ResetCancellationToken();

    protected override void OnUpdate()
    {
        if (SeeingAnimal || !ArrowPointer.ArrowActive)
            return;

        var nearest = NearestAnimal();
        // Points again only when the target has changed, not on each frame.
        if (nearest == _closestAnimal)
            return;

        ArrowPointer.PointArrowAtPosition(nearest, showUntilCancelled: true);
        _closestAnimal = nearest;
    }

    /// <summary>
    /// Measures from the viewfinder, not the middle of the view. With no animal left it gives the
    /// world's origin instead of failing in First; with 5 animals placed and 3 photos to take, two
    /// remain.
    /// </summary>
    private Vector3 NearestAnimal() => PhotoSafariController.AnimalSubsetToSpawn
        .Where(animal => animal.ActiveInHierarchy && animal.Get<PhotoSafariAnimal>() is not { IsPhotographed: true })
        .Select(animal => animal.Transform.Position)
        .OrderBy(position => Vector3.Distance(position, CameraObject.Transform.Position))
        .DefaultIfEmpty(Vector3.Zero)
        .First();

    /// <summary>Once the last photo is taken there is nothing left to search for, also while the album opens.</summary>
    private bool IsSeeingSomething =>
        SeeingAnimal || PhotoSafariController.SeeingPhotos
            || PhotoSafariController.AnimalsShot >= PhotoSafariController.NumberOfPhotosToShoot;

    private async Task TryStartInputArrow(CancellationToken token, float delay)
    {
        await Wait.Seconds(InputArrowDelaySeconds, token);
        // The controller clears InputRegistered after each photo, so this asks whether the child
        // has pressed anywhere since then. Without a press the arrow comes now, with its line;
        // otherwise the child is trying and gets the help button first.
        if (!PhotoSafariController.InputRegistered)
        {
            StartLoopedArrowActivation(delay, PointToNearestAnimalAudio);
            return;
        }

        await Wait.Seconds(HelpButtonVODelaySeconds - InputArrowDelaySeconds, token);
        if (!SeeingAnimal)
        {
            if (!_buttonVoPlayed && TravellerButtonAudio is { } line)
            {
                _buttonVoPlayed = true;
                SpeakUnlessSeen(line, delay, token).Forget();
            }

            MinigameHelp.PulsateHelpButton();
        }

        await Wait.Seconds(AnimalArrowDelaySeconds - HelpButtonVODelaySeconds, token);
        if (!SeeingAnimal)
            StartLoopedArrowActivation(delay, null);
    }

    private async Task ArrowLoop(float delay, CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            // The loop idles here instead of ending, so the arrow returns by itself when the
            // animal leaves the view.
            if (SeeingAnimal)
            {
                ArrowPointer.StopShowingArrow();
                await Wait.NextFrame(token);
                continue;
            }

            await Wait.Seconds(delay, token);
            // Checked again because an animal may have come into view, or the last photo been
            // taken, during the delay.
            if (!IsSeeingSomething)
                ArrowPointer.PointArrowAtPosition(_closestAnimal = NearestAnimal(), showUntilCancelled: true);
            await Wait.NextFrame(token);
        }
    }

    private async Task SpeakUnlessSeen(AudioPlayer voice, float delay, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        if (!IsSeeingSomething)
            await voice.PlayRandomAudioAsync(token);
    }

    private void Show(SceneObject pen, float seconds)
    {
        pen.SetActive(true);
        // Hidden by its own timer rather than the search token, so resetting the arrow help
        // doesn't leave the pen showing.
        AsyncTaskHelper.WaitAndDoAction(seconds, () => pen.SetActive(false), Lifetime).Forget();
    }
}
