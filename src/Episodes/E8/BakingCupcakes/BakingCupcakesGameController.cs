using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Episodes.E8.Extras;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.BakingCupcakes;

/// <summary>The stages of the cupcake in play order: the letter rounds, the stirring, then frosting, cream and toppings.</summary>
public enum CurrentStage
{
    FirstLetterStage = 0,
    AnyLetterStage = 1,
    StirringStage = 2,
    CreamStage = 3,
    FrostingStage = 4,
    IngredientStage = 5,
}

/// <summary>
/// Runs the cupcake. In the letter rounds pictures lie round the bowl: some whose words fit the letter and others whose words lack it
/// altogether. The first rounds want words that begin with the letter, the later ones words that hold it further in; a letter that
/// begins no word plays only the second kind, and one that sits further in no word only the first. A round ends when its right
/// pictures are all in the bowl. Then the dough is stirred and baked, and the child decorates the cupcake with frosting, cream and
/// toppings, each stage ended with its tick; the last tick wins the game.
/// </summary>
public sealed class BakingCupcakesGameController : BaseBehaviour
{
    /// <summary>Written as the letter that no word begins with; a letter so marked in the data is treated the same.</summary>
    public const string SpecialLetter = "ie";

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private readonly List<E8Word> _wordsToSpawn = [];
    private int _currentRound;
    private int _numberOfCorrectItemsFed;
    private int _numberOfIncorrectItemsInSuccession;
    private bool _shouldShowSpeechBubbleLetter = true;
    private bool _shouldChangeSpeechBubbleLetter = true;
    private bool _gameEnded;

    public required LetterOfTheGame Letter { get; set; }

    public E8Letter AreaLetter => Letter.Chosen;

    public E8WordBundle WordBundle => Letter.Words;

    /// <summary>The picture slots round the bowl; slot i carries icon i and, after the baking, dollop i.</summary>
    public required SceneObject[] SpawnPositions { get; set; }

    public required BakingCupcakesWordDraggable[] IconControllers { get; set; }

    public required BakingCupcakesFrostingAndCreamController[] CreamAndFrostingControllers { get; set; }

    public required ParticleEmitter[] CreamAndFrostingPoofParticle { get; set; }

    public required BakingCupcakesToppingController[] ToppingControllers { get; set; }

    public int NumberOfCorrectIconsToSpawn { get; set; } = 2;

    public int NumberOfUppercaseRounds { get; set; } = 1;

    public int NumberOfLowercaseRounds { get; set; } = 1;

    public float TimeToWaitBeforeRespawningIcons { get; set; } = 1;

    public required BakingCupcakesBowlController BowlController { get; set; }

    public required Shakeable BowlShakeable { get; set; }

    public required StylusRotateHelp StirringStylus { get; set; }

    public required TimelineDirector TransitionToCupcake { get; set; }

    public required TimelineDirector EndGameDirector { get; set; }

    public required SceneObject Topping { get; set; }

    public required Collider CupcakeSmallCollider { get; set; }

    public required Collider CupcakeBigCollider { get; set; }

    public required SceneObject FrostingButton { get; set; }

    public required SceneObject CreamButton { get; set; }

    public required SceneObject ToppingButton { get; set; }

    public required List<Sprite> Toppings { get; set; }

    /// <summary>The letter's own toppings, offered first; made from the letter when the play begins unless set.</summary>
    public List<Sprite> AreaToppings { get; set; } = [];

    public required BakingCupcakesAudioController AudioController { get; set; }

    public required BakingCupcakesRhymeWizardController RhymeWizard { get; set; }

    public required Animator RhymeWizardAnimator { get; set; }

    public required Collider RhymeWizardTapCollider { get; set; }

    public required SceneObject ExampleWordSceneObject { get; set; }

    public required SpriteRenderer ExampleWordSpriteRenderer { get; set; }

    public float ExampleWordWidth { get; set; } = 2.4f;

    public required BakingCupcakesUIBoxController UiBoxController { get; set; }

    public required TextRenderer UiBoxText { get; set; }

    public required MinigameTutorial MinigameTutorial { get; set; }

    public required BakingCupcakesTutorialAndHelp TutorialAndHelp { get; set; }

    public int IncorrectItemsThresholdForHelp { get; set; } = 3;

    public required StylusClickHelp ZudiClickHelpOnIncorrectItem { get; set; }

    public required InactivityActionTimer FrostingInactivityTimer { get; set; }

    public required StylusDragHelp FrostingInactivityHelp { get; set; }

    public required InactivityActionTimer DoneButtonInactivityTimer { get; set; }

