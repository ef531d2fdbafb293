/*
 * Runs the rounds of the hunt from the first visitor to the win. StartRoundWithSpawnAnimation
 * clears the stage, picks a visitor and its decoys, walks the visitor in, then sets out the
 * figures and opens drawing. After that, contacts drive the game: CollisionWithShadow either
 * celebrates and moves on or counts a mistake, and CollisionWithObstacle makes the visitor step
 * back. The steps are async and overlap, so they share _canCollide, which says whether contacts
 * count, and IsReadyForPath, which says whether a way may be drawn. OnCreate must have filled the
 * working lists before a round starts.
 */
using Korvani.Common.Difficulty;
using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E12.ShadowHunt;

/// <summary>
/// Each round a visitor walks onto the stage, where shadows stand in spotlights among a few obstacles. The child draws the visitor's
/// way; on its own shadow the round is won, on another it is a mistake, and every third mistake lights its shadow with a magic circle.
/// </summary>
public sealed class ShadowHuntGameController : BaseBehaviour
{
    /// <summary>
    /// Names of animator triggers. ShadowHuntScene aliases this one to the positive reaction on
    /// visitors and shadows, and Bumping to the startle on visitors only.
    /// </summary>
    public const string Laughing = nameof(Laughing);
    public const string Bumping = nameof(Bumping);

    private const int MaxNumberOfMistakes = 3;
    private const float TimeToWaitToStopWalking = 3;
    private const float ReactionLength = 1;

    private static readonly Vector3 MagicCircleOffset = new(0, 1.5f, 0);

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private PathModel _pathModel = null!;
    [Inject] private MiniGameWrongActionsModel _wrongActions = null!;

    private readonly EngineRandomNumberGenerator _random = new();
    /// <summary>
    /// This round's picks, refilled by AddShadowsAndObstacleToList. SpawnedShadows and
    /// SpawnedObstacles hand out these very lists, so whoever holds one sees it change with the
    /// next round.
    /// </summary>
    private readonly List<ShadowHuntShadowController> _shadowsToSpawn = [];
    private readonly List<ShadowHuntObstacleController> _obstaclesToSpawn = [];
    /// <summary>
    /// The active visitor and those who have not had a turn; GetActivePlayer takes the previous one
    /// out for good.
    /// </summary>
    private List<ShadowHuntVisitorController> _visitors = [];
    private List<ShadowHuntShadowController> _shadows = [];
    private List<ShadowHuntObstacleController> _obstacles = [];
    private List<ShadowHuntSpawnPointController> _spawnPoints = [];
    private IDisposable? _tutorialMouseUpSubscription;
    /// <summary>
    /// False from the touch on the right shadow until the next visitor is on its way in, and for
    /// good once the last round is won.
    /// </summary>
    private bool _canCollide = true;

    public required IReadOnlyList<ShadowHuntVisitorController> Visitors { get; set; }

    public required IReadOnlyList<ShadowHuntSpawnPointController> SpawnPoints { get; set; }

    public required IReadOnlyList<ShadowHuntShadowController> Shadows { get; set; }

    public required IReadOnlyList<ShadowHuntObstacleController> Obstacles { get; set; }

    /// <summary>
    /// This and the two counts below keep their defaults when ApplyVariant finds no difficulty or
    /// no variants.
    /// </summary>
    public int NumberOfObstaclesToSpawn { get; set; } = 1;

    public int NumberOfShadowsToSpawn { get; set; } = 3;

    public int MaxNumberOfRounds { get; set; } = 3;

    /// <summary>One more shadow from the middle round on.</summary>
    public bool IsDifficultyMedium { get; set; }

    public required SceneObject HighlightCircle { get; set; }

    public required AudioPlayer MistakesHintAudioPlayer { get; set; }

    public required AudioPlayer VisitorIsMovedToCorrectShadowAudioPlayer { get; set; }

    public required AudioPlayer VisitorIsMovedToIncorrectShadowAudioPlayer { get; set; }

