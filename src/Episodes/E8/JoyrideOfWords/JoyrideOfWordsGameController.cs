using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Engine.Input;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.JoyrideOfWords;

/// <summary>A place by the road where a word's picture waits; showing or hiding the place shows or hides the picture.</summary>
public sealed class JoyrideOfWordsSpawnPosition : Behaviour
{
    public required SpriteRenderer IconRenderer { get; set; }

    public required JoyrideOfWordsIconDraggable IconDraggable { get; set; }

    public float IconWidth { get; set; } = 1.8f;

    /// <summary>
    /// What the picture stands on, if anything: it stays where it is while the picture is dragged, and it is shown and hidden with the
    /// place, so that no post stands by the road without its picture.
    /// </summary>
    public SceneObject? Post { get; set; }

    /// <summary>Where the place lies, as the scene built it.</summary>
    public Vector3 IconOriginalLocalPosition { get; private set; }

    public void Show(E8Word word)
    {
        IconRenderer.Sprite = word.Figure.WithWidth(IconWidth);
        IconDraggable.WordName = word.Word;
        SceneObject.SetActive(true);
    }

    protected override void OnStart() => IconOriginalLocalPosition = Transform.LocalPosition;

    protected override void OnEnable() => Post?.SetActive(true);

    protected override void OnDisable() => Post?.SetActive(false);
}

/// <summary>
/// Runs the joyride. Pictures wait by the road beside Zuze; the child drags to the car those whose words hold the letter: in the first
/// half of the game words that begin with it, in the second half words that hold it further in. When a round's right pictures are all
/// aboard, Zuze drives a stretch of road with something to jump over, and the next round's pictures wait where it stops. After the
/// last drive the wolverine waits by the road, and the game is won.
/// </summary>
public sealed class JoyrideOfWordsGameController : BaseBehaviour
{
    /// <summary>The stages of the joyride, stored as numbers.</summary>
    public enum Stage
    {
        FirstLetterStage = 0,
        LetterAnywhereStage = 1,
        DrivingStage = 2,
        OutroStage = 3,
    }

    public const int MinNumberOfItemsToSpawn = 3;
    public const int MaxNumberOfItemsToSpawn = 4;
    public const int NumOfItemsToSpawnForQu = 2;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<E8Word> _wantedWords = [];
    private JoyrideOfWordsSpawnPosition[] _randomPlacesToSpawn = [];
    private int _currentRound;
    private int _randomNumberOfCorrectIcons;
    private int _numberOfCorrectItemsFed;
    private bool _hasPlayedDrivingTutorial;
    private bool _shouldPlayDragHelp;
    private bool _lockStageToSecond;
    private int _tappablesHeldOff;

    public required LetterOfTheGame Letter { get; set; }

    /// <summary>The voice in which Zuze says the letter; without it the car's letter line stays as the scene set it.</summary>
    public Voice? LetterZuze { get; set; }

    public required JoyrideOfWordsSpawnPosition[] PlacesToSpawn { get; set; }

    public required JoyrideOfWordsCarController CarController { get; set; }

    public required JoyrideOfWordsTransitionController TransitionController { get; set; }

    public required JoyrideOfWordsAudioController AudioController { get; set; }