    public required StylusClickHelp DoneButtonHelp { get; set; }

    /// <summary>Chooses the rounds and the right pictures per round; without it the values set stand.</summary>
    public DifficultyComponent? Difficulty { get; set; }

    /// <summary>Runs through the whole game; its help acts only in the letter rounds.</summary>
    public InactivityActionTimer? FifteenSecondsInactivityTimer { get; set; }

    /// <summary>True while the round wants words that begin with the letter.</summary>
    public bool isUpperCase { get; private set; } = true;

    public int totalNumberOfItemsToSpawn { get; private set; }

    public int MaxNumberOfRounds { get; private set; }

    public int CurrentRound => _currentRound;

    public CurrentStage CurrentStageValue { get; private set; }

    /// <summary>The words that lie round the bowl in this round; empty between rounds.</summary>
    public IReadOnlyList<E8Word> WordsToSpawn => _wordsToSpawn;

    /// <summary>The letter as the bubble and the rounds show it now.</summary>
    public string ShownLetter => isUpperCase ? AreaLetter.UpperCaseLetter : AreaLetter.LowerCaseLetter;

    /// <summary>No word of the data begins with the letter, so every round asks for it inside the words.</summary>
    public bool IsSpecialLetter =>
        AreaLetter.CanNotBeStartingLetter || string.Equals(AreaLetter.LowerCaseLetter, SpecialLetter, StringComparison.OrdinalIgnoreCase)
        || !WordBundle.TryGetWordsWithLetter(AreaLetter, startsWithLetter: true, out _);

    /// <summary>The letter sits inside no word of the data, so every round asks for words that begin with it.</summary>
    public bool HasNoWordsInside => !IsSpecialLetter && !WordBundle.TryGetWordsWithLetter(AreaLetter, startsWithLetter: false, out _);

    public void IncreaseNumberOfCorrectlyFedIcons()
    {
        _numberOfIncorrectItemsInSuccession = 0;
        if (++_numberOfCorrectItemsFed < BowlController.GetWantedWords().Count)
            return;
        _currentRound++;
        EndRound(Lifetime, shouldStartStirring: _currentRound >= MaxNumberOfRounds).Forget();
    }

    public void IncreaseNumberOfIncorrectlyFedIcons()
    {
        if (++_numberOfIncorrectItemsInSuccession >= IncorrectItemsThresholdForHelp)
            ZudiTapAfterPlacingIncorrectItem();
    }

    /// <summary>Shows one word of the round's kind with its picture and says it; the pictures wait meanwhile, however it ends.</summary>
    public Task ShowExampleWord(CancellationToken token) => !WordBundle.TryGetWordWithLetter(AreaLetter, isUpperCase, out var word)
        || word is null ? Task.CompletedTask
        : UiBoxController.ShowExampleAsync(word, _inputService, UiBoxText, ExampleWordSceneObject, ExampleWordSpriteRenderer,
            ExampleWordWidth,
            shown => AudioController.AnnounceExampleWord(shown.AudioClip, AudioController.AudioCt).Forget());

    public void PlayStartOfRoundAnnouncement(bool checkIfTutorialIsActive)
    {
        if (checkIfTutorialIsActive && MinigameTutorial.IsTutorialActive)
            return;
        PlayStartOfRoundAnnouncementAsync().Forget();
    }

    /// <summary>The bowl has been stirred enough: the dough is baked and the decoration begins after the transition.</summary>
    public void EndStirring()
    {
        if (CurrentStageValue != CurrentStage.StirringStage)
            return;
        BowlShakeable.Enabled = false;
        StirringStylus.StopHelpAnimation();
        AudioController.AnnounceStirringEnd();
        TransitionToCupcake.Play();
        SpawnFrostingAfterTransition(Lifetime).Forget();
    }

    public void EndFrostingStage()
    {
        if (CurrentStageValue != CurrentStage.FrostingStage)
            return;
        FrostingInactivityTimer.StopInputServiceInactivityTimer();
        DoneButtonInactivityTimer.StopInputServiceInactivityTimer();
        FrostingButton.SetActive(false);
        AudioController.InTurn(AudioController.AnnounceStartOfCream).Forget();
        for (var i = 0; i < CreamAndFrostingControllers.Length; i++)
        {
            CreamAndFrostingControllers[i].SpawnCreamOrFrosting(isCream: true);
            CreamAndFrostingPoofParticle[i].Play();
        }

        CurrentStageValue = CurrentStage.CreamStage;
    }

