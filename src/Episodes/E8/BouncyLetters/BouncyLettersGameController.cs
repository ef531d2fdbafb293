/*
 * Keeps the round counter, deals letters to the boxes and decides when a round, a phase or the
 * whole game is over. A wolverine that has judged a box calls IncreaseCorrectLettersFed or
 * IncreaseIncorrectLetterFed; the former leads back to SpawnLetters or on to Win. SpawnLetters
 * picks one of three dealing methods by stage, and each hangs letters, records the wishes and then
 * starts the speech as a separate task. Speech runs on the shared _voice token, so renewing it
 * cuts the line being said. The boxes and wishes are set before the first wait, so they are
 * already valid while the speech is still pending.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BouncyLetters;

/// <summary>
/// Runs the bouncy letters. Letter boxes hang on four ropes; the big wolverine eats the capital, the small one the small letter. Stage
/// one hangs one letter in both cases on two ropes; stage two adds a distracting letter on the other two; stage three hangs two of the
/// area's letters, and once each wolverine has eaten one, each wants the other letter. After the last round the game is won.
/// </summary>
public sealed partial class BouncyLettersGameController : BaseBehaviour
{
    public const int NumOfIncorrectLettersToTriggerHelp = 3;
    private const float CollisionPause = 0.5f;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<E8Letter> _lettersToSpawn = [];
    private VoiceToken _voice = null!;
    /// <summary>
    /// Counts rounds from 0, not the three kinds of stage. With the default thresholds, 0 and 1 are
    /// first-stage rounds, 2 and 3 second-stage, 4 and 5 third-stage, and reaching 6 wins.
    /// </summary>
    private int _currentStage;
    /// <summary>
    /// Correct boxes in the current round: two finish a round of the first or second stage, four a
    /// round of the third.
    /// </summary>
    private int _correctLettersFed;
    private int _incorrectLettersInSuccession;
    private bool _isThirdStagePhaseTwoEnabled;
    private E8Letter? _letterToSpawn1StageThree;
    private E8Letter? _letterToSpawn2StageThree;
    private bool _hasDifficultyIncreaseBeenPlayed;
    private bool _shouldPlayPositiveFeedback;
    /// <summary>
    /// Index of the round's letter in _lettersToSpawn. It starts at -1 because each deal raises it
    /// before reading.
    /// </summary>
    private int _lettersSpawnedInStage = -1;
    private bool _hasGottenLettersToSpawn;

    public int SecondStageTreshold { get; set; } = 2;

    public int ThirdStageTreshold { get; set; } = 4;

    public int StagesNeededToWin { get; set; } = 6;

    public required E8LetterCollection AreaLetters { get; set; }

    public required E8LetterCollection AreaDistractingLetters { get; set; }

    /// <summary>The four ropes, each with its box.</summary>
    public required SceneObject[] Ropes { get; set; }

    public required BouncyLettersLetterDraggable[] Boxes { get; set; }

    public required BouncyLetterWolverine SmallWolverine { get; set; }

    public required BouncyLetterWolverine BigWolverine { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    public required MinigameTutorial Tutorial { get; set; }

    public required BouncyLetterAudioController AudioController { get; set; }

    public EngineEvent OnIncorrectLetterFed { get; } = new();

    public EngineEvent OnRoundFinished { get; } = new();

    public EngineEvent EndTutorial { get; } = new();

    public EngineEvent RepeatTutorialStepOnIncorrectLeter { get; } = new();

    public int CurrentStage => _currentStage;

    public int CorrectLettersFed => _correctLettersFed;

    public CancellationToken AudioCancellationToken => _voice.Current;

    /// <summary>The box that the big wolverine wants now.</summary>
    public BouncyLettersLetterDraggable? UppercaseLetterPos { get; private set; }

    /// <summary>The box that the small wolverine wants now.</summary>
    public BouncyLettersLetterDraggable? LowercaseLetterPos { get; private set; }

    public bool IsWon { get; private set; }

    public void IncreaseCorrectLettersFed(BouncyLettersLetterDraggable box, BouncyLetterWolverine wolverine)
    {
        wolverine.HasBeenFed = true;
        (_correctLettersFed, _incorrectLettersInSuccession) = (_correctLettersFed + 1, 0);
        // Tested before the count is set back to 0 below, and raised before the next deal, which
        // reads IsTutorialActive to decide whether to announce the wishes.
        if (Tutorial.IsTutorialActive && _correctLettersFed == 2)
            EndTutorial.Invoke();
        // The box is eaten before anything new is dealt, since phase two looks for boxes that are
        // not eaten and a new round hangs letters on the same boxes.
        box.Eat();
        if (_correctLettersFed < 2)
            return;
        if (_currentStage < ThirdStageTreshold)
        {
            (_currentStage, _correctLettersFed) = (_currentStage + 1, 0);
            SpawnLetters(_currentStage);
            // Listeners run after the stage has been raised and the new letters hung, so
            // CurrentStage already names the next round.
            OnRoundFinished.Invoke();
        }
        else if (_correctLettersFed == 2)
        {
            // Set before SpawnLetters, because the third-stage dealing method reads it to choose
            // phase two. The count stays at 2, so the letter list is kept, a third box changes
            // nothing here and the fourth ends the round.
            _isThirdStagePhaseTwoEnabled = true;
            SpawnLetters(_currentStage);
        }
        else if (_correctLettersFed >= 4)
        {
            (_isThirdStagePhaseTwoEnabled, _currentStage, _correctLettersFed) = (false, _currentStage + 1, 0);
            OnRoundFinished.Invoke();
            if (_currentStage >= StagesNeededToWin)
                Win(_voice.Renew()).Forget();
            else
                SpawnLetters(_currentStage);
        }
    }

    public void IncreaseIncorrectLetterFed()
    {
        // Counts misses in a row, as a correct box sets it back to 0. The third miss asks for help
        // and restarts the count, so the next request needs three more.
        _incorrectLettersInSuccession++;
        if (Tutorial.IsTutorialActive)
            RepeatTutorialStepOnIncorrectLeter.Invoke();
        if (_incorrectLettersInSuccession == NumOfIncorrectLettersToTriggerHelp)
        {
            _incorrectLettersInSuccession = 0;
            ResetCancellationToken();
            // Must precede the request: with the flag false, DetermineClickHelp answers true and
            // the pen taps a hungry wolverine.
            _shouldTriggerDragHelp = false;
            MinigameHelp.RequestHelp();
        }

        OnIncorrectLetterFed.Invoke();
    }

    /// <summary>Cuts whatever is being said, and stops the wolverines' mouths.</summary>
    public void ResetCancellationToken()
    {
        // Renewing the token makes a cancelled line skip its own closing step, so both mouths are
        // closed by hand. Later speech must take its token after this call.
        _voice.Renew();
        BigWolverine.StopSpeaking();
        SmallWolverine.StopSpeaking();
    }

    /// <summary>The closing step: the score reaches its maximum after the win line, however that line ends.</summary>
    public async Task Win(CancellationToken cancellationToken)
    {
        // Input, colliders and boxes are switched off before the win line, so no box can be fed
        // while it plays.
        IsWon = true;
        _inputService.InputEnabled = false;
        EnableDisableWolverineColliders(false);
        foreach (var box in Boxes)
            box.SetTouchable(false);
        await AudioController.PlayWin(cancellationToken).SuppressCancellation();
        // A cut win line still earns the score, but if this object's lifetime has ended the method
        // stops here and leaves the score alone.
        Lifetime.ThrowIfCancellationRequested();
        _scoreModel.SetScoreToMax();
    }

    /// <summary>
    /// _voice has to exist before OnStart, whose first deal renews it.
    /// </summary>
    protected override void OnInstatiationComplete() => _voice = new VoiceToken(Lifetime);

    protected override void OnStart() => SpawnLetters(_currentStage);

    private void SpawnLetters(int stage)
    {
        // Boxes become judgeable again half a second after a deal. Until then a box just eaten
        // keeps its collision flag, so a wolverine it still touches does not judge it a second
        // time.
        AllowLetterCollisionWithWolverine(Lifetime).Forget();
        (BigWolverine.HasBeenFed, SmallWolverine.HasBeenFed) = (false, false);
        // Starts a fresh letter list at stage 2 and at the start of stages 4 and 5, with the
        // default thresholds. Stage 3 goes on through stage 2's list, and phase two, with a count
        // of 2, keeps the list of its round.
        if (stage == SecondStageTreshold || (stage >= ThirdStageTreshold && _correctLettersFed == 0 && stage < StagesNeededToWin))
        {
            _lettersSpawnedInStage = -1;
            _hasGottenLettersToSpawn = false;
            _lettersToSpawn.Clear();
        }

        if (stage < SecondStageTreshold)
            SpawnFirstStageLetters();
        else if (stage < ThirdStageTreshold)
            SpawnSecondStageLetters().Forget();
        else if (stage <= StagesNeededToWin)
            SpawnThirdStageLettersPhaseOne().Forget();
    }

    private async Task AllowLetterCollisionWithWolverine(CancellationToken token)
    {
        await Wait.Seconds(CollisionPause, token);
        foreach (var box in Boxes)
            box.HasCollidedWithWolverine = false;
    }

    private void SpawnFirstStageLetters()
    {
        _lettersSpawnedInStage++;
        ResetCancellationToken();
        // The very first deal has no round to praise, so the flag is still false then and is
        // raised just after. During the tutorial neither praise nor wishes are spoken from here.
        var praise = !Tutorial.IsTutorialActive && _shouldPlayPositiveFeedback;
        _shouldPlayPositiveFeedback = true;
        DrawOnce(AreaLetters.Letters);
        var letter = At(_lettersToSpawn, _lettersSpawnedInStage);
        ShowRopes(1, 3);
        // A draw of 0 to 48 puts the capital on rope 1 and the small letter on rope 3; 49 to 99
        // swaps them.
        var (upper, lower) = Rng.Range(0, 100) < 49 ? (1, 3) : (3, 1);
        Hang(upper, letter, isUpper: true);
        Hang(lower, letter, isUpper: false);
        Wish(BigWolverine, letter, Boxes[upper]);
        Wish(SmallWolverine, letter, Boxes[lower]);
        if (!Tutorial.IsTutorialActive)
            AnnounceFirstStage(praise).Forget();
    }

    /// <summary>After the praise, each wolverine says its wish, so that the child hears the sound it is sorting.</summary>
    private async Task AnnounceFirstStage(bool praise)
    {
        // The suspension is held until the method returns, also on the early return, so the child
        // cannot drag or tap while the wishes are being said.
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await VoiceTurns.Quiet(Lifetime);
        if (praise && !await _voice.Hear(AudioController.PlayRuroPositiveFeedbackOnRoundEnd))
            return;
        await _voice.Hear(voice => AudioController.PlaySeparateAnnouncements(voice, enableSpeechBubble: true,
            [BigWolverine.SceneObject, SmallWolverine.SceneObject]));
    }

    private async Task SpawnSecondStageLetters()
    {
        _lettersSpawnedInStage++;
        if (!_hasGottenLettersToSpawn)
        {
            // Area letters fill the front of the list and distracting ones follow, so the offset
            // below reaches the second group. With 4 area letters, round index 1 takes entry 1 as
            // wanted and entry 5 as distracting.
            _lettersToSpawn.AddRange(Shuffled(AreaLetters.Letters));
            _lettersToSpawn.AddRange(Shuffled(AreaDistractingLetters.Letters));
            _hasGottenLettersToSpawn = true;
        }

        var wanted = At(_lettersToSpawn, _lettersSpawnedInStage);
        var distracting = At(_lettersToSpawn, AreaLetters.Letters.Count + _lettersSpawnedInStage);
        ShowRopes(0, 1, 2, 3);
        // A random order of the box indexes. With 2, 0, 3, 1 the wanted capital hangs on rope 2
        // and the wanted small letter on rope 3, while the distracting pair takes ropes 0 and 1.
        // At least four boxes are needed.
        var order = RandomOrder(Boxes.Length);
        Hang(order[0], wanted, isUpper: true);
        Hang(order[1], distracting, isUpper: true);
        Hang(order[2], wanted, isUpper: false);
        Hang(order[3], distracting, isUpper: false);
        Wish(BigWolverine, wanted, Boxes[order[0]]);
        Wish(SmallWolverine, wanted, Boxes[order[2]]);
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await VoiceTurns.Quiet(Lifetime);
        if (!await _voice.Hear(AudioController.PlayRuroPositiveFeedbackOnRoundEnd))
            return;
        if (!_hasDifficultyIncreaseBeenPlayed)
        {
            // Set before the line plays, so a warning that is cut short is not said again in the
            // next round.
            _hasDifficultyIncreaseBeenPlayed = true;
            if (!await _voice.Hear(AudioController.PlayRuroDifficultyIncrease))
                return;
        }

        ResetCancellationToken();
        // Both wolverines want the same letter here, so one joint announcement serves for the two.
        await _voice.Hear(token => AudioController.PlayJointLetterAnnouncementVoiceLine(token, wanted, enableSpeechBubble: true));
    }

    private async Task SpawnThirdStageLettersPhaseOne()
    {
        var order = RandomOrder(Boxes.Length);
        if (_isThirdStagePhaseTwoEnabled)
        {
            // The wishes cross over: the big wolverine, which ate the first letter, now wants the
            // second, and the small one the first.
            SpawnThirdStageLettersPhaseTwo(letterBig: _letterToSpawn2StageThree!, letterSmall: _letterToSpawn1StageThree!);
            return;
        }

        _lettersSpawnedInStage++;
        DrawOnce(AreaLetters.Letters);
        var first = At(_lettersToSpawn, _lettersSpawnedInStage);
        // The list is drawn anew for each of these rounds, so the index is 0 and the pair is made
        // of entries 0 and 2, wrapped by At when the list is shorter.
        var second = At(_lettersToSpawn, _lettersSpawnedInStage + 2);
        (_letterToSpawn1StageThree, _letterToSpawn2StageThree) = (first, second);
        ShowRopes(0, 1, 2, 3);
        Hang(order[0], first, isUpper: true);
        Hang(order[1], second, isUpper: true);
        Hang(order[2], first, isUpper: false);
        Hang(order[3], second, isUpper: false);
        // Feeding these two boxes leaves the second letter's capital and the first letter's small
        // form, which are the two boxes phase two asks for.
        Wish(BigWolverine, first, Boxes[order[0]]);
        Wish(SmallWolverine, second, Boxes[order[3]]);
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await VoiceTurns.Quiet(Lifetime);
        ResetCancellationToken();
        if (!await _voice.Hear(AudioController.PlayRuroPositiveFeedbackOnRoundEnd))
            return;
        ResetCancellationToken();
        await _voice.Hear(token => AudioController.PlaySeparateAnnouncements(token, enableSpeechBubble: true,
            [BigWolverine.SceneObject, SmallWolverine.SceneObject]));
    }

    /// <summary>Each wolverine now wants the other letter, from the two boxes left; nothing is hung anew.</summary>
    private void SpawnThirdStageLettersPhaseTwo(E8Letter letterBig, E8Letter letterSmall)
    {
        // The search goes by letter, case and IsEaten because the ropes were dealt at random.
        // First throws if no box fits, so this must run while both remaining boxes are uneaten.
        Wish(BigWolverine, letterBig, Boxes.First(box => !box.IsEaten && box.IsUpper && box.Letter == letterBig));
        Wish(SmallWolverine, letterSmall, Boxes.First(box => !box.IsEaten && !box.IsUpper && box.Letter == letterSmall));
        (BigWolverine.HasBeenFed, SmallWolverine.HasBeenFed) = (false, false);
        _isThirdStagePhaseTwoEnabled = false;
        AnnounceThirdStagePhaseTwo().Forget();
    }

    private async Task AnnounceThirdStagePhaseTwo()
    {
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await VoiceTurns.Quiet(Lifetime);
        ResetCancellationToken();
        await _voice.Hear(token => AudioController.PlaySeparateAnnouncements(token, enableSpeechBubble: true,
            [BigWolverine.SceneObject, SmallWolverine.SceneObject]));
    }

    /// <summary>
    /// Does nothing once a list has been drawn, so successive rounds walk through one shuffle.
    /// SpawnLetters clears the list and the flag together; clearing just the flag would append a
    /// second shuffle.
    /// </summary>
    private void DrawOnce(IReadOnlyList<E8Letter> letters)
    {
        if (_hasGottenLettersToSpawn)
            return;
        _lettersToSpawn.AddRange(Shuffled(letters));
        _hasGottenLettersToSpawn = true;
    }

    /// <summary>
    /// Ropes whose index is not given are hidden, so each call sets the state of all of them.
    /// </summary>
    private void ShowRopes(params int[] shown)
    {
        foreach (var (index, rope) in Ropes.Index())
            rope.SetActive(shown.Contains(index));
    }

    private void Hang(int rope, E8Letter letter, bool isUpper) => Boxes[rope].Hang(letter, isUpper);

    /// <summary>
    /// Records what the wolverine judges by and, alongside it, the box the pen's demonstration
    /// starts from. The two must change together, or the demonstration would point to a box that is
    /// no longer wanted.
    /// </summary>
    private void Wish(BouncyLetterWolverine wolverine, E8Letter letter, BouncyLettersLetterDraggable box)
    {
        (wolverine.LetterToEat, wolverine.IsUpper) = (letter, wolverine == BigWolverine);
        if (wolverine == BigWolverine)
            UppercaseLetterPos = box;
        else
            LowercaseLetterPos = box;
    }

    /// <summary>A letter list too short for the round wraps round, so that no round is left without letters.</summary>
    private static E8Letter At(List<E8Letter> letters, int index) => letters[index % letters.Count];

    private static List<E8Letter> Shuffled(IReadOnlyList<E8Letter> letters) =>
        [.. RandomOrder(letters.Count).Select(index => letters[index])];

    /// <summary>
    /// Draws indexes until each from 0 to count - 1 has come up once, dropping repeats: draws of 2,
    /// 2, 0, 3, 1 give 2, 0, 3, 1. A count of 0 gives an empty array.
    /// </summary>
    private static int[] RandomOrder(int count)
    {
        var order = new List<int>();
        while (order.Count < count)
        {
            var next = Rng.Range(0, count);
            if (!order.Contains(next))
                order.Add(next);
        }

        return [.. order];
    }
}