    public required AudioPlayer VisitorBumpsIntoObstacleAudioPlayer { get; set; }

    public required AudioPlayer WinAudioPlayer { get; set; }

    public required AudioPlayer InactivityHelpAudioPlayer { get; set; }

    /// <summary>The visitor walks in; it lasts at least <see cref="TimeToWaitToStopWalking"/>.</summary>
    public required TimelineDirector RoundStart { get; set; }

    public required MinigameHelp MinigameHelp { get; set; }

    /// <summary>Where each visitor comes from, and where it stops on the stage to look for its shadow.</summary>
    public required Transform Wings { get; set; }

    public required Transform EntryPoint { get; set; }

    /// <summary>When set, the rounds, shadows, obstacles and Medium flag of the difficulty chosen on the map.</summary>
    public DifficultyComponent? Difficulty { get; set; }

    public IReadOnlyList<ShadowHuntVariant> Variants { get; set; } = [];

    /// <summary>Raised once, by the tutorial's first stroke long enough to walk.</summary>
    public EngineEvent TutorialMouseUp { get; } = new();

    /// <summary>Raised as a round's visitor has come in and been announced, and its shadows and obstacles stand.</summary>
    public EngineEvent RoundIsLaidOut { get; } = new();

    [NotCopied]
    public ShadowHuntVisitorController? ActiveVisitor { get; private set; }

    /// <summary>
    /// Rounds won so far, so it is still 0 while the first visitor looks for its shadow.
    /// </summary>
    [NotCopied]
    public int CurrentRound { get; private set; }

    /// <summary>
    /// Wrong shadows since the last hint or the last right shadow: it goes 0, 1, 2 and falls back
    /// to 0 with the third.
    /// </summary>
    [NotCopied]
    public int NumberOfMistakes { get; private set; }

    /// <summary>Whether the child may draw a way now: a round is laid out and nothing is being judged.</summary>
    [NotCopied]
    public bool IsReadyForPath { get; private set; }

    [NotCopied]
    public bool HasWon { get; private set; }

    public IReadOnlyList<ShadowHuntShadowController> SpawnedShadows => _shadowsToSpawn;

    public IReadOnlyList<ShadowHuntObstacleController> SpawnedObstacles => _obstaclesToSpawn;

    /// <summary>
    /// Lays out a round at once from the current counts: no variant is applied, nobody walks in and
    /// RoundIsLaidOut is not raised.
    /// </summary>
    public void StartGame()
    {
        PrepareRoundStart();
        SpawnShadowsAndObstacles();
        EnableDrawingAfterRoundStartAnimation();
    }

    public void StartRoundWithSpawnAnimation() => StartRoundWithSpawnAnimationAsync(Lifetime).Forget();

    public void CollisionWithShadow(Collider collider) => CollisionWithShadowAsync(collider, Lifetime).Forget();

    /// <summary>A bump is judged only while contacts count: not while a right shadow is celebrated, the board changes
    /// or the game is won.</summary>
    public void CollisionWithObstacle(Collider collider)
    {
        if (!_canCollide || ActiveVisitor is null)
            return;
        PlayVisitorReactionToBumpingIntoObstacle(ActiveVisitor, Lifetime).Forget();
    }

    /// <summary>
    /// Help is refused during a walk, and also while a shadow is judged or the stage changes, when
    /// IsReadyForPath is false.
    /// </summary>
    public void ShouldTriggerShadowHelp(ShouldTriggerHelpDto dto) => dto.ShouldTrigger = !IsVisitorMoving() && IsReadyForPath;

    public void TriggerShadowHelp()
    {
        if (ActiveVisitor is null)
            return;
        // A shadow's position is at its feet, so the circle is raised to its body: for a shadow at
        // y -2 it sits at y -0.5.
        HighlightCircle.Transform.Position = ActiveVisitor.CorrectShadow.Transform.Position + MagicCircleOffset;
        HighlightCircle.SetActive(true);
    }

