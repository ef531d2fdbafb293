using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BurpingOctopus;

/// <summary>
/// The octopus eats words. Three pictures lie before it, and one of them has the letter: first one that starts with it, then, once the
/// octopus has been tickled, one that holds it further in. A right picture is eaten with a burp and a sparkle and fills a pearl; a
/// wrong one is spat back out. After the last word of each half the octopus wants to be tickled, and after the second the game is won.
/// </summary>
public sealed class BurpingOctopusGameController : BaseBehaviour
{
    private const float SpitSeconds = 0.7f;
    private const float IconSeconds = 0.35f;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    private List<E8Word> _unwantedWords = [];
    private E8Word[] _tempWords = new E8Word[3];
    private int _maxLengthOfRound;
    private int _lengthOfCurrentRound;
    private bool _stageCompleted;
    private bool _isEating;
    private bool _begun;
    private bool _prepared;

    public required LetterOfTheGame Letter { get; set; }
    public required DifficultyComponent Difficulty { get; set; }
    public required BurpingOctopusTutorialAndHelp TutorialAndHelp { get; set; }

    /// <summary>The three pictures.</summary>
    public required BurpingOctopusDraggable[] Draggables { get; set; }

    public required Animator OctopusAnimator { get; set; }
    public required Shakeable TickleShakeable { get; set; }

    /// <summary>The pearls that light up, one for each right word of the half.</summary>
    public required SpriteRenderer[] Pearls { get; set; }
    public required Sprite LitPearl { get; set; }
    public required Sprite DarkPearl { get; set; }

    /// <summary>Everything that shows the letter of the half.</summary>
    public required TextRenderer[] LetterTexts { get; set; }
    public required TextRenderer UppercaseBubble { get; set; }
    public required TextRenderer LowercaseBubble { get; set; }

    /// <summary>The card that shows a word written.</summary>
    public required SceneObject UIBox { get; set; }
    public required TextRenderer UIBoxText { get; set; }

    /// <summary>The picture that the tutorial and help show as an example, with its word.</summary>
    public required SpriteRenderer ExampleItem { get; set; }

    public required ParticleEmitter MagicEffect { get; set; }
    public required ParticleEmitter PuffEffect { get; set; }
    public required ParticleEmitter ConfettiEffect { get; set; }
    public required AudioPlayer PositiveFeedbackAudioPlayer { get; set; }
    public required AudioPlayer EndOfTheGameAudioPlayer { get; set; }
    public required AudioPlayer EffectsAudioPlayer { get; set; }
    public required InactivityActionTimer InactivityActionTimer { get; set; }

    /// <summary>Right words of the first half, from the easiest difficulty to the hardest.</summary>
    public int[] FirstRoundMinimumLength { get; set; } = [3, 4, 5];

    public float WaitBeforeSecondRound { get; set; } = 1;
    public float WaitBeforeLoadingWords { get; set; } = 0.5f;

    public EngineEvent OnCorrectMatch { get; } = new();
    public EngineEvent OnIncorrectMatch { get; } = new();

    /// <summary>A new set of pictures has come; not raised for the very first.</summary>
    public EngineEvent OnWordsLoaded { get; } = new();

    public E8Letter TargetLetter => Letter.Chosen;
    public E8Word[] FirstRoundWords { get; private set; } = [];
    public E8Word[] SecondRoundWords { get; private set; } = [];
    public bool IsInUpperCaseStage { get; private set; } = true;
    public bool IsDuringTickle { get; private set; }

    /// <summary>The octopus can be fed now.</summary>
    public bool TakesFood => !IsDuringTickle && !_isEating && _inputService.InputEnabled;

    /// <summary>Sets up the words; the first half begins with its three pictures.</summary>
    public void Begin()
    {
        if (_begun)
            return;
        _begun = true;
        Prepare();
        if (FirstRoundWords.Length == 0)
        {
            _scoreModel.IncreaseScore();
            ChangeLetter(lowerCase: true);
        }

        LoadWordsAndIcons();
        ShowIcons();
    }

