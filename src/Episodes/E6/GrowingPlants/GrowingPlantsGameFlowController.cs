using Korvani.Common.Gameplay.Score;

namespace Korvani.Episodes.E6.GrowingPlants;

/// <summary>The phases of the garden.</summary>
public enum GameState
{
    Intro = 0,
    Tutorial = 1,
    Gameplay = 2,
}

/// <summary>
/// The garden's rounds: every plant that is fully grown counts one, and the last is won once its line and the outro have played.
/// It also counts rain on the land and on grown plants, which brings hints.
/// </summary>
public sealed class GrowingPlantsGameFlowController : BaseBehaviour
{
    public const string Floor = "Floor";
    public const string Land = "Land";
    public const string Obstacle = "Obstacle";

    [Inject] private ScoreModel _scoreModel = null!;

    private int _missedPlantsCount;
    private int _hitGrownPlantsCount;
    private bool _isFinishing;

    public GameState State { get; private set; } = GameState.Intro;

    /// <summary>Set once the help is made, which needs this controller itself.</summary>
    public GrowingPlantsHelpController? GrowingPlantsHelpController { get; set; }
    public required TimelineDirector TimelineDirector { get; set; }

    /// <summary>The outro where a plant is still small when the last round is won: the other says that all of them have grown.</summary>
    public TimelineDirector? SomeGrownTimelineDirector { get; set; }

    public required IReadOnlyList<Transform> Plants { get; set; }

    /// <summary>Drops of one cloud that make a hit.</summary>
    public int MinDropletHits { get; set; } = 4;

    /// <summary>Hits in a row on the land, or on grown plants, that bring a hint.</summary>
    public int MaxDropletMisses { get; set; } = 5;

    public void NextGameState()
    {
        if (State != GameState.Gameplay)
            State++;
    }

    /// <summary>Also when the tutorial is skipped: straight into the game.</summary>
    public void BeginGameplay() => State = GameState.Gameplay;

    public void MissedPlants(HittableBehaviour hit)
    {
        switch (hit.SceneObject.Tag)
        {
            case Floor:
                _missedPlantsCount = 0;
                break;
            case Land or Obstacle when ++_missedPlantsCount >= MaxDropletMisses:
                GrowingPlantsHelpController?.PlayMissedPlantsHelp();
                _missedPlantsCount = 0;
                break;
        }
    }

    public void HitGrownPlants(HittableBehaviour hit)
    {
        if (hit.SceneObject.Tag != Floor || hit.Get<PlantBehaviour>() is not { } plant)
            return;

        if (!plant.IsGrown)
        {
            _hitGrownPlantsCount = 0;
            return;
        }

        // Once the last plant has grown there is no other to water.
        if (++_hitGrownPlantsCount < MaxDropletMisses || _isFinishing)
            return;

        GrowingPlantsHelpController?.PlayHitGrownPlantsSound();
        _hitGrownPlantsCount = 0;
    }

    public void PlayPlantFinished(PlantBehaviour plant)
    {
        // The clouds still rain after the win: a plant that ripens now says nothing, as the praise of the win would cut its line off.
        if (_scoreModel.HasWon)
            return;

        var seconds = GrowingPlantsHelpController?.PlayPlantAudio(plant.Plant) ?? 0;
        if (!_scoreModel.IsLastRound)
        {
            IncreaseScore();
            return;
        }

        if (!_isFinishing)
            FinishGameAsync(MathF.Max(0, seconds), Lifetime).Forget();
    }

    protected override void OnStart()
    {
        (_missedPlantsCount, _hitGrownPlantsCount) = (0, 0);
        List<Vector3> places = [.. Plants.Select(plant => plant.Position)];
        places.Shuffle();
        foreach (var (plant, place) in Plants.Zip(places))
            plant.Position = place;
    }

    /// <summary>
    /// The last plant's line has a wait of its own, so that no hint can put the win off or play the outro twice; the outro follows the
    /// plants' lines. The win waits for what is being said: a plant that grew as well during the outro had its line cut off by the
    /// praise of the win.
    /// </summary>
    private async Task FinishGameAsync(float seconds, CancellationToken token)
    {
        _isFinishing = true;
        await Wait.Seconds(seconds, token);
        if (GrowingPlantsHelpController is { } help)
            await help.PlantsSaid().WaitAsync(token);
        var allGrown = Plants.All(static plant => plant.SceneObject.Get<PlantBehaviour>() is not { IsGrown: false });
        await (allGrown || SomeGrownTimelineDirector is null ? TimelineDirector : SomeGrownTimelineDirector).PlayAsync(token);
        await VoiceTurns.Quiet(token);
        IncreaseScore();
    }

    private void IncreaseScore() => _scoreModel.IncreaseScore();
}