    public void EndCreamStage()
    {
        if (CurrentStageValue != CurrentStage.CreamStage)
            return;
        CreamButton.SetActive(false);
        DoneButtonInactivityTimer.StopInputServiceInactivityTimer();
        AudioController.InTurn(AudioController.AnnounceStartOfTopping).Forget();
        var toppings = Toppings.ToList();
        toppings.Shuffle();
        for (var k = 0; k < AreaToppings.Count; k++)
            toppings.Insert(k, AreaToppings[k]);
        ActivateOrDeactivateDraggables(false);
        Topping.SetActive(true);
        CupcakeSmallCollider.Enabled = false;
        CupcakeBigCollider.Enabled = true;
        for (var i = 0; i < ToppingControllers.Length && i < toppings.Count; i++)
            ToppingControllers[i].SpawnTopping(toppings[i]);
        CurrentStageValue = CurrentStage.IngredientStage;
    }

    /// <summary>The last tick: the end plays and the game is won after its line, cut or not.</summary>
    public void EndGame()
    {
        if (CurrentStageValue != CurrentStage.IngredientStage || _gameEnded)
            return;
        _gameEnded = true;
        EndGameAsync(Lifetime).Forget();
    }

    public void StartDoneButtonInactivityTimer() => DoneButtonInactivityTimer.StartInputServiceInactivityTimer();

    public void PlayFrostingHelp()
    {
        if (CurrentStageValue != CurrentStage.FrostingStage)
            return;
        FrostingInactivityHelp.PerformDragAnimation();
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceFrostingInactivityHelp(AudioController.AudioCt).Forget();
    }

    public void PlayDoneButtonHelp()
    {
        if (!IsInCreamFrostingOrToppingStageWithActiveFinishButton() || _gameEnded)
            return;
        DoneButtonHelp.PerformClickAnimationOn(new[] { FrostingButton, CreamButton, ToppingButton }
            .First(button => button.ActiveInHierarchy).Transform);
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceDoneButtonInactivityHelp(AudioController.AudioCt).Forget();
    }

    /// <summary>After a long while without a touch in the letter rounds: the wizard is tapped and the child is
    /// reminded what to do.</summary>
    public void PlayFifteenSecondsInactivityHelp()
    {
        if (CurrentStageValue is not (CurrentStage.FirstLetterStage or CurrentStage.AnyLetterStage) || MinigameTutorial.IsTutorialActive)
            return;
        ZudiClickHelpOnIncorrectItem.PerformClickAnimation();
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceFifteenSecondsInactivityVoiceLine(AudioController.AudioCt).Forget();
    }

    public bool IsFinishButtonActive() => CreamButton.ActiveInHierarchy || FrostingButton.ActiveInHierarchy
        || ToppingButton.ActiveInHierarchy;

    public bool IsInCreamFrostingOrToppingStage() =>
        CurrentStageValue is CurrentStage.CreamStage or CurrentStage.FrostingStage or CurrentStage.IngredientStage;

    public bool IsInCreamFrostingOrToppingStageWithActiveFinishButton() => IsInCreamFrostingOrToppingStage() && IsFinishButtonActive();

    /// <summary>A right picture of the round that still lies round the bowl and can be picked up.</summary>
    public BakingCupcakesWordDraggable? CorrectIcon() =>
        IconControllers.FirstOrDefault(icon => icon.SceneObject.ActiveInHierarchy && icon.E8Word is { } word
            && BowlController.IsWanted(word));

    /// <summary>A picture or dollop is picked up: what it does depends on the stage.</summary>
    public void DragStarted(SceneObject slot)
    {
        if (slot.Get<BakingCupcakesWordDraggable>() is { Enabled: true } icon)
        {
            icon.HasBeenDropped = false;
            icon.AnnounceWord();
        }
        else if (slot.Get<BakingCupcakesFrostingAndCreamController>() is { Enabled: true } dollop)
        {
            (dollop.HasBeenDropped, dollop.WasCarried) = (false, true);
        }
    }

    public void DragEnded(SceneObject slot)
    {
        if (slot.Get<BakingCupcakesWordDraggable>() is { Enabled: true } icon)
        {
            icon.CheckIfDroppedInInvalidPosition();
            icon.HasBeenDropped = true;
        }
        else if (slot.Get<BakingCupcakesFrostingAndCreamController>() is { Enabled: true } dollop)
        {
            dollop.CheckIfCreamOrFrostingDroppedInInvalidPosition();
            dollop.HasBeenDropped = true;
        }
    }

