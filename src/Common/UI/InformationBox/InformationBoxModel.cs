/*
 * The game calls the methods here, and each request travels through a stream or property to the
 * view; clicks take the opposite way, from the view through Click to OnClicked. Streams carry
 * single requests, while the text and readiness are kept as values. The view also reports the
 * box's home through SetInitialPosition, and the moves out of and into view are reckoned from it,
 * so they should wait for IsReady.
 */
namespace Korvani.Common.UI.InformationBox;

/// <summary>A game's line to the panel that shows what is asked. The <see cref="InformationBoxView"/> carries out its requests.</summary>
public sealed class InformationBoxModel(CancellationToken lifetime) : IInjectable
{
    /// <summary>
    /// In world units, as the yValue of TeleportOutOfScreen and MoveOutOfScreen is added to a world
    /// position.
    /// </summary>
    public const int GenericOutOfScreenYValue = 512;

    private const float MoveOutSeconds = 1;

    /// <summary>
    /// The streams and properties are tied to the lifetime token here and exposed below through
    /// read-only types, so that others can listen but must go through the methods to publish.
    /// </summary>
    private readonly EventStream _onClicked = new EventStream().AddTo(lifetime);
    private readonly EventStream<PulsateDto> _onPulsate = new EventStream<PulsateDto>().AddTo(lifetime);
    private readonly EventStream<InterpolationDto> _onInterpolate = new EventStream<InterpolationDto>().AddTo(lifetime);
    private readonly EventStream<Vector3> _onTeleport = new EventStream<Vector3>().AddTo(lifetime);
    private readonly EventStream<ImageDto> _onSetImage = new EventStream<ImageDto>().AddTo(lifetime);
    private readonly EventStream<FeedbackDto> _onPlayFeedback = new EventStream<FeedbackDto>().AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<string> _infoText = new DistinctAsyncReactiveProperty<string>("").AddTo(lifetime);
    private readonly DistinctAsyncReactiveProperty<bool> _isReady = new DistinctAsyncReactiveProperty<bool>().AddTo(lifetime);

    public Observable<Unit> OnClicked => _onClicked;

    public Observable<PulsateDto> OnPulsate => _onPulsate;

    public Observable<InterpolationDto> OnInterpolate => _onInterpolate;

    public Observable<Vector3> OnTeleport => _onTeleport;

    public Observable<ImageDto> OnSetImage => _onSetImage;

    public Observable<FeedbackDto> OnPlayFeedback => _onPlayFeedback;

    public IReadOnlyAsyncReactiveProperty<string> InfoText => _infoText;

    /// <summary>True once <see cref="InitialPosition"/> is known.</summary>
    public IReadOnlyAsyncReactiveProperty<bool> IsReady => _isReady;

    /// <summary>The box's home in the world.</summary>
    public Vector3 InitialPosition { get; private set; }

    /// <summary>
    /// The position is stored before IsReady turns true, so that whoever reacts to the change
    /// already finds it.
    /// </summary>
    public void SetInitialPosition(Vector3 position)
    {
        InitialPosition = position;
        _isReady.Value = true;
    }

    public void Click() => _onClicked.OnNext();

    public void Pulsate(PulsateDto pulsate) => _onPulsate.OnNext(pulsate);

    public void Interpolate(InterpolationDto move) => _onInterpolate.OnNext(move);

    public void Teleport(Vector3 position) => _onTeleport.OnNext(position);

    public void SetImage(ImageDto image) => _onSetImage.OnNext(image);

    public void PlayFeedback(FeedbackDto feedback) => _onPlayFeedback.OnNext(feedback);

    public void SetText(string text) => _infoText.Value = text;

    /// <summary>
    /// Takes effect in one jump; before the home is known it would be reckoned from the zero
    /// vector.
    /// </summary>
    public void TeleportOutOfScreen(float yValue) => Teleport(AboveHome(yValue));

    /// <summary>
    /// Takes the same way as a glide of MoveOutSeconds, where MoveToView lets the caller choose the
    /// duration.
    /// </summary>
    public void MoveOutOfScreen(float yValue) => Interpolate(new InterpolationDto(AboveHome(yValue), MoveOutSeconds));

    public void MoveToView(float duration) => Interpolate(new InterpolationDto(InitialPosition, duration));

    /// <summary>
    /// Measured from the home and not from the present place, so repeated calls do not add up: with
    /// a home at Y 200, a yValue of 512 gives 712 each time. A negative value leads below the home.
    /// </summary>
    private Vector3 AboveHome(float yValue) => InitialPosition + Vector3.UnitY * yValue;
}
