/*
 * Runs the cabin from the child's taps: the saw opens the selection, a button there swaps the
 * cabin, and the bed plays the sleep and starts the next day. Restore must wait for the loaded
 * record, which then decides in GoIndoor and in both tap handlers whether a lesson comes first.
 * The lessons share one cancellation source, so starting another, acting on the lesson or leaving
 * the cabin stops the pen.
 */
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E6.NaturePark.Cabin;

/// <summary>
/// The cabin: the saw builds another one from the row of cabins that the park has opened, the bed ends the day, and the letterbox counts
/// stars. The first visits teach the saw, then the bed; the record's flags say how far that has come.
/// </summary>
public sealed class NatureParkCabinController : BaseBehaviour
{
    private const float SecondsBeforeNewCabin = 1;

    [Inject] private InputService _inputService = null!;

    private const float TapSeconds = 2.5f;

    /// <summary>
    /// True from the start of the sleep until the next day has begun; saw and bed ignore taps
    /// meanwhile.
    /// </summary>
    private bool _isTransitioning;
    /// <summary>
    /// Lives in memory and not in the record: the lesson's scene plays at the first entry of a
    /// visit, and later entries repeat just the line and the pen.
    /// </summary>
    private bool _isIntroduced;
    private CancellationTokenSource? _demonstration;

    public NatureParkSaveFileController SaveFileController { get; set; } = null!;
    public NatureParkController GameController { get; set; } = null!;

    /// <summary>One for each of the variants, standing in the landscape; the one at the record's index is shown.</summary>
    public SceneObject[] Cabins { get; set; } = null!;

    /// <summary>What the child sees inside the cabin.</summary>
    public SceneObject Indoors { get; set; } = null!;

    public TimelineDirector CabinSleepDirector { get; set; } = null!;
    public MailBox MailBox { get; set; } = null!;
    public AudioPlayer CabinAudioPlayer { get; set; } = null!;
    public SceneObject CabinSelectionUI { get; set; } = null!;
    public CabinButton[] CabinsButtons { get; set; } = null!;
    public StylusClickHelp StylusClickHelp { get; set; } = null!;
    public Transform SawTransform { get; set; } = null!;
    public Transform BedTransform { get; set; } = null!;
    public NatureParkInactivityController Inactivity { get; set; } = null!;

    /// <summary>The cabin's scene opens its first lesson on a visit.</summary>
    public NatureParkLessonScenes Lessons { get; set; } = null!;

    public int CurrentCabinIndex { get; private set; }

    public int NumberOfStars => MailBox.NumberOfStars;

    public bool IsCabinSelectionOn => CabinSelectionUI.ActiveInHierarchy;

    protected override void OnStart()
    {
        CabinSelectionUI.SetActive(false);
        Indoors.SetActive(false);
        SaveFileController.IsSaveDataLoaded.Where(static loaded => loaded).SubscribeBlind(Restore, Lifetime);
    }

    /// <summary>
    /// The stage comes from the record: everything finished shows no lesson, a finished saw leads
    /// to the bed, and otherwise the saw is introduced.
    /// </summary>
    public void GoIndoor()
    {
        Indoors.SetActive(true);
        var record = SaveFileController.SaveFile;
        if (record.IsCabinTutorialFinished)
            return;

        if (record.IsCabinSawTutorialFinished)
            Demonstrate(NatureParkLines.SendToBed, BedTransform);
        else
            Demonstrate(NatureParkLines.CabinIntro, SawTransform, _isIntroduced ? null : Lessons.Cabin);
        _isIntroduced = true;
    }

    public void TurnUIOff()
    {
        CabinSelectionUI.SetActive(false);
        Indoors.SetActive(false);
        StopTutorial();
    }

    public void OnClickedOnSaw()
    {
        if (IsCabinSelectionOn || _isTransitioning)
            return;

        var record = SaveFileController.SaveFile;
        // Between the two lessons the saw stays closed: after building the first cabin the child
        // is sent to bed before building another.
        if (record.IsCabinSawTutorialFinished && !record.IsCabinBedTutorialFinished)
        {
            Demonstrate(NatureParkLines.BedFirst, BedTransform);
            return;
        }

        StopTutorial();
        CabinSelectionUI.SetActive(true);
        CabinAudioPlayer.PlayAudioClip(NatureParkLines.ChooseCabin);
        if (!record.IsCabinSawTutorialFinished)
            ShowACabinToChoose();
    }

    /// <summary>In the lesson the pen shows one of the cabins that may be built, picked at random, while the child
    /// may already choose.</summary>
    public void ShowACabinToChoose()
    {
        var open = CabinsButtons.Where(button => !button.IsLocked).ToList();
        if (open.Count == 0)
            return;

        var token = AsyncTaskHelper.RefreshTokenSource(ref _demonstration, Lifetime);
        // The button belongs to the screen while the pen moves in the world, so its centre is
        // converted and put on the plane z = 0.
        var place = Camera.Main!.ScreenToWorldPoint(open.GetRandom().Get<UiRect>()!.ScreenCenter).WithZ(0);
        StylusClickHelp.PerformCustomClickAnimation(place, 2.5f);
        // Choosing a cabin or leaving cancels the token, which takes the pen away.
        token.Register(StylusClickHelp.StopHelpAnimation);
    }