    public void PlayInactivityHelp(bool withAudio)
    {
        MinigameHelp.PlayClickOnHelpButton();
        if (withAudio)
            InactivityHelpAudioPlayer.PlayRandomAudio();
    }

    public void SetupInputSubscription()
    {
        // Drops an earlier subscription first; otherwise a second call would leave two handlers,
        // of which only the newer could still be disposed here.
        DisposeInputSubscription();
        _tutorialMouseUpSubscription = _inputService.OnMouseUpEvent.SubscribeBlind(MouseUpTutorial, Lifetime);
    }

    public void DisposeInputSubscription()
    {
        _tutorialMouseUpSubscription?.Dispose();
        _tutorialMouseUpSubscription = null;
    }

    /// <summary>The lesson's stroke is done once the visitor takes it to walk.</summary>
    public void MouseUpTutorial()
    {
        // A missing visitor gives null, which also differs from true, so the lesson goes on
        // waiting.
        if (ActiveVisitor?.VisitorFollowerCreature.TakesStroke != true)
            return;
        // Unsubscribing comes before raising the event, so that a later stroke cannot raise it
        // again.
        DisposeInputSubscription();
        TutorialMouseUp.Invoke();
    }

    public bool IsVisitorMoving() => ActiveVisitor is not null && ActiveVisitor.VisitorAnimator.GetBool(PuppetMoves.Walking);

    protected override void OnCreate()
    {
        // Working copies: the rounds shuffle these lists and take entries out, while the public
        // ones stay as they were set.
        _visitors = [.. Visitors];
        _shadows = [.. Shadows];
        _obstacles = [.. Obstacles];
        _spawnPoints = [.. SpawnPoints];
    }

    private void PrepareRoundStart()
    {
        // The order matters. The visitor is chosen before the picks are made, since its own shadow
        // goes in first, and the lists are shuffled before that too, since the decoys are taken
        // from the front.
        DeactivateGamePlayComponents(withPoofCloud: false);
        GetActivePlayer();
        RandomizeLists();
        AddShadowsAndObstacleToList();
    }

    private void RandomizeLists()
    {
        _spawnPoints.FisherYatesShuffle(_random);
        _shadows.FisherYatesShuffle(_random);
        _obstacles.FisherYatesShuffle(_random);
    }

    private void GetActivePlayer()
    {
        _visitors.FisherYatesShuffle(_random);
        // All are switched off before the previous visitor leaves the list, because this loop no
        // longer reaches it afterwards.
        foreach (var visitor in _visitors)
            visitor.SceneObject.SetActive(false);
        // Nobody comes twice, so there must be at least as many visitors as rounds, or the list is
        // empty and index 0 throws. The first round removes nobody, so five visitors just last for
        // the five rounds of the hardest variant.
        if (ActiveVisitor is not null)
            _visitors.Remove(ActiveVisitor);
        ActiveVisitor = _visitors[0];
        ActiveVisitor.SceneObject.SetActive(true);
    }

    private void AddShadowsAndObstacleToList()
    {
        var own = ActiveVisitor!.CorrectShadowController;
        _shadowsToSpawn.Clear();
        _obstaclesToSpawn.Clear();
        _shadowsToSpawn.Add(own);
        // Taken out so that it cannot be picked again as a decoy, and put back below so that it
        // can be one in another visitor's round. With 3 shadows to spawn, the picks are the own
        // shadow and the first 2 others; Take yields fewer if the list is shorter.
        _shadows.Remove(own);
        _shadowsToSpawn.AddRange(_shadows.Take(NumberOfShadowsToSpawn - 1));
        _obstaclesToSpawn.AddRange(_obstacles.Take(NumberOfObstaclesToSpawn));
        _shadows.Add(own);
    }

