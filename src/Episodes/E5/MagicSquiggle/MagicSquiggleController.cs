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
    private string? _lastPicture;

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

    /// <summary>Whether the picture of the round just finished is kept, waiting for it to be written if it is not yet.</summary>
    public bool IsLastPictureKept() => _lastPicture is { } path && _userContentService.IsKept(path);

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
        // The next sheet is worked out while the round closes: a squiggle as large as the screen, read into the sheet on this thread,
        // held up the frame that showed it by several frames.
        var (picture, squiggle) = NextSheet();
        var sheet = DrawingSurface.PrepareGrayscale(squiggle.Texture);
        await CloseRound(OnRoundFinished, token);
        DrawingImage.Sprite = picture;
        DrawingSurface.SetGrayscale(sheet);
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
        _lastPicture = _userContentService.StoreImageFromCurrentMinigame(
            _snapshotCamera.TakeObjectSnapshot(Drawing, Color.Clear, 20 / DrawingImage.Bounds.Size.Y), includeDateTime: true);
        await finished.InvokeParallel(token);
        _inputService.InputEnabled = true;
    }

    private void RandomizeDrawingSurface()
    {
        var (picture, squiggle) = NextSheet();
        DrawingImage.Sprite = picture;
        DrawingSurface.SetGrayscale(squiggle.Texture);
    }

    /// <summary>A random picture to reveal and a random squiggle that shows a little of it.</summary>
    private (Sprite Picture, Sprite Squiggle) NextSheet() =>
        (BackgroundTextures[Rng.Source.Range(0, BackgroundTextures.Length)], StartingPattern[Rng.Source.Range(0, StartingPattern.Length)]);
}
