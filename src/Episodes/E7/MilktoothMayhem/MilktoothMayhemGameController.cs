/*
 * Runs two tasks side by side, wobbling out the loose teeth and painting the others, and joins
 * them at the end. OnStart splits the teeth into the two groups and wires up the drawer and the
 * wheels. From then on events set one flag for each task, and OnUpdate waits for both before it
 * unlocks the finish button. EndGame closes the painting, and the outro leads to the winning
 * point. Several handlers switch MultiTextureDrawer.CanDraw, and IsFinished keeps them from
 * turning it on again after the end.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.UI.Wheels;

namespace Korvani.Episodes.E7.MilktoothMayhem;

/// <summary>
/// Milk-tooth mayhem: a few milk teeth, chosen at random, are loose and are wobbled out; all the others are painted with colours and
/// patterns. When the loose teeth are out and the painting is done, the tick finishes it, and the painted teeth are seen from outside.
/// </summary>
public sealed class MilktoothMayhemGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;

    private readonly List<Milktooth> _looseMilkteeth = [];
    private bool _allLooseTeethGone;
    private bool _allTeethPainted;
    private bool _gameReady;
    /// <summary>
    /// Kept together with _lastHoveredObject, so that a stroke across one tooth does not search the
    /// parents again for each pixel.
    /// </summary>
    private SpritePixelDeltaTracker? _currentSpritePixelDeltaTracker;
    private SceneObject? _lastHoveredObject;

    /// <summary>All teeth; once the loose ones are chosen, those that are painted.</summary>
    public required List<Milktooth> Milkteeth { get; set; }

    /// <summary>
    /// Used up while choosing: each tooth that is picked is taken out of this list.
    /// </summary>
    public required List<Milktooth> PossiblyLooseMilkteeth { get; set; }

    public required MultiTextureDrawer MultiTextureDrawer { get; set; }

    public required PaintBoxWheel PaintBoxWheel { get; set; }

    public required PatternBoxWheel PatternBoxWheel { get; set; }

    /// <summary>
    /// The texts in MilktoothMayhemLines speak of two wobbly teeth, so another amount needs other
    /// words too.
    /// </summary>
    public int LooseMilkteethAmount { get; set; } = 2;

    public required Button NotReadyButton { get; set; }

    public AudioPlayer? ActivateButtonAudioPlayer { get; set; }

    public required Button FinishDrawingButton { get; set; }

    public required TimelineDirector Outro { get; set; }

    public EngineEvent OnWiggledOut { get; } = new();

    public EngineEvent<Milktooth> OnStartWiggling { get; } = new();

    public EngineEvent<Milktooth> OnEndWiggling { get; } = new();

    public EngineEvent OnDrawingHalfCompleted { get; } = new();

    public EngineEvent<Milktooth> OnDrawing { get; } = new();

    public EngineEvent OnGameFinish { get; } = new();

    public IReadOnlyList<Milktooth> LooseMilkteeth => _looseMilkteeth;

    public bool IsReady => _gameReady;

    public bool IsFinished { get; private set; }

    /// <summary>Chooses the loose teeth and makes the others ready to paint.</summary>
    public void InitializeGame()
    {
        // Has to come before the painting is prepared, because it takes the loose teeth out of
        // Milkteeth, and the drawer is given what is left there.
        ChooseLooseTeeth();
        PreparePainting();
    }

    public void EndGame()
    {
        // Does nothing before both tasks are done, and a second call cannot play the outro or
        // score again.
        if (!_gameReady || IsFinished)
            return;

        // Set before anything else, since the colour, pattern and falling-tooth handlers read it
        // to decide whether painting may go on.
        IsFinished = true;
        OnGameFinish.Invoke();
        MultiTextureDrawer.CanDraw = false;
        foreach (var tooth in Milkteeth)
            tooth.Get<SpritePixelDeltaTracker>()?.DrawToOutside();
        PlayOutroThenWin(Lifetime).Forget();
    }

    public void SetDrawerColor(SelectionWheelButton button, Color color)
    {
        MultiTextureDrawer.IsPattern = false;
        MultiTextureDrawer.Color = color;
        // Choosing a colour also turns painting back on after a wobble has turned it off, but not
        // once the game is finished.
        MultiTextureDrawer.CanDraw = !IsFinished;
    }

    public void SetDrawerMask(SelectionWheelButton button, Sprite pattern)
    {
        MultiTextureDrawer.SetMaskSprite(pattern);
        MultiTextureDrawer.IsPattern = true;
        MultiTextureDrawer.CanDraw = !IsFinished;
    }

    protected override void OnStart()
    {
        _scoreModel.ExpectOnePointToWin(this);
        InitializeGame();
    }

    protected override void OnUpdate()
    {
        if (!_allLooseTeethGone || !_allTeethPainted || _gameReady)
            return;

        // Doubles as the latch that lets this block, with its sound, run only once.
        _gameReady = true;
        NotReadyButton.Interactable = false;
        NotReadyButton.SceneObject.SetActive(false);
        ActivateButtonAudioPlayer?.PlayRandomAudio();
        FinishDrawingButton.Interactable = true;
    }

    protected override void OnDisable()
    {
        // These are plain C# events without a Lifetime, so they are taken off by hand; the
        // listeners added with Lifetime need no such step.
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked -= SetDrawerColor;
        foreach (var button in PatternBoxWheel.WheelButtons)
            button.OnWheelButtonClicked -= SetDrawerMask;
    }

    private void ChooseLooseTeeth()
    {
        // Checked before the first pick, so that the loop cannot run out of teeth halfway; when
        // there are too few, no tooth is made loose.
        if (PossiblyLooseMilkteeth.Count < LooseMilkteethAmount)
        {
            Log.Error($"{LooseMilkteethAmount} loose teeth are wanted, but only {PossiblyLooseMilkteeth.Count} may get loose.", this);
            return;
        }

        for (var i = 0; i < LooseMilkteethAmount; i++)
        {
            var tooth = PossiblyLooseMilkteeth.GetRandom();
            _looseMilkteeth.Add(tooth);
            Milkteeth.Remove(tooth);
            // Without this the next round could draw the same tooth again.
            PossiblyLooseMilkteeth.Remove(tooth);
            tooth.SetWillGetLoose();
            tooth.OnMilktoothStartWiggling.AddListener(StartWiggling, Lifetime);
            tooth.OnMilktoothEndWiggling.AddListener(OnEndWiggling.Invoke, Lifetime);
            tooth.OnMilktoothFall.AddListener(CheckLooseTeeth, Lifetime);
        }
    }

    private void PreparePainting()
    {
        // Both sequences come from the same list in the same order, so the collider and the
        // renderer at one position belong to the same tooth.
        MultiTextureDrawer.Init(
            Milkteeth.Select(tooth => tooth.ColoringComponent.ColoringCollider),
            Milkteeth.Select(tooth => tooth.ColoringComponent.ColoringRenderer));
        MultiTextureDrawer.CanDraw = true;
        MultiTextureDrawer.OnDrawOnTexture.Subscribe(TrackPixel, Lifetime);
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked += SetDrawerColor;
        foreach (var button in PatternBoxWheel.WheelButtons)
            button.OnWheelButtonClicked += SetDrawerMask;
        MultiTextureDrawer.OnDrawingHalfComplete.AddListener(OnDrawingHalfCompleted.Invoke, Lifetime);
        MultiTextureDrawer.OnDrawingComplete.AddListener(() => _allTeethPainted = true, Lifetime);
        MultiTextureDrawer.OnDrawingProgress.AddListener(
            painted =>
            {
                // The drawer reports the object that was painted, and the tooth is looked up from
                // there; an object without one raises no event.
                if (painted.GetInParent<Milktooth>() is { } tooth)
                    OnDrawing.Invoke(tooth);
            },
            Lifetime);
    }

    private void StartWiggling(Milktooth tooth)
    {
        // Holding a wobbly tooth must not leave paint on the others, so drawing stops as the
        // wobble starts.
        MultiTextureDrawer.CanDraw = false;
        OnStartWiggling.Invoke(tooth);
    }

    private void CheckLooseTeeth()
    {
        // A tooth sets IsGone before it raises its fall event, so the one falling now is counted.
        // With two loose teeth, the first fall gives false and the second true.
        _allLooseTeethGone = _looseMilkteeth.TrueForAll(tooth => tooth.IsGone);
        MultiTextureDrawer.CanDraw = !IsFinished;
        OnWiggledOut.Invoke();
    }

    private void TrackPixel(DrawTextureData pixel)
    {
        if (_currentSpritePixelDeltaTracker is null || pixel.DrawingObject != _lastHoveredObject)
            _currentSpritePixelDeltaTracker = pixel.DrawingObject.GetInParent<SpritePixelDeltaTracker>();

        _lastHoveredObject = pixel.DrawingObject;
        _currentSpritePixelDeltaTracker?.OnSetPixelDelta(pixel.DrawingObject, pixel.X, pixel.Y, pixel.Color);
    }

    private async Task PlayOutroThenWin(CancellationToken token)
    {
        Outro.Play();
        // The point comes only after the outro's full length and once the audio queue is silent,
        // so that winning does not cut off the last words.
        await Wait.Seconds(Outro.Duration, token);
        await Wait.Until(() => !AudioQueue.IsPlayingRx.Value, token);
        _scoreModel.IncreaseScore(1);
    }
}