    private void SpawnShadowsAndObstacles()
    {
        _shadowsToSpawn.FisherYatesShuffle(_random);
        _obstaclesToSpawn.FisherYatesShuffle(_random);
        _spawnPoints.FisherYatesShuffle(_random);
        foreach (var (index, shadow) in _shadowsToSpawn.Index())
        {
            shadow.Transform.Position = _spawnPoints[index].Transform.Position;
            _spawnPoints[index].ToggleSpotLight(true);
            shadow.SceneObject.SetActive(true);
            shadow.PlayPoofParticle();
        }

        foreach (var (index, obstacle) in _obstaclesToSpawn.Index())
        {
            // Obstacles take the places after those of the shadows: with 4 shadows and 2
            // obstacles, the shadows stand on 0 to 3 and the obstacles on 4 and 5. Together they
            // must not outnumber the places, or the index runs past the list.
            obstacle.Transform.Position = _spawnPoints[_shadowsToSpawn.Count + index].Transform.Position;
            obstacle.SceneObject.SetActive(true);
            obstacle.PlayPoofParticle();
        }

        ActivateThreeDShadowsAndObstacles();
    }

    private void ActivateThreeDShadowsAndObstacles()
    {
        foreach (var shadow in _shadowsToSpawn)
            shadow.ThreeDCollider.SceneObject.SetActive(true);
        foreach (var obstacle in _obstaclesToSpawn)
            obstacle.ThreeDCollider.SceneObject.SetActive(true);
        // Widens the right shadow's contact by 1 in X and Y, so that a scale of 1 becomes 2.
        // StartNewRound takes the same amount off again; the two must stay equal, or the size
        // would drift when the shadow is used again.
        ActiveVisitor!.CorrectShadowController.ThreeDCollider.Transform.LocalScale += Vector3.One with { Z = 0 };
    }

    private void DeactivateGamePlayComponents(bool withPoofCloud)
    {
        DeactivateObstacles(withPoofCloud);
        DeactivateShadows(withPoofCloud);
        DeactivateThreeDColliders();
        DeactivateSpotlights();
    }

    private void DeactivateObstacles(bool withPoofCloud)
    {
        // Without a puff each call is finished before the loop goes on. With one, an obstacle on
        // the stage vanishes later, and its collider stays until the puff is over.
        foreach (var obstacle in _obstacles)
            obstacle.Deactivator.DeactivateSceneObject(withPoofCloud, Lifetime, null, obstacle.ThreeDCollider).Forget();
    }

    private void DeactivateShadows(bool withPoofCloud)
    {
        foreach (var shadow in _shadows)
            shadow.Deactivator.DeactivateSceneObject(withPoofCloud, Lifetime, shadow.ThreeDCollider, null).Forget();
    }

    private void DeactivateThreeDColliders()
    {
        // The deactivator turns a contact off only after the puff, so this does it at once and a
        // vanishing shadow can no longer be touched.
        foreach (var shadow in _shadows)
            shadow.ThreeDCollider.SceneObject.SetActive(false);
    }

    private void DeactivateSpotlights()
    {
        foreach (var point in _spawnPoints)
            point.ToggleSpotLight(false);
    }

    private async Task StartRoundWithSpawnAnimationAsync(CancellationToken token)
    {
        // No visitor yet means the first round. Applying the variant again later would undo the
        // extra shadow that HandleCorrectShadow adds.
        if (ActiveVisitor is null)
            ApplyVariant();
        IsReadyForPath = false;
        PrepareRoundStart();
        DisableDrawingForRoundStartAnimation();
        // The figures appear only after the walk-in, so the visitor meets none of them on its way.
        // RoundIsLaidOut comes last, since the tutorial waits for it before it asks for a stroke.
        await HandleRoundStartAnimationTiming(token);
        SpawnShadowsAndObstacles();
        EnableDrawingAfterRoundStartAnimation();
        RoundIsLaidOut.Invoke();
    }

