using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Gameplay.SlotMachines;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Episodes.E5.MagicCleanup;

/// <summary>
/// The magic easel. After the tutorial it asks for a figurine, which chooses the picture; the lever splashes dirt on it, and the child
/// wipes it off. When enough of the dirt is gone, the picture is clean and the game is won.
/// </summary>
public sealed class MagicCleanupController : BaseBehaviour
{
    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;

    private float _dirtyRatio;
    private bool _isAsking;

    public required MinigameTutorial Tutorial { get; set; }
    public required EpisodeUnlockPopup Popup { get; set; }
    public required LeverController Lever { get; set; }
    public required DrawingSurface DrawingSurface { get; set; }

    /// <summary>Shows the figurine's picture behind the dirt.</summary>
    public required SpriteRenderer DrawingImage { get; set; }

    public required DrawingSurfaceFillDetection FillDetection { get; set; }
    public required MagicCleanupFigurineData[] AvailableFigurines { get; set; }

    /// <summary>The share of the splashed dirt that must be wiped off.</summary>
    public float WinFillRatio { get; set; } = 0.2f;

    /// <summary>From a full pull to the lever springing back.</summary>
    public float LeverResetTime { get; set; } = 2;

    /// <summary>After the pop-up was closed without a figurine, it asks again this much later.</summary>
    public float AskAgainDelay { get; set; } = 3;

    public AsyncTaskEvent OnUnlockStarted { get; } = new();
    public AsyncTaskEvent<MagicCleanupFigurineData> OnFigurineUnlocked { get; } = new();
    public AsyncTaskEvent<MagicCleanupFigurineData> OnDispenseDirt { get; } = new();

    public MagicCleanupFigurineData? CurrentFigurine { get; private set; }
    public bool HasSplashed { get; private set; }
    public bool IsDispensing { get; private set; }
    public bool IsWon { get; private set; }

    /// <summary>How much of the splashed dirt has been wiped off, from 0 to 1; 0 before the first splash.</summary>
    public float CleanedRatio
    {
        get
        {
            if (!HasSplashed)
                return 0;

            return _dirtyRatio >= 1 ? 1 : (FillDetection.GetFillRatio() - _dirtyRatio) / (1 - _dirtyRatio);
        }
    }

    /// <summary>
    /// Lays the figurine's dirt on the picture afresh, and measures how dirty that leaves it. The splash's timeline calls it as the dirt
    /// lands.
    /// </summary>
    public void ResetDirt()
    {
        if (CurrentFigurine is not { } figurine)
            return;

        DrawingSurface.SetGrayscale(figurine.Mask.Texture);
        _dirtyRatio = FillDetection.GetFillRatio();
    }

    protected override void OnStart()
    {
        Lever.Interactable = false;
        Tutorial.TutorialCompleted.IfTrue().Take(1).SubscribeBlind(() => UnlockFigurine(Lifetime).Forget(), Lifetime);
        Lever.IsLeverPulled.IfTrue().SubscribeBlind(() => DispenseDirt(Lifetime).Forget(), Lifetime);
        Lever.IsLeverPulled.IfTrue().SubscribeBlind(() => ResetLever(Lifetime).Forget(), Lifetime);
        DrawingSurface.IsDrawing.AsObservable().DistinctUntilChanged().IfFalse().SubscribeBlind(CheckForWin, Lifetime);
    }

    protected override void OnDestroy()
    {
        OnUnlockStarted.Dispose();
        OnFigurineUnlocked.Dispose();
        OnDispenseDirt.Dispose();
    }

    /// <summary>A child may close the pop-up without a figurine; the easel then asks again a little later, until one comes.</summary>
    private async Task UnlockFigurine(CancellationToken token)
    {
        if (_isAsking || CurrentFigurine is not null)
            return;

        _isAsking = true;
        EpisodeConfig[] expected = [.. AvailableFigurines.Select(figurine => figurine.Episode)];
        EpisodeConfig? episode = null;
        while (episode is null)
        {
            await OnUnlockStarted.InvokeParallel(token);
            try
            {
                episode = await Popup.UnlockEpisode(token, expected);
            }
            catch (OperationCanceledException) when (!token.IsCancellationRequested)
            {
                await Wait.Seconds(AskAgainDelay, token);
            }
        }

        var figurine = AvailableFigurines.First(candidate => candidate.Episode == episode);
        CurrentFigurine = figurine;
        DrawingImage.Sprite = figurine.Texture;
        ResetDirt();
        await OnFigurineUnlocked.InvokeParallel(figurine, token);
        Lever.Interactable = !IsWon;
    }

    private async Task DispenseDirt(CancellationToken token)
    {
        if (CurrentFigurine is not { } figurine || IsWon)
            return;

        Lever.Interactable = false;
        IsDispensing = true;
        try
        {
            await OnDispenseDirt.InvokeParallel(figurine, token);
        }
        finally
        {
            IsDispensing = false;
        }

        HasSplashed = true;
        Lever.Interactable = !IsWon;
        CheckForWin();
    }

    private async Task ResetLever(CancellationToken token)
    {
        await Wait.Seconds(LeverResetTime, token);
        Lever.LeverRelease();
        // The lever gives input back as it springs; a won game keeps it off.
        if (IsWon)
            _inputService.InputEnabled = false;
    }

    /// <summary>Only dirt that was splashed can be wiped off, so nothing is won before the first splash.</summary>
    private void CheckForWin()
    {
        if (IsWon || !HasSplashed || IsDispensing || CleanedRatio < WinFillRatio)
            return;

        Win(Lifetime).Forget();
    }

    private async Task Win(CancellationToken token)
    {
        IsWon = true;
        Lever.Interactable = false;
        _inputService.InputEnabled = false;
        await CurrentFigurine!.CleanedDirector.PlayAsync(token);
        _scoreModel.SetScoreToMax();
    }
}
