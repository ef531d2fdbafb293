using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.CookingStew;

/// <summary>
/// Runs the stew. Each round, pictures lie beside the pot: two or three whose words have the stew's letter, and others whose words lack
/// it. The child feeds the right ones to the pot and then stirs. The first half of the rounds wants words that begin with the letter,
/// the second half words that hold it further in; a letter that begins no word plays only the second kind. After the last stirring
/// the end plays and the game is won.
/// </summary>
public sealed class CookingStewGameController : BaseBehaviour
{
    public const int MinNumberOfItemsToSpawn = 2;
    public const int MaxNumberOfItemsToSpawn = 4;
    private const int MaxNumOfStirsWithHelp = 3;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<E8Word> _iconsWithNoLetter = [];
    private readonly List<E8Word> _iconsWithFirstLetter = [];
    private readonly List<E8Word> _iconsWithLetterInAnyPlace = [];
    private readonly List<E8Word> _wantedWords = [];
    private readonly List<E8Word> _usedWords = [];
    private int _numberOfCorrectItemsFed;
    private int _currentRound;
    private int _randomNumberOfCorrectIcons;
    private int _spawns;
    private bool _isFirstTimeSpawningLetters = true;
    private bool _shouldStartStirringWithHelp = true;
    private bool _shouldEndGameAfterStirring;
    private Task _praised = Task.CompletedTask;
    private bool _lockStageToSecond;
    private bool _isFirstTime15SecondsInactivity = true;
    private bool _shouldShowSpeechBubbleStageTwo = true;
    private bool _shouldShowExampleItem = true;
    private int _numOfStirsWithHelp;

    public enum CurrentStage
    {
        First,
        Second,
    }

    /// <summary>The letters that a play may cook with; one of them is chosen as the play begins.</summary>
    public required E8LetterCollection Letters { get; set; }

    public required E8WordBundle WordBundle { get; set; }

    public required CookingStewSpawnPosition[] PlacesToSpawn { get; set; }

    public int MaxNumberOfRounds { get; set; } = 6;

    public required CookingStewPotController PotController { get; set; }

    public required CookingStewStirring StirringController { get; set; }

    public required ParticleEmitter SoupFinishedParticleSystem { get; set; }

    public required StylusRotateHelp StylusRotateHelpStirring { get; set; }

    public required CookingStewAudioController AudioController { get; set; }

    public required TimelineDirector EndGamePlayable { get; set; }

    public required InactivityActionTimer TenSecondsInactivityActionTimer { get; set; }

    public required CookingStewHelpController HelpController { get; set; }

    public required CookingStewWolverine Wolverine { get; set; }

    public required InactivityActionTimer FifteenSecondsInactivityActionTimer { get; set; }

    public required CookingStewUIBox UiBoxController { get; set; }

    public required SpriteRenderer ExampleWordSpriteRenderer { get; set; }

    public required SceneObject ExampleWordSceneObject { get; set; }

    public float ExampleWordWidth { get; set; } = 2.4f;

    /// <summary>The stew's letter, chosen as the play begins.</summary>
    public E8Letter Letter { get; private set; } = null!;

    public CurrentStage Stage { get; private set; } = CurrentStage.First;

    public CookingStewSpawnPosition[] RandomPlacesToSpawn { get; private set; } = [];

    public int CurrentRound => _currentRound;

    public int NumberOfCorrectIcons => _randomNumberOfCorrectIcons;

    public bool IsStirring => StirringController.SceneObject.ActiveSelf;

    /// <summary>Whether the pictures of the round being played lie there; not between a stew stirred and the next round's.</summary>
    public bool IsRoundLaidOut { get; private set; }

    public IReadOnlyList<E8Word> UsedWords => _usedWords;

    /// <summary>Chooses a letter of the area with words enough for both kinds of round.</summary>
    public static E8Letter ChooseLetter(E8LetterCollection letters, E8WordBundle words)
    {
        var playable = letters.Letters
            .Where(letter => words.TryGetWordsWithLetter(letter, startsWithLetter: false, out var inside)
                && inside.Count >= MinNumberOfItemsToSpawn)
            .ToList();
        return playable.Count > 0 ? Rng.Pick(playable) : letters.Letters[0];
    }

    public void IncreaseNumberOfFedLetters()
    {
        if (++_numberOfCorrectItemsFed != _randomNumberOfCorrectIcons)
            return;
        if (++_currentRound == MaxNumberOfRounds)
            _shouldEndGameAfterStirring = true;
        StartStirring();
    }

    public void RestartAfterStirringHasFinished()
    {
        TenSecondsInactivityActionTimer.StopInputServiceInactivityTimer();
        if (_shouldEndGameAfterStirring)
        {
            EndGame(Lifetime).Forget();
            return;
        }

        SpawnIcons();
        _numberOfCorrectItemsFed = 0;
    }

    public void AnnounceIcon(CookingStewIconDraggable icon)
    {
        if (_usedWords.FirstOrDefault(word => string.Equals(word.Word, icon.WordName, StringComparison.Ordinal)) is { } word)
            AudioController.AnnounceIcon(word.AudioClip);
    }

