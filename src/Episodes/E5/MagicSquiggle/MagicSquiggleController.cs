using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.UserGeneratedContent;

namespace Korvani.Episodes.E5.MagicSquiggle;

/// <summary>
/// Rounds of free drawing over a random squiggle: the strokes reveal a random picture behind the sheet. A round ends with the tick once
/// a stroke stands, and its picture is kept; after the last round the game is won.
/// </summary>
public sealed class MagicSquiggleController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private UserContentService _userContentService = null!;

    private readonly DistinctAsyncReactiveProperty<bool> _isInRound = new(true);
    private readonly DistinctAsyncReactiveProperty<bool> _canFinish = new(false);
    private SnapshotCamera? _snapshotCamera;

    public required DrawingSurface DrawingSurface { get; set; }

    /// <summary>Shows the picture that the strokes reveal.</summary>
    public required SpriteRenderer DrawingImage { get; set; }

    /// <summary>What is photographed: the picture with the sheet over it.</summary>
    public required SceneObject Drawing { get; set; }

    public required MagicSquiggleHistory History { get; set; }
    public int NumRounds { get; set; } = 2;
    public Sprite[] BackgroundTextures { get; set; } = [];
    public Sprite[] StartingPattern { get; set; } = [];

    public int RoundIndex { get; private set; }
    public IReadOnlyAsyncReactiveProperty<bool> IsInRound => _isInRound;
    public IReadOnlyAsyncReactiveProperty<bool> CanFinish => _canFinish;
    public AsyncTaskEvent OnRoundFinished { get; } = new();
    public AsyncTaskEvent OnGameFinished { get; } = new();

    public void FinishRound()
    {
        if (!_isInRound.Value || !_canFinish.Value)
            return;

        _isInRound.Value = false;
        RoundIndex++;
        History.Clear();
        (RoundIndex < NumRounds ? NextRound(Lifetime) : FinishGame(Lifetime)).Forget();
    }

    protected override void OnStart()
    {
        RandomizeDrawingSurface();
        History.UnclampedNumEntries.Subscribe(strokes => _canFinish.Value = strokes > 0, Lifetime);
    }

    protected override void OnDestroy()
    {
        _isInRound.Dispose();
        _canFinish.Dispose();
        OnRoundFinished.Dispose();
        OnGameFinished.Dispose();
    }

    private async Task NextRound(CancellationToken token)
    {
        await CloseRound(OnRoundFinished, token);
        RandomizeDrawingSurface();
        _isInRound.Value = true;
    }

    private async Task FinishGame(CancellationToken token)
    {
        await CloseRound(OnGameFinished, token);
        _scoreModel.SetScoreToMax();
    }

    private async Task CloseRound(AsyncTaskEvent finished, CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        _snapshotCamera ??= SnapshotCamera.MakeSnapshotCamera("ScreenshotTarget", "Snapshot Camera");
        _userContentService.StoreImageFromCurrentMinigame(_snapshotCamera.TakeObjectSnapshot(Drawing, Color.Clear, 20 / DrawingImage.Bounds.Size.Y), includeDateTime: true);
        await finished.InvokeParallel(token);
        _inputService.InputEnabled = true;
    }

    private void RandomizeDrawingSurface()
    {
        DrawingImage.Sprite = BackgroundTextures[Rng.Source.Range(0, BackgroundTextures.Length)];
        DrawingSurface.SetGrayscale(StartingPattern[Rng.Source.Range(0, StartingPattern.Length)].Texture);
    }
}