    protected override void OnStart()
    {
        if (Difficulty is not null)
            (NumberOfCorrectIconsToSpawn, NumberOfUppercaseRounds, NumberOfLowercaseRounds) =
                Math.Clamp((int)Difficulty.Difficulty, 0, 2) switch
                {
                    0 => (2, 1, 1),
                    1 => (3, 2, 1),
                    _ => (3, 2, 2),
                };
        isUpperCase = true;
        MaxNumberOfRounds = NumberOfUppercaseRounds + NumberOfLowercaseRounds;
        totalNumberOfItemsToSpawn = SpawnPositions.Length;
        AudioController.SetAreaLetter(AreaLetter);
        if (AreaToppings.Count == 0)
            AreaToppings = [BakingCupcakesArt.SugarLetter(AreaLetter.UpperCaseLetter, Palette.Pink),
                BakingCupcakesArt.SugarLetter(AreaLetter.LowerCaseLetter, Palette.Purple)];
        SetStage();
        SpawnIconsInStage();
        FifteenSecondsInactivityTimer?.StartInputServiceInactivityTimer();
    }

    private void SetStage() =>
        CurrentStageValue = _currentRound >= NumberOfUppercaseRounds ? CurrentStage.AnyLetterStage : CurrentStage.FirstLetterStage;

    private void SpawnIconsInStage()
    {
        GetIconsToSpawn();
        _wordsToSpawn.Shuffle();
        for (var i = 0; i < IconControllers.Length; i++)
        {
            // A slot without a word of this round stays away rather than show an old one.
            if (i < _wordsToSpawn.Count)
                IconControllers[i].SetIcon(_wordsToSpawn[i]);
            else
                SpawnPositions[i].SetActive(false);
        }

        PlayStartOfRoundAnnouncement(checkIfTutorialIsActive: true);
        SetCorrectIconForTutorialStylusDraggable();
    }

    private void GetIconsToSpawn()
    {
        isUpperCase = !IsSpecialLetter && (CurrentStageValue == CurrentStage.FirstLetterStage || HasNoWordsInside);
        AddWantedWordsToBowlList();
        AddIconsToSpawnList();
    }

    /// <summary>
    /// The round's right words, the first of the letter's list in its order. A letter with fewer words than the round would want is
    /// said in the log and gives what it has, where stopping the set-up would leave a round without icons that could never be finished.
    /// </summary>
    private void AddWantedWordsToBowlList()
    {
        BowlController.ClearWantedWords();
        var shown = isUpperCase ? AreaLetter.UpperCaseLetter : AreaLetter.LowerCaseLetter;
        if (!WordBundle.TryGetWordsWithLetter(AreaLetter, isUpperCase, out var words))
            throw new InvalidOperationException("No words found for the letter: " + shown);
        var wanted = Math.Clamp(NumberOfCorrectIconsToSpawn, 1, SpawnPositions.Length);
        if (words.Count < wanted)
            Log.Warning("Not enough words found for the letter: " + shown, this);
        foreach (var word in words.Take(wanted))
            BowlController.SetWantedWords(word);
    }

    /// <summary>The right words and, for the other slots, words without the letter; none of them twice.</summary>
    private void AddIconsToSpawnList()
    {
        _wordsToSpawn.Clear();
        _wordsToSpawn.AddRange(BowlController.GetWantedWords());
        for (var attempt = 0; _wordsToSpawn.Count < SpawnPositions.Length && attempt < SpawnPositions.Length * 6; attempt++)
        {
            if (WordBundle.TryGetWordWithoutLetter(AreaLetter, out var word) && word is not null && !word.WritesOrSays(AreaLetter)
                && !_wordsToSpawn.Contains(word))
                _wordsToSpawn.Add(word);
        }
    }

    /// <summary>The round's letter, and on its first showing an example, which is left out when the announcement was cut off.</summary>
    private async Task PlayStartOfRoundAnnouncementAsync()
    {
        if (isUpperCase)
        {
            var first = _shouldShowSpeechBubbleLetter;
            using (first ? SwitchedOffIcons() : R3.Disposable.Empty)
            {
                AudioController.ResetAudioCancellationToken();
                var heard = await AudioController.Voice.Hear(token =>
                    AudioController.AnnounceUppercaseLetter(token, showSpeechBubble: first));
                if (heard && first && MinigameTutorial.IsTutorialSkipped)
                    await ShowExampleWord(AudioController.AudioCt);
                _shouldShowSpeechBubbleLetter = false;
            }
        }
        else
        {
            var first = _shouldChangeSpeechBubbleLetter;
            using (first ? SwitchedOffIcons() : R3.Disposable.Empty)
            {
                AudioController.ResetAudioCancellationToken();
                var heard = await AudioController.Voice.Hear(token =>
                    AudioController.AnnounceLowercaseLetter(token, changeSpeechBubbleLetter: first));
                if (heard && first)
                    await ShowExampleWord(AudioController.AudioCt);
                _shouldChangeSpeechBubbleLetter = false;
            }
        }
    }

