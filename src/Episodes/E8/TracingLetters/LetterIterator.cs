using Korvani.Common.Services.Audio;
using Korvani.Episodes.E8.Extras;

namespace Korvani.Episodes.E8.TracingLetters;

/// <summary>
/// Makes the letters of an area from their configurations, pairs each capital with its small letter, and leads from one letter to
/// the next: the houses change, the helper follows, and the letter says its sound.
/// </summary>
public sealed class LetterIterator : Behaviour
{
    private List<LetterTuple> _letters = [];
    private LetterTuple[] _lettersInOrder = [];
    private bool _transitionInProgress;
    private bool _initialized;
    private bool _letterSoundCalled;
    private Letter? _previousLetter;

    /// <summary>Makes a letter in one case; the scene lays it out.</summary>
    public required Func<LetterTracingLetterConfiguration, bool, Letter> CreateLetter { get; set; }

    /// <summary>Makes the two houses of a letter, left and right, hidden.</summary>
    public required Func<int, TracingLettersHouse[]> CreateHouses { get; set; }

    public required WolverineHelperAnimation WolverineHelper { get; set; }

    public required AudioPlayer LetterAnnouncementAudio { get; set; }

    public float NextLetterDelay { get; set; } = 2;

    public float TransitionDuration { get; set; } = 0.8f;

    /// <summary>How far up the friend flies off at the end, out of the street.</summary>
    public float FlyOffHeight { get; set; } = 8;

    public bool RandomLetterTuples { get; set; } = true;

    /// <summary>Shuffles the capitals and the small letters each on their own, so that each capital is followed by
    /// another small letter.</summary>
    public bool RandomLetters { get; set; }

    /// <summary>Each letter says its sound as it comes.</summary>
    public bool PlayLetterAudio { get; set; } = true;

    /// <summary>Each letter first says whether it is a capital or a small letter, then its sound.</summary>
    public bool PlayCasedLetterAudio { get; set; }

    /// <summary>"capital letter", before a capital's sound.</summary>
    public AudioPlayer? UppercaseAudio { get; set; }

    /// <summary>"small letter", before a small letter's sound.</summary>
    public AudioPlayer? LowercaseAudio { get; set; }

    /// <summary>The pen shows each letter's first stroke by itself as the letter comes.</summary>
    public bool AutomaticStylusAnimation { get; set; } = true;

    public Letter? CurrentLetter { get; private set; }

    public int LetterIndex { get; private set; }

    public bool AllLettersCompleted { get; private set; }

    public IReadOnlyList<LetterTuple> Letters => _letters;

    public EngineEvent OnFirstRoundStarted { get; } = new();

    public EngineEvent OnLetterTransitionCompleted { get; } = new();

    public EngineEvent OnAllLettersCompleted { get; } = new();

    public bool IsInTransition => _transitionInProgress;

    /// <summary>A letter is saying its sound, or its case and its sound.</summary>
    public bool IsAnnouncing => _letterSoundCalled;

    public void Setup(E8LetterConfigurationCollection configurations)
    {
        FeedLettersFromConfig(configurations);
        InitializeLettersInOrder();
        AssignHousesToLetters();
        foreach (var letter in PresentLetters())
            letter.WolverineHelper = WolverineHelper;
    }

    public void GoToNextLetter()
    {
        if (!_initialized)
            InitializeLettersInOrder();
        if (_transitionInProgress)
            return;
        _transitionInProgress = true;
        if (LetterIndex >= _lettersInOrder.Length)
            return;

        var tuple = _lettersInOrder[LetterIndex];
        if (!tuple.Completed())
        {
            Show(tuple.Upper is { Completed: false } upper ? upper : tuple.Lower!);
            return;
        }

        LetterIndex++;
        if (LetterIndex < _lettersInOrder.Length)
        {
            var next = _lettersInOrder[LetterIndex];
            Show(next.Upper ?? next.Lower!);
            return;
        }

        AllLettersCompleted = true;
        OnAllLettersCompleted.Invoke();
    }

    public void SetCurrentLetterToCompleted() => CurrentLetter?.Completed = true;

    /// <summary>Whether the current letter, once finished, completes both cases of its letter: the other one of its pair is done.</summary>
    public bool FinishesAPair => LetterIndex < _lettersInOrder.Length
        && _lettersInOrder[LetterIndex] is { Upper: { } upper, Lower: { } lower } && CurrentLetter is { } letter
        && (letter == lower ? upper.Completed : letter == upper && lower.Completed);

    public Task PlayLetterSound(CancellationToken token) =>
        CurrentLetter is { } letter ? LetterAnnouncementAudio.PlayAudioClipAsync(letter.LetterCharacter.AudioClip, token)
            : Task.CompletedTask;

    /// <summary>The current letter says its sound, unless an announcement is being said: one at a time.</summary>
    public void PlayLetterAnnouncementOnCurrentLetter()
    {
        if (!AllLettersCompleted && PlayLetterAudio)
            Announce(PlayLetterSound).Forget();
    }

    /// <summary>The current letter says "capital letter" or "small letter", then its sound, unless an announcement is being said.</summary>
    public void PlayCasedLetterAnnouncementOnCurrentLetter()
    {
        if (!AllLettersCompleted)
            Announce(PlayCasedLetterSound).Forget();
    }

    private async Task PlayCasedLetterSound(CancellationToken token)
    {
        if (CurrentLetter is not { } letter)
            return;
        if ((letter.IsUpper ? UppercaseAudio : LowercaseAudio) is { } casing)
            await casing.PlayRandomAudioAsync(token);
        await PlayLetterSound(token);
    }

