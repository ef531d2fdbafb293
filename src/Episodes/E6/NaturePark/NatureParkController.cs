using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E6.NaturePark.Cabin;
using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Episodes.E6.NaturePark.NurturingStation;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// The heart of the park: the child scrolls the landscape and zooms into one of its sections, the park counts its days and the
/// child's rewardable actions, and leaving the park is its win.
/// </summary>
public sealed class NatureParkController : BaseBehaviour
{
    public const int LeftField = 0;
    public const int RightField = 1;
    public const int CabinSection = 2;
    public const int StationSection = 3;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameRewardModel _miniGameRewardModel = null!;

    private AsyncReactiveProperty<int> _currentTimeStep = null!;

    public enum NatureParkState
    {
        Scrolling,
        SectionSelected,
    }

    public required MiniGameConfig MiniGameConfig { get; set; }
    public required NatureParkSaveFileController SaveFileController { get; set; }
    public required NatureParkFieldController NatureParkFieldController { get; set; }
    public required NatureParkCabinController NatureParkCabinController { get; set; }
    public required NurturingStationController NurturingStationController { get; set; }
    public required DragScreenScroller DragScreenScroller { get; set; }
    public required Camera Camera { get; set; }

    /// <summary>Where the camera looks into each section, by section index.</summary>
    public required Transform[] CameraTransforms { get; set; }

    /// <summary>The button that zooms out again, shown inside a section.</summary>
    public required SceneObject BackButton { get; set; }

    /// <summary>The button that leaves the park, shown while scrolling.</summary>
    public required SceneObject BackToMapButton { get; set; }

    public required ParticleEmitter MagicEffect { get; set; }
    public required ParticleEmitter ChaosEffect { get; set; }
    public AudioPlayer? MagicEffectAudioPlayer { get; set; }

    public float CameraMoveToSelectionDuration { get; set; } = 0.5f;

    /// <summary>How much closer the camera looks inside a section.</summary>
    public float ZoomedSize { get; set; } = Camera.StandardSize * 0.8f;

    public int SectionIndex { get; set; }

    /// <summary>False while help or a tutorial runs.</summary>
    public bool IsPlayingHelpAllowed { get; set; } = true;

    public NatureParkState CurrentGameState { get; private set; }

    /// <summary>Raised when the camera leaves a section for the landscape, where the button back to the map shows.</summary>
    public EngineEvent OnZoomedOut { get; } = new();

    /// <summary>The park's day. A subscriber gets the present day at once, then every new one, even one that repeats it.</summary>
    public IReadOnlyAsyncReactiveProperty<int> CurrentTimeStep => _currentTimeStep;

    protected override void OnInstatiationComplete() => _currentTimeStep = new AsyncReactiveProperty<int>(0).AddTo(Lifetime);

    protected override void OnStart()
    {
        BackButton.SetActive(false);
        SaveFileController.IsSaveDataLoaded.Where(static loaded => loaded)
            .SubscribeBlind(() => _currentTimeStep.Value = SaveFileController.SaveFile.TimeStep, Lifetime);
    }

    public void SelectSection(int sectionIndex) => SelectSectionAsync(sectionIndex, true, Lifetime).Forget();

    public async Task SelectSectionAsync(int sectionIndex, bool showBackButton, CancellationToken token, float cameraSpeed = -1)
    {
        if (CurrentGameState == NatureParkState.SectionSelected)
            return;

        CurrentGameState = NatureParkState.SectionSelected;
        BackToMapButton.SetActive(false);
        DragScreenScroller.SetEnabled(false);
        SectionIndex = sectionIndex;
        var seconds = cameraSpeed < 0 ? CameraMoveToSelectionDuration : cameraSpeed;
        var target = CameraTransforms[sectionIndex].Position.WithZ(Camera.Transform.Position.Z);
        var zoom = Tweens.To(Camera, () => Camera.OrthographicSize, size => Camera.OrthographicSize = size, ZoomedSize, seconds);
        await Camera.Transform.TweenPosition(target, seconds).WaitAsync(token, TweenCancel.KillAndThrow);
        await zoom.WaitAsync(token, TweenCancel.KillAndThrow);
        switch (sectionIndex)
        {
            case LeftField or RightField:
                NatureParkFieldController.AssignSelectedFieldIndex(sectionIndex);
                NatureParkFieldController.ToggledUI(true);
                break;
            case CabinSection:
                NatureParkCabinController.GoIndoor();
                break;
            case StationSection:
                NurturingStationController.ToggleUI(true);
                break;
        }

        BackButton.SetActive(showBackButton);
    }