    /// <summary>The first picture whose word keeps the rule of the half.</summary>
    public BurpingOctopusDraggable? GetCorrectDraggable() =>
        Draggables.FirstOrDefault(draggable => draggable.SceneObject.ActiveSelf && IsRight(draggable.Word));

    public bool IsRight(E8Word? word) => word is not null
        && (IsInUpperCaseStage ? word.StartsWithLetter(TargetLetter) : word.HoldsLetterInsideOnly(TargetLetter));

    public void OnStartTickling() => OctopusAnimator.SetBool(PuppetMoves.Tickling, true);

    public void OnStopTickling() => OctopusAnimator.SetBool(PuppetMoves.Tickling, false);

    public void OnFinishedTickling() => OnFinishedTicklingAsync(Lifetime).Forget();

    public void PlayPuffEffect(Vector3 position)
    {
        PuffEffect.Transform.Position = position;
        PuffEffect.Play();
    }

    public async Task ShowUIBox(string text, CancellationToken token)
    {
        UIBoxText.Text = text;
        UIBox.SetActive(true);
        UIBox.Transform.LocalScale = new Vector3(0.3f);
        await UIBox.Transform.TweenScale(1, 0.3f).WithEase(Easing.OutBack).WaitAsync(token);
        if (!await Wait.Seconds(1.6f, token).SuppressCancellation() && UIBoxText.Text == text)
            UIBox.SetActive(false);
    }

    /// <summary>One picture of the wanted kind, big in the middle with its word, while input rests.</summary>
    public async Task ShowExampleItem(IReadOnlyList<E8Word> wanted, CancellationToken token)
    {
        if (wanted.Count == 0)
            return;
        token.ThrowIfCancellationRequested();
        using var _ = _inputService.Suspend(forceMouseUp: true);
        var word = wanted.GetRandom();
        ExampleItem.Sprite = word.Sprite.WithWidth(2.6f);
        ExampleItem.SceneObject.SetActive(true);
        try
        {
            TutorialAndHelp.PlayExampleItemVoiceLine(word.AudioClip, token).Forget();
            await ExampleItem.Transform.TweenScale(1, 0.3f).WithEase(Easing.OutBack).WaitAsync(token);
            await ShowUIBox(word.Word, token);
        }
        finally
        {
            ExampleItem.SceneObject.SetActive(false);
            ExampleItem.Transform.LocalScale = new Vector3(0.3f);
        }
    }

    public async Task OnTriggerDetected(BurpingOctopusDraggable draggable, CancellationToken token)
    {
        _isEating = true;
        InactivityActionTimer.StopTimer();
        OctopusAnimator.SetTrigger(PuppetMoves.Eat);
        EffectsAudioPlayer.PlayAudioClip(Sounds.Munch);
        try
        {
            await Wait.Seconds(0.5f, token);
            if (IsRight(draggable.Word))
            {
                OnCorrectMatch.Invoke();
                await MakeCorrectMatch(draggable, token);
            }
            else
            {
                OnIncorrectMatch.Invoke();
                await SpitOut(draggable, token);
            }
        }
        finally
        {
            _isEating = false;
        }
    }

    protected override void OnStart() => Prepare();

    /// <summary>The octopus's answers, said after what is being said: the tutorial's request, the call for a tickle.</summary>
    private VoiceTurns Voice => field ??= new VoiceTurns(Lifetime);

