using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.RuroGlowup;

/// <summary>
/// Pictures hide in a dark room, and the child lights them with the torch to find those whose word has the letter: first words that
/// start with it, then words that hold it further in. Lighting a right picture finds it; tapping a picture says its word, and tapping
/// one of another letter is a mistake. On the harder levels a new picture of another letter creeps in as pictures are found.
/// </summary>
public sealed class RuroGlowupGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    private VoiceToken? _voice;
    private E8Word[] _wantedWords = [];
    private E8Word[] _unwantedWords = [];
    private List<E8Word> _wordsOfThisRound = [];
    private int _maxNumberOfItems;
    private int _currentCollectedItems;
    private int _wrongActions;
    private bool _checkInProgress;
    private bool _gliding;

    public required LetterOfTheGame Letter { get; set; }
    public required DifficultyComponent Difficulty { get; set; }
    public required RuroGlowupHidingSpot[] HidingSpots { get; set; }
    public required RuroGlowupFlashLight FlashLight { get; set; }
    public required RuroGlowupAudios Audios { get; set; }
    public required RuroGlowupHelpAndTutorial HelpAndTutorial { get; set; }
    public RuroGlowupChaosMonsterTarget? ChaosMonster { get; set; }

    /// <summary>The card that shows a word as it is heard.</summary>
    public required SceneObject UIBox { get; set; }
    public required TextRenderer UIText { get; set; }

    /// <summary>Everything that shows the letter of the round.</summary>
    public required TextRenderer[] BoxTexts { get; set; }

    /// <summary>The fill of the progress column, grown from its foot.</summary>
    public required Transform Mask { get; set; }

    public required SpriteRenderer ExampleItem { get; set; }
    public required ParticleEmitter MagicEffect { get; set; }
    public required ParticleEmitter ChaosEffect { get; set; }
    public required ParticleEmitter ShuffleEffect { get; set; }
    public required AudioPlayer EffectsPlayer { get; set; }

    /// <summary>The most right words of a round, from the easiest difficulty to the hardest.</summary>
    public int[] WantedWordsPerRound { get; set; } = [3, 4, 5];

    public float FlashLightMovementDuration { get; set; } = 0.5f;

    public EngineEvent OnWordCheckStart { get; } = new();
    public EngineEvent OnWordCheckEnd { get; } = new();
    public EngineEvent OnCorrectFind { get; } = new();
    public EngineEvent OnWrongAction { get; } = new();

    public string CurrentTargetLetter { get; private set; } = "";
    public RuroGlowupHidingSpot? LitHidingSpot { get; set; }
    public RuroGlowupChaosMonsterTarget? LitChaosMonster { get; set; }
    public bool IsFirstRound { get; private set; } = true;
    public bool HelpButtonHintPlayed { get; set; }

    /// <summary>Lit pictures count from now on: after the introduction, or at once when it was skipped.</summary>
    public bool AllowsFinding { get; set; }

    public int MaxNumberOfItems => _maxNumberOfItems;
    public bool IsChecking => _checkInProgress;
    public E8Letter TargetLetter => Letter.Chosen;
    public E8Word[] WantedWords => _wantedWords;

    private VoiceToken Voice => _voice ??= new VoiceToken(Lifetime);

    private bool HasWordsInside => Letter.Words.TryGetWordsWithLetter(TargetLetter, startsWithLetter: false, out _);

    public bool IfSpotIsValid(RuroGlowupHidingSpot? spot) =>
        spot is { IsOccupied: true, WordDto: { } word }
            && (IsFirstRound ? word.StartsWithLetter(TargetLetter) : word.HoldsLetterInsideOnly(TargetLetter));

    /// <summary>The right pictures that are still to be found.</summary>
    public IEnumerable<RuroGlowupHidingSpot> OpenRightSpots => HidingSpots.Where(IfSpotIsValid);

    public void StartRound()
    {
        foreach (var spot in HidingSpots)
            spot.TurnOff();
        CurrentTargetLetter = IsFirstRound ? TargetLetter.UpperCaseLetter : TargetLetter.LowerCaseLetter;
        foreach (var text in BoxTexts)
            text.Text = CurrentTargetLetter;
        _currentCollectedItems = 0;
        ShowProgress();

        var words = Letter.Words;
        _wantedWords = words.TryGetWordsWithLetter(TargetLetter, startsWithLetter: IsFirstRound, out var wanted) ? [.. wanted] : [];
        if (_wantedWords.Length == 0 && IsFirstRound && HasWordsInside)
        {
            // No word starts with this letter (ß, or an English x): the room asks only for words that hold it.
            _scoreModel.IncreaseScore();
            IsFirstRound = false;
            StartRound();
            return;
        }

        _wantedWords.Shuffle();
        _unwantedWords = [.. Letter.AreaLetters.Letters.Where(letter => letter != TargetLetter)
            .SelectMany(letter => words.TryGetWordsWithLetter(letter, startsWithLetter: null, out var others) ? others : [])
            .Where(word => !_wantedWords.Contains(word) && !word.WritesOrSays(TargetLetter)).Distinct()];

        // The right words come first, as many as there are places for besides the one that stays free; only those placed are counted.
        var places = HidingSpots.Length - 1;
        var placedWanted =
            _wantedWords.Take(
                Math.Min(places, Difficulty.Difficulty.Choose(WantedWordsPerRound[0], WantedWordsPerRound[1], WantedWordsPerRound[2])))
                    .ToList();
        _maxNumberOfItems = placedWanted.Count;
        _wordsOfThisRound = [.. placedWanted, .. _unwantedWords.Take(Math.Max(0, places - placedWanted.Count))];
        _wordsOfThisRound.Shuffle();
        foreach (var (index, word) in _wordsOfThisRound.Index())
            HidingSpots[index].AssignWord(word, LetterOf(word));
    }

    public void OnTapOnWord(RuroGlowupHidingSpot spot)
    {
        if (spot.WordDto is not { } word)
            return;
        ShowUIBox(word.Word, Lifetime).Forget();
        spot.AudioPlayer.PlayAudioByIndex(0);
        if (!IfSpotIsValid(spot))
            OnWrongChoice();
    }

    /// <summary>
    /// One picture of the wanted kind, big in the middle with its word, while input rests; not once the child has found one of the
    /// round, or is finding one: after a skipped tutorial the child may look while the round's start is said.
    /// </summary>
    public async Task ShowExampleItem(CancellationToken token)
    {
        if (_wantedWords.Length == 0 || _currentCollectedItems > 0 || _gliding || _checkInProgress)
            return;
        using var _ = _inputService.Suspend();
        var word = _wantedWords.GetRandom();
        ExampleItem.Sprite = word.Sprite.WithWidth(2.6f);
        ExampleItem.SceneObject.SetActive(true);
        try
        {
            HelpAndTutorial.PlayExampleItemVoiceLine(word.AudioClip, token).Forget();
            await ShowUIBox(word.Word, token);
        }
        finally
        {
            ExampleItem.SceneObject.SetActive(false);
        }
    }

    public async Task ShowUIBox(string text, CancellationToken token)
    {
        UIText.Text = text;
        UIBox.SetActive(true);
        UIBox.Transform.LocalScale = new Vector3(0.3f);
        await UIBox.Transform.TweenScale(1, 0.3f).WithEase(Easing.OutBack).WaitAsync(token);
        if (!await Wait.Seconds(2, token).SuppressCancellation() && UIText.Text == text)
            UIBox.SetActive(false);
    }

    public async Task CheckLitWord()
    {
        if (_checkInProgress)
            return;
        _checkInProgress = true;
        OnWordCheckStart.Invoke();
        try
        {
            if (LitHidingSpot is { } spot && IfSpotIsValid(spot))
                await OnCorrectChoice(spot, Lifetime);
            else if (LitChaosMonster is { } monster)
                await ReactChaosMonster(monster);
        }
        finally
        {
            _checkInProgress = false;
            OnWordCheckEnd.Invoke();
        }
    }

    public void OnWrongChoice()
    {
        ChaosEffect.Play();
        EffectsPlayer.PlayAudioClip(Sounds.Chaos);
        OnWrongAction.Invoke();
        if (++_wrongActions % 2 == 1)
            return;
        if (HelpButtonHintPlayed)
            Audios.PlayNegativeFeedback();
        else
            HelpAndTutorial.PlayHelpButtonHint();
    }

    protected override void OnStart()
    {
        FlashLight.LitObject.Subscribe(OnNewWordLit, Lifetime);
        UIBox.SetActive(false);
        ExampleItem.SceneObject.SetActive(false);
        StartRound();
    }

    private void OnNewWordLit(SceneObject? lit)
    {
        if (lit?.Get<RuroGlowupHidingSpot>() is { } spot)
            TryCheck(spot);
    }

    /// <summary>A right picture that stays in the light is looked at as soon as nothing else is, even if it came into
    /// the light meanwhile.</summary>
    protected override void OnUpdate()
    {
        if (LitHidingSpot is { } spot)
            TryCheck(spot);
    }

    private void TryCheck(RuroGlowupHidingSpot spot)
    {
        if (AllowsFinding && !_gliding && !_checkInProgress && _inputService.InputEnabled && IfSpotIsValid(spot))
            DelayedWordCheck(spot, Lifetime).Forget();
    }

    private async Task DelayedWordCheck(RuroGlowupHidingSpot spot, CancellationToken token)
    {
        _gliding = true;
        try
        {
            await FlashLight.GlideTo(spot.Transform.Position, FlashLightMovementDuration, token);
        }
        finally
        {
            _gliding = false;
        }

        await CheckLitWord();
    }

    private async Task OnCorrectChoice(RuroGlowupHidingSpot spot, CancellationToken token)
    {
        using (_inputService.Suspend(forceMouseUp: true))
        {
            _wrongActions = 0;
            HelpAndTutorial.StopHelp();
            // The praise for half of the things found is heard to its end before the next one is named.
            await VoiceTurns.Quiet(token);
            await Voice.Hear(spot.PlayWordAudio);
            MagicEffect.Transform.Position = spot.Transform.Position;
            MagicEffect.Play();
            EffectsPlayer.PlayAudioClip(Sounds.Magic);
            _currentCollectedItems++;
            ShowProgress();
            OnCorrectFind.Invoke();
            var free = HidingSpots.FirstOrDefault(candidate => !candidate.IsOccupied);
            if (free is not null && _unwantedWords.Length > 0 && Difficulty.Difficulty.Choose(false, _currentCollectedItems % 2 == 0, true))
            {
                var fresh = _unwantedWords.Except(_wordsOfThisRound).ToList();
                var candidate = fresh.Count > 0 ? fresh.GetRandom() : _unwantedWords.GetRandom();
                _wordsOfThisRound.Add(candidate);
                free.AssignWord(candidate, LetterOf(candidate));
            }

            spot.TurnOff();
            if (spot.WordDto is { } found)
                _wordsOfThisRound.Remove(found);
            await Wait.Seconds(0.8f, token);
        }

        if (_currentCollectedItems == _maxNumberOfItems / 2 && HelpAndTutorial.IsTutorialCompleted)
            Audios.PlayPositiveFeedback();
        if (_currentCollectedItems >= _maxNumberOfItems)
            await OnEndOfRound(token);
    }

    private async Task ReactChaosMonster(RuroGlowupChaosMonsterTarget monster)
    {
        monster.Animator.SetTrigger(PuppetMoves.PositiveReaction);
        ChaosEffect.Transform.Position = monster.Transform.Position;
        ChaosEffect.Play();
        EffectsPlayer.PlayAudioClip(Sounds.Giggle);
        await Wait.Seconds(1, Lifetime);
        LitChaosMonster = null;
    }

    private async Task OnEndOfRound(CancellationToken token)
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        if (!IsFirstRound)
        {
            await Voice.Hear(Audios.PlayEndOfSecondRoundAudio);
            _scoreModel.IncreaseScore();
            return;
        }

        if (!HasWordsInside)
        {
            // No word holds this letter further in: the first round was the whole game, and no pictures swap places.
            await Voice.Hear(Audios.PlayEndOfSecondRoundAudio);
            _scoreModel.IncreaseScore();
            _scoreModel.IncreaseScore();
            return;
        }

        await Voice.Hear(Audios.PlayEndOfFirstRoundAudio);
        _scoreModel.IncreaseScore();

        ShuffleEffect.Play();
        EffectsPlayer.PlayAudioClip(Sounds.Shuffle);
        IsFirstRound = false;
        await Wait.Seconds(0.5f, token);
        StartRound();
        await Wait.Seconds(0.5f, token);
        await Voice.Hear(voice => Audios.PlayStartOfSecondRoundAudio(TargetLetter.AudioClip, voice));
        await ShowExampleItem(token).SuppressCancellation();
    }

    private E8Letter LetterOf(E8Word word)
    {
        var holders = Letter.AreaLetters.Letters.Where(letter => Letter.Words.CollectionOf(letter)?.Words.Contains(word) == true).ToList();
        return holders.FirstOrDefault(letter => letter == TargetLetter) ?? holders.FirstOrDefault() ?? TargetLetter;
    }

    private void ShowProgress() =>
        _ = Mask.TweenScaleY(Math.Max(0.001f, _maxNumberOfItems == 0 ? 0 : (float)_currentCollectedItems / _maxNumberOfItems), 0.4f)
            .WithEase(Easing.OutBack);
}