    public void ZoomOutOfSection()
    {
        if (CurrentGameState == NatureParkState.Scrolling)
            return;

        BackToMapButton.SetActive(true);
        BackButton.SetActive(false);
        Tweens.To(Camera, () => Camera.OrthographicSize, size => Camera.OrthographicSize = size, Camera.StandardSize,
            CameraMoveToSelectionDuration);
        switch (SectionIndex)
        {
            case LeftField or RightField:
                NatureParkFieldController.ToggledUI(false);
                break;
            case CabinSection:
                NatureParkCabinController.TurnUIOff();
                break;
            case StationSection:
                NurturingStationController.ToggleUI(false);
                break;
        }

        CurrentGameState = NatureParkState.Scrolling;
        DragScreenScroller.SetEnabled(true);
        Wait.Then(CameraMoveToSelectionDuration, DragScreenScroller.ForcePositionIntoBoundary, Lifetime);
        OnZoomedOut.Invoke();
    }

    /// <summary>The field lets the child go back only once planting and watering have been learnt there.</summary>
    public bool IsGoingBackAllowed()
    {
        if (!_inputService.InputEnabled)
            return false;

        var record = SaveFileController.SaveFile;
        return SectionIndex >= CabinSection || (record.IsPlantingTutorialFinished && record.IsWateringTutorialFinished);
    }

    /// <summary>The first use ends the visit as the park's win; later ones zoom out to the landscape.</summary>
    public void GoBack()
    {
        if (!IsGoingBackAllowed())
            return;

        if (SaveFileController.SaveFile.IsBackButtonClickedOnce)
        {
            ZoomOutOfSection();
            return;
        }

        SaveFileController.OnClickedOnBackButton();
        GoToMap();
    }

    public void GoToMap() => _scoreModel.SetScoreToMax();

    public void ToggleBackButton(bool show) => BackButton.SetActive(show);

    /// <summary>
    /// The only way that a day passes. It counts on from the stored day, which a new day that the wins of other games bring is asked for
    /// before the park's own day has been read from it.
    /// </summary>
    public void GoToNextDay()
    {
        var day = SaveFileController.SaveFile.TimeStep + 1;
        SaveFileController.SetTimeStep(day);
        _currentTimeStep.Value = day;
    }

    /// <summary>Whether the letterbox still has a present to give: one of the park's gifts that the child does not have yet.</summary>
    public bool IsAPresentLeft => _miniGameRewardModel.HasNextEpisodeReward(MiniGameConfig);

    /// <summary>
    /// Counts what the child has harvested or cared for; every few of them, as many as the letterbox has stars, earn a reward. Once
    /// every present has been given the count stops, as it does at its most, so that no row of stars fills again for a present that
    /// does not come.
    /// </summary>
    public void IncrementRewardAction()
    {
        var count = SaveFileController.SaveFile.NumberOfRewardableActions;
        if (count >= NatureParkRecordReader.MaxRewardableActions || !IsAPresentLeft)
            return;

        count++;
        var stars = NatureParkCabinController.NumberOfStars;
        if (stars != 0 && count % stars == 0)
            _miniGameRewardModel.UnlockNextEpisodeReward(MiniGameConfig, true);

        SaveFileController.SetNumberOfRewardableActions(count);
        NatureParkCabinController.UpdateMailBox(count);
    }

    public void UpdateSaveData(FieldSaveData fieldSaveData) => SaveFileController.UpdatePlantSaveData(fieldSaveData);

    public void PlayMagicEffect(Vector3 position) => Play(MagicEffect, position);

    public void PlayChaosEffect(Vector3 position) => Play(ChaosEffect, position);

    public void PlayPositiveFeedback() => MagicEffectAudioPlayer?.PlayRandomAudio();

    private static void Play(ParticleEmitter effect, Vector3 position)
    {
        effect.Transform.Position = position;
        effect.Play();
    }
}