    private void Prepare()
    {
        if (_prepared)
            return;
        _prepared = true;
        foreach (var text in LetterTexts)
            text.Text = TargetLetter.UpperCaseLetter;
        TickleShakeable.Enabled = false;
        TickleShakeable.OnStartedShaking.AddListener(OnStartTickling, Lifetime);
        TickleShakeable.OnStoppedShaking.AddListener(OnStopTickling, Lifetime);
        TickleShakeable.OnFinishedShaking.AddListener(OnFinishedTickling, Lifetime);
        (UppercaseBubble.Text, LowercaseBubble.Text) = (TargetLetter.UpperCaseLetter, TargetLetter.LowerCaseLetter);
        ChooseWords();
        UIBox.SetActive(false);
        ExampleItem.SceneObject.SetActive(false);
        foreach (var draggable in Draggables)
            draggable.Transform.LocalScale = Vector3.Zero;
    }

    private void ChooseWords()
    {
        var words = Letter.Words;
        FirstRoundWords = words.TryGetWordsWithLetter(TargetLetter, startsWithLetter: true, out var first) ? [.. first] : [];
        SecondRoundWords = words.TryGetWordsWithLetter(TargetLetter, startsWithLetter: false, out var second) ? [.. second] : [];
        FirstRoundWords.Shuffle();
        SecondRoundWords.Shuffle();

        _unwantedWords = [.. Letter.AreaLetters.Letters.Where(letter => letter != TargetLetter)
            .SelectMany(letter => words.TryGetWordsWithLetter(letter, startsWithLetter: null, out var others) ? others : [])
            .Where(word => !word.WritesOrSays(TargetLetter)).Distinct()];

        // An area of few letters still gives two pictures besides the right one, from the rest of the alphabet.
        while (_unwantedWords.Count < 2 && words.TryGetWordWithoutLetter(TargetLetter, out var extra) && extra is not null)
            _unwantedWords.AddUnique(extra);

        // The second half is as long as the first, not one word for each word that holds the letter: an area's bundle may hold a
        // dozen, and a child of the easiest difficulty would be feeding far longer than in the first half.
        _maxLengthOfRound = Difficulty.Difficulty.Pick(FirstRoundMinimumLength);
        SecondRoundWords = [.. SecondRoundWords.Take(_maxLengthOfRound)];
    }

    private void LoadWordsAndIcons()
    {
        var right = IsInUpperCaseStage
            ? FirstRoundWords[_lengthOfCurrentRound % FirstRoundWords.Length]
            : SecondRoundWords[_lengthOfCurrentRound % SecondRoundWords.Length];
        var first = _unwantedWords.GetRandom();
        var rest = _unwantedWords.Where(word => word != first).ToList();
        _tempWords = [right, first, rest.Count > 0 ? rest.GetRandom() : first];
        _tempWords.Shuffle();
        foreach (var (index, draggable) in Draggables.Index())
        {
            draggable.AssignWord(_tempWords[index]);
            draggable.SwitchVisibility(true);
        }

        UpdatePearls();
    }

    private void ShowIcons()
    {
        foreach (var (index, draggable) in Draggables.Index())
        {
            draggable.Transform.LocalScale = Vector3.Zero;
            _ = draggable.Transform.TweenScale(1, IconSeconds).WithEase(Easing.OutBack).WithDelay(index * 0.1f);
        }
    }

    private async Task HideIcons(CancellationToken token)
    {
        foreach (var draggable in Draggables)
            _ = draggable.Transform.TweenScale(0, IconSeconds);
        await Wait.Seconds(IconSeconds, token);
    }

    private async Task SpitOut(BurpingOctopusDraggable draggable, CancellationToken token)
    {
        EffectsAudioPlayer.PlayAudioClip(Sounds.Poof);
        var home = draggable.Transform.Position;
        draggable.Transform.Position = OctopusAnimator.Transform.Position;
        draggable.SwitchVisibility(true);
        await draggable.Transform.TweenPosition(home, SpitSeconds).WithEase(Easing.OutBack).WaitAsync(token);
        await Voice.Say(TutorialAndHelp.PlayNegativeFeedbackAsync);
    }