    private void ApplyVariant()
    {
        if (Difficulty is null || Variants.Count == 0)
            return;
        var variant = Difficulty.Difficulty.Pick(Variants);
        (MaxNumberOfRounds, NumberOfShadowsToSpawn, NumberOfObstaclesToSpawn, IsDifficultyMedium) =
            (variant.Rounds, variant.Shadows, variant.Obstacles, variant.IsMedium);
    }

    private void DisableDrawingForRoundStartAnimation()
    {
        _inputService.DisableInput(true);
        ActiveVisitor!.VisitorFollowerCreature.Enabled = false;
    }

    private async Task HandleRoundStartAnimationTiming(CancellationToken token)
    {
        var visitor = ActiveVisitor!;
        visitor.Transform.Position = Wings.Position;
        visitor.SetScalesToMatch();
        visitor.VisitorAnimator.SetBool(PuppetMoves.Walking, true);
        RoundStart.Play();
        await ShadowHuntMoves.Walk(visitor.Transform, () => EntryPoint.Position, TimeToWaitToStopWalking, token);
        visitor.VisitorAnimator.SetBool(PuppetMoves.Walking, false);
        // The walk has used 3 seconds of the timeline, so only the rest is waited for: 2 more if
        // it lasts 5, and none if it is shorter than the walk.
        await Wait.Seconds(Math.Max(0, RoundStart.Duration - TimeToWaitToStopWalking), token);
    }

    private void EnableDrawingAfterRoundStartAnimation()
    {
        _inputService.EnableInput();
        ActiveVisitor!.VisitorFollowerCreature.Enabled = true;
        // The old path is cleared before drawing is declared open, so that the new visitor does
        // not start with it.
        _pathModel.ResetPath();
        IsReadyForPath = true;
    }

    private async Task CollisionWithShadowAsync(Collider collider, CancellationToken token)
    {
        if (!_canCollide || ActiveVisitor is not { } visitor || collider.SceneObject.Get<ShadowHuntShadow3DCollider>() is not { } contact)
            return;
        // Ends the drawn walk before MoveVisitorToShadow takes over the visitor's position.
        visitor.VisitorFollowerCreature.StopMoving();
        var shadow = contact.ShadowController;
        if (shadow.SceneObject == visitor.CorrectShadow)
            await HandleCorrectShadow(visitor, shadow, token);
        else
            await HandleIncorrectShadow(visitor, shadow, token);
    }

    private async Task HandleCorrectShadow(ShadowHuntVisitorController visitor, ShadowHuntShadowController shadow, CancellationToken token)
    {
        (_canCollide, NumberOfMistakes, IsReadyForPath) = (false, 0, false);
        // The circle may still be lit by a hint, even one whose voice is still speaking.
        HighlightCircle.SetActive(false);
        CurrentRound++;
        _inputService.DisableInput(true);
        await visitor.MoveVisitorToShadow(visitor.Transform.Position, shadow.Transform.Position, shadow, token);
        visitor.PlayPositiveReaction();
        await VisitorIsMovedToCorrectShadowAudioPlayer.PlayRandomAudioAsync(token);
        // The count has just been raised, so it reaches the maximum with the last win. Returning
        // here leaves _canCollide false, and no contact counts during the finale.
        if (CurrentRound == MaxNumberOfRounds)
        {
            WinGame(token).Forget();
            return;
        }

        // With 4 rounds the half is 2, so the first two rounds show 3 shadows and the last two
        // show 4. An odd number is rounded down: 5 would give 2.
        if (IsDifficultyMedium && CurrentRound == MaxNumberOfRounds / 2)
            NumberOfShadowsToSpawn++;
        await StartNewRound(visitor, shadow, token);
        // StartNewRound returns once the next round has cleared the stage and begun its walk-in,
        // so contacts count again before any shadow of that round stands.
        _canCollide = true;
    }

