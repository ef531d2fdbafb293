/*
 * Carries out what the model publishes: it moves, pulsates and jumps the panel, fills image slots,
 * colours feedback marks and writes the text. The subscriptions to requests are made in
 * OnInstatiationComplete, those to the button and the text in OnStart. At the end of its first
 * frame it reports the panel's position to the model, which then becomes ready. Running tweens are
 * kept in fields, so that a new request can end the one before it.
 */
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.UI.InformationBox;

/// <summary>The panel that shows a mini-game's task in pictures, a text and feedback marks.</summary>
public sealed class InformationBoxView : BaseBehaviour
{
    [Inject] private InformationBoxModel _model = null!;
    /// <summary>
    /// Taken at creation, before any pulse, as the size to which StopPulsating returns.
    /// </summary>
    private Vector3 _initialScale;
    private Tween? _translation;
    private Tween? _pulsation;
    /// <summary>
    /// Holds a mark just while its feedback shows, with the colour to give back and the timer that
    /// will do so.
    /// </summary>
    private readonly Dictionary<Image, (Color OwnColor, Tween Timer)> _feedbacks = [];

    /// <summary>The panel; this object unless set.</summary>
    public UiRect? RectTransform { get; set; }

    public List<Image> Images { get; set; } = [];

    public List<Label> Texts { get; set; } = [];

    public List<Image> FeedbackImages { get; set; } = [];

    public Button? Button { get; set; }

    public bool SetsToNativeSize { get; set; } = true;

    /// <summary>An image's width follows its height and its sprite's proportions.</summary>
    public bool FitToContent { get; set; }

    public bool UseOnlyYAxis { get; set; }

    public Image? ProceduralImage { get; set; }

    public ColorConfig ColorConfig { get; set; } = new();

    private Transform Panel => RectTransform?.Transform ?? Transform;

    public void PulsateIndefinitely() => Pulsate(PulsateDto.SmallGenericPulsateDtoIndefinite);

    public void StopPulsating()
    {
        // Killing the tween leaves the panel at whatever size the beat had reached, hence the
        // reset after it.
        _pulsation?.Kill();
        Panel.LocalScale = _initialScale;
    }

    public void FillProceduralImage(float duration)
    {
        if (ProceduralImage is not { } image)
            return;

        // A fill still running would go on writing FillAmount against the new one.
        image.KillTweens();
        image.FillAmount = 0;
        image.TweenFillAmount(1, duration).OnComplete(() => image.FillAmount = 0);
    }

    protected override void OnCreate()
    {
        _initialScale = Panel.LocalScale;
        ReportHomeAsync().Forget();
    }

    // Subscribed before any behaviour starts, since games set their first picture when they do.
    protected override void OnInstatiationComplete()
    {
        _model.OnPulsate.Subscribe(Pulsate, Lifetime);
        _model.OnInterpolate.Subscribe(Move, Lifetime);
        _model.OnTeleport.Subscribe(Jump, Lifetime);
        _model.OnSetImage.Subscribe(SetImage, Lifetime);
        _model.OnPlayFeedback.Subscribe(PlayFeedback, Lifetime);
    }

    protected override void OnStart()
    {
        Button?.OnClick.AddListener(_model.Click, Lifetime);
        // Only the first label gets the text, and without labels nothing happens.
        _model.InfoText.Subscribe(text => { Texts.FirstOrDefault()?.Text = text; }, Lifetime);
    }

    private async Task ReportHomeAsync()
    {
        // At creation the panel may not have its final place yet, and a home read too early would
        // put each later move off target.
        await Wait.NextFrame(Lifetime, FramePhase.EndOfFrame);
        _model.SetInitialPosition(Panel.Position);
    }

    private void Pulsate(PulsateDto pulsate)
    {
        // Brings back the initial scale first, so that the new pulse does not build on a panel
        // swollen by the old one.
        StopPulsating();
        _pulsation = Panel.DOPulsate(pulsate.ScaleFactor, pulsate.BeatDuration, pulsate.NumberOfBeats).KillWith(this);
    }

    private void Move(InterpolationDto move)
    {
        // Otherwise two tweens would write the position at once.
        _translation?.Kill();
        _translation = UseOnlyYAxis
            ? Panel.TweenPositionY(move.TargetPosition.Y, move.Duration)
            : Panel.TweenPosition(move.TargetPosition, move.Duration);
        _translation.KillWith(this);
    }

    /// <summary>
    /// With UseOnlyYAxis, a panel at (30, 200, 0) sent to (0, 712, 0) lands at (30, 712, 0).
    /// </summary>
    private void Jump(Vector3 position) => Panel.Position = UseOnlyYAxis ? Panel.Position.WithY(position.Y) : position;

    private void SetImage(ImageDto request)
    {
        // The index must lie within Images, or this throws; PlayFeedback, by contrast, ignores an
        // index without a mark.
        var image = Images[request.Index];
        image.Sprite = request.Sprite;

        // Without a sprite an image would be a white rectangle.
        image.Enabled = request.Sprite is not null;
        if (request.Sprite is null)
            return;

        if (SetsToNativeSize)
            image.SetNativeSize();
        if (FitToContent)
        {
            // Added with the first picture that needs it and found again for later ones, so an
            // image gets only one.
            var fitter = image.Get<AspectFitter>() ?? image.SceneObject.Add(new AspectFitter { Mode = AspectFit.WidthFromHeight });
            // A native size of 300 by 200 gives 1.5, so an image 100 high becomes 150 wide.
            fitter.Ratio = image.NativeSize.X / image.NativeSize.Y;
        }
    }

    private void PlayFeedback(FeedbackDto feedback)
    {
        if (FeedbackImages.ElementAtOrDefault(feedback.Index) is not { } mark)
            return;

        // Must come before the colour is read below, or a second feedback would store the first
        // one's green as the mark's own. A white mark turned green for 3 seconds and red after 1
        // is set back to white, then turned red, and is white again at second 4.
        EndFeedback(mark);
        _feedbacks[mark] = (mark.Color, Tweens.After(this, feedback.Duration, () => EndFeedback(mark)));
        mark.Color = feedback.IsPositive ? ColorConfig.LinearMatchingColors.Green : ColorConfig.LinearMatchingColors.Red;
    }

    /// <summary>
    /// Called by the timer when the time is up and by PlayFeedback ahead of a new one. A mark
    /// without running feedback has no entry and is left alone.
    /// </summary>
    private void EndFeedback(Image mark)
    {
        if (!_feedbacks.Remove(mark, out var running))
            return;

        // A timer left running would cut the mark's next feedback short.
        running.Timer.Kill();
        mark.Color = running.OwnColor;
    }
}
