using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.SceneManagement;
using Korvani.Common.SharedData;
using Korvani.Episodes.E6.NaturePark.Cabin;

namespace Korvani.Episodes.E6.NaturePark.NurturingStation;

/// <summary>
/// Opens the park in phases as the child wins more of the episode's games: first the right field and the cabin, then the nurturing
/// station and a third cabin, then the left field and a fourth, then every cabin. It also turns wins of the other games into park days, and
/// on each visit leads the child to
/// what is new.
/// </summary>
public sealed class NatureParkPhaseController : BaseBehaviour
{
    private const float LeadingCameraSeconds = 2.5f;

    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private SceneLoader _sceneLoader = null!;

    private bool _isFirstVisit;

    public required MiniGameConfig MiniGameConfig { get; set; }
    public required NatureParkSaveFileController SaveFileController { get; set; }
    public required NatureParkController GameController { get; set; }
    public required NatureParkCabinController CabinController { get; set; }
    public required ScreenScrollerBoundary LeftBoundary { get; set; }
    public required ScreenScrollerBoundary RightBoundary { get; set; }
    public required Transform FieldZeroBoundaryTransform { get; set; }
    public required Transform FieldOneBoundaryTransform { get; set; }
    public required Transform CabinBoundaryTransform { get; set; }
    public required Transform NurturingStationBoundaryTransform { get; set; }
    public required AudioPlayer IntroAudioPlayer { get; set; }

    /// <summary>Asa's scene that shows the left field as it opens.</summary>
    public required NatureParkLessonScenes Lessons { get; set; }

    /// <summary>The least number of the episode's games won at least once for each phase from the second on; see
    /// <see cref="PhaseThresholds"/>.</summary>
    public int MinimumLevelsCompletedForPhaseTwo { get; set; } = 6;

    public int MinimumLevelsCompletedForPhaseThree { get; set; } = 11;

    public int MinimumLevelsCompletedForPhaseFour { get; set; } = 20;

    public PhaseThresholds Thresholds
    {
        get => new(MinimumLevelsCompletedForPhaseTwo, MinimumLevelsCompletedForPhaseThree, MinimumLevelsCompletedForPhaseFour);
        set => (MinimumLevelsCompletedForPhaseTwo, MinimumLevelsCompletedForPhaseThree, MinimumLevelsCompletedForPhaseFour) =
            (value.Two, value.Three, value.Four);
    }

    /// <summary>The phase of this visit, 1 to 4.</summary>
    public int Phase { get; private set; }

    protected override void OnInstatiationComplete()
    {
        // Read now: once the scene has loaded, this visit itself is counted.
        _isFirstVisit = _sceneLoader.GetSceneLoadCount(MiniGameConfig.SceneReference) == 0;
        SaveFileController.IsSaveDataLoaded.Where(static loaded => loaded).SubscribeBlind(SetupPhases, Lifetime);
    }

    public void SetupPhases()
    {
        var others = _miniGameDataModel.GetNumberOfCompletedMinigamesCount([MiniGameConfig]);
        var record = SaveFileController.SaveFile;
        if (record.NumberOfMinigamesCompleted < others)
        {
            GameController.GoToNextDay();
            record.NumberOfMinigamesCompleted = others;
            SaveFileController.UpdateSaveGame();
        }

        Phase = Thresholds.PhaseOf(_miniGameDataModel.GetNumberOfCompletedMinigameInEpisode());
        SetupPhase(Phase, Lifetime).Forget();
    }

    public async Task SetupPhase(int phase, CancellationToken token)
    {
        var opensLeftField = phase >= 3;
        LeftBoundary.UpdateBoundaryWallTransform(opensLeftField ? FieldZeroBoundaryTransform : FieldOneBoundaryTransform);
        RightBoundary.UpdateBoundaryWallTransform(phase >= 2 ? NurturingStationBoundaryTransform : CabinBoundaryTransform);
        var open = phase switch { 1 => 2, 2 => 3, 3 => 4, _ => CabinController.CabinsButtons.Length };
        foreach (var (index, button) in CabinController.CabinsButtons.Index())
        {
            if (index < open)
                button.Unlock();
            else
                button.Lock();
        }

        // Each part's lesson starts when the camera has arrived there; leading the child to it starts no second one.
        var record = SaveFileController.SaveFile;
        if (phase == 1 && (!record.IsPlantingTutorialFinished || !record.IsWateringTutorialFinished))
        {
            await GameController.SelectSectionAsync(NatureParkController.RightField, false, token, LeadingCameraSeconds);
            return;
        }

        if (phase == 2 && !record.IsNurturingStationTutorialFinished)
        {
            await GameController.SelectSectionAsync(NatureParkController.StationSection, false, token, LeadingCameraSeconds);
            return;
        }

        if (opensLeftField && !record.IsSecondFieldPresented)
        {
            await GameController.SelectSectionAsync(NatureParkController.LeftField, true, token, LeadingCameraSeconds);
            SaveFileController.UpdateSecondFieldPresented();
            // The field opens with no lesson of its own, and the view went there without a word.
            await Lessons.Play(Lessons.SecondField, token);
            return;
        }

        if (!_isFirstVisit)
            return;

        // Said as the park opens: the welcome that names what can be tapped names what this phase has opened.
        IntroAudioPlayer.AudioClips = [.. NatureParkLines.IntrosIn(phase)];
        IntroAudioPlayer.PlayRandomAudio();
    }
}

/// <summary>
/// How many of the episode's games must have been won for the park's second, third and fourth phase. The park was laid out for an
/// episode of about twenty games, opening at 6, 11 and 20; an episode with fewer games opens at the same shares of its own.
/// </summary>
public sealed record PhaseThresholds(int Two, int Three, int Four)
{
    private const float LaidOutFor = 21;

    public static PhaseThresholds For(int games)
    {
        var two = Math.Max(1, (int)MathF.Round(games * 6 / LaidOutFor));
        var three = Math.Max(two + 1, (int)MathF.Round(games * 11 / LaidOutFor));
        return new(two, three, Math.Max(three + 1, (int)MathF.Round(games * 20 / LaidOutFor)));
    }

    public int PhaseOf(int won) => won < Two ? 1 : won < Three ? 2 : won >= Four ? 4 : 3;
}