    private async Task StartNewRound(ShadowHuntVisitorController visitor, ShadowHuntShadowController shadow, CancellationToken token)
    {
        // Takes back the widening from ActivateThreeDShadowsAndObstacles, so that this shadow has
        // its usual contact size when it returns as a decoy.
        shadow.ThreeDCollider.Transform.LocalScale -= Vector3.One with { Z = 0 };
        DeactivateGamePlayComponents(withPoofCloud: true);
        shadow.SceneObject.SetActive(true);
        shadow.MoveOffScreen(token).Forget();
        await visitor.MoveOffScreen(token);
        StartRoundWithSpawnAnimation();
    }

    private async Task HandleIncorrectShadow(ShadowHuntVisitorController visitor, ShadowHuntShadowController shadow,
        CancellationToken token)
    {
        IsReadyForPath = false;
        _wrongActions.IncrementAllWrongActions();
        _inputService.DisableInput(true);
        await visitor.MoveVisitorToShadow(visitor.Transform.Position, shadow.Transform.Position, shadow, token);
        visitor.NegativeVFX.Play();
        visitor.VisitorAnimator.SetTrigger(PuppetMoves.NegativeReaction);
        await VisitorIsMovedToIncorrectShadowAudioPlayer.PlayRandomAudioAsync(token);
        await Wait.Seconds(ReactionLength, token);
        // The hint is started but not awaited, so the child can draw again while it is spoken and
        // the circle is lit.
        HandleMistakes(token);
        _inputService.EnableInput();
        IsReadyForPath = true;
    }

    private void HandleMistakes(CancellationToken token)
    {
        // Raised first, then compared, so the third mistake brings the hint. PlayMistakesHint sets
        // the count to 0 before its first wait, and the next hint takes three more.
        if (++NumberOfMistakes == MaxNumberOfMistakes)
            PlayMistakesHint(token).Forget();
    }

    private async Task PlayMistakesHint(CancellationToken token)
    {
        NumberOfMistakes = 0;
        TriggerShadowHelp();
        await MistakesHintAudioPlayer.PlayRandomAudioAsync(token);
        HighlightCircle.SetActive(false);
    }

    /// <summary>The bump gives input back only as it found it, so that one during a judging or the win leaves it off.</summary>
    private async Task PlayVisitorReactionToBumpingIntoObstacle(ShadowHuntVisitorController visitor, CancellationToken token)
    {
        visitor.VisitorFollowerCreature.StopMoving();
        // A second bump during the first finds the input off and leaves it off; the first one then
        // gives it back.
        var wasOn = _inputService.InputEnabled;
        _inputService.DisableInput(true);
        VisitorBumpsIntoObstacleAudioPlayer.PlayRandomAudio();
        visitor.VisitorAnimator.SetTrigger(Bumping);
        try
        {
            await visitor.MoveAwayFromWallCollider(token);
        }
        finally
        {
            // Runs even when the step back is cancelled or fails, so that the input is not left
            // off by a bump. A win in the meantime keeps it off.
            if (wasOn && !HasWon)
                _inputService.EnableInput();
        }
    }

    private async Task WinGame(CancellationToken token)
    {
        // Set before the first wait, so that a bump still under way does not turn the input on
        // again.
        HasWon = true;
        WinAudioPlayer.PlayRandomAudio();
        // Cheers at least once, even if no voice plays, then again each second while it does: a
        // voice of 2.5 seconds gives three cheers, at 0, 1 and 2. The score follows only after
        // that.
        do
        {
            ActiveVisitor!.VisitorAnimator.SetTrigger(PuppetMoves.PositiveReaction);
            ActiveVisitor.CorrectShadowController.ShadowAnimator.SetTrigger(PuppetMoves.PositiveReaction);
            await Wait.Seconds(ReactionLength, token);
        }
        while (WinAudioPlayer.IsPlaying);
        _scoreModel.SetScoreToMax();
    }
}

/// <summary>The rounds, the shadows and obstacles of each round, and whether one more shadow comes from the middle round on.</summary>
public sealed record ShadowHuntVariant(int Rounds, int Shadows, int Obstacles, bool IsMedium = false);