    /// <summary>Shows one of the round's right words with its picture and says it, while the pictures wait.</summary>
    public async Task ShowExampleWordAsync(CancellationToken token)
    {
        if (_wantedWords.Count == 0)
            return;
        _inputService.ForceMouseUp();
        using (BlockIcons())
        {
            var item = Rng.Pick(_wantedWords);
            UiBoxController.SetUIBoxText(item.Word);
            ExampleWordSpriteRenderer.Sprite = item.Sprite.WithWidth(ExampleWordWidth);
            ExampleWordSceneObject.SetActive(true);
            UiBoxController.Spawn();
            UiBoxController.ResetUICancellationToken();
            AudioController.AnnounceExampleWord(item.AudioClip, AudioController.AudioCancellationToken).Forget();
            await UiBoxController.DisableUIBox();
            ExampleWordSceneObject.SetActive(false);
        }

        if (_isFirstTime15SecondsInactivity)
            FifteenSecondsInactivityActionTimer.StartInputServiceInactivityTimer();
    }

    public async Task ShowExampleWord(CancellationToken token)
    {
        if (!_shouldShowExampleItem)
            return;
        await ShowExampleWordAsync(token);
        _shouldShowExampleItem = false;
    }

    public void ToggleInputOnDraggables(bool enabled)
    {
        foreach (var place in PlacesToSpawn)
            place.IconDraggable.IsBlocked = !enabled;
    }

    /// <summary>Blocks the pictures until disposed, however the flow that blocked them ends.</summary>
    public IDisposable BlockIcons()
    {
        ToggleInputOnDraggables(false);
        return R3.Disposable.Create(() => ToggleInputOnDraggables(true));
    }

    public void ToggleInput(bool enabled) => _inputService.InputEnabled = enabled;

    public void PlayFifteenSecondsInactivityAudio()
    {
        AudioController.ResetAudioCancellationToken();
        AudioController.Play15SecondsInactivityAudio(AudioController.AudioCancellationToken).Forget();
    }

    public void SetFirstTimeInactivityToFalse() => _isFirstTime15SecondsInactivity = false;

    public SceneObject? GetCorrectIngredientForDragHelp() =>
        RandomPlacesToSpawn.Take(_randomNumberOfCorrectIcons).FirstOrDefault(place => place.SceneObject.ActiveInHierarchy)?.SceneObject;

    protected override void OnStart()
    {
        Letter = ChooseLetter(Letters, WordBundle);
        RandomPlacesToSpawn = [.. PlacesToSpawn];
        Shuffle(RandomPlacesToSpawn);
        Stage = CurrentStage.First;
        AudioController.InitLetterAnnouncement(Letter);
        SpawnIcons();
    }

    private void SpawnIcons()
    {
        ClearLists();
        PopulateLists();
        List<E8Word> list;
        if (_lockStageToSecond || _currentRound >= MaxNumberOfRounds / 2)
        {
            (Stage, list) = (CurrentStage.Second, _iconsWithLetterInAnyPlace);
        }
        else if (_iconsWithFirstLetter.Count >= MinNumberOfItemsToSpawn)
        {
            (Stage, list) = (CurrentStage.First, _iconsWithFirstLetter);
        }
        else
        {
            (Stage, list, _lockStageToSecond) = (CurrentStage.Second, _iconsWithLetterInAnyPlace, true);
        }

        SpawnIconsInStage(list, Lifetime).Forget();
    }

    private void ClearLists()
    {
        _iconsWithFirstLetter.Clear();
        _iconsWithLetterInAnyPlace.Clear();
        PotController.IconsToFeed.Clear();
        _iconsWithNoLetter.Clear();
    }

    private void PopulateLists()
    {
        foreach (var collection in WordBundle.WordCollections)
        {
            if (collection.TargetLetter == Letter)
            {
                if (collection.TryGetWordsWithLetter(startsWithLetter: true, out var first))
                    _iconsWithFirstLetter.AddRange(first);
                if (collection.TryGetWordsWithLetter(startsWithLetter: false, out var inside))
                    _iconsWithLetterInAnyPlace.AddRange(inside);
            }
            else if (collection.TryGetWordsWithoutLetter(Letter, out var without))
            {
                _iconsWithNoLetter.AddRange(without);
            }
        }

        // A word that holds the letter nowhere but sits in the letter's own list is not a distractor either.
        _iconsWithNoLetter.RemoveAll(word => word.WritesOrSays(Letter));
        _iconsWithFirstLetter.Shuffle();
        _iconsWithLetterInAnyPlace.Shuffle();
        _iconsWithNoLetter.Shuffle();
    }