    /// <summary>
    /// The index must be that of an existing button, since it is used here before any clamping.
    /// Locked buttons and taps with the input off or the selection closed change nothing.
    /// </summary>
    public void ChangeCabin(int newCabinIndex)
    {
        if (!_inputService.InputEnabled || CabinsButtons[newCabinIndex].IsLocked || !IsCabinSelectionOn)
            return;

        if (!SaveFileController.SaveFile.IsCabinSawTutorialFinished)
        {
            StopTutorial();
            // Just the saw's flag is set, so the next entry goes on with the bed.
            SaveFileController.UpdateCabinTutorial(cabin: false, saw: true, bed: false);
            GameController.PlayPositiveFeedback();
        }

        CabinSelectionUI.SetActive(false);
        ChangeCabinAsync(newCabinIndex).Forget();
    }

    public void OnClickedOnBed()
    {
        if (IsCabinSelectionOn || _isTransitioning)
            return;

        if (!SaveFileController.SaveFile.IsCabinSawTutorialFinished)
        {
            Demonstrate(NatureParkLines.SendToSaw, SawTransform);
            return;
        }

        StopTutorial();
        // The flags are set before the sleep begins, and the bed's lesson counts as done from the
        // tap on.
        SaveFileController.UpdateCabinTutorial(cabin: true, saw: true, bed: true);
        SleepAsync().Forget();
    }

    public void UpdateMailBox(int numberOfRewardableActions) => MailBox.UpdateStars(numberOfRewardableActions);

    /// <summary>
    /// Clamps the index, so with five cabins 9 shows the last and -1 the first; there must be at
    /// least one cabin. The old one goes off before the new one comes on, which keeps the cabin
    /// visible when both are the same. The index shown is written back to the record.
    /// </summary>
    public void ActivateCabinWithIndex(int index)
    {
        var shown = Math.Clamp(index, 0, Cabins.Length - 1);
        Cabins[CurrentCabinIndex].SetActive(false);
        CurrentCabinIndex = shown;
        Cabins[shown].SetActive(true);
        SaveFileController.SetActiveCabinIndex(shown);
    }

    private void Restore()
    {
        // ActivateCabinWithIndex turns off no more than the current cabin, so all of them are
        // hidden first.
        foreach (var cabin in Cabins)
            cabin.SetActive(false);

        ActivateCabinWithIndex(SaveFileController.SaveFile.CabinIndex);
        MailBox.UpdateStars(SaveFileController.SaveFile.NumberOfRewardableActions);
    }

    private async Task ChangeCabinAsync(int newCabinIndex)
    {
        // The view starts to zoom out a second before the swap, so that the new cabin and its
        // effect appear in the landscape.
        GameController.ZoomOutOfSection();
        await Wait.Seconds(SecondsBeforeNewCabin, Lifetime);
        ActivateCabinWithIndex(newCabinIndex);
        GameController.PlayMagicEffect(Cabins[newCabinIndex].Transform.Position + new Vector3(0, 2, 0));
    }

    private async Task SleepAsync()
    {
        // Set before the first wait, so a second tap on the bed can't start another sleep. The day
        // changes once the timeline has stopped, and input returns after that.
        _isTransitioning = true;
        _inputService.DisableInput(shouldForceMouseUp: true);
        CabinSleepDirector.Stop();
        CabinSleepDirector.Play();
        while (CabinSleepDirector.IsPlaying)
            await Wait.EndOfFrame(Lifetime);

        GameController.GoToNextDay();
        _inputService.EnableInput();
        _isTransitioning = false;
        CabinAudioPlayer.PlayAudioClip(NatureParkLines.NewDay);
    }

    /// <summary>The scene, if any, then the pen taps the target while the child watches and listens; help and touches
    /// wait for all of it.</summary>
    private void Demonstrate(Line line, Transform target, TimelineDirector? scene = null)
    {
        // Cancelling first lets the previous demonstration's registered stop run before the new
        // one begins; afterwards it would halt the new pen.
        StopTutorial();
        var token = AsyncTaskHelper.RefreshTokenSource(ref _demonstration, Lifetime);
        token.Register(StylusClickHelp.StopHelpAnimation);
        DemonstrateAsync(line, target, scene, token).Forget();
    }

    private async Task DemonstrateAsync(Line line, Transform target, TimelineDirector? scene, CancellationToken token)
    {
        if (scene is not null)
            await Lessons.Play(scene, token);

        // The line starts here but is awaited after the tap, so both run together and the
        // demonstration lasts as long as the longer: with 2.5 seconds of tapping and a line of 4,
        // it ends after 4.
        var said = CabinAudioPlayer.PlayAudioClipAsync(line, token);
        StylusClickHelp.ClickTransform = target;
        StylusClickHelp.Duration = TapSeconds;
        await Inactivity.Demonstrate(async demonstration =>
        {
            await StylusClickHelp.PerformClickAnimationAsync(demonstration);
            await said;
        }, inputOn: false, token);
    }

    /// <summary>
    /// Does nothing before the first demonstration, when there is no source yet.
    /// </summary>
    private void StopTutorial() => _demonstration?.Cancel();
}