    private async Task MakeCorrectMatch(BurpingOctopusDraggable draggable, CancellationToken token)
    {
        TutorialAndHelp.StopHelp();
        EffectsAudioPlayer.PlayAudioClip(Sounds.Burp);
        await HideIcons(token);
        await Wait.Seconds(WaitBeforeLoadingWords, token);
        await Voice.Say(TutorialAndHelp.PlayLetterAudioClipAsync);
        draggable.SwitchVisibility(true);
        MagicEffect.Play();
        _lengthOfCurrentRound++;
        UpdatePearls();
        if (_lengthOfCurrentRound < _maxLengthOfRound)
        {
            LoadWordsAndIcons();
            await Wait.Seconds(0.3f, token);
            ShowIcons();
            OnWordsLoaded.Invoke();
            return;
        }

        IsDuringTickle = true;
        _stageCompleted = true;
        await Voice.Say(PositiveFeedbackAudioPlayer.PlayRandomAudioAsync);
        TutorialAndHelp.PlayTickleHelp();
        TickleShakeable.Enabled = true;
        TickleShakeable.Restart();
        _lengthOfCurrentRound = 0;
        InactivityActionTimer.StartOrResetTimerOnce();
    }

    private async Task OnFinishedTicklingAsync(CancellationToken token)
    {
        if (!_stageCompleted)
            return;
        _stageCompleted = false;
        // The wait for a tickle ends with the tickle: left to run, it brought the help 15 s after the call for a tickle whatever the
        // child had done since, and in the second half that help said the rule just announced again, as the child fed the octopus.
        InactivityActionTimer.StopTimer();
        TickleShakeable.Enabled = false;
        OnStopTickling();
        using var _ = _inputService.Suspend(forceMouseUp: true);
        EffectsAudioPlayer.PlayAudioClip(Sounds.Giggle);
        await Voice.Say(TutorialAndHelp.PlayLetterAudioClipAsync);
        OctopusAnimator.SetTrigger(PuppetMoves.Jump);
        ConfettiEffect.Play();
        await Wait.Seconds(1.2f, token);
        if (IsInUpperCaseStage && SecondRoundWords.Length > 0)
        {
            OnEndOfFirstRound(token).Forget();
            return;
        }

        if (IsInUpperCaseStage)
            _scoreModel.IncreaseScore();
        await PlayEndOfTheGameAudio();
        _scoreModel.IncreaseScore();
    }

    private async Task OnEndOfFirstRound(CancellationToken token)
    {
        _scoreModel.IncreaseScore();
        ChangeLetter(lowerCase: true);
        IsDuringTickle = false;
        TickleShakeable.Restart();
        LoadWordsAndIcons();
        ShowIcons();
        OnWordsLoaded.Invoke();
        await Wait.Seconds(WaitBeforeSecondRound, token);
        await TutorialAndHelp.AnnounceSecondHalf(token);
    }

    private void ChangeLetter(bool lowerCase)
    {
        IsInUpperCaseStage = !lowerCase;
        _maxLengthOfRound = lowerCase ? SecondRoundWords.Length : _maxLengthOfRound;
        _lengthOfCurrentRound = 0;
        foreach (var text in LetterTexts)
            text.Text = lowerCase ? TargetLetter.LowerCaseLetter : TargetLetter.UpperCaseLetter;
        UpdatePearls();
    }

    private async Task PlayEndOfTheGameAudio()
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await Voice.Say(token => EndOfTheGameAudioPlayer.PlayAudioQueue(
            [EndOfTheGameAudioPlayer.AudioClips[0], TargetLetter.AudioClip, EndOfTheGameAudioPlayer.AudioClips[1]], token));
    }

    private void UpdatePearls()
    {
        foreach (var (index, pearl) in Pearls.Index())
        {
            pearl.SceneObject.SetActive(index < _maxLengthOfRound);
            pearl.Sprite = index < _lengthOfCurrentRound ? LitPearl : DarkPearl;
        }
    }
}
