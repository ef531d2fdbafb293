/*
 * Runs the game from the first request to the baked pizza. While the sauce is made, TakeIngredient
 * sinks each piece into the bowl and lets the Phase count it; the Phase's finished event leads to
 * FinishIngredient, which scores and then deals another round or opens the topping stage. There
 * TakeTopping swaps each carried piece for its placed twin until NextMove is null, and FinishPizza
 * bakes and gives the last point. IsTopping tells the two stages apart.
 */
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Input;
using Korvani.Common.UI.InformationBox;

namespace Korvani.Episodes.E2.BakingPizza;

/// <summary>
/// The course of the game: a point for each ingredient of the sauce, then the toppings, and the last point for the baked pizza.
/// </summary>
public sealed class BakingPizzaFlow : BaseBehaviour
{
    private const float SinkSeconds = 0.3f;

    /// <summary>
    /// The pieces of the current round in the order they landed. Its count is the index of the next
    /// free place in Heap, so it is emptied between rounds.
    /// </summary>
    private readonly List<Transform> _inBowl = [];

    [Inject] private AudioFeedbackService _feedback = null!;
    [Inject] private InformationBoxModel _informationBox = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private SuccessfulActionsModel _successfulActions = null!;

    public required BakingPizzaIngredientPhase Phase { get; set; }

    public required BakingPizzaToppingsManager Toppings { get; set; }

    /// <summary>In the order of the toppings' sprites.</summary>
    public required AudioClip[] ToppingNames { get; set; }

    /// <summary>Where the pieces of one ingredient come to lie in the bowl.</summary>
    public required Vector2[] Heap { get; set; }

    public required int OrderInBowl { get; set; }

    public required Transform Sauce { get; set; }

    public required Puppet Baker { get; set; }

    public required AudioPlayer WordPlayer { get; set; }

    public required StylusDragHelp Pen { get; set; }

    public required TimelineDirector RollOut { get; set; }

    public required TimelineDirector Bake { get; set; }

    public bool IsTopping { get; private set; }

    /// <summary>A piece that is still to be carried, and where to.</summary>
    public (Transform From, Transform To)? NextMove => IsTopping
        ? Toppings.PrimaryRenderers.FindIndex(piece => piece.SceneObject.ActiveSelf) is >= 0 and var place
            ? (Toppings.PrimaryRenderers[place].Transform, Toppings.OutlineRenderers[place].Transform)
            : null
        : Phase.Bowl.ScoringColliders.Find(piece => piece.IsActiveAndEnabled) is { } ingredient ? (ingredient.Transform, Sauce) : null;

    public void Begin()
    {
        Phase.GenerateNewRound();
        _informationBox.MoveToView(0.5f);
    }

    public void Request() => RequestAsync().Forget();

    public void Demonstrate()
    {
        // The pattern fails on null, so nothing is shown once no piece is left to carry.
        if (NextMove is var (from, to))
            Pen.PerformCustomDragAnimation(from, to);
    }

    public void TakeIngredient(Collider piece)
    {
        // NextMove looks for enabled colliders, so this takes the piece out of later
        // demonstrations.
        piece.Enabled = false;
        piece.Require<SpriteRenderer>().SortingOrder = OrderInBowl;
        // The count is read before the piece is added: the first goes to Heap[0], the second to
        // Heap[1]. Heap needs a place for each piece a round can ask for.
        piece.Transform.TweenPosition(Heap[_inBowl.Count].ToVector3(), SinkSeconds);
        _inBowl.Add(piece.Transform);
        Pen.StopHelpAnimation();
        // Returns at once. The Phase speaks the number and raises its finished event only after
        // the last one has been said.
        Phase.IncrementCount();
    }

    public void TakeTopping(Transform piece)
    {
        // One index serves all three renderer lists: the piece at place 2 has its outline and its
        // placed twin at 2 as well.
        var place = Toppings.PrimaryRenderers.FindIndex(renderer => renderer.Transform == piece);
        var placed = Toppings.SecondaryRenderers[place];
        piece.SceneObject.SetActive(false);
        Toppings.OutlineRenderers[place].SceneObject.SetActive(false);
        placed.SceneObject.SetActive(true);
        placed.Transform.TweenScale(1, 0.4f).From(new Vector3(1.4f)).WithEase(Easing.OutBack);
        // ToppingNames runs parallel to RandomSprites, so the sprite's index there finds the name
        // of its shape.
        WordPlayer.PlayAudioClip(ToppingNames[Toppings.RandomSprites.IndexOf(placed.Sprite!)]);
        Pen.StopHelpAnimation();
        Baker.Cheer();
        // Has to follow the SetActive(false) above, because NextMove searches for a piece that is
        // still active.
        if (NextMove is null)
            FinishPizza().Forget();
    }

    public void Refuse()
    {
        Baker.Droop();
        _successfulActions.OnSuccessfulAction(isSuccess: false);
        if (!IsTopping)
            _informationBox.Pulsate(PulsateDto.SmallPulsateDto(1));
    }

    protected override void OnStart()
    {
        Phase.OnCurrentIngredientFinished.AddListener(() => FinishIngredient().Forget(), Lifetime);
        _informationBox.IsReady.IfTrue().SubscribeBlind(() => _informationBox.TeleportOutOfScreen(5), Lifetime);
        _informationBox.OnClicked.SubscribeBlind(Phase.PlayCurrentRequestAudio, Lifetime);
    }

    private async Task FinishIngredient()
    {
        await Praise();
        _inBowl.ForEach(piece => piece.TweenScale(0, SinkSeconds));
        _inBowl.Clear();
        _scoreModel.IncreaseScore();
        // With a MaxScore of 4 the divisor is 3: scores 1, 2 and 3 give scales of about 0.67, 0.83
        // and 1, so the sauce is full size after the third ingredient. The score must be raised
        // first.
        _ = Sauce.TweenScale(float.Lerp(0.5f, 1, _scoreModel.Score.Value / (_scoreModel.MaxScore - 1f)), SinkSeconds);
        if (_scoreModel.IsLastRound)
            await BeginTopping();
        else
        {
            Phase.GenerateNewRound();
            await RequestAsync();
        }

        // Ends the block set in Praise, and only after the next request has been said or the pizza
        // rolled out.
        _inputService.EnableInput();
    }

    /// <summary>
    /// The pieces are the child's once the request has been said: one carried into the bowl at once was counted over "First we need
    /// four tomatoes", and the count cut the sentence off.
    /// </summary>
    private async Task RequestAsync()
    {
        // The suspension is disposed when the method ends, also if the playback throws or is
        // cancelled.
        using var _ = _inputService.Suspend(forceMouseUp: true);
        await Phase.PlayFullRequestAudioAsync(Lifetime);
    }

    private async Task BeginTopping()
    {
        // Set before Demonstrate, so that NextMove offers a topping; the toppings are dealt before
        // RollOut brings them into view.
        IsTopping = true;
        _informationBox.MoveOutOfScreen(5);
        Toppings.RandomizeToppings();
        await RollOut.PlayAsync(Lifetime);
        Demonstrate();
    }

    private async Task FinishPizza()
    {
        await Praise();
        await Bake.PlayAsync(Lifetime);
        _inputService.EnableInput();
        _scoreModel.IncreaseScore();
    }

    /// <summary>
    /// Leaves the input disabled when it returns: each caller enables it again after its own
    /// animation or speech.
    /// </summary>
    private Task Praise()
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        _successfulActions.IsSuccessfulAction = true;
        Baker.Cheer();
        return _feedback.PlayPositiveEffectAndFeedback(Lifetime);
    }
}