    public required JoyrideOfWordsUIBox UiBoxController { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required StylusDragHelp StylusDragHelpTutorial { get; set; }

    public required StylusDragHelp HelpStylusDragHelp { get; set; }

    public required StylusClickHelp StylusClickHelpDrivingTutorial { get; set; }

    /// <summary>What the child may touch besides the pictures; off while some sentences are said.</summary>
    public required Collider[] TappableColliders { get; set; }

    public int MaxNumberOfRounds { get; set; } = 6;

    public required SceneObject ExampleWordSceneObject { get; set; }

    public required SpriteRenderer ExampleWordSpriteRenderer { get; set; }

    public float ExampleWordWidth { get; set; } = 2.4f;

    public required TextRenderer UiBoxText { get; set; }

    /// <summary>Chooses the number of rounds and the road's speed; without it the values set stand.</summary>
    public DifficultyComponent? Difficulty { get; set; }

    /// <summary>When set, the first round of the second half shows the small letter in the car's bubble.</summary>
    public bool ShouldChangeSpeechBubbleLetter { get; set; } = true;

    public EngineEvent OnRoundFinished { get; } = new();

    public EngineEvent OnIconsSpawned { get; } = new();

    public Stage CurrentStage { get; set; }

    /// <summary>True while the sentence that opens the second half is said; Zuze does not say the letter meanwhile.</summary>
    public bool IsPlayingStateChangeVoiceLine { get; private set; }

    /// <summary>The round whose set-up says that from now on the letter is looked for inside the words: the first
    /// of the second half.</summary>
    public int RoundWhereStageChanges => MaxNumberOfRounds / 2;

    public E8Letter AreaLetter => Letter.Chosen;

    public E8WordBundle WordBundle => Letter.Words;

    public int CurrentRound => _currentRound;

    public int NumberOfCorrectIcons => _randomNumberOfCorrectIcons;

    public bool ShouldPlayDragHelp => _shouldPlayDragHelp;

    public IReadOnlyList<JoyrideOfWordsSpawnPosition> RandomPlacesToSpawn => _randomPlacesToSpawn;

    public List<E8Word> IconsWithFirstLetter { get; } = [];

    public List<E8Word> IconsWithLetterInAnyPlace { get; } = [];

    public List<E8Word> IconsWithNoLetter { get; } = [];

    /// <summary>Sets up a round: sorts the words, chooses the stage, and puts the right pictures and the others in random places.</summary>
    public void SpawnIcons()
    {
        IconsWithFirstLetter.Clear();
        IconsWithLetterInAnyPlace.Clear();
        CarController.ClearItemToFeedList();
        IconsWithNoLetter.Clear();
        PopulateLists();
        SetStage();
        var stageList = IconsWithLetterInAnyPlace;
        if (CurrentStage == Stage.FirstLetterStage)
        {
            if (IconsWithFirstLetter.Count > 0)
                stageList = IconsWithFirstLetter;
            else
                (_lockStageToSecond, CurrentStage) = (true, Stage.LetterAnywhereStage);
        }
        else if (stageList.Count == 0 && IconsWithFirstLetter.Count > 0)
        {
            // A letter that no word holds further in is looked for at the beginning for the whole game, rather than leave a round empty.
            (stageList, CurrentStage) = (IconsWithFirstLetter, Stage.FirstLetterStage);
        }

        SpawnIconsInStage(stageList);
        OnIconsSpawned.Invoke();
    }

    /// <summary>A right picture is aboard; the last one of the round ends it.</summary>
    public void IncreaseNumberOfCorrectlyFedLetters()
    {
        HelpStylusDragHelp.StopHelpAnimation();
        AudioController.ResetAudioCancellationToken();
        if (++_numberOfCorrectItemsFed >= _randomNumberOfCorrectIcons && CurrentStage is Stage.FirstLetterStage
            or Stage.LetterAnywhereStage)
            EndRound(Lifetime).Forget();
    }

    /// <summary>The round's end: the pictures left over go, and Zuze drives on after Ruro's praise or the driving tutorial.</summary>
    public async Task EndRound(CancellationToken token)
    {
        _numberOfCorrectItemsFed = 0;
        _currentRound++;
        CurrentStage = Stage.DrivingStage;
        _shouldPlayDragHelp = false;
        OnRoundFinished.Invoke();
        DeactivateIncorrectIcons();
        CarController.HideSpeechBubble();
        TransitionController.EnableJumping(true);
        if (MinigameTutorial.IsTutorialSkipped || _hasPlayedDrivingTutorial)
        {
            AudioController.ResetAudioCancellationToken();
            PraiseAfterZuze(AudioController.AudioCt).Forget();
        }
        else
        {
            await StartDrivingTutorial(token);
        }

        if (_currentRound >= MaxNumberOfRounds)
            TransitionController.ShouldSpawnWolverine = true;
        TransitionController.StartDriving(spawnObstacles: true);
    }

    /// <summary>Ruro's praise for the round after Zuze's joy at the last picture, which it cut off in the frame
    /// in which both began.</summary>
    private async Task PraiseAfterZuze(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        await AudioController.PlayRuroPositiveFeedback(token);
    }

    /// <summary>
    /// Once, at the first round's end: the pen taps the jump button while Ruro says how to jump, after Zuze's joy at the last picture.
    /// The drive follows, cut or not.
    /// </summary>
    public async Task StartDrivingTutorial(CancellationToken token)
    {
        using (SwitchedOffTappables())
        {
            _hasPlayedDrivingTutorial = true;
            StylusClickHelpDrivingTutorial.PerformClickAnimationAsync(token).Forget();
            await VoiceTurns.Quiet(token);
            AudioController.ResetAudioCancellationToken();
            await AudioController.Voice.Hear(AudioController.PlayDrivingTutorialVoiceline);
        }
    }

    /// <summary>The end of the last drive: the closing line, then the win, whatever happens to the line.</summary>
    public async Task EndGame(CancellationToken token)
    {
        await AudioController.PlayEndGameVoiceLine(token).SuppressCancellation();
        token.ThrowIfCancellationRequested();
        _scoreModel.SetScoreToMax();
    }

    /// <summary>Shows and says one of the stage's words; the pictures wait meanwhile, however it ends.</summary>
    public Task ShowExampleWordAsync(CancellationToken token) => _wantedWords.Count == 0 ? Task.CompletedTask
        : UiBoxController.ShowExampleAsync(Rng.Pick(_wantedWords), _inputService, UiBoxText, ExampleWordSceneObject,
            ExampleWordSpriteRenderer,
            ExampleWordWidth, word => AudioController.AnnounceExampleWord(word.AudioClip, AudioController.AudioCt).Forget());

    /// <summary>Whether the example word is on the board, being said, with the touch taken away.</summary>
    public bool IsShowingExample => ExampleWordSceneObject.ActiveSelf;

    /// <summary>A tapped picture says its word, if the episode knows it.</summary>
    public void AnnounceIcon(JoyrideOfWordsIconDraggable iconDraggable)
    {
        var word = WordBundle.WordCollections.SelectMany(collection => collection.Words)
            .FirstOrDefault(candidate => string.Equals(candidate.Word, iconDraggable.WordName, StringComparison.OrdinalIgnoreCase));
        if (word is null)
            return;
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceIcon(AudioController.AudioCt, word.AudioClip).Forget();
    }

    /// <summary>The pictures left over at a round's end go.</summary>
    public void DeactivateIncorrectIcons()
    {
        foreach (var place in PlacesToSpawn)
            place.SceneObject.SetActive(false);
    }

    public void ResetDraggablesPosition()
    {
        foreach (var place in PlacesToSpawn)
        {
            place.Transform.LocalPosition = place.IconOriginalLocalPosition;
            place.IconDraggable.Restart();
        }
    }

    /// <summary>Switches the tappables on or off; on waits for every <see cref="SwitchedOffTappables"/> to be disposed.</summary>
    public void EnableDisableTappableColliders(bool input)
    {
        foreach (var collider in TappableColliders)
            collider.Enabled = input && _tappablesHeldOff == 0;
    }

    /// <summary>
    /// The tappables are off until disposed, however the flow that switched them off ends: the car that stops meanwhile, or another
    /// such flow that ends first, does not switch them on. The car stopped as the second half was being explained, and the pictures
    /// could be picked up under the sentence, to be let go as the example took the touch.
    /// </summary>
    public IDisposable SwitchedOffTappables()
    {
        _tappablesHeldOff++;
        EnableDisableTappableColliders(false);
        return R3.Disposable.Create(this, static self =>
        {
            self._tappablesHeldOff--;
            self.EnableDisableTappableColliders(true);
        });
    }

    /// <summary>The touch is away until disposed, however the flow that took it ends.</summary>
    public IDisposable SuspendedInput() => _inputService.Suspend(forceMouseUp: true);

    public bool IsInLetterStages() => CurrentStage is Stage.FirstLetterStage or Stage.LetterAnywhereStage;

    public bool IsTutorialActive() => MinigameTutorial.IsTutorialActive;

    public E8Letter GetAreaLetter() => AreaLetter;

    /// <summary>A right picture that is still by the road and can be carried to the car.</summary>
    public JoyrideOfWordsSpawnPosition? CorrectPlace()
    {
        var accepted = CarController.GetItemsFromList();
        return _randomPlacesToSpawn.FirstOrDefault(place => place.SceneObject.ActiveInHierarchy
            && accepted.Contains(place.IconDraggable.WordName, StringComparer.Ordinal));
    }

    public void DetermineDragHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = _shouldPlayDragHelp && CorrectPlace() is not null;

    /// <summary>The drag help lasts as long as its sentence: two of Ruro's lines round the letter.</summary>
    public void SetDragHelpDuration(HelpStepDurationDto dto)
    {
        var first = CurrentStage == Stage.FirstLetterStage;
        dto.Duration = (first ? AudioController.FirstRuroHelp : AudioController.ThirdRuroHelp).GetAudioClipDuration(0)
            + AudioController.LetterAnnouncementAudioPlayer.GetAudioClipDuration(0)
            + (first ? AudioController.SecondRuroHelp : AudioController.FourthRuroHelp).GetAudioClipDuration(0);
    }

    public void DetermineDrivingHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !_shouldPlayDragHelp
        && CurrentStage == Stage.DrivingStage;

    /// <summary>
    /// The pen drags a right picture that is still by the road to the car, and Ruro says what to look for. With none left, between a
    /// round's last picture and the drive, the help only notes it and shows nothing.
    /// </summary>
    public void PlayDragHelp()
    {
        if (CurrentStage == Stage.DrivingStage)
            return;
        if (!SetLetterForHelp())
        {
            Log.Info("No correct item found for Drag Help", this);
            return;
        }

        HelpStylusDragHelp.PerformDragAnimation();
        AudioController.ResetAudioCancellationToken();
        var token = AudioController.AudioCt;
        (CurrentStage == Stage.FirstLetterStage ? AudioController.PlayFirstStageAnnouncement(token)
            : AudioController.PlaySecondStageAnnouncement(token)).Forget();
    }

    /// <summary>Points the help's pen at a right picture that is still by the road; false when there is none.</summary>
    private bool SetLetterForHelp()
    {
        if (CorrectPlace() is not { } place)
            return false;
        HelpStylusDragHelp.From = place.Transform;
        return true;
    }

    public void PlayDrivingHelp()
    {
        StylusClickHelpDrivingTutorial.PerformClickAnimation();
        AudioController.ResetAudioCancellationToken();
        AudioController.PlayDrivingStageAnnouncement(AudioController.AudioCt).Forget();
    }

    /// <summary>Points the tutorial's pen at the round's first right picture.</summary>
    public void SetAreaLetterForTutorialDragHelp()
    {
        var first = CarController.GetFirstItemFromList();
        if (first is null)
            return;
        foreach (var place in _randomPlacesToSpawn.Where(place =>
            string.Equals(place.IconDraggable.WordName, first, StringComparison.CurrentCultureIgnoreCase)))
            StylusDragHelpTutorial.From = place.IconDraggable.Transform;
    }

    /// <summary>The tutorial's pen shows the drag once more, from the round's first right picture.</summary>
    public void PlayTutorialDragHelp()
    {
        SetAreaLetterForTutorialDragHelp();
        StylusDragHelpTutorial.PerformDragAnimation();
    }

    public void DisableClickHelp() => StylusClickHelpDrivingTutorial.StopHelpAnimation();

    protected override void OnStart()
    {
        if (Difficulty is not null)
        {
            var level = Math.Clamp((int)Difficulty.Difficulty, 0, 2);
            MaxNumberOfRounds = level == 0 ? 4 : 6;
            TransitionController.MoveSpeed *= level switch { 0 => 0.85f, 1 => 1, _ => 1.15f };
        }

        _randomPlacesToSpawn = [.. PlacesToSpawn];
        _randomPlacesToSpawn.Shuffle();
        SpawnIcons();
        if (LetterZuze is not null)
            AudioController.AssignLetterZuze(AreaLetter.AudioClip.By(LetterZuze));
    }

    protected override void OnUpdate()
    {
        if (CompileSymbols.CheatsEnabled && Keyboard.IsHeld(Key.A))
            MinigameTutorial.SkipTutorial();
    }

    /// <summary>Sorts the episode's words for the letter; a word that lacks the letter and occurs twice is no distractor at all.</summary>
    private void PopulateLists()
    {
        foreach (var collection in WordBundle.WordCollections)
        {
            if (collection.TargetLetter == AreaLetter)
            {
                if (collection.TryGetWordsWithLetter(startsWithLetter: true, out var first))
                    IconsWithFirstLetter.AddRange(first);
                if (collection.TryGetWordsWithLetter(startsWithLetter: false, out var inside))
                    IconsWithLetterInAnyPlace.AddRange(inside);
            }

            if (collection.TryGetWordsWithoutLetter(AreaLetter, out var without))
                IconsWithNoLetter.AddRange(without);
        }

        var twice = IconsWithNoLetter.GroupBy(word => word.Word, StringComparer.Ordinal).Where(group => group.Count() > 1)
            .Select(group => group.First()).ToList();
        IconsWithNoLetter.RemoveAll(word => twice.Contains(word));
    }

    private void SetStage()
    {
        _shouldPlayDragHelp = true;
        if (_lockStageToSecond)
        {
            CurrentStage = Stage.LetterAnywhereStage;
            return;
        }

        if (_currentRound < MaxNumberOfRounds / 2)
        {
            CurrentStage = Stage.FirstLetterStage;
            return;
        }

        CurrentStage = Stage.LetterAnywhereStage;
        if (!ShouldChangeSpeechBubbleLetter)
            return;
        ShouldChangeSpeechBubbleLetter = false;
        CarController.ChangeSpeechBubbleLetter(Lifetime).Forget();
    }

    /// <summary>
    /// Puts the round's pictures out: three or four right ones (two of a short list, never more than it holds) in random places, and
    /// words without the letter in the others; a place left without a word stays away.
    /// </summary>
    private void SpawnIconsInStage(List<E8Word> stageList)
    {
        _wantedWords.Clear();
        _wantedWords.AddRange(stageList);
        _randomNumberOfCorrectIcons = stageList.Count < MaxNumberOfItemsToSpawn
            ? NumOfItemsToSpawnForQu
            : Rng.Range(MinNumberOfItemsToSpawn, MaxNumberOfItemsToSpawn + 1);
        _randomNumberOfCorrectIcons = Math.Min(Math.Min(_randomNumberOfCorrectIcons, stageList.Count), _randomPlacesToSpawn.Length);
        _randomPlacesToSpawn.Shuffle();
        IconsWithNoLetter.Shuffle();
        stageList.Shuffle();
        foreach (var place in _randomPlacesToSpawn)
        {
            place.SceneObject.SetActive(false);
            place.SceneObject.SetActive(true);
        }

        foreach (var word in stageList)
            CarController.AddItemToFeedToList(word.Word);
        if (stageList.Count == 0)
            throw new ArgumentOutOfRangeException("iconsList", "The list is empty: No items to spawn.");
        for (var i = 0; i < _randomPlacesToSpawn.Length; i++)
        {
            var place = _randomPlacesToSpawn[i];
            var distractor = i - _randomNumberOfCorrectIcons;
            if (i < _randomNumberOfCorrectIcons)
                place.Show(stageList[i]);
            else if (distractor < IconsWithNoLetter.Count)
                place.Show(IconsWithNoLetter[distractor]);
            else
                place.SceneObject.SetActive(false);
        }

        PlayRoundDependantVoiceLines().Forget();
    }

    /// <summary>The first round of the second half says that the letter is now looked for inside the words; the
    /// car waits meanwhile.</summary>
    private async Task PlayRoundDependantVoiceLines()
    {
        if (_currentRound != RoundWhereStageChanges || CurrentStage != Stage.LetterAnywhereStage)
            return;
        IsPlayingStateChangeVoiceLine = true;
        try
        {
            using (SwitchedOffTappables())
            {
                // The answer to the last catch, Zuze's cheer and the letter's sound, is heard before the second half is explained. What
                // cuts them meanwhile cuts the explanation as well, as it would have cut it once begun.
                if (await VoiceTurns.Quiet(AudioController.AudioCt).SuppressCancellation())
                    return;
                AudioController.ResetAudioCancellationToken();
                await AudioController.Voice.Hear(AudioController.PlayAtStartOfRoundFour);
            }
        }
        finally
        {
            IsPlayingStateChangeVoiceLine = false;
        }
    }
}
