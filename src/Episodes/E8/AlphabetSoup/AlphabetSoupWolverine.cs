using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E8.AlphabetSoup;

/// <summary>
/// The hungry wolverine at the soup. Each round it wishes for one letter in one case, in every copy that the soup holds; it judges each
/// noodle dropped on it, thanks or grumbles, and after the last copy of the last letter says it is full. All it says runs under one
/// voice token that each new line renews, so that the latest line wins; a cut line never leaves the child without input.
/// </summary>
public sealed partial class AlphabetSoupWolverine : BaseBehaviour, ITriggerStay
{
    [Inject] private InputService _inputService = null!;

    private VoiceToken _voice = null!;
    private int _currentRound;
    private int _correctLetterInArrow;
    private int _timerCorrectLetterCounter;
    private bool _canWolverineBeTapped = true;

    public required AlphabetSoupGameController GameController { get; set; }

    public required AlphabetSoupLetterObjectPoolingController PoolController { get; set; }

    public required Animator Animator { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    public required StylusDragHelp StylusDragHelp { get; set; }

    /// <summary>Where the pen's demonstrations end.</summary>
    public required Transform Mouth { get; set; }

    public EngineEvent WrongLetter { get; } = new();

    public EngineEvent CorrectLetterTutorial { get; } = new();

    public EngineEvent FirstCorrectLetter { get; } = new();

    public EngineEvent LetterInInvalidSpace { get; } = new();

    public required AlphabetSoupRejectedLetter IncorrectLetterAnimation { get; set; }

    /// <summary>The copies of the wished-for letter still to come; all are the same string.</summary>
    public List<string> LettersToBeFed { get; } = [];

    public int CurrentRound => _currentRound;

    public string? WantedLetter => LettersToBeFed.Count > 0 ? LettersToBeFed[0] : null;

    public CancellationToken AudioCancellationToken => _voice.Current;

    public async Task ChooseLetterToBeFed()
    {
        _currentRound++;
        _correctLetterInArrow = 0;
        var pot = GameController.LettersToFeed;
        if (pot.Count == 0)
            return;
        var wanted = Rng.Pick(pot);
        LettersToBeFed.Clear();
        LettersToBeFed.AddRange(pot.Where(letter => letter == wanted));
        pot.RemoveAll(letter => letter == wanted);
        FindLetterForTutorial(wanted);
        SwitchLetterCloudLetter(Lifetime).Forget();
        if (Tutorial.IsTutorialActive)
            return;

        // The thanks for the round's last noodle is said before the next wish.
        await VoiceTurns.Quiet(Lifetime);
        _voice.Renew();
        if (!await _voice.Hear(PlayBurpingVoiceLine))
            return;
        using (_inputService.Suspend())
            await _voice.Hear(token => PlayFullLetterVoiceline(token, withUpperOrLower: false));
    }

    public void OnTriggerStay(Collider other) => HandleFedLetter(other);

    public void HandleFedLetter(Component? other)
    {
        if (other is null || LettersToBeFed.Count == 0 || other.SceneObject.Get<AlphabetSoupLetterDraggable>() is not { } letter)
            return;
        if (!letter.HasDropped || letter.HasCollidedWithWolverine)
            return;
        letter.HasCollidedWithWolverine = true;
        if (letter.LetterID != LettersToBeFed[0])
        {
            HandleIncorrectLetter(letter);
            return;
        }

        HandleCorrectLetter(letter);
        if (_currentRound <= 2 && _correctLetterInArrow == 1 && LettersToBeFed.Count > 0)
        {
            _voice.Renew();
            PlayFirstTwoRoundsVoiceLine(_voice.Current).Forget();
        }

        if (LettersToBeFed.Count == 0 && GameController.LettersToFeed.Count > 0)
        {
            ChooseLetterToBeFed().Forget();
        }
        else if (LettersToBeFed.Count == 0)
        {
            _canWolverineBeTapped = false;
            WinAfterTheThanks().Forget();
        }
    }

    /// <summary>"I'm full up!" once the thanks for the last noodle has been said, which it would cut off.</summary>
    private async Task WinAfterTheThanks()
    {
        await VoiceTurns.Quiet(Lifetime);
        _voice.Renew();
        await GameController.Win(_voice, WinAudioPlayer);
    }

    public void HandleCorrectLetter(AlphabetSoupLetterDraggable letterController)
    {
        if (Tutorial.IsTutorialActive)
        {
            CorrectLetterTutorial.Invoke();
        }
        else if (_timerCorrectLetterCounter == 0)
        {
            FirstCorrectLetter.Invoke();
            _timerCorrectLetterCounter = 1;
        }

        LettersToBeFed.Remove(letterController.LetterID);
        PoolController.Return(letterController.SceneObject);
        Animator.SetTrigger(PuppetMoves.PositiveReaction);
        GameController.CorrectLetter();
        _voice.Renew();
        PlayRandomReactionVoiceline(_voice.Current, isPositive: true).Forget();
        _correctLetterInArrow++;
    }

    public void HandleIncorrectLetter(AlphabetSoupLetterDraggable letterController)
    {
        if (Tutorial.IsTutorialActive)
            WrongLetter.Invoke();
        IncorrectLetterAnimation.Fly(letterController.LetterID, letterController.InitialPosition);
        letterController.CallResetPosition(Lifetime, IncorrectLetterAnimation.Duration).Forget();
        Animator.SetTrigger(PuppetMoves.NegativeReaction);
        GameController.WrongLetter();
        _voice.Renew();
        if (WantedLetter is { } wanted && IsOtherCaseOf(letterController.LetterID, wanted))
            PlayOtherCaseVoiceLine(_voice.Current, wanted).Forget();
        else
            PlayRandomReactionVoiceline(_voice.Current, isPositive: false).Forget();
    }

    /// <summary>The wished-for letter in its other case: it sounds the same, so what is wrong is its size, not its sound.</summary>
    private static bool IsOtherCaseOf(string fed, string wanted) =>
        fed != wanted && string.Equals(fed, wanted, StringComparison.OrdinalIgnoreCase);

    /// <summary>The tutorial's step in which the wish is announced.</summary>
    public TutorialStepData? AnnounceStep { get; set; }

    /// <summary>The pen drags a noodle of the wished-for letter to the mouth.</summary>
    public void ShowHowToFeed()
    {
        if (WantedLetter is { } wanted && PoolController.GetActiveObjects(wanted) is { } piece)
            StylusDragHelp.PerformCustomDragAnimation(piece.Transform, Mouth);
    }

    public void OnTap()
    {
        if (!_canWolverineBeTapped || LettersToBeFed.Count == 0)
            return;
        SetSpeaking(true);
        PlayFullLetterVoiceline(_voice.Current, withUpperOrLower: false).Forget();
    }

    protected override void OnInstatiationComplete() => _voice = new VoiceToken(Lifetime);
}
