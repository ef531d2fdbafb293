/*
 * Runs one round of the soup from the first shuffle to the win. OnStart draws the letters,
 * shuffles the places, lays out noodles and vegetables and then asks the wolverine for its first
 * wish. After that CorrectLetter and WrongLetter keep two streaks that move Level up or down, and
 * each change of level acts on the pieces in the soup. Noodles are lent by the pooling controller
 * and go back to it, while vegetables are copies kept here that move between the spawned and the
 * despawned list.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Alphabet;

namespace Korvani.Episodes.E8.AlphabetSoup;

/// <summary>
/// Fills the bowl with letter noodles of the area's letters, big and small, and vegetables, and lets the soup grow livelier with a run
/// of right letters: first the pieces bob, then faster, then a distracting letter takes a vegetable's place with every right letter.
/// Three wrong letters in a row calm it again. After the wolverine's last wish the win line plays and the game is won.
/// </summary>
public sealed class AlphabetSoupGameController : BaseBehaviour
{
    /// <summary>
    /// These three are trigger names: the scene's animator graph maps each of them to a move, so a
    /// trigger added here needs an alias there too.
    /// </summary>
    public const string NormalIdle = nameof(NormalIdle);
    public const string NoIdle = nameof(NoIdle);
    public const string Despawn = nameof(Despawn);
    public const float FastIdle = 1.5f;

    private const int RisesToMedium = 3;
    private const int RisesToPro = 4;
    private const int FallsBack = 3;
    // A noodle leans at most this many degrees either way: tilted further, a letter the child is only now learning is hard to know.
    private const int MaxTilt = 15;
    private const float Stagger = 0.1f;

    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    private readonly List<SceneObject> _spawnedIngredientObjects = [];
    private readonly List<SceneObject> _despawnedIngredientObjects = [];
    private readonly List<SceneObject> _spawnedDistractingLetters = [];
    /// <summary>
    /// At most one of the two streaks is above zero, since a right letter clears the wrong count
    /// and a wrong letter clears the right one.
    /// </summary>
    private int _correctLettersInSuccession;
    private int _wrongLettersInSuccession;
    private bool _shouldTriggerDrag = true;

    public required E8LetterCollection AreaLetters { get; set; }

    public required E8LetterCollection DistractingLetters { get; set; }

    /// <summary>
    /// Both bounds are inclusive and hold for each letter of the area, not for the whole bowl.
    /// </summary>
    public int MinNumberOfLetters { get; set; } = 1;

    public int MaxNumberOfLetters { get; set; } = 2;

    public required Transform[] LetterPositionInBowl { get; set; }

    public required SceneObject[] IngredientObjects { get; set; }

    public required AlphabetSoupWolverine WolverineController { get; set; }

    public required AlphabetSoupLetterObjectPoolingController PoolingController { get; set; }

    public float SpawnSeconds { get; set; } = 0.4f;

    /// <summary>
    /// Equal to SpawnSeconds by default, so a vegetable vanishes just as the letter replacing it
    /// appears; changing only one of them leaves a gap or an overlap.
    /// </summary>
    public float DespawnSeconds { get; set; } = 0.4f;

    public required MinigameHelp MinigameHelp { get; set; }

    /// <summary>Which of the two hints answers next; the drag hint first.</summary>
    public bool ShouldTriggerDrag { get => _shouldTriggerDrag; set => _shouldTriggerDrag = value; }

    public EngineEvent OnLevelIncreaseToMedium { get; } = new();

    public EngineEvent OnLevelIncreaseToHard { get; } = new();

    public EngineEvent OnLevelDecreaseToMedium { get; } = new();

    public EngineEvent OnLevelDecreaseToEasy { get; } = new();

    /// <summary>The letter strings in the soup that have not been wished for yet.</summary>
    public List<string> LettersToFeed { get; } = [];

    public DifficultyLevel Level { get; private set; } = DifficultyLevel.Easy;

    /// <summary>
    /// A live view of the controller's own list, not a copy: it changes under the caller whenever a
    /// vegetable is swapped out or comes back.
    /// </summary>
    public IReadOnlyList<SceneObject> Ingredients => _spawnedIngredientObjects;

    public IReadOnlyList<SceneObject> Distractors => _spawnedDistractingLetters;

    public void CorrectLetter()
    {
        (_correctLettersInSuccession, _wrongLettersInSuccession) = (_correctLettersInSuccession + 1, 0);
        IncreaseDifficulty();
    }

    public void WrongLetter()
    {
        (_correctLettersInSuccession, _wrongLettersInSuccession) = (0, _wrongLettersInSuccession + 1);
        _wrongActions.IncrementAllWrongActions();
        DecreaseDifficulty();
    }

    public void IncreaseDifficulty()
    {
        // From Easy the third right letter in a row brings Medium, four more bring Pro, and the
        // eighth is the first to swap a vegetable for a letter. Pro needs no count, so each
        // further right letter swaps one more.
        if (Level == DifficultyLevel.Easy && _correctLettersInSuccession >= RisesToMedium)
            IncreaseDifficultyToMedium();
        else if (Level == DifficultyLevel.Medium && _correctLettersInSuccession >= RisesToPro)
            IncreaseDifficultyToHard();
        else if (Level == DifficultyLevel.Pro)
            IncreaseNumberOfDistractingLetters();
    }

    public void DecreaseDifficulty()
    {
        // From Pro three wrong letters in a row lead to Medium and, because the count restarts
        // there, three more lead to Easy. On Easy the count just runs on until a right letter
        // clears it.
        if (Level == DifficultyLevel.Medium && _wrongLettersInSuccession >= FallsBack)
            DecreaseDifficultyToEasy();
        else if (Level == DifficultyLevel.Pro && _wrongLettersInSuccession >= FallsBack)
            DecreaseDifficultyToMedium();
    }

    /// <summary>
    /// The streak restarts at zero: were the 3 kept, a single further right letter would make it 4
    /// and bring Pro at once.
    /// </summary>
    public void IncreaseDifficultyToMedium()
    {
        (Level, _correctLettersInSuccession) = (DifficultyLevel.Medium, 0);
        TriggerAnimationAsync(Lifetime, NormalIdle).Forget();
    }

    public void IncreaseDifficultyToHard()
    {
        (Level, _correctLettersInSuccession) = (DifficultyLevel.Pro, 0);
        IncreaseAnimationSpeed();
    }

    public void DecreaseDifficultyToEasy()
    {
        (Level, _wrongLettersInSuccession) = (DifficultyLevel.Easy, 0);
        foreach (var piece in ShownPieces.Concat(_spawnedIngredientObjects))
            AnimatorOf(piece).SetTrigger(NoIdle);
    }

    public void DecreaseDifficultyToMedium()
    {
        (Level, _wrongLettersInSuccession) = (DifficultyLevel.Medium, 0);
        foreach (var piece in ShownPieces)
            AnimatorOf(piece).Speed = 1;
        foreach (var distractor in _spawnedDistractingLetters)
        {
            AnimatorOf(distractor).SetTrigger(Despawn);
            DespawnObject(distractor, Lifetime, backToPool: true).Forget();
        }

        // The lists change at once although the pieces follow after DespawnSeconds; each pending
        // DespawnObject holds its own piece, so clearing the list does not disturb it.
        _spawnedDistractingLetters.Clear();
        _spawnedIngredientObjects.AddRange(_despawnedIngredientObjects);
        _despawnedIngredientObjects.Clear();
        // Vegetables that are already showing are passed over, so only those coming back play
        // their entrance.
        foreach (var ingredient in _spawnedIngredientObjects.Where(ingredient => !ingredient.ActiveSelf))
        {
            ingredient.SetActive(true);
            AnimatorOf(ingredient).SetTrigger(PuppetMoves.Appear);
        }
    }

    public void IncreaseAnimationSpeed()
    {
        foreach (var piece in ShownPieces.Concat(_spawnedIngredientObjects))
            AnimatorOf(piece).Speed = FastIdle;
    }

    /// <summary>A vegetable turns into a letter of another area; the last vegetable always stays.</summary>
    public void IncreaseNumberOfDistractingLetters()
    {
        // The pool is asked last because asking already lends the piece: were it asked before the
        // other two checks, an early return would keep a noodle lent with nobody to give it back.
        if (_spawnedIngredientObjects.Count < 2 || DistractingLetters.Letters.Count == 0
            || PoolingController.GetPooledObject() is not { } piece)
            return;
        var letter = Rng.Pick(DistractingLetters.Letters);
        var draggable = piece.Require<AlphabetSoupLetterDraggable>();
        draggable.Show(Rng.Range(0, 2) == 0 ? letter.UpperCaseLetter : letter.LowerCaseLetter);
        var index = Rng.Range(0, _spawnedIngredientObjects.Count);
        var ingredient = _spawnedIngredientObjects[index];
        // The place in the bowl is the vegetable's parent, so with that parent and a local
        // position of zero the letter lies exactly where the vegetable was.
        piece.Transform.SetParent(ingredient.Transform.Parent, keepWorldPlacement: false);
        piece.Transform.LocalPosition = Vector3.Zero;
        piece.Transform.LocalRotation = Rotations.AroundZ(Rng.Range(-MaxTilt, MaxTilt + 1));
        // With the default times the letter shows after 0.4 seconds, when the vegetable is hidden,
        // and starts its fast bobbing after 0.8.
        SpawnDistractingLetter(draggable, Lifetime).Forget();
        _spawnedDistractingLetters.Add(piece);
        AnimatorOf(ingredient).SetTrigger(Despawn);
        DespawnObject(ingredient, Lifetime, backToPool: false).Forget();
        _spawnedIngredientObjects.RemoveAt(index);
        _despawnedIngredientObjects.Add(ingredient);
    }

    /// <summary>The closing step: it comes after the win line, however that line ends.</summary>
    public async Task Win(VoiceToken voice, AudioPlayer audioPlayer)
    {
        // Input goes off before the line starts, so nothing can be dragged or tapped while it
        // plays. The score is set only after the wait, as it is what wins the game.
        _inputService.InputEnabled = false;
        WolverineController.SetSpeaking(true);
        await voice.Hear(audioPlayer.PlayRandomAudioAsync);
        WolverineController.SetSpeaking(false);
        _scoreModel.SetScoreToMax();
    }

    public void DetermineDragHelp(ShouldTriggerHelpDto dto)
    {
        dto.ShouldTrigger = _shouldTriggerDrag;
        _shouldTriggerDrag = !_shouldTriggerDrag;
    }

    public void DetermineClickHelp(ShouldTriggerHelpDto dto)
    {
        if (_shouldTriggerDrag)
            return;
        dto.ShouldTrigger = true;
        _shouldTriggerDrag = true;
    }

    public void StartPulsateHelpButton() => MinigameHelp.PulsateHelpButton();

    protected override void OnStart()
    {
        DetermineLetterToSpawn();
        SetupSubscriptions();
    }

    /// <summary>
    /// Evaluated afresh at each use, and it covers distracting letters too, since they come from
    /// the same pool. Noodles that are hidden or still waiting to appear are not in it.
    /// </summary>
    private IEnumerable<SceneObject> ShownPieces => PoolingController.PooledLetters.Where(piece => piece.ActiveInHierarchy);

    private void DetermineLetterToSpawn()
    {
        foreach (var letter in AreaLetters.Letters)
        {
            // The upper bound of Rng.Range is exclusive, hence the + 1: the defaults 1 and 2 give
            // one or two noodles. The case is drawn for each noodle, so two of one letter may be
            // big and small or both the same.
            var pieces = Rng.Range(MinNumberOfLetters, MaxNumberOfLetters + 1);
            for (var i = 0; i < pieces; i++)
                LettersToFeed.Add(Rng.Range(0, 2) == 0 ? letter.UpperCaseLetter : letter.LowerCaseLetter);
        }

        RandomizedSpawnPosition();
    }

    private void RandomizedSpawnPosition()
    {
        var places = LetterPositionInBowl;
        for (var i = 0; i < places.Length; i++)
        {
            // Drawing only from i onwards leaves the places already settled alone, which gives
            // every order the same chance.
            var other = Rng.Range(i, places.Length);
            (places[i], places[other]) = (places[other], places[i]);
        }

        SpawnLetters();
    }

    /// <summary>Letters take the first places of the shuffled order, vegetables the rest; a letter without a place or a
    /// noodle is left out.</summary>
    private void SpawnLetters()
    {
        var placed = new List<string>();
        foreach (var (index, letter) in LettersToFeed.Index())
        {
            // The index is tested first so that no noodle is lent for a place that does not exist.
            if (index < LetterPositionInBowl.Length && SpawnLetterWithAngleAndCorrectPosition(index, letter))
                placed.Add(letter);
        }

        // Only letters really in the soup may be wished for. Once the pool is empty it stays so
        // for the rest of the loop, so the placed letters fill the first places without a gap:
        // with 16 places, 14 noodles and 20 letters, places 0 to 13 hold letters and 14 and 15 get
        // vegetables.
        LettersToFeed.Clear();
        LettersToFeed.AddRange(placed);
        for (var index = placed.Count; index < LetterPositionInBowl.Length; index++)
            SpawnIngredient(index);
        // The first wish has to wait until LettersToFeed holds its final content.
        WolverineController.ChooseLetterToBeFed().Forget();
    }

    private bool SpawnLetterWithAngleAndCorrectPosition(int index, string letter)
    {
        if (PoolingController.GetPooledObject() is not { } piece)
            return false;
        var place = LetterPositionInBowl[index];
        piece.Transform.SetParent(place, keepWorldPlacement: false);
        piece.Transform.LocalPosition = Vector3.Zero;
        piece.Transform.LocalRotation = Rotations.AroundZ(Rng.Range(-MaxTilt, MaxTilt + 1));
        piece.Require<AlphabetSoupLetterDraggable>().Show(letter);
        piece.SetActive(true);
        return true;
    }

    private void SpawnIngredient(int index)
    {
        var template = Rng.Pick(IngredientObjects);
        var place = LetterPositionInBowl[index];
        // Templates are drawn with repetition, so the same vegetable may lie in several places.
        _spawnedIngredientObjects.Add(template.Copy(place.Position, Quaternion.Identity, place, active: true));
    }

    private void SetupSubscriptions()
    {
        // A second way to change the level, without any streak; the streaks themselves call these
        // methods directly.
        OnLevelIncreaseToMedium.AddListener(IncreaseDifficultyToMedium, Lifetime);
        OnLevelIncreaseToHard.AddListener(IncreaseDifficultyToHard, Lifetime);
        OnLevelDecreaseToMedium.AddListener(DecreaseDifficultyToMedium, Lifetime);
        OnLevelDecreaseToEasy.AddListener(DecreaseDifficultyToEasy, Lifetime);
    }

    private async Task TriggerAnimationAsync(CancellationToken token, string id)
    {
        // The loop works on a copy because pieces may come and go during the waits. The delay
        // between pieces makes them start one after another, not in step.
        foreach (var piece in ShownPieces.ToList())
        {
            AnimatorOf(piece).SetTrigger(id);
            await Wait.Seconds(Stagger, token);
        }

        // This copy is taken only after the noodles are done, so it holds the vegetables present
        // at that moment.
        foreach (var ingredient in _spawnedIngredientObjects.ToList())
        {
            AnimatorOf(ingredient).SetTrigger(id);
            await Wait.Seconds(Stagger, token);
        }
    }

    private async Task SpawnDistractingLetter(AlphabetSoupLetterDraggable letter, CancellationToken token)
    {
        await Wait.Seconds(SpawnSeconds, token);
        letter.SceneObject.SetActive(true);
        // The piece may have been in use before, so the mark of an earlier meeting with the
        // wolverine is cleared.
        letter.HasCollidedWithWolverine = false;
        letter.Animator.SetTrigger(PuppetMoves.Appear);
        await Wait.Seconds(SpawnSeconds, token);
        letter.Animator.SetTrigger(NormalIdle);
        letter.Animator.Speed = FastIdle;
    }

    /// <summary>
    /// Noodles belong to the pool and must be returned to become free again; vegetables are merely
    /// hidden, because a fall back to Medium shows the same ones again.
    /// </summary>
    private async Task DespawnObject(SceneObject objectToDespawn, CancellationToken token, bool backToPool)
    {
        await Wait.Seconds(DespawnSeconds, token);
        if (backToPool)
            PoolingController.Return(objectToDespawn);
        else
            objectToDespawn.SetActive(false);
    }

    /// <summary>
    /// The animator sits on a child of the piece, not on its root, and every noodle and vegetable
    /// must have one.
    /// </summary>
    private static Animator AnimatorOf(SceneObject piece) => piece.GetInChildren<Animator>()!;
}
