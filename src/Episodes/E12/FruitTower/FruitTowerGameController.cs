/*
 * Runs the rounds of a copying game, from drawing a pattern to pouring the juice. PopulateSticks
 * draws the pattern, and the tray and mixer skewers are filled from what it leaves in the fields,
 * so it has to come first. Drops arrive through listeners in OnDragCompleted; the last right one
 * starts GoToMixer. A skewer dropped in the mixer leads to OnStickAddedToMixer, and
 * OnButtonPressed and OnBlendingEnded finish the round, which returns to the towers unless the
 * score has won. The stage flags and _isTransitioning record where the round stands.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using static Korvani.Episodes.E12.FruitTower.FruitTowerObject;

namespace Korvani.Episodes.E12.FruitTower;

/// <summary>
/// The fruit tower: the pattern skewers show three fruits each, and the child copies them onto the empty skewers with fruits from the
/// tray. Once every box is full, one finished skewer goes into the mixer and becomes juice: that is a round.
/// </summary>
public sealed class FruitTowerGameController : BaseBehaviour
{
    public const int NUMBER_OF_FRUITS_IN_STICK = 3;

    private const string SpawnAnimation = "spawn";
    /// <summary>
    /// Compared with a squared distance, so it allows for rounding of about 0.00001 units.
    /// </summary>
    private const float InsideHelper = 1e-10f;

    [Inject] private ScoreModel _scoreModel = null!;

    /// <summary>
    /// The fruits drawn for this round, before they are repeated to fill the boxes; the tray is
    /// built from them.
    /// </summary>
    private readonly List<FruitTowerObject> _displayedFruits = [];
    /// <summary>
    /// One fruit for each box, at stick * 3 + box: box 1 of stick 2 is entry 7.
    /// </summary>
    private FruitTowerObject[] _tempFruitObjects = [];
    /// <summary>
    /// Empty in an easy round, which is how PickDistractions knows to add none.
    /// </summary>
    private List<ObjectColor> _colors = [];
    /// <summary>
    /// Counts the boxes filled in this tower; GoToMixer sets it back to 0 for the next.
    /// </summary>
    private int _numberOfCorrectActions;
    /// <summary>
    /// True while a timeline leads to the mixer or back. ShowDragFromStickToMixer does nothing
    /// during that time.
    /// </summary>
    private bool _isTransitioning;
    private TargetBox? _correctTargetBox;
    private TargetBox? _wrongTargetBox;

    /// <summary>The settings of one difficulty, which replace the counts below when the game starts.</summary>
    public sealed record Level(bool IsEasy, int NumberOfFruitsToDisplay, int NumberOfColors, int NumberOfDistractions);

    public bool IsEasy { get; set; }

    public int NumberOfFruitsToDisplay { get; set; } = 7;

    public int NumberOfDistractions { get; set; } = 2;

    public int NumberOfColors { get; set; } = 4;

    /// <summary>
    /// Used as a divisor, so it must not be 0. With 3, the helper cheers at the 3rd, 6th and 9th
    /// right fruit.
    /// </summary>
    public int PositiveReactionFrequency { get; set; } = 3;

    /// <summary>One for each difficulty, the easiest first; without them the counts stand as they are set.</summary>
    public IReadOnlyList<Level> Levels { get; set; } = [];

    public DifficultyComponent? Difficulty { get; set; }

    public required IReadOnlyList<FruitTowerObject> EasyFruits { get; set; }

    public required IReadOnlyList<FruitTowerObject> NonEasyFruits { get; set; }

    public required IReadOnlyList<FruitTowerObject> DistractionsObjects { get; set; }

    /// <summary>The tray's fruits.</summary>
    public required IReadOnlyList<FruitTowerDraggable> Draggables { get; set; }

    /// <summary>The pattern, the skewers that the child fills, and a copy of each pattern skewer for the mixer: one
    /// of each per skewer.</summary>
    public required IReadOnlyList<FruitStick> DisplayedSticks { get; set; }

    public required IReadOnlyList<TargetStick> TargetSticks { get; set; }

    public required IReadOnlyList<StickDraggable> StickDraggables { get; set; }

    /// <summary>Its "spawn" tween brings the tray in.</summary>
    public required TweenPlayer Animation { get; set; }

    public required TimelineDirector TransitionToMixer { get; set; }

    public required TimelineDirector TransitionBackToTowers { get; set; }

    public required ParticleEmitter CloudPuff { get; set; }

    /// <summary>A fruit let go over the helper is eaten.</summary>
    public required Collider HelperCollider { get; set; }

    public required Animator HelperAnimator { get; set; }

    public required FruitTowerMixer Mixer { get; set; }

    public required FruitTowerTutorialAndHelp TutorialAndHelp { get; set; }

    public required InactivityActionTimer DragToMixerInactivityActionTimer { get; set; }

    public required AudioPlayer NegativeReactionAudioPlayer { get; set; }

    public required AudioPlayer PositiveFeedbackAudioPlayer { get; set; }

    /// <summary>Clip 0 asks for a skewer in the mixer, clip 1 for the button.</summary>
    public required AudioPlayer MixerStageAudioPlayer { get; set; }

    public required AudioPlayer EndingAudioPlayer { get; set; }

    public required AudioPlayer BurpingAudioPlayer { get; set; }

    public bool IsInTowerStage { get; private set; } = true;

    public bool IsInMixerStage { get; private set; }

    /// <summary>From the stick in the blender until the button is pressed.</summary>
    public bool ShouldPressButton { get; private set; }

    public bool IsTransitioning => _isTransitioning;

    /// <summary>
    /// With three skewers this is 9, the number of right drops that ends the tower stage.
    /// </summary>
    public int MaxCorrectActions => TargetSticks.Count * NUMBER_OF_FRUITS_IN_STICK;

    /// <summary>The round's pattern, stick by stick.</summary>
    public IReadOnlyList<FruitTowerObject> Pattern => _tempFruitObjects;

    public EngineEvent OnCorrectPlacement { get; } = new();

    /// <summary>A fruit was let go on a box that shows another: a wrong choice. One let go beside every box is none.</summary>
    public EngineEvent OnWrongPlacement { get; } = new();

    public void ShowUIPanel() => Animation.Play(SpawnAnimation);

    public void GoToMixer() => GoToMixer(Lifetime).Forget();

    public void OnDragCompleted(FruitTowerDraggable draggable, IReadOnlyList<TargetBox> targetBoxes)
    {
        (_correctTargetBox, _wrongTargetBox) = (null, null);
        // The fruit may lie over several boxes at once. Each kind keeps the last box found, and a
        // single open box of the right value is enough to make the drop right, whatever else it
        // touched.
        foreach (var box in targetBoxes)
        {
            // A box that is already solved falls to the other branch even when its value matches,
            // so it is never filled and counted a second time.
            if (box.Value == draggable.Value && !box.IsSolved)
                _correctTargetBox = box;
            else
                _wrongTargetBox = box;
        }

        if (_correctTargetBox is { } correct)
            OnCorrectDrag(correct);
        else if (_wrongTargetBox is { } wrong)
            OnWrongDrag(draggable, wrong);
        else
            OnInvalidDrag(draggable);
        (_correctTargetBox, _wrongTargetBox) = (null, null);
    }

    public void OnStickAddedToMixer(StickDraggable stick)
    {
        DragToMixerInactivityActionTimer.StopTimer();
        (IsInTowerStage, IsInMixerStage, ShouldPressButton) = (false, true, true);
        foreach (var other in StickDraggables.Where(other => other != stick))
            other.FadeOut();
        Mixer.ShowFruits(stick.Sprites, stick.GetColor());
        Mixer.ToggleTurningOn(true);
        // The score is still 0 only in the first round, so the spoken request and the button help
        // are given once and later rounds go on without them.
        if (_scoreModel.Score.Value != 0)
            return;
        MixerStageAudioPlayer.PlayAudioByIndex(1);
        TutorialAndHelp.PlayClickOnButtonHelp();
    }

    /// <summary>
    /// The blender runs: the help asks neither for the button nor for a stick until the next tower, where it asked for the button as
    /// the last juice was poured, over "Yummy! Thank you for all that juice!".
    /// </summary>
    public void OnButtonPressed() => (IsInMixerStage, ShouldPressButton) = (false, false);

    public void PlayCloudPuffAnimation(Vector3 position)
    {
        CloudPuff.Transform.Position = position;
        CloudPuff.Play();
    }

    public async Task OnBlendingEnded(CancellationToken token)
    {
        // Asked before the score rises, while this round is still the last one. The closing words
        // are awaited first, so the win is not counted until they have ended.
        if (_scoreModel.IsLastRound)
            await EndingAudioPlayer.PlayRandomAudioAsync(token);
        if (token.IsCancellationRequested)
            return;
        _scoreModel.IncreaseScore(1);
        // The way back runs on the component's Lifetime, not on the token given here, so
        // cancelling the caller's token after this point does not stop it.
        if (!_scoreModel.HasWon)
            GoBackToTowers(Lifetime).Forget();
    }

    /// <summary>
    /// Searches skewer by skewer in box order and gives null once the tower is full.
    /// </summary>
    public TargetBox? GetFirstEmptyTarget() => TargetSticks.SelectMany(stick => stick.TargetBoxes).FirstOrDefault(box => !box.IsSolved);

    /// <summary>
    /// The active check is needed because a hidden tray fruit keeps the Value of an earlier round
    /// and could match.
    /// </summary>
    public FruitTowerDraggable? GetDraggable(TargetBox targetBox) =>
        Draggables.FirstOrDefault(draggable => draggable.SceneObject.ActiveInHierarchy && draggable.Value == targetBox.Value);

    public void ShowDragFromStickToMixer()
    {
        if (_isTransitioning)
            return;
        var sticks = StickDraggables.Where(stick => stick.SceneObject.ActiveInHierarchy).ToList();
        if (sticks.Count > 0)
            TutorialAndHelp.ShowDragFromStickToMixer(sticks.GetRandom().Transform.Position, Mixer.TargetTransform.Position);
    }

    public void ListenToDrags()
    {
        // Each lambda captures its own draggable, since the event hands over just the boxes.
        foreach (var draggable in Draggables)
            draggable.OnDragEnded.AddListener(boxes => OnDragCompleted(draggable, boxes));
        foreach (var stick in StickDraggables)
        {
            stick.OnDropInMixer.AddListener(OnStickAddedToMixer);
            stick.OnInvalidDrop.AddListener(PlayCloudPuffAnimation);
        }
    }

    /// <summary>
    /// Clears the events as a whole, as the lambdas from ListenToDrags are not kept for removal one
    /// by one. A listener that others added to these events goes with them.
    /// </summary>
    public void RemoveAllListeners()
    {
        foreach (var draggable in Draggables)
            draggable.OnDragEnded.RemoveAllListeners();
        foreach (var stick in StickDraggables)
        {
            stick.OnDropInMixer.RemoveAllListeners();
            stick.OnInvalidDrop.RemoveAllListeners();
        }
    }

    protected override void OnStart()
    {
        // The record is taken apart by position, so the order of Level's parameters must match
        // this tuple; the two neighbouring counts could be swapped without a compile error.
        if (Difficulty is not null && Levels.Count > 0)
            (IsEasy, NumberOfFruitsToDisplay, NumberOfColors, NumberOfDistractions) = Difficulty.Difficulty.Pick(Levels);
        // Comes after the level is chosen, because the checks depend on its counts, and before
        // anything is filled by index.
        CheckSetUp();
        PopulateSticks();
        PopulateDraggables();
        PopulateStickDraggables();
        ListenToDrags();
    }

    protected override void OnDestroy() => RemoveAllListeners();

    private void CheckSetUp()
    {
        // The three lists are walked with the same stick index, so a shorter one would fail in the
        // middle of filling.
        if (DisplayedSticks.Count != TargetSticks.Count || StickDraggables.Count != TargetSticks.Count)
            throw new InvalidOperationException(
                "The fruit tower needs a pattern skewer, an empty skewer and a mixer skewer for each skewer.");
        if (_scoreModel.MaxScore < 1)
            throw new InvalidOperationException("The fruit tower needs at least one round.");
        // An easy round shows all the easy fruits and no distractions. Otherwise both counts
        // apply: 7 and 2 need nine places on the tray.
        var fruits = IsEasy ? EasyFruits.Count : NumberOfFruitsToDisplay;
        var distractions = IsEasy ? 0 : NumberOfDistractions;
        if (Draggables.Count < fruits + distractions)
            throw new InvalidOperationException($"The tray holds {Draggables.Count} fruits, not the {fruits + distractions} of a round.");
    }

    private void PopulateSticks()
    {
        (IsInTowerStage, IsInMixerStage, ShouldPressButton) = (true, false, false);
        _displayedFruits.Clear();
        if (IsEasy)
            PickEasyFruits();
        else
            PickFruits();

        _tempFruitObjects = new FruitTowerObject[MaxCorrectActions];
        for (var stick = 0; stick < TargetSticks.Count; stick++)
        {
            for (var box = 0; box < NUMBER_OF_FRUITS_IN_STICK; box++)
            {
                var position = stick * NUMBER_OF_FRUITS_IN_STICK + box;
                // Starts again from the first fruit when there are more boxes than fruits: with 9
                // boxes and 7 fruits, positions 7 and 8 show fruits 0 and 1. The drawn list must
                // not be empty, or the remainder would divide by zero.
                var fruit = _displayedFruits[position % _displayedFruits.Count];
                DisplayedSticks[stick].DisplayFruits(box, fruit.Sprite);
                // The box gets the same sprite and value as the pattern; OnDragCompleted later
                // compares that value with the dragged fruit's.
                TargetSticks[stick].AssignValue(position, box, fruit.Sprite, fruit.Value);
                _tempFruitObjects[position] = fruit;
            }
        }
    }

    /// <summary>The easy fruits repeat in turn: with three, every skewer is the same.</summary>
    private void PickEasyFruits()
    {
        _colors = [];
        _displayedFruits.AddRange(EasyFruits);
        _displayedFruits.Shuffle();
    }

    /// <summary>At least one fruit of each drawn colour, then more of those colours, none twice.</summary>
    private void PickFruits()
    {
        _colors = NonEasyFruits.Select(fruit => fruit.Color).Distinct().GetRandomSubSet(NumberOfColors);
        var pool = NonEasyFruits.Where(fruit => _colors.Contains(fruit.Color)).ToList();
        pool.Shuffle();
        // The pool is already shuffled, so the first fruit of a colour is a random one of that
        // colour.
        foreach (var color in _colors.GetRandomSubSet(_colors.Count))
            _displayedFruits.Add(pool.First(fruit => fruit.Color == color));
        // The loop above has added one fruit for each colour, so with 7 fruits and 4 colours 3 are
        // still to come. With no more fruits than colours it adds none.
        for (var extra = 0; extra < NumberOfFruitsToDisplay - NumberOfColors; extra++)
            _displayedFruits.Add(pool.GetRandom(_displayedFruits));
        // Without this, the first places of the pattern would always hold one fruit of each
        // colour.
        _displayedFruits.Shuffle();
    }

    /// <summary>
    /// The tray: the pattern's fruits and distractions that share a colour with the pattern. The easy pattern draws no colours, so it
    /// has no distractions.
    /// </summary>
    private void PopulateDraggables()
    {
        // A copy, so that adding distractions and shuffling the tray leave the drawn pattern list
        // as it was.
        var tray = new List<FruitTowerObject>(_displayedFruits);
        tray.AddRange(PickDistractions());
        tray.FisherYatesShuffle(new EngineRandomNumberGenerator());
        foreach (var (index, draggable) in Draggables.Index())
        {
            // Places beyond the tray's fruits are hidden with their parent; a later round with
            // more fruits shows them again below.
            if (index >= tray.Count)
            {
                draggable.ToggleParent(false);
                continue;
            }

            // Turned on again each round, since the last right fruit of a tower locks the whole
            // tray.
            draggable.IsDraggable = true;
            draggable.ToggleParent(true);
            draggable.SetObject(tray[index].Sprite, tray[index].Value);
        }
    }

    private List<FruitTowerObject> PickDistractions()
    {
        if (_colors.Count == 0 || NumberOfDistractions <= 0)
            return [];
        // Limits the colours as well as the things: 2 distractions come from at most 2 of the
        // pattern's colours.
        var colors = _colors.GetRandomSubSet(NumberOfDistractions);
        return DistractionsObjects.Where(thing => colors.Contains(thing.Color)).GetRandomSubSet(NumberOfDistractions);
    }

    private void PopulateStickDraggables()
    {
        for (var stick = 0; stick < StickDraggables.Count; stick++)
        {
            // Reads the pattern by the same stick * 3 + box index that PopulateSticks wrote it
            // with, so each mixer skewer matches its pattern skewer.
            for (var box = 0; box < NUMBER_OF_FRUITS_IN_STICK; box++)
                StickDraggables[stick].DisplayFruits(box, _tempFruitObjects[stick * NUMBER_OF_FRUITS_IN_STICK + box]);
        }
    }

    private void OnCorrectDrag(TargetBox targetBox)
    {
        TutorialAndHelp.StopHelpTimer();
        targetBox.ShowFruit();
        _numberOfCorrectActions++;
        OnCorrectPlacement.Invoke();
        if (_numberOfCorrectActions % PositiveReactionFrequency == 0)
            HelperAnimator.SetTrigger(PuppetMoves.PositiveReaction);
        // Compared after the count has gone up, so the fruit that fills the last box goes on to
        // the mixer at once.
        if (_numberOfCorrectActions != MaxCorrectActions)
            return;
        // Locked before the transition starts, so that no more fruits can be dragged while the
        // tower is being left.
        foreach (var draggable in Draggables)
            draggable.IsDraggable = false;
        GoToMixer(Lifetime).Forget();
    }

    private void OnWrongDrag(FruitTowerDraggable draggable, TargetBox targetBox)
    {
        HelperAnimator.SetTrigger(PuppetMoves.NegativeReaction);
        NegativeReactionAudioPlayer.PlayRandomAudio();
        targetBox.ShowNegativeEffect();
        // The puff uses ReleasePosition, which GoBack stores before it raises the drop event and
        // puts the fruit back on the tray.
        PlayCloudPuffAnimation(draggable.ReleasePosition);
        OnWrongPlacement.Invoke();
    }

    private void OnInvalidDrag(FruitTowerDraggable draggable)
    {
        // Drops the depth, so that just the place on the picture decides whether the fruit is over
        // the helper.
        var at = new Vector2(draggable.ReleasePosition.X, draggable.ReleasePosition.Y);
        // For a point inside the collider the closest point is the point itself, so a distance of
        // practically zero means the fruit was let go over the helper.
        if (Vector2.DistanceSquared(HelperCollider.ClosestPoint(at), at) < InsideHelper)
        {
            HelperAnimator.SetTrigger(PuppetMoves.Eat);
            BurpingAudioPlayer.PlayRandomAudio();
            return;
        }

        PlayCloudPuffAnimation(draggable.ReleasePosition);
    }

    private async Task GoToMixer(CancellationToken token)
    {
        _isTransitioning = true;
        (IsInTowerStage, IsInMixerStage, ShouldPressButton) = (false, true, false);
        _numberOfCorrectActions = 0;
        PositiveFeedbackAudioPlayer.PlayRandomAudio();
        await TransitionToMixer.PlayAsync(token);
        if (token.IsCancellationRequested)
            return;
        // Has to be cleared before ShowDragFromStickToMixer below, which returns at once during a
        // transition.
        _isTransitioning = false;
        if (_scoreModel.Score.Value != 0)
            return;
        ShowDragFromStickToMixer();
        // The drag is shown while the request is spoken, and the inactivity timer starts after the
        // voice has ended, so its wait does not run during the speech.
        await MixerStageAudioPlayer.PlayAudioByIndexAsync(0, token);
        if (!token.IsCancellationRequested)
            DragToMixerInactivityActionTimer.StartOrResetTimerOnce();
    }

    private async Task GoBackToTowers(CancellationToken token)
    {
        _isTransitioning = true;
        // ListenToDrags adds its listeners again at the end. Without this removal each drop would
        // be handled twice, and drops during the transition would still be judged.
        RemoveAllListeners();
        // Sets the stage flags back to the tower and draws the new pattern before the timeline
        // plays, so the new round is in place when the towers come back.
        PopulateSticks();
        PopulateDraggables();
        await TransitionBackToTowers.PlayAsync(token);
        if (token.IsCancellationRequested)
            return;
        // Brings back the skewers that OnStickAddedToMixer faded out; their fruits are then
        // replaced from the new pattern.
        foreach (var stick in StickDraggables)
            stick.FadeIn();
        PopulateStickDraggables();
        // Comes after the filling, so that a drop is heard only when the whole round is ready.
        ListenToDrags();
        _isTransitioning = false;
    }
}
