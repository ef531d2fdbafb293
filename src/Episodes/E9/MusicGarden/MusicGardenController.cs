/*
 * Runs one round, from choosing the feeling to scoring the song. OnStart picks the tutorial, the
 * feeling data and the friend by difficulty and resets the grid, and the other steps rely on that.
 * ToggleMusic then starts and stops the grid, whose full passes raise the friend's progress, while
 * the flower count decides whether the friend dances. ConfirmMusic compares that progress with the
 * feeling's maximum and either answers with a line or ends the round, after which both calls do
 * nothing.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E9.MusicGarden;

/// <summary>
/// The music garden: the child plants flowers in the beds and plays the music; a friend who feels the round's feeling dances to it, and
/// once the music has filled it with that feeling, the confirm button turns green and finishes the song.
/// </summary>
public sealed class MusicGardenController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private AudioService _audioService = null!;

    private bool _isMusicPlaying;
    private MusicGardenTutorialHelp _tutorialHelp = null!;

    public required DifficultyComponent DifficultyComponent { get; set; }

    /// <summary>Chooses and shows the tutorial and help of the difficulty.</summary>
    public required DifficultyTutorialHelpDecider TutorialHelpDecider { get; set; }

    /// <summary>The mix under the friend's last line: the flowers and the music step back.</summary>
    public MixerSnapshot? OutroMixerSnapshot { get; set; }

    public MixerSnapshot? GeneralMixerSnapshot { get; set; }

    public float AudioMixerTransitionDuration { get; set; } = 0.6f;

    public required MusicGardenFeelingData[] FeelingData { get; set; }

    public required MusicGardenHelper[] Helpers { get; set; }

    public required MusicGardenGrid Grid { get; set; }

    public required MusicGardenAudioHandler AudioHandler { get; set; }

    public required Transform UiBox { get; set; }

    public required Transform PlayButton { get; set; }

    public required SceneObject EnabledConfirmButton { get; set; }

    public required SceneObject DisabledConfirmButton { get; set; }

    public required SceneObject PlaySpriteObject { get; set; }

    public required SceneObject PauseSpriteObject { get; set; }

    /// <summary>The controller starts before the tutorial asks it for anything.</summary>
    public override int ExecutionOrder => -20;

    public EngineEvent OnRoundStarted { get; } = new();

    public EngineEvent OnRoundEnded { get; } = new();

    /// <summary>
    /// Null until OnStart has run, like Helper and TutorialHelp.
    /// </summary>
    public MusicGardenFeelingData CurrentMusicGardenFeelingData { get; private set; } = null!;

    public MusicGardenHelper Helper { get; private set; } = null!;

    public MusicGardenTutorialHelp TutorialHelp => _tutorialHelp;

    public bool IsMusicPlaying => _isMusicPlaying;

    public bool IsFinished { get; private set; }

    /// <summary>
    /// Read from the button itself, so there is no second flag to keep in step.
    /// </summary>
    public bool IsConfirmEnabled => EnabledConfirmButton.ActiveSelf;

    public void ToggleMusic()
    {
        if (IsFinished)
            return;

        _isMusicPlaying = !_isMusicPlaying;
        if (_tutorialHelp.IsInPlayMusicStep)
            _tutorialHelp.CompletePlayMusicStep();
        PauseSpriteObject.SetActive(_isMusicPlaying);
        PlaySpriteObject.SetActive(!_isMusicPlaying);
        Grid.ToggleMusic(_isMusicPlaying);
        // Dancing needs both music and enough flowers: with a threshold of 3, two flowers play
        // without a dance, and planting the third starts it through OnFlowerCount.
        Helper.ToggleDance(_isMusicPlaying && Grid.FlowerCount.Value >= Helper.DanceThreshold);
    }

    public void ConfirmMusic()
    {
        if (IsFinished)
            return;

        ConfirmAsync(Lifetime).Forget();
    }

    public void StopMusic() => Grid.ToggleMusic(false);

    /// <summary>The friend says what music it would like; in the tutorial, its step ends with the line.</summary>
    public void SayIntro() => SayIntroAsync(Lifetime).Forget();

    public void EnableConfirmButton()
    {
        AudioHandler.OnUnlockGrayConfirmButton();
        DisabledConfirmButton.SetActive(false);
        EnabledConfirmButton.SetActive(true);
    }

    /// <summary>
    /// Called by a bed as it is planted; outside the planting step it does nothing.
    /// </summary>
    public void CompletePlantFlowerTutorialStep()
    {
        if (_tutorialHelp.IsInPlantFlowerStep)
            _tutorialHelp.CompletePlantFlowerStep();
    }

    public MusicGardenCell GetRandomCell() => Grid.GetRandomCell();

    public MusicGardenFlower? GetRandomFlower() => Grid.GetRandomFlower();

    protected override void OnStart()
    {
        var difficulty = DifficultyComponent.Difficulty;
        _tutorialHelp = TutorialHelpDecider.GetTutorialHelpObject<MusicGardenTutorialHelp>(difficulty);
        // Each difficulty in use needs its own entry, as First throws when none matches.
        CurrentMusicGardenFeelingData = FeelingData.First(data => data.DifficultyLevel == difficulty);
        foreach (var data in FeelingData)
            data.FlowerUIParent.SetActive(data == CurrentMusicGardenFeelingData);
        Grid.Initialize(_audioService);
        // Matched by reference, so the friend and the data must hold the same FeelingType
        // instance, not merely an equal one; otherwise First throws.
        Helper = Helpers.First(helper => ReferenceEquals(helper.FeelingType, CurrentMusicGardenFeelingData.FeelingType));
        foreach (var helper in Helpers)
            helper.SceneObject.SetActive(helper == Helper);
        // Grid.Initialize replaces FlowerCount with a new property, so a subscription made before
        // it would listen to the disposed one.
        Grid.FlowerCount.Subscribe(OnFlowerCount, Lifetime);
        OnRoundStarted.Invoke();
        if (_tutorialHelp.TutorialCompleted)
            SayIntro();
    }

    private async Task SayIntroAsync(CancellationToken token)
    {
        await CurrentMusicGardenFeelingData.IntroAudioPlayer.PlayRandomAudioAsync(token);
        // The intro is also said when the tutorial is already completed, and then there is no step
        // to end.
        if (_tutorialHelp.IsInIntroStep)
            _tutorialHelp.MinigameTutorial.CompleteTutorialStep(_tutorialHelp.IntroStep);
    }

    private void OnFlowerCount(int count)
    {
        _tutorialHelp.TryPlayRemoveFlowerAudio(count);
        // With the music off a new count starts no dance; ToggleMusic makes the same check when
        // the music starts.
        if (_isMusicPlaying)
            Helper.ToggleDance(count >= Helper.DanceThreshold);
    }

    private async Task ConfirmAsync(CancellationToken token)
    {
        // Progress equal to the maximum is enough: with a maximum of 100, 99 gets the gray
        // button's line and 100 ends the round.
        if (Helper.Progress < CurrentMusicGardenFeelingData.MaxProgress)
        {
            AudioHandler.OnPressGrayConfirmButton();
            return;
        }

        // Set before the wait, so a second press during the friend's last line can't score again.
        IsFinished = true;
        OutroMixerSnapshot?.TransitionTo(AudioMixerTransitionDuration);
        _inputService.DisableInput(true);
        OnRoundEnded.Invoke();
        await CurrentMusicGardenFeelingData.SuccessAudioPlayer.PlayRandomAudioAsync(token);
        // Music that is still playing goes on under the friend's line and stops only here. The
        // score comes last, so whatever reacts to it finds the song over.
        StopMusic();
        GeneralMixerSnapshot?.TransitionTo(0);
        _scoreModel.IncreaseScore(1);
    }
}
