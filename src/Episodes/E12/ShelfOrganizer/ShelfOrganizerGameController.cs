/*
 * Runs a spot-the-difference game from the filling of the shelves to the final score. At the start
 * it settles the variant, fills every shelf, sets up the doors and shows the first shelf, so a
 * change of round only switches which shelf is active. Each finished stroke then goes through
 * OnNewSelectionAsync, which turns input off and hands over to the right or wrong branch, and
 * these turn it on again. Right loops add to the count of the round, and when that reaches the
 * shelf's number of differences, OnEndOfRound moves on or ends the game. Presses are watched
 * separately, to switch the shelf's highlight.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Lasso;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.ShelfOrganizer;

/// <summary>
/// Two shelves side by side: the tidy one on the right, and on the left a copy where some things differ. The child circles each
/// difference with a finger; once all of a shelf's are found, the next shelf comes, and after the last the shop is tidy.
/// </summary>
public sealed class ShelfOrganizerGameController : BaseBehaviour
{
    public const string LeftSideColliderTag = "Target";
    public const string RightSideColliderTag = "Enemy";

    private const int LineLengthMin = 2;
    /// <summary>
    /// Spoken feedback comes on the 3rd, 6th, 9th failure and so on. Open strokes and wrong loops
    /// are counted apart, and neither count starts over with a new round.
    /// </summary>
    private const int FeedbackThreshold = 3;
    private const int RightSideThreshold = 3;
    private const float ShelfChange = 1.2f;

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;
    private int _wrongSelectionCount;
    private int _badDrawingCount;
    private int _rightSideTouchCounter;
    /// <summary>
    /// Counts things, not loops: a loop round two differences adds 2.
    /// </summary>
    private int _foundThisRound;

    public bool IsEasy { get; set; }

    public bool IsMedium { get; set; }

    public bool IsPro { get; set; }

    /// <summary>When set, the flag of the difficulty chosen on the map, in place of the three above.</summary>
    public DifficultyComponent? Difficulty { get; set; }

    public required ShelfOrganizerTutorialAndHelp TutorialAndHelp { get; set; }

    /// <summary>One for each round, in round order; only the current one is shown.</summary>
    public required IReadOnlyList<ShelfOrganizerShelf> Shelves { get; set; }

    /// <summary>The doors of the tidy shelves, one for each shelf.</summary>
    public required IReadOnlyList<ShelfOrganizerDoor> Doors { get; set; }

    public required ShelfOrganizerItemCatalogue ItemCatalogue { get; set; }

    public required SelectionTracer SelectionTracer { get; set; }

    public int MinNumberOfDifferences { get; set; } = 5;

    public int MaxNumberOfDifferences { get; set; } = 6;

    public required AudioPlayer ChaosAudioPlayer { get; set; }

    public required AudioPlayer WrongSelectionAudioPlayer { get; set; }

    public required AudioPlayer BadDrawingAudioPlayer { get; set; }

    public required AudioPlayer PositiveReactionAudioPlayer { get; set; }

    public required AudioPlayer PositiveFeedbackAudioPlayer { get; set; }

    public required AudioPlayer EndOfTheGameAudioPlayer { get; set; }

    public required ParticleEmitter ShelfChangePuff { get; set; }

    /// <summary>Raised once for each thing of a right loop.</summary>
    public EngineEvent OnCorrectSelectionEvent { get; } = new();

    [NotCopied]
    public int CurrentRound { get; private set; }

    [NotCopied]
    public bool IsFinished { get; private set; }

    /// <summary>
    /// Stays valid after the game is won, because CurrentRound is not raised past the last shelf.
    /// </summary>
    public ShelfOrganizerShelf CurrentShelf => Shelves[CurrentRound];

    /// <summary>
    /// Reads CurrentRound, so a change of round must raise that first.
    /// </summary>
    public void SetupThisRound()
    {
        _foundThisRound = 0;
        foreach (var (index, shelf) in Shelves.Index())
            shelf.SceneObject.SetActive(index == CurrentRound);
    }

    public void OnNewSelection(SelectionTracer.SelectionData data) => OnNewSelectionAsync(data, Lifetime).Forget();

    /// <summary>
    /// A collider without an item is dropped, as is a place whose item is disabled, and an item
    /// caught by several colliders counts once. A difference already found has lost its IsDifferent
    /// mark, so it comes back among the normal ones.
    /// </summary>
    public (List<ShelfOrganizerItem> Different, List<ShelfOrganizerItem> Normal) ExtractItemsFromSelection(
        SelectionTracer.SelectionData data)
    {
        var items = data.CollidersInsideSelection.Select(collider => collider.SceneObject.Get<ShelfOrganizerItem>())
            .OfType<ShelfOrganizerItem>().Where(item => item.Enabled).Distinct().ToList();
        return ([.. items.Where(item => item.IsDifferent)], [.. items.Where(item => !item.IsDifferent)]);
    }

    protected override void OnStart()
    {
        // Must come first: the filling and the doors below both read the three flags.
        ApplyDifficulty();
        if (IsEasy)
            PopulateEasy();
        else if (IsMedium)
            PopulateMedium();
        else if (IsPro)
            PopulatePro();
        // Easy hides the doors, Medium gives timed ones, and otherwise they toggle.
        foreach (var door in Doors)
            door.Setup(isShown: !IsEasy, isTimed: IsMedium);
        SetupThisRound();
        SelectionTracer.SelectionTraceCompleted.Subscribe(OnNewSelection, Lifetime);
        _inputService.OnMouseDownEvent.SubscribeBlind(OnDrawOnRightSide, Lifetime);
    }

    private void ApplyDifficulty()
    {
        if (Difficulty is null)
            return;
        (IsEasy, IsMedium, IsPro) = (Difficulty.Difficulty == DifficultyLevel.Easy, Difficulty.Difficulty == DifficultyLevel.Medium,
            Difficulty.Difficulty == DifficultyLevel.Pro);
    }

    /// <summary>
    /// Two kinds means 0 and 1 only: an extra thing or a giggle figure, with no swapped pair.
    /// </summary>
    private void PopulateEasy() => Populate(hidden: 4, swap: () => false, kinds: 2);

    private void PopulateMedium() => Populate(hidden: 2, swap: () => true, kinds: 2);

    /// <summary>
    /// The swap is drawn anew for each shelf, with an even chance, and all four kinds can occur.
    /// </summary>
    private void PopulatePro() => Populate(hidden: 2, swap: () => Rng.Range(0, 2) == 0, kinds: 4);

    /// <summary>Each shelf: its places in use, its differences, a swapped pair when the variant wants one, and a kind for
    /// each other difference.</summary>
    private void Populate(int hidden, Func<bool> swap, int kinds)
    {
        foreach (var shelf in Shelves)
        {
            shelf.Init(hidden);
            // The upper bound is exclusive, so 5 and 6 give 5. The cap at the number of places
            // keeps the picks below from running out: a shelf with 4 places gets 4 differences.
            shelf.NumberOfDifferences = Math.Min(Rng.Range(MinNumberOfDifferences, MaxNumberOfDifferences), shelf.NumberOfItems);
            var free = Enumerable.Range(0, shelf.NumberOfItems).ToList();
            var differences = new List<int>();
            for (var count = 0; count < shelf.NumberOfDifferences; count++)
            {
                var index = Rng.Pick(free);
                // Taken out so that no place is picked twice; the round ends on a count of
                // separate places.
                free.Remove(index);
                differences.Add(index);
            }

            foreach (var index in Enumerable.Range(0, shelf.NumberOfItems).Except(differences))
                AssignNormalItem(index, shelf);
            // A swapped pair uses up two of the chosen places, so 5 differences leave 3 for the
            // kinds below and the total stays the same. With fewer than two there is nothing to
            // swap.
            if (differences.Count >= 2 && swap())
            {
                var first = Rng.Pick(differences);
                differences.Remove(first);
                var second = Rng.Pick(differences);
                differences.Remove(second);
                AssignSwappedDifference(first, second, shelf);
            }

            foreach (var index in differences)
                AssignKind(index, shelf, Rng.Range(0, kinds));
        }
    }

    /// <summary>
    /// The order of the cases matters: a variant with two kinds reaches only the first two, and
    /// kind 3 falls to the default.
    /// </summary>
    private void AssignKind(int index, ShelfOrganizerShelf shelf, int kind)
    {
        switch (kind)
        {
            case 0:
                AssignExtraDifference(index, shelf);
                break;
            case 1:
                AssignGiggleDifference(index, shelf);
                break;
            case 2:
                AssignRotatedDifference(index, shelf);
                break;
            default:
                AssignColoredDifference(index, shelf);
                break;
        }
    }

    private void AssignNormalItem(int index, ShelfOrganizerShelf shelf) => shelf.PopulateNormalItem(index, ItemCatalogue.GetRandomSprite());

    /// <summary>
    /// The tidy side is empty and the other shows a thing; with no final sprite, both sides are
    /// empty once it is found.
    /// </summary>
    private void AssignExtraDifference(int index, ShelfOrganizerShelf shelf) =>
        shelf.PopulateDifferentItem(index, null, ItemCatalogue.GetRandomSprite(), null);

    /// <summary>
    /// The thing stands only on the tidy side, with the figure in its place on the other; once
    /// found, the thing shows on both.
    /// </summary>
    private void AssignGiggleDifference(int index, ShelfOrganizerShelf shelf) =>
        shelf.PopulateWithGiggle(index, ItemCatalogue.GetRandomSprite(), ItemCatalogue.GetRandomGiggleTemplate());

    private void AssignSwappedDifference(int indexOne, int indexTwo, ShelfOrganizerShelf shelf)
    {
        var (one, two) = ItemCatalogue.GetSwappedSprites();
        shelf.PopulateWithSwap(indexOne, indexTwo, one, two);
    }

    /// <summary>Without a thing that has turned versions, the place gets an extra thing instead.</summary>
    private void AssignRotatedDifference(int index, ShelfOrganizerShelf shelf)
    {
        // The pattern does not match null, which the catalogue returns when it has no such entry.
        // The main sprite is passed twice, as the tidy picture and as the one both sides show once
        // found.
        if (ItemCatalogue.GetRotatedSprites() is var (main, turned))
            shelf.PopulateDifferentItem(index, main, turned, main);
        else
            AssignExtraDifference(index, shelf);
    }

    private void AssignColoredDifference(int index, ShelfOrganizerShelf shelf)
    {
        // Falling back to an extra thing keeps the shelf's number of differences true, which the
        // round needs in order to end.
        if (ItemCatalogue.GetColoredSprites() is var (main, recoloured))
            shelf.PopulateDifferentItem(index, main, recoloured, main);
        else
            AssignExtraDifference(index, shelf);
    }

    private async Task OnNewSelectionAsync(SelectionTracer.SelectionData data, CancellationToken token)
    {
        // Strokes of fewer than two points, and those after the win, are dropped before input is
        // touched.
        if (IsFinished || LineLengthMin > data.SelectionPoints.Count)
            return;
        // From here on, each way out has to turn input back on, except the end of the game.
        _inputService.InputEnabled = false;
        if (!data.IsClosed)
        {
            if (++_badDrawingCount % FeedbackThreshold == 0)
                BadDrawingAudioPlayer.PlayRandomAudio();
            await OnWrongSelection(token);
            return;
        }

        var (different, normal) = ExtractItemsFromSelection(data);
        // Two are allowed in one loop, so a swapped pair can be circled together, though any two
        // differences will do. One difference with one normal thing is wrong, and so are an empty
        // loop and a loop round three differences.
        if (different.Count is 1 or 2 && normal.Count == 0)
        {
            await OnCorrectSelection(different, token);
            return;
        }

        // A stroke that does not close is drawn again; a loop round what is the same on both sides is a wrong choice.
        _wrongActions.IncrementAllWrongActions();
        if (++_wrongSelectionCount % FeedbackThreshold == 0)
            WrongSelectionAudioPlayer.PlayRandomAudio();
        foreach (var item in normal)
            item.OnWrongSelection();
        await OnWrongSelection(token);
    }

    private async Task OnWrongSelection(CancellationToken token)
    {
        ChaosAudioPlayer.PlayRandomAudio();
        // Input returns only once the tracer has finished with the wrong stroke, so no new one
        // starts over it.
        await SelectionTracer.OnIncorrectSelection(token);
        _inputService.InputEnabled = true;
    }

    private async Task OnCorrectSelection(List<ShelfOrganizerItem> items, CancellationToken token)
    {
        TutorialAndHelp.TurnHighlightOff();
        PositiveReactionAudioPlayer.PlayRandomAudio();
        // This also clears each item's IsDifferent mark, so the same place cannot be counted again
        // towards the round.
        foreach (var item in items)
            item.OnCorrectSelection();
        await SelectionTracer.OnCorrectSelection(token);
        foreach (var _ in items)
            OnCorrectSelectionEvent.Invoke();
        // With 5 differences, loops of 2, 2 and 1 bring the count to 5 and end the round.
        _foundThisRound += items.Count;
        if (_foundThisRound >= CurrentShelf.NumberOfDifferences)
            await OnEndOfRound(token);
        else
            _inputService.InputEnabled = true;
    }

    /// <summary>The next shelf comes in a puff; after the last, input stays off, the closing line is said and the game is won.</summary>
    private async Task OnEndOfRound(CancellationToken token)
    {
        // With three shelves, rounds 0 and 1 lead on to the next and round 2 ends the game.
        if (CurrentRound < Shelves.Count - 1)
        {
            PositiveFeedbackAudioPlayer.PlayRandomAudio();
            await Wait.Seconds(ShelfChange, token);
            ShelfChangePuff.Play();
            CurrentRound++;
            SetupThisRound();
            _inputService.InputEnabled = true;
            return;
        }

        // Set before the closing line is awaited, so a stroke that still arrives is ignored. The
        // score is set only after that line has ended.
        IsFinished = true;
        _inputService.DisableInput(true);
        await EndOfTheGameAudioPlayer.PlayRandomAudioAsync(token);
        _scoreModel.SetScoreToMax();
    }

    /// <summary>
    /// Runs on each press, before any stroke is complete. Every third press on the right side with
    /// no reset between turns the shelf's highlight on, and a press on the left turns it off.
    /// </summary>
    private void OnDrawOnRightSide()
    {
        var under = _inputService.GetObjectsUnderMouse();
        if (under.Any(hit => hit.Tag == RightSideColliderTag))
        {
            if (++_rightSideTouchCounter % RightSideThreshold == 0)
                CurrentShelf.ToggleHighlight(true);
            return;
        }

        // On Pro with the door open, a press off the right side changes neither the count nor the
        // highlight.
        if (IsPro && CurrentShelf.IsDoorOpen)
            return;
        // A press elsewhere breaks the run: right, right, left, right leaves the count at 1.
        _rightSideTouchCounter = 0;
        if (under.Any(hit => hit.Tag == LeftSideColliderTag))
            CurrentShelf.ToggleHighlight(false);
    }
}