    private async Task SpawnIconsInStage(List<E8Word> list, CancellationToken token)
    {
        _spawns++;
        _wantedWords.Clear();
        _wantedWords.AddRange(list);
        _usedWords.Clear();
        _randomNumberOfCorrectIcons = Rng.Range(MinNumberOfItemsToSpawn, Math.Min(list.Count, MaxNumberOfItemsToSpawn));
        Shuffle(RandomPlacesToSpawn);
        HelpController.ShouldPlayDragHelp = true;
        IsRoundLaidOut = false;
        if (!_isFirstTimeSpawningLetters)
            await Wait.Seconds(SoupFinishedParticleSystem.Duration, token);
        foreach (var place in PlacesToSpawn)
            place.SceneObject.SetActive(false);
        PotController.IconsToFeed.AddRange(list.Select(word => word.Word));
        for (var i = 0; i < _randomNumberOfCorrectIcons; i++)
            Lay(RandomPlacesToSpawn[i], list[i]);
        var distractors = _iconsWithNoLetter.Where(word => !_usedWords.Contains(word)).Distinct().GetEnumerator();
        for (var i = _randomNumberOfCorrectIcons; i < RandomPlacesToSpawn.Length && distractors.MoveNext(); i++)
            Lay(RandomPlacesToSpawn[i], distractors.Current);
        IsRoundLaidOut = true;
        if (_currentRound == 0)
            return;
        // The next round's letter follows "Now stir!", however soon the child stirred.
        await VoiceTurns.Quiet(token);
        if (Stage == CurrentStage.Second)
            AnnounceSecondStageVoiceLine();
        else
            AnnounceFirstStageVoiceLine();
    }

    private void Lay(CookingStewSpawnPosition place, E8Word word)
    {
        place.IconRenderer.Sprite = word.Figure.WithWidth(place.IconWidth);
        place.IconDraggable.ShowWord(word.Word);
        place.SceneObject.SetActive(true);
        _usedWords.Add(word);
    }

    private void AnnounceFirstStageVoiceLine()
    {
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceLetterIfTutorialWasSkippedOrSecondRoundStartedAsync().Forget();
    }

    private void AnnounceSecondStageVoiceLine()
    {
        if (_shouldShowSpeechBubbleStageTwo)
        {
            Wolverine.AnnounceLetter(withAudio: false);
            _shouldShowSpeechBubbleStageTwo = false;
        }

        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceStartOfRound4Async(AudioController.AudioCancellationToken).Forget();
    }

    private void StartStirring()
    {
        // The praise gives way to the end of a letter sentence that the child fed the pot under, and comes once what is being said has
        // been said: a stew stirred and a pot fed quickly began it over "Now stir! …" of the round before.
        _praised = _isFirstTimeSpawningLetters ? Task.CompletedTask : PraiseOnceQuiet(Lifetime);

        _isFirstTimeSpawningLetters = false;
        HelpController.ShouldPlayDragHelp = false;
        TenSecondsInactivityActionTimer.StartInputServiceInactivityTimer();
        StirringController.Begin();
        DisableUnneededSceneObjects(Lifetime).Forget();
        if (_shouldStartStirringWithHelp)
            StartStirringWithHelp();
    }

    /// <summary>The pictures still lying there vanish in a puff; only those of this round are put away, never the next round's.</summary>
    private async Task DisableUnneededSceneObjects(CancellationToken token)
    {
        var round = _spawns;
        var lying = PlacesToSpawn.Where(place => place.SceneObject.ActiveInHierarchy).ToList();
        foreach (var place in lying)
        {
            place.IconRenderer.Enabled = false;
            place.VanishEffect.Play();
        }

        await Wait.Seconds(RandomPlacesToSpawn[0].VanishEffect.Duration, token);
        foreach (var place in lying)
        {
            place.IconRenderer.Enabled = true;
            if (_spawns == round)
                place.SceneObject.SetActive(false);
        }
    }

    private void StartStirringWithHelp()
    {
        _numOfStirsWithHelp++;
        AudioController.ResetAudioCancellationToken();
        AnnounceStirringAfterThePraise().Forget();
        StylusRotateHelpStirring.PerformRotationAnimation();
        if (_numOfStirsWithHelp == MaxNumOfStirsWithHelp)
            _shouldStartStirringWithHelp = false;
    }

    /// <summary>"Now stir" after the praise for the round, which it cut off in the frame in which both began.</summary>
    private async Task AnnounceStirringAfterThePraise()
    {
        await _praised;
        var token = AudioController.AudioCancellationToken;
        await VoiceTurns.Quiet(token);
        await AudioController.AnnounceFirstRoundStirring(token);
    }

    private async Task PraiseOnceQuiet(CancellationToken token)
    {
        await VoiceTurns.Quiet(token);
        AudioController.PlayAudioWithoutInterruptingLetterAnnouncement(AudioController.RuroPositiveFeedback);
    }

    private async Task EndGame(CancellationToken token)
    {
        _inputService.InputEnabled = false;
        _inputService.ForceMouseUp();
        await EndGamePlayable.PlayAsync(token);
        _scoreModel.SetScoreToMax();
    }

    private static void Shuffle(CookingStewSpawnPosition[] places)
    {
        for (var i = places.Length - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i + 1);
            (places[i], places[other]) = (places[other], places[i]);
        }
    }
}
