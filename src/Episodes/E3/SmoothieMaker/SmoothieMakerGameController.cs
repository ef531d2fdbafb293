/*
 * Runs the rounds by turning events of the mixer, the glass and the fruits into calls on the
 * creature, the voiceovers, the score and the tutorial. SpawnFruits fills _currentFruits and
 * StartNewRound draws an order from it, so a spawn must come first. A right smoothie goes through
 * DrinkSmoothie, which waits out the drinking and the praise before it starts the next round. The
 * fruits on the table outlast a regular round: only the order is drawn anew. _hasMadeMistake
 * covers one round, from StartNewRound to ResolveRegularRoundComplete.
 */
using Korvani.Common.Gameplay.Generic;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E3.SmoothieMaker;

/// <summary>
/// The smoothie maker's rounds: the creature wants some fruits, the child drops them into the mixer, mixes, and hands over the glass, which
/// is judged. The right smoothie is drunk, and the next order follows until the score is full.
/// </summary>
public sealed class SmoothieMakerGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActionsModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActionsModel = null!;
    [Inject] private MiniGameDifficultyModel _difficulty = null!;
    [Inject] private InputService _inputService = null!;

    private readonly EngineRandomNumberGenerator _randomGenerator = new();
    /// <summary>
    /// Lifetime of the fruit handlers from one spawn; SubscribeToFruits renews it at the next.
    /// </summary>
    private CancellationTokenSource? _fruitDraggableLifecycle;
    /// <summary>
    /// The distinct fruits now on the table. Orders are drawn from this list, so what is asked for
    /// can be mixed.
    /// </summary>
    private List<FruitDraggable> _currentFruits = [];
    /// <summary>
    /// Set by WrongAction and cleared at the start of a round; a round that ends with it still
    /// false counts as a successful action.
    /// </summary>
    private bool _hasMadeMistake;

    public required SmoothieMakerVoiceovers VoiceoverPlayer { get; set; }
    public required SmoothieMixer Mixer { get; set; }

    /// <summary>Every kind of fruit in the scene.</summary>
    public required FruitDraggable[] FruitDraggables { get; set; }

    public required SmoothieGlassDraggable GlassDraggable { get; set; }
    public required Transform[] FruitSpawnSpots { get; set; }
    public required SmoothieMakerCreature HelperCreature { get; set; }
    public required ActionCounter WrongSmoothieCounter { get; set; }
    public required ActionCounter EmptySmoothieCounter { get; set; }
    public required ActionCounter FeedingFruitCounter { get; set; }
    public required SmoothieMakerTutorialAndHelpController TutorialController { get; set; }
    public EngineEvent OnRoundStarted { get; } = new();
    public EngineEvent OnHandedWrongSmoothie { get; } = new();
    public EngineEvent OnHandedCorrectSmoothie { get; } = new();
    public required AudioPlayer RespawnSfxPlayer { get; set; }
    public string MixerTag { get; set; } = "Mixer";
    public string HelperTag { get; set; } = "Helper";
    public float NextRoundDelay { get; set; } = 1;
    public int FruitCountInTutorial { get; set; } = 2;
    /// <summary>
    /// Must not exceed the number of spawn spots or of fruit kinds, since neither is used twice
    /// within one spawn.
    /// </summary>
    public int FruitCountInGameplay { get; set; } = 5;

    /// <summary>Fruits in an order, for each difficulty.</summary>
    public int[] AmountOfFruitsPerDifficulty { get; set; } = [1, 2, 3];

    /// <summary>
    /// Sets IsTutorial and gives the mixer room for as many fruits as lie on the table, so they all
    /// fit in at once.
    /// </summary>
    public void SpawnFruits(bool isTutorial)
    {
        var amount = isTutorial ? FruitCountInTutorial : FruitCountInGameplay;
        TutorialController.IsTutorial = isTutorial;
        SpawnFruits(amount, useRandomSpawnSpots: !isTutorial);
        Mixer.SetCapacity(amount);
    }

    public void SpawnFruits(int amount, bool useRandomSpawnSpots)
    {
        DespawnFruits();
        _currentFruits = [];
        List<Transform> usedSpots = [];
        for (var index = 0; index < amount; index++)
        {
            // Kinds already drawn are left out, so no fruit appears twice. The kinds are random in
            // the tutorial too; only the places are fixed there.
            var fruit = FruitDraggables.Where(kind => !_currentFruits.Contains(kind)).GetRandom(_randomGenerator);
            _currentFruits.Add(fruit);
            // Fixed places are taken by index: two tutorial fruits land on spots 0 and 1. Random
            // places skip those in usedSpots, so two fruits never share one.
            var spot = useRandomSpawnSpots ? FruitSpawnSpots.Where(place => !usedSpots.Contains(place)).GetRandom(_randomGenerator)
                : FruitSpawnSpots[index];
            usedSpots.Add(spot);
            fruit.SpawnFruit(spot);
        }

        RespawnSfxPlayer.PlayRandomAudio();
        SubscribeToFruits();
    }

    public void DespawnFruits()
    {
        // Goes through every kind, not just the current ones, so nothing is left over whichever
        // fruits the last spawn drew.
        foreach (var fruit in FruitDraggables)
            fruit.DespawnFruit();
        _currentFruits.Clear();
    }

    public void StartNewRound(bool isTutorial)
    {
        _hasMadeMistake = false;
        // The tutorial asks for all that was spawned. Otherwise the difficulty is an index into
        // the amounts: with the defaults, index 1 gives an order of 2 out of the 5 fruits on the
        // table.
        var size = isTutorial ? _currentFruits.Count : AmountOfFruitsPerDifficulty.ClampedAt(_difficulty.CurrentDifficulty.Value);
        var order = _currentFruits.Shuffle(_randomGenerator).Take(size).ToList();
        HelperCreature.UpdateDesiredFruits(order);
        // What is still being said is stopped first, so that the order is not spoken over it.
        VoiceoverPlayer.StopAudios(true);
        VoiceoverPlayer.PlayDesiredFruitsAudios(order);
        TutorialController.CompleteTutorialStepWhenAllFruitsPlayed();
        // Raised once the creature knows its new order; the scene clears the mixer on this event
        // and the analytics open a round.
        OnRoundStarted.Invoke();
    }

    /// <summary>The tutorial's round: the first fruits on their places, all of them wanted.</summary>
    public void StartFirstRound()
    {
        SpawnFruits(true);
        StartNewRound(true);
    }

    /// <summary>A skipped tutorial leaves its glass and fruits, and the game begins.</summary>
    public void SkipTutorial() => SkipTutorialAsync(Lifetime).Forget();

    /// <summary>Seconds for saying the order.</summary>
    public float OrderLength() => VoiceoverPlayer.WeNeedAudio.Length
        + HelperCreature.DesiredFruits.Sum(fruit => fruit.IndirectArticleAudio.Length + fruit.FruitAudio.Length
            + VoiceoverPlayer.FruitEnumerationDelay);

    public void ResolveTutorialRoundComplete()
    {
        SpawnFruits(false);
        StartNewRound(false);
    }

    /// <summary>
    /// The point is added before HasWon is read, so the winning round starts no further order. The
    /// tutorial's round does not come through here and scores nothing.
    /// </summary>
    public void ResolveRegularRoundComplete()
    {
        _scoreModel.IncreaseScore(1);
        if (!_hasMadeMistake)
            _successfulActionsModel.IncrementSuccessfulAction();
        if (!_scoreModel.HasWon)
            StartNewRound(false);
    }

    public void FruitReleasedOnMixer(FruitDraggable fruit)
    {
        Mixer.AddFruit(fruit);
        VoiceoverPlayer.StopAudios(true);
        VoiceoverPlayer.PlayFruitAudio(fruit);
        TutorialController.TutorialFruitReleasedOnMixer(fruit, Mixer);
    }

    /// <summary>
    /// Counts as a mistake, and the fruit goes back to its place so that it can still be used for
    /// the order.
    /// </summary>
    public void FruitReleasedOnHelper(FruitDraggable fruit)
    {
        WrongAction(FeedingFruitCounter);
        fruit.MoveBackToInitialPosition();
    }

    public void FruitMoveFromMixer(FruitDraggable fruit) => Mixer.RemoveFruit(fruit);

    /// <summary>
    /// Input stays off while the mixer runs, and the glass takes over the mixer's fruits, which
    /// GiveGlassToHelper later compares with the order.
    /// </summary>
    public void HandleOnMix(double duration)
    {
        DisableInputForSeconds(duration, Lifetime).Forget();
        GlassDraggable.UpdateFruitsInGlass(Mixer.Fruits);
        TutorialController.CompleteTutorialStepWhenMixingIsDone(duration);
    }

    /// <summary>
    /// The mouth stays shut for an empty glass, as there is nothing to drink.
    /// </summary>
    public void HandleGlassOverHelper(bool isOver) => HelperCreature.SetMouthOpen(isOver && !GlassDraggable.IsGlassEmpty());

    /// <summary>An empty glass is never the order, even while nothing is ordered.</summary>
    public void GiveGlassToHelper()
    {
        if (GlassDraggable.IsGlassEmpty())
            HandleEmptySmoothieGiven();
        else if (GlassDraggable.IsDesiredSmoothie(HelperCreature.DesiredFruits))
            HandleCorrectSmoothieGiven();
        else
            HandleWrongSmoothieGiven();
    }

    /// <summary>
    /// The counters start again at zero, so slips in one order do not bring on the stronger help in
    /// the next. IsTutorial is read for DrinkSmoothie before CompleteTutorial runs, so the drink is
    /// treated as part of the round it was mixed in.
    /// </summary>
    public void HandleCorrectSmoothieGiven()
    {
        foreach (var counter in new[] { WrongSmoothieCounter, EmptySmoothieCounter, FeedingFruitCounter })
            counter.ResetCount();
        DrinkSmoothie(TutorialController.IsTutorial, Lifetime).Forget();
        TutorialController.CompleteTutorial();
    }

    /// <summary>
    /// Raises no OnHandedWrongSmoothie, so the analytics get no error from it, though it does spoil
    /// the round's clean record.
    /// </summary>
    public void HandleEmptySmoothieGiven()
    {
        WrongAction(EmptySmoothieCounter);
        GlassDraggable.MoveBackToInitialPosition();
    }

    /// <summary>
    /// The order and the fruits stay as they are; only the glass is emptied and set out again, and
    /// the child can mix once more.
    /// </summary>
    public void HandleWrongSmoothieGiven()
    {
        WrongAction(WrongSmoothieCounter);
        GlassDraggable.EmptyAndHide();
        GlassDraggable.Respawn(true);
        RespawnSfxPlayer.PlayRandomAudio();
        OnHandedWrongSmoothie.Invoke();
    }

    /// <summary>
    /// Shared by the three kinds of mistake. The counter passed in decides which spoken line or
    /// help follows, through the actions the scene wires to it.
    /// </summary>
    public void WrongAction(ActionCounter counter)
    {
        HelperCreature.PlayNegativeReactionAndEffect();
        counter.IncreaseCount();
        _wrongActionsModel.IncrementAllWrongActions();
        _hasMadeMistake = true;
    }

    public async Task DrinkSmoothie(bool isTutorial, CancellationToken token)
    {
        HelperCreature.CanIncreaseFatness = !isTutorial;
        // The colour is read from the glass here, so this has to come before EmptyAndHide.
        var duration = HelperCreature.DrinkSmoothie(isYellow: GlassDraggable.IsGreenSmoothie());
        GlassDraggable.EmptyAndHide();
        HelperCreature.ClearDesiredFruits();
        // Input stays off through the drinking and the praise, until the glass is back on the
        // table.
        _inputService.DisableInput(shouldForceMouseUp: true);
        OnHandedCorrectSmoothie.Invoke();
        await Wait.Seconds((float)duration, token);
        // Read before ResolveRegularRoundComplete raises the score, while the model still stands
        // at the round just played.
        var isLast = _scoreModel.IsLastRound;
        HelperCreature.PlayPositiveReaction(isBurp: isLast);
        if (isLast)
            await HelperCreature.SayFullAsync(token);
        await Wait.Seconds(NextRoundDelay, token);
        // The next order once the praise has been said: "Mmm, yummy!" outlasts the pause, and "I need:" cut its end off.
        await VoiceTurns.Quiet(token);

        GlassDraggable.Respawn(true);
        RespawnSfxPlayer.PlayRandomAudio();
        _inputService.EnableInput();
        // After the tutorial a full set of fruits is spawned for the game; a regular round keeps
        // the fruits it has.
        if (isTutorial)
        {
            SpawnFruits(false);
            StartNewRound(false);
        }
        else
        {
            ResolveRegularRoundComplete();
        }
    }

    private async Task SkipTutorialAsync(CancellationToken token)
    {
        if (!TutorialController.IsTutorial)
            return;
        // Cleared before the first wait, so a second skip during the announcement returns at the
        // check above and does not start the game twice.
        TutorialController.IsTutorial = false;
        GlassDraggable.EmptyAndHide();
        GlassDraggable.Respawn(false);
        VoiceoverPlayer.PlaySkipTutorialAudio();
        await Wait.Seconds(VoiceoverPlayer.SkipTutorialAudio.Length, token);
        // The first order once what is being said has been said: a fruit dropped into the mixer as the skip ends says its name.
        await VoiceTurns.Quiet(token);
        ResolveTutorialRoundComplete();
    }

    public async Task DisableInputForSeconds(double duration, CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        await Wait.Seconds((float)duration, token);
        _inputService.EnableInput();
    }

    /// <summary>Before a new order, what lies in the mixer goes back to the table.</summary>
    public void ClearMixerAndRespawnFruits()
    {
        // With nothing in the mixer there is nothing to put back, and the respawn sound is not
        // played.
        if (Mixer.IsEmpty())
            return;
        RespawnSfxPlayer.PlayRandomAudio();
        Mixer.ClearMixer();
    }

    /// <summary>
    /// The highlights are started without waiting, so the wanted fruits light up together rather
    /// than in turn.
    /// </summary>
    public void HighlightWantedFruits(float duration)
    {
        foreach (var fruit in HelperCreature.DesiredFruits)
            fruit.Highlight(duration, Lifetime).Forget();
    }

    public void PlayDesiredAudios(bool includeWeNeed)
    {
        if (includeWeNeed)
            VoiceoverPlayer.PlayDesiredFruitsAudios(HelperCreature.DesiredFruits);
        else
            VoiceoverPlayer.PlayFruitsAudios(HelperCreature.DesiredFruits);
    }

    public void PlayFruitsInMixerAudio() => VoiceoverPlayer.PlayFruitsAudios(Mixer.Fruits);

    public void DetermineIfMixerIsEmpty(ShouldTriggerEvent trigger) => trigger.ShouldTrigger = Mixer.IsEmpty();

    /// <summary>
    /// Mixer and glass stay the same for the whole game, so they are subscribed once for the
    /// controller's lifetime, unlike the fruits.
    /// </summary>
    protected override void OnStart()
    {
        Mixer.OnMix.Subscribe(HandleOnMix, Lifetime);
        GlassDraggable.OnReleasedOverSpecificTarget.Where(target => target.SceneObject.Tag == HelperTag)
            .SubscribeBlind(GiveGlassToHelper, Lifetime);
        GlassDraggable.IsOverTarget.Subscribe(HandleGlassOverHelper, Lifetime);
    }

    private void SubscribeToFruits()
    {
        // Without a new token at each spawn, a fruit drawn again would keep its earlier handlers
        // and one drop would be handled twice.
        var token = AsyncTaskHelper.RefreshTokenSource(ref _fruitDraggableLifecycle, Lifetime);
        foreach (var fruit in _currentFruits)
        {
            fruit.OnReleasedOverSpecificTarget.Where(target => target.SceneObject.Tag == MixerTag)
                .SubscribeBlind(() => FruitReleasedOnMixer(fruit), token);
            fruit.OnReleasedOverSpecificTarget.Where(target => target.SceneObject.Tag == HelperTag)
                .SubscribeBlind(() => FruitReleasedOnHelper(fruit), token);
            // A fruit picked up leaves the mixer at once, so pressing the button while it is held
            // does not mix it in.
            fruit.OnStartMove.SubscribeBlind(() => Mixer.RemoveFruit(fruit), token);
            fruit.OnTappedOnInitialPosition.SubscribeBlind(() => VoiceoverPlayer.PlayFruitAudio(fruit), token);
        }
    }
}