    private async Task Announce(Func<CancellationToken, Task> announcement)
    {
        if (_letterSoundCalled)
            return;
        _letterSoundCalled = true;
        try
        {
            // The next letter comes as the last line of one is traced, while the hint for a line traced the wrong way may still be said.
            await VoiceTurns.Quiet(Lifetime);
            await announcement(Lifetime);
        }
        finally
        {
            _letterSoundCalled = false;
        }
    }

    /// <summary>
    /// A capital and a small letter for each configuration, where it has strokes for them: ß brings only its small letter.
    /// </summary>
    private void FeedLettersFromConfig(E8LetterConfigurationCollection configurations)
    {
        _letters = [];
        foreach (var configuration in configurations.LetterConfigurations.Cast<LetterTracingLetterConfiguration>())
        {
            var upper = configuration.SplineData.UpperCaseSplineData is null ? null : CreateLetter(configuration, true);
            var lower = configuration.SplineData.LowerCaseSplineData is null ? null : CreateLetter(configuration, false);
            upper?.SceneObject.SetActive(false);
            lower?.SceneObject.SetActive(false);
            _letters.Add(new LetterTuple(upper, lower));
        }
    }

    /// <summary>Every present letter gets its own pair of houses, counted over the letters that exist in the order they are traced, so a
    /// missing case takes none, and the street moves on by one house from each letter to the next: two letters in a row never stand
    /// between houses that look alike.</summary>
    private void AssignHousesToLetters()
    {
        var traced = _lettersInOrder.SelectMany(static tuple => new[] { tuple.Upper, tuple.Lower }).OfType<Letter>();
        foreach (var (position, letter) in traced.Index())
        {
            letter.Houses = CreateHouses(position);
            foreach (var house in letter.Houses)
                house.UpdateLightConfiguration(letter.LetterTracingLetterConfiguration, letter.IsUpper);
        }
    }

    private IEnumerable<Letter> PresentLetters() =>
        _letters.SelectMany(tuple => new[] { tuple.Lower, tuple.Upper }).OfType<Letter>();

    private void InitializeLettersInOrder()
    {
        _lettersInOrder = [.. _letters];
        if (RandomLetterTuples)
            _lettersInOrder.Shuffle();
        if (RandomLetters)
        {
            var capitals = _lettersInOrder.Select(tuple => tuple.Upper).ToList();
            var smalls = _lettersInOrder.Select(tuple => tuple.Lower).ToList();
            capitals.Shuffle();
            smalls.Shuffle();
            _lettersInOrder = [.. capitals.Zip(smalls, (upper, lower) => new LetterTuple(upper, lower))];
        }

        _initialized = true;
    }

    private void Show(Letter letter)
    {
        (_previousLetter, CurrentLetter) = (CurrentLetter, letter);
        var delay = letter.IsUpper && LetterIndex == 0 && _previousLetter is null ? 0 : NextLetterDelay;
        ActivateCurrentLetter(letter, delay, Lifetime).Forget();
    }

    private async Task ActivateCurrentLetter(Letter letter, float delay, CancellationToken token)
    {
        WolverineHelper.CurrentLetter = letter;
        await Wait.Seconds(delay, token);
        _previousLetter?.SceneObject.SetActive(false);
        if (_previousLetter is not null)
        {
            await HouseTransition(letter, token);
        }
        else
        {
            letter.Houses.ToList().ForEach(house => house.SceneObject.SetActive(true));
            OnFirstRoundStarted.Invoke();
        }

        letter.SceneObject.SetActive(true);
        _transitionInProgress = false;
        OnLetterTransitionCompleted.Invoke();
        if (PlayCasedLetterAudio)
            PlayCasedLetterAnnouncementOnCurrentLetter();
        else
            PlayLetterAnnouncementOnCurrentLetter();
    }

    /// <summary>
    /// The end of the street, once all has been said: the last letter's houses sink away as every letter's did, and the friend flies off
    /// above them. Both houses go, so that none stands on alone without its letter.
    /// </summary>
    public async Task FinalHouseTransition(CancellationToken token)
    {
        if (CurrentLetter is not { } last)
            return;
        WolverineHelper.HelperTappable = false;
        WolverineHelper.Transform.TweenPositionY(WolverineHelper.Transform.Position.Y + FlyOffHeight, TransitionDuration).Play();
        await Sink(last.Houses, token);
        await Wait.Seconds(TransitionDuration / 2, token);
        WolverineHelper.SceneObject.SetActive(false);
    }

    private async Task Sink(TracingLettersHouse[] houses, CancellationToken token)
    {
        foreach (var house in houses)
            house.Transform.TweenPositionY(-9, TransitionDuration / 2).Play();
        await Wait.Seconds(TransitionDuration / 2, token);
        houses.ToList().ForEach(house => house.SceneObject.SetActive(false));
    }

    private async Task HouseTransition(Letter next, CancellationToken token)
    {
        WolverineHelper.FlyOnTheSpot(TransitionDuration, token).Forget();
        await Sink(_previousLetter?.Houses ?? [], token);
        foreach (var house in next.Houses)
        {
            var home = house.Transform.Position;
            house.Transform.Position = home with { Y = home.Y - 9 };
            house.SceneObject.SetActive(true);
            house.Transform.TweenPosition(home, TransitionDuration / 2).Play();
        }

        await Wait.Seconds(TransitionDuration / 2, token);
    }
}
