using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;

namespace Korvani.Episodes.E10.PhotoSafariNumbers;

/// <summary>
/// The camera lens that the child moves with a finger. It stays well inside the screen, and a finger beyond that scrolls the view.
/// Held over a number for a second, it photographs it: the view glides to the number, and the lens rests on it while it reacts.
/// </summary>
public sealed class PhotoSafariNumbersLens : BaseBehaviour, ITriggerEnter, ITriggerExit
{
    [Inject] private InputService _inputService = null!;
    private readonly List<PhotoSafariNumber> _touched = [];
    private CancellationTokenSource? _foundCts;
    private PhotoSafariNumber? _lastNumber;
    private bool _firstNumberFound;

    public required PhotoSafariNumbersAudio AudioManager { get; set; }

    public required PhotoSafariNumbersHelp Help { get; set; }

    public required ScreenScroller HorizontalScroller { get; set; }

    public required ScreenScroller VerticalScroller { get; set; }

    public required Camera Camera { get; set; }

    /// <summary>Seconds: the view and the lens glide to a found number in half of it.</summary>
    public float FadeDuration { get; set; } = 0.5f;

    /// <summary>Seconds that the lens must stay over a number.</summary>
    public float TimeUntilFound { get; set; } = 1;

    /// <summary>World units: the farthest that the view moves towards a found number.</summary>
    public float MoveTowardsNumberDist { get; set; } = 100;

    /// <summary>World units that the lens keeps from every edge of the screen.</summary>
    public float EdgeMargin { get; set; } = 4;

    /// <summary>Shrinks while the lens holds still over a number, as if it focused.</summary>
    public Transform? Rim { get; set; }

    public AudioPlayer? Shutter { get; set; }

    /// <summary>Flashes when a photo is taken.</summary>
    public SpriteRenderer? Flash { get; set; }

    public bool CanMove { get; set; } = true;

    public bool ShouldProcessTouch
    {
        get;
        set
        {
            field = value;
            HorizontalScroller.SetEnabled(value);
            VerticalScroller.SetEnabled(value);
        }
    }

    /// <summary>Raised whenever the finger moves the lens.</summary>
    public EngineEvent OnMoved { get; } = new();

    /// <summary>Raised when a number is photographed, before it reacts.</summary>
    public EngineEvent OnPhotographed { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetInParent<PhotoSafariNumber>() is { IsBeingFound: false } number)
        {
            _touched.Add(number);
            _lastNumber = number;
            _foundCts ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
            FindAsync(number, _foundCts.Token).Forget();
        }
        else if (other.GetInParent<PhotoSafariNumbersChaosBug>() is { } bug)
        {
            bug.FoundReaction();
        }
    }

    /// <summary>
    /// The exit that a found number's collider reports as it is switched off is not the lens leaving it. Leaving the number entered last
    /// aborts every pending find; one that the lens still lies over starts again, so that a lens held still over it always takes it.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.GetInParent<PhotoSafariNumber>() is { } left)
            _touched.Remove(left);
        if (other.GetInParent<PhotoSafariNumber>() is not { } number || number != _lastNumber || number.IsBeingFound)
            return;

        var token = AsyncTaskHelper.RefreshTokenSource(ref _foundCts, Lifetime);
        _lastNumber = null;
        Focus(false);
        if (_touched.FirstOrDefault(figure => figure != number && !figure.IsBeingFound) is { } still)
        {
            _lastNumber = still;
            FindAsync(still, token).Forget();
        }
    }

    /// <summary>Where the lens goes for a finger at that world position: kept <see cref="EdgeMargin"/> inside
    /// every edge of the view.</summary>
    public Vector3 Clamp(Vector3 position)
    {
        var view = Camera.GetOrthoCameraBounds();
        var (low, high) = (view.Min.XY() + new Vector2(EdgeMargin), view.Max.XY() - new Vector2(EdgeMargin));
        return new Vector3(Math.Clamp(position.X, low.X, MathF.Max(low.X, high.X)), Math.Clamp(position.Y, low.Y, MathF.Max(low.Y, high.Y)),
            Transform.Position.Z);
    }

    protected override void OnStart()
    {
        _inputService.OnMouseDownEvent.Subscribe(_ => Pressed(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ =>
        {
            if (CanMove)
                ShouldProcessTouch = false;
        }, Lifetime);
        _inputService.MouseWorldPosition.Skip(1).Subscribe(position =>
        {
            if (CanMove)
                ProcessPosition(position);
        }, Lifetime);
    }

    private void Pressed()
    {
        if (!CanMove)
            return;

        ShouldProcessTouch = !_inputService.IsOverUIElement();
        ProcessPosition(_inputService.MouseWorldPosition.Value);
    }

    private void ProcessPosition(Vector3 position)
    {
        if (!ShouldProcessTouch || _inputService.Touches.Count > 1)
            return;

        HorizontalScroller.SetEnabled(true);
        VerticalScroller.SetEnabled(true);
        Transform.Position = Clamp(position);
        Help.CancelTapAndHold();
        AudioManager.CancelTutorialSkipped();
        OnMoved.Invoke();
    }

    private async Task FindAsync(PhotoSafariNumber number, CancellationToken token)
    {
        Focus(true);
        await Wait.Seconds(TimeUntilFound, token);
        Help.HideHelpArrow();
        HorizontalScroller.SetEnabled(false);
        VerticalScroller.SetEnabled(false);
        CanMove = false;
        try
        {
            TakePhoto();
            await GlideCamera(number, token);
            if (_firstNumberFound)
            {
                number.ReactToFound();
                await GlideLens(number, token);
            }
            else
            {
                _firstNumberFound = true;
                GlideLens(number, token).Forget();
                await AudioManager.PlayFirstNumberSpottedAsync();
                number.ReactToFound();
            }
        }
        finally
        {
            CanMove = true;
            Focus(false);
        }
    }

    private void TakePhoto()
    {
        OnPhotographed.Invoke();
        Shutter?.PlayRandomAudio();
        if (Flash is null)
            return;

        Flash.Color = Color.White.WithAlpha(0.9f);
        Flash.TweenColor(Color.White.WithAlpha(0), 0.45f);
    }

    private void Focus(bool focusing) => Rim?.TweenScale(focusing ? 0.86f : 1, focusing ? TimeUntilFound : 0.2f);

    /// <summary>The view moves towards the number, but never past the ends of the landscape.</summary>
    private Task GlideCamera(PhotoSafariNumber number, CancellationToken token)
    {
        var from = Camera.Transform.Position;
        var towards = Vectors.MoveTowards(from.XY(), number.Transform.Position.XY(), MoveTowardsNumberDist);
        var target = new Vector3(towards, from.Z);
        target = HorizontalScroller.GetPositionInBoundary(VerticalScroller.GetPositionInBoundary(target, overrideIsEnabledCheck: true),
            overrideIsEnabledCheck: true);
        return Camera.Transform.TweenPosition(target, FadeDuration * 0.5f).ToAsyncTaskWithImmediateKillOnCancel(token);
    }

    private Task GlideLens(PhotoSafariNumber number, CancellationToken token) =>
        Transform.TweenPosition(number.Transform.Position with { Z = Transform.Position.Z }, FadeDuration * 0.5f)
            .ToAsyncTaskWithImmediateKillOnCancel(token);
}
