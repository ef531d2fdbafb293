using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E12.ToySlide;

/// <summary>
/// Ziziv slides down an endless slide and the child steers him from lane to lane. The stretches of slide come up one after another,
/// each refilled when it has gone round: a toy not yet caught, stones and empty lanes. Each toy is caught once and lights up on the
/// bar; a toy speeds the slide up for a moment and a stone slows it. The last toy brings the finish line, and crossing it wins.
/// </summary>
public sealed class ToySlideGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    private readonly List<int> _collectableValues = [];
    private readonly List<int> _spawnedToys = [];
    private CancellationTokenSource? _scrollDurationCts;
    private bool _isSpawningAllowed;
    private bool _isScrolling;
    private bool _gameIsReadyToEnd;
    private VoiceTurns _turns = null!;
    private float _initialSpeed;
    private float _higherSpeed;
    private float _lowerSpeed;

    /// <summary>The four stretches, in the order of the scroller's pictures.</summary>
    public required IReadOnlyList<SlidePart> SlideParts { get; set; }

    public required BackgroundScroller BackgroundScroller { get; set; }

    /// <summary>The bar's toys; entry v shows toy value v.</summary>
    public required IReadOnlyList<CollectibleToy> Collectables { get; set; }

    /// <summary>How many different toys there are to catch: as many as the score needs, no more than the bar holds.</summary>
    public int NumberOfToysToCollect { get; private set; }

    /// <summary>The distance between the toys on the bar, which is centred on the toys of the level.</summary>
    public float BarSpacing { get; set; } = 1.2f;

    public required float SpeedChangeValue { get; set; }

    public float SpeedChangeDuration { get; set; } = 1.5f;

    public required AudioPlayer EndOfTheGameAudioPlayer { get; set; }

    /// <summary>Ziziv, whose lane a new toy avoids.</summary>
    public Transform? Ziziv { get; set; }

    /// <summary>The lane that Ziziv slides in, from 0 on the left to 2 on the right.</summary>
    private int ZizivLane => Ziziv is null ? -1 : Math.Clamp((int)MathF.Round(Ziziv.Position.X / ToySlideScene.Lane) + 1, 0, 2);

    public bool IsReadyToEnd => _gameIsReadyToEnd;

    public bool HasWon { get; private set; }

    public IReadOnlyList<int> SpawnedToys => _spawnedToys;

    protected override void OnStart()
    {
        _turns = new VoiceTurns(Lifetime);
        NumberOfToysToCollect = _scoreModel.MaxScore;
        if (_scoreModel.MaxScore > Collectables.Count)
            KorLogger.LogError(this,
                $"The slide has {Collectables.Count} toys to catch, fewer than the maximum score of {_scoreModel.MaxScore}");
        NumberOfToysToCollect = Math.Min(NumberOfToysToCollect, Collectables.Count);
        foreach (var toy in Collectables.Skip(NumberOfToysToCollect))
            toy.Hide();
        foreach (var (index, toy) in Collectables.Take(NumberOfToysToCollect).Index())
            toy.Transform.LocalPosition = new Vector3(Places.FromMiddle(index, NumberOfToysToCollect) * BarSpacing, 0, 0);
        _collectableValues.AddRange(Enumerable.Range(0, NumberOfToysToCollect));
        _scrollDurationCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        BackgroundScroller.OnScrollEnded.AddListener(HandleSpawning, Lifetime);
        BackgroundScroller.OnScrollEnded.AddListener(OnScrollEnded, Lifetime);
        _initialSpeed = BackgroundScroller.ScrollingSpeed;
        (_higherSpeed, _lowerSpeed) = (_initialSpeed + SpeedChangeValue, _initialSpeed - SpeedChangeValue);
    }

    public void StartSpawning() => _isSpawningAllowed = true;

    public void StartScrolling()
    {
        if (_isScrolling)
            return;
        BackgroundScroller.ScrollContinuously();
        _isScrolling = true;
    }

    public void OnScrollEnded()
    {
        foreach (var part in SlideParts)
            part.HideStartLine();
    }

    /// <summary>Refills the stretch that has just gone round to the far end of the slide, out of sight.</summary>
    public void HandleSpawning()
    {
        if (!_isSpawningAllowed || _gameIsReadyToEnd)
            return;
        var part = SlideParts[(BackgroundScroller.IndexOfCurrentBackground + SlideParts.Count - 1) % SlideParts.Count];
        part.HideEverything();
        if (part.IsToySpawned)
            _spawnedToys.Remove(part.PreviousValueAssigned);
        if (_collectableValues.Count == _spawnedToys.Count)
        {
            part.PopulateWithNoToy();
            return;
        }

        var value = _collectableValues.Count == 1 ? _collectableValues[0] : _collectableValues.GetRandom(_spawnedToys);
        part.PopulateLane(value, Collectables[value].Sprite, ZizivLane);
        if (part.IsToySpawned)
            _spawnedToys.AddUnique(value);
    }

    public void ToyCollected(int valueIndex)
    {
        _spawnedToys.AddUnique(valueIndex);
        Collectables[valueIndex].Show();
        ChangeSpeed(_higherSpeed);
        if (_scoreModel.Score.Value + 1 == _scoreModel.MaxScore)
            PrepareForEnd();
        else if (_scoreModel.Score.Value + 1 < _scoreModel.MaxScore)
            _scoreModel.IncreaseScore(1);
    }

    public void CollisionWithObstacle() => ChangeSpeed(_lowerSpeed);

    /// <summary>Speeds the slide to the target and back, from the starting speed; a new change cuts the one running.</summary>
    public async Task ChangeScrollingDuration(float targetSpeed, CancellationToken token)
    {
        var half = SpeedChangeDuration * 0.5f;
        await Tween(_initialSpeed, targetSpeed, half, token);
        await Tween(targetSpeed, _initialSpeed, half, token);
    }

    /// <summary>No more toys: the stretches ahead are cleared and the finish line comes next.</summary>
    public void PrepareForEnd()
    {
        _gameIsReadyToEnd = true;
        foreach (var (index, part) in SlideParts.Index())
        {
            if (index != BackgroundScroller.IndexOfCurrentBackground)
                part.HideEverything();
        }

        SlideParts[BackgroundScroller.IndexOfNextBackground].ShowFinishLine();
        // After Ziziv's cheer for the last toy caught, which began in the same frame and silenced it.
        _turns.Say(EndOfTheGameAudioPlayer).Forget();
    }

    /// <summary>The cheer at the finish line, once "I've got all my toys! The finish is coming up." has been
    /// said, which it cut off.</summary>
    public void CelebrateTheFinish(TimelineDirector finish) => _turns.Say(finish.PlayAsync).Forget();

    /// <summary>Ziziv crosses the finish line: the slide stops and the last point wins.</summary>
    public void EndTheGame()
    {
        if (HasWon || !_gameIsReadyToEnd)
            return;
        HasWon = true;
        BackgroundScroller.StopScrollingContinuously();
        _scoreModel.IncreaseScore(1);
    }

    private void ChangeSpeed(float target) =>
        ChangeScrollingDuration(target, AsyncTaskHelper.RefreshTokenSource(ref _scrollDurationCts, Lifetime)).Forget();

    private async Task Tween(float from, float to, float seconds, CancellationToken token)
    {
        for (var time = 0f; time < seconds; time += Time.DeltaTime)
        {
            BackgroundScroller.UpdateSpeed(float.Lerp(from, to, Easings.Default.Evaluate(time / seconds)));
            await Wait.NextFrame(token);
        }

        BackgroundScroller.UpdateSpeed(to);
    }

    protected override void OnDestroy() => AsyncTaskHelper.CancelAndDispose(ref _scrollDurationCts);
}
