/*
 * Shows one picture for each expected episode and completes a task with the one the child chooses.
 * UnlockEpisode fills the panel and awaits DetectAsync, which checks once a frame for a tap or a
 * resting figurine and reports what it found. The picture buttons only store their episode in
 * _tapped, and the loop picks it up on its next frame. _detection identifies the request that owns
 * the panel, and cancelling it ends the wait.
 */
using Korvani.Common.Configs;
using Korvani.Engine.Drawing;
using Korvani.Engine.Input;
using Korvani.Engine.UI;
using Korvani.FigurineDetection;

namespace Korvani.Common.Gameplay.Figurines;

/// <summary>
/// Asks for the figurine of an episode. A figurine held still confirms the episode pictured nearest; a child without one taps the
/// figurine button beside a picture.
/// </summary>
public sealed class EpisodeUnlockPopup : BaseBehaviour
{
    private readonly EventStream<IFigurineDetectionUpdate> _onDetectionUpdate = new();
    private readonly EventStream _onNoEpisodeDetected = new();
    private readonly EventStream<EpisodeConfig> _onEpisodeDetected = new();
    private readonly List<Image> _pictures = [];
    private CancellationTokenSource? _detection;
    private EpisodeConfig? _tapped;
    private bool? _multiTouchBefore;

    /// <summary>Shown while the pop-up asks; an object other than this one.</summary>
    public required SceneObject Panel { get; set; }

    /// <summary>
    /// An inactive picture, copied beside itself for each expected episode. A button inside it, shown beside the picture, answers
    /// with that episode for a child without a figurine.
    /// </summary>
    public required Image PictureTemplate { get; set; }

    /// <summary>An episode without a picture keeps the template's.</summary>
    public Func<EpisodeConfig, Sprite?>? PictureOf { get; set; }

    public Image? ProgressFill { get; set; }
    public Button? CloseButton { get; set; }

    /// <summary>The frames for which the figurine must be held.</summary>
    public int RequiredConfidence { get; set; } = 30;

    public IReadOnlyList<Image> Pictures => _pictures;
    public Observable<IFigurineDetectionUpdate> OnDetectionUpdate => _onDetectionUpdate;
    public Observable<Unit> OnNoEpisodeDetected => _onNoEpisodeDetected;
    public Observable<EpisodeConfig> OnEpisodeDetected => _onEpisodeDetected;

    public async Task<EpisodeConfig> UnlockEpisode(CancellationToken cancellationToken, params EpisodeConfig[] expectedEpisodes)
    {
        // With no pictures there would be no nearest one to find.
        ArgumentOutOfRangeException.ThrowIfZero(expectedEpisodes.Length);
        var own = AsyncTaskHelper.RefreshTokenSource(ref _detection, Lifetime);
        var detection = _detection;
        using var either = CancellationTokenSource.CreateLinkedTokenSource(own, cancellationToken);
        Show(expectedEpisodes);
        EpisodeConfig episode;
        try
        {
            episode = await DetectAsync(expectedEpisodes, either.Token);
        }
        finally
        {
            // A newer call has put its own source in _detection and shows its own pictures on the
            // same panel; hiding it here would close that request's panel.
            if (detection == _detection)
                Hide();
        }

        // Reached only with an answer: a cancelled wait leaves the method by its exception, after
        // the cleanup above.
        _onEpisodeDetected.OnNext(episode);
        return episode;
    }

    /// <summary>
    /// The loop has no result for this case, so the awaiting caller gets a cancellation, not an
    /// episode.
    /// </summary>
    public void Close() => _detection?.Cancel();

    protected override void OnCreate()
    {
        Panel.SetActive(false);
        CloseButton?.OnClick.AddListener(Close);
    }

    protected override void OnDestroy() => RestoreMultiTouch();

    private async Task<EpisodeConfig> DetectAsync(EpisodeConfig[] expected, CancellationToken token)
    {
        // New for each request, so that resting time from an earlier one does not count.
        var contact = new FigurineContact();
        var confidence = 0;
        while (true)
        {
            await Wait.NextFrame(token);
            contact.Update();
            // Checked before the figurine, so a tap wins if both would answer in the same frame.
            if (_tapped is { } tapped)
                return tapped;

            var pictures = _pictures.ConvertAll(picture => picture.Require<UiRect>());
            var isHeld = contact.TouchPositions.Length >= FigurineContact.Feet;
            // Counts consecutive frames. A single frame with too few touches or no resting time
            // drops it to 0, so with 30 required, a figurine lost after 29 frames starts again at
            // 1.
            confidence = isHeld && contact.RestingSeconds > 0 ? confidence + 1 : 0;
            if (confidence == 0)
            {
                Report(new FigurineDetectionUpdate.NoValidTouchesDetected());
                _onNoEpisodeDetected.OnNext(Unit.Default);
                continue;
            }

            float[] distances = [.. pictures.Select(picture => Vector2.Distance(picture.ScreenCenter, contact.Centroid))];
            // Show adds the pictures in the order of the episodes, so an index into one fits the
            // other. Distances of 300, 120 and 120 give index 1: on a tie the earlier episode
            // wins. The count is not kept per episode, so the picture nearest in the last frame
            // decides.
            var episode = expected[Array.IndexOf(distances, distances.Min())];
            Report(new FigurineDetectionUpdate.EpisodeDetected(
                episode, confidence, RequiredConfidence, contact.TouchPositions, expected, distances));
            if (confidence >= RequiredConfidence)
                return episode;
        }
    }

    private void Report(IFigurineDetectionUpdate update)
    {
        ProgressFill?.FillAmount = update.Progress;
        _onDetectionUpdate.OnNext(update);
    }

    private void Show(EpisodeConfig[] episodes)
    {
        _pictures.ForEach(picture => picture.SceneObject.Destroy());
        _pictures.Clear();
        // A tap left from the previous request would answer this one on its first frame.
        _tapped = null;
        foreach (var episode in episodes)
        {
            var picture = PictureTemplate.SceneObject.Copy(PictureTemplate.Transform.Parent, active: true).Require<Image>();
            picture.Sprite = PictureOf?.Invoke(episode) ?? picture.Sprite;
            picture.SceneObject.GetInChildren<Button>()?.OnClick.AddListener(() => _tapped = episode);
            _pictures.Add(picture);
        }

        ProgressFill?.FillAmount = 0;
        Panel.SetActive(true);
        // Keeps the value already stored if an earlier request has not restored it yet; reading
        // again would record the true set below as the scene's own setting.
        _multiTouchBefore ??= TouchInput.MultiTouchEnabled;
        TouchInput.MultiTouchEnabled = true;
    }

    private void Hide()
    {
        RestoreMultiTouch();
        if (Panel != null)
            Panel.SetActive(false);
    }

    private void RestoreMultiTouch()
    {
        if (_multiTouchBefore is { } before)
            TouchInput.MultiTouchEnabled = before;
        // Both Hide and OnDestroy come here; once this is cleared, a second call cannot overwrite
        // a setting made since.
        _multiTouchBefore = null;
    }
}