    /// <summary>The pictures cannot be picked up until disposed, however the flow that switched them off ends.</summary>
    public IDisposable SwitchedOffIcons()
    {
        foreach (var icon in IconControllers)
            icon.IsBlocked = true;
        return R3.Disposable.Create(() =>
        {
            foreach (var icon in IconControllers)
                icon.IsBlocked = false;
        });
    }

    private async Task EndRound(CancellationToken token, bool shouldStartStirring)
    {
        ActivateOrDeactivateDraggables(false);
        if (!shouldStartStirring)
        {
            AudioController.ResetAudioCancellationToken();
            await AudioController.Voice.Hear(AudioController.RuroPositiveFeedback);
        }

        _wordsToSpawn.Clear();
        _numberOfCorrectItemsFed = 0;
        await Wait.Seconds(TimeToWaitBeforeRespawningIcons, token);
        if (shouldStartStirring)
        {
            StartStirring();
            return;
        }

        ActivateOrDeactivateDraggables(true);
        SetStage();
        SpawnIconsInStage();
    }

    private void ZudiTapAfterPlacingIncorrectItem()
    {
        _numberOfIncorrectItemsInSuccession = 0;
        ZudiClickHelpOnIncorrectItem.PerformClickAnimation();
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceZudiTapOnIncorrectItem(AudioController.AudioCt).Forget();
    }

    private void StartStirring()
    {
        RhymeWizard.HideSpeechBubble();
        RhymeWizardTapCollider.Enabled = false;
        AudioController.ResetAudioCancellationToken();
        AudioController.AnnounceStirring(AudioController.AudioCt).Forget();
        StirringStylus.PerformRotationAnimation();
        CurrentStageValue = CurrentStage.StirringStage;
        BowlShakeable.Enabled = true;
    }

    private async Task SpawnFrostingAfterTransition(CancellationToken token)
    {
        await Wait.Seconds(TransitionToCupcake.Duration, token);
        ActivateOrDeactivateDraggables(true);
        foreach (var icon in IconControllers)
            icon.Enabled = false;
        foreach (var dollop in CreamAndFrostingControllers)
        {
            dollop.Enabled = true;
            dollop.SpawnCreamOrFrosting(isCream: false);
        }

        CurrentStageValue = CurrentStage.FrostingStage;

        // The oven is quicker than "The mixture is ready. Into the oven!", and the icing is put on once the child has heard what to do:
        // the next task would cut this one off.
        using (_inputService.Suspend(forceMouseUp: true))
            await AudioController.InTurn(AudioController.AnnounceCupcakeFrosting);

        FrostingInactivityTimer.StartInputServiceInactivityTimer();
    }

    private async Task EndGameAsync(CancellationToken token)
    {
        ToppingButton.SetActive(false);
        DoneButtonInactivityTimer.StopInputServiceInactivityTimer();
        EndGameDirector.Play();
        RhymeWizardAnimator.SetTrigger("HappyEnd");
        using (_inputService.Suspend(forceMouseUp: true))
            await AudioController.InTurn(AudioController.AnnounceEndVoiceLine);

        token.ThrowIfCancellationRequested();
        _scoreModel.SetScoreToMax();
    }

    /// <summary>Points the tutorial's pen at the first right picture that lies there.</summary>
    private void SetCorrectIconForTutorialStylusDraggable()
    {
        if (WordBundle.CollectionOf(AreaLetter) is not { } collection)
            return;
        var icon = IconControllers.FirstOrDefault(candidate => candidate.SceneObject.ActiveSelf && candidate.E8Word is { } word
            && collection.Words.Contains(word));
        if (icon is not null)
            TutorialAndHelp.SetIconForDragHelp(icon.Transform);
    }

    private void ActivateOrDeactivateDraggables(bool activate)
    {
        foreach (var slot in SpawnPositions)
        {
            // Each slot that comes back is given its picture or dollop afresh, which lets it pop up.
            if (activate)
                slot.SetActive(true);
            else if (slot.ActiveSelf)
            {
                slot.Transform.TweenScale(0.01f, 0.25f).KillWith(this).OnComplete(() =>
                {
                    slot.SetActive(false);
                    slot.Transform.LocalScale = Vector3.One;
                });
            }
        }
    }
}
