/*
 * Runs free painting as a small state machine: the methods that change the view check the current
 * one, switch timelines and set the next. A picked template is copied and the copy handed to the
 * drawer, so the template stays empty for another start. The usual path is selection, painting,
 * the question, the end, with the stage preview as a side trip from painting. OnEnable hooks up
 * the events and OnStart creates the state the guards read. The question turns off both the drawer
 * and the shared input, so each way back to painting must turn both on again.
 */
using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Common.UI.Buttons;
using Korvani.Common.UI.Wheels;
using Korvani.Episodes.MiniGames.Painting;

namespace Korvani.Episodes.E5.PaintABackground;

/// <summary>
/// Free painting of one picture: the child picks a template, paints it with brushes and patterns, may look at it on the stage, undo or
/// start again, and finishes with the tick, tapped twice. The finished picture is kept as the child's own. Finishing is the win.
/// </summary>
public class PaintABackgroundController : BaseBehaviour
{
    public const int ColorsThreshold = 6;
    public const string SnapshotLayer = "ScreenshotTarget";
    public const string SnapshotCameraName = "Snapshot Camera";

    [Inject] private InputService _inputService = null!;
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private UserContentService _userContentService = null!;

    /// <summary>
    /// Null until OnStart. Any view other than None proves that it exists, which is what lets the
    /// guarded methods use it with "!".
    /// </summary>
    private PaintABackgroundContext? _gameContext;
    private SnapshotCamera? _snapshotCamera;
    /// <summary>
    /// Whose turn it is among the three painting tips: 0 the toolbar, 1 the finish button, 2 the
    /// wheel.
    /// </summary>
    private int _helpEnum;
    /// <summary>
    /// This flag and the three below let a spoken explanation play the first time only. None is
    /// ever set back, so a new picture does not repeat them.
    /// </summary>
    private bool _hasPreviewed;
    private bool _hasTappedTemplate;
    private bool _hasClickedReset;
    private bool _hasTappedFinish;

    public CustomMaskTextureDrawer TextureDrawer { get; set; } = null!;
    public PaintBoxWheel PaintBoxWheel { get; set; } = null!;
    public PatternBoxWheel PatternBoxWheel { get; set; } = null!;
    public Transform ColoringParent { get; set; } = null!;
    public Button FinishButton { get; set; } = null!;
    public SceneObject InactiveFinishButton { get; set; } = null!;
    public HoldButton DeleteButton { get; set; } = null!;
    public IReadOnlyList<TemplateSelectionButton> TemplateSelectionButtons { get; set; } = [];
    public IReadOnlyList<ToolboxButton> ToolBoxButtons { get; set; } = [];
    public MinigameTutorial? Tutorial { get; set; }
    public TutorialStepData? TemplateSelectedStep { get; set; }
    public TimelineDirector? StartSelectionPlayable { get; set; }
    public TimelineDirector? SelectionToColoringPlayable { get; set; }
    public TimelineDirector? ColoringToSelectionPlayable { get; set; }
    public TimelineDirector? ColoringToStagePlayable { get; set; }
    public TimelineDirector? StageToColoringPlayable { get; set; }
    public TimelineDirector? PreFinishPlayable { get; set; }
    public TimelineDirector? OutroPlayable { get; set; }
    public AudioPlayer? SixColorsAudioPlayer { get; set; }
    public AudioPlayer? TapTemplateAudioPlayer { get; set; }
    public AudioPlayer? TapResetAudioPlayer { get; set; }
    public AudioPlayer? FirstPreviewAudioPlayer { get; set; }
    public AudioPlayer? TapFinishAudioPlayer { get; set; }
    public InactivityActionTimer? TemplateTutorialTimer { get; set; }

    /// <summary>How large the picture is in its snapshot: the snapshot camera sees 20 units from top to bottom.</summary>
    public float SnapshotScale { get; set; } = 1;

    public GameState State => _gameContext?.CurrentState ?? GameState.None;

    /// <summary>
    /// The template picked last. A reset copies it again, and BeginColoring compares against it to
    /// tell a return to the same picture from a new choice.
    /// </summary>
    public SceneObject? ColoringTemplate { get; private set; }

    /// <summary>
    /// The copy being painted, owned here: another template or a reset destroys it and puts a new
    /// one in its place.
    /// </summary>
    public SceneObject? ColoringObject { get; private set; }

    public int NumberColorsUsed { get; private set; }

    public bool IsPattern { get; private set; }

    /// <summary>Whether a stroke has ended on the picture, so that there is something to finish.</summary>
    public bool HasPainted => !InactiveFinishButton.ActiveSelf;

    protected InputService Input => _inputService;

    public void BeginTemplateSelection()
    {
        Replay(StartSelectionPlayable);
        // The reminder to choose runs only while the tutorial does. BeginColoring stops it at the
        // first pick.
        if (Tutorial is { IsTutorialActive: true })
            TemplateTutorialTimer?.StartOrResetTimerOnce();
    }

    public void ReturnToColoring()
    {
        ColoringToSelectionPlayable?.StopDirectorAndTriggerSignals();
        BeginColoring(null);
    }

    /// <summary>Back to the templates from any view but the last. The painting is kept; painting is possible again on return.</summary>
    public void ReturnToSelection()
    {
        // None means that there is no context yet, so past this check the "!" below holds. Finish
        // is final and must not be left.
        if (State is GameState.Finish or GameState.None)
            return;

        if (!_hasTappedTemplate)
        {
            _hasTappedTemplate = true;
            TapTemplateAudioPlayer?.PlayRandomAudio();
        }

        // Coming from the question before the end, the finger was taken away: it is given back here.
        _inputService.InputEnabled = true;
        TextureDrawer.CanDraw = true;
        // The way into painting may still be running. It shows the same objects that the way back
        // hides, so it is ended before the other starts.
        SelectionToColoringPlayable?.StopDirectorAndTriggerSignals();
        Replay(ColoringToSelectionPlayable);
        _gameContext!.SetState(GameState.SelectingTemplate);
    }

    public void PreviewStage()
    {
        if (State != GameState.Coloring)
            return;

        if (!_hasPreviewed)
        {
            _hasPreviewed = true;
            FirstPreviewAudioPlayer?.PlayRandomAudio();
        }

        // Painting can have been reached from the templates or from the stage, so either timeline
        // may still be running and showing the tools that the preview hides.
        SelectionToColoringPlayable?.StopDirectorAndTriggerSignals();
        StageToColoringPlayable?.StopDirectorAndTriggerSignals();
        Replay(ColoringToStagePlayable);
        _gameContext!.SetState(GameState.StagePreview);
    }

    public void ExitPreview()
    {
        // One arrow serves both views: it leaves the preview, and it answers the question with
        // "not yet".
        if (State is not (GameState.StagePreview or GameState.PreFinish))
            return;

        // Needed when coming from the question, where EnterPreFinish switched both off. Without it
        // the child would be back at the picture but unable to paint.
        _inputService.InputEnabled = true;
        TextureDrawer.CanDraw = true;
        Replay(StageToColoringPlayable);
        _gameContext!.SetState(GameState.Coloring);
    }

    /// <summary>The end of the question before the end: the child may now answer it, with the tick or the arrow, but not paint.</summary>
    public void AwaitFinishAnswer()
    {
        // Called from the end of the question's timeline. The check keeps a late call from
        // touching the input once the view has changed.
        if (State == GameState.PreFinish)
            _inputService.InputEnabled = true;
    }

    public virtual void FinishDrawing()
    {
        // The same tick means two things: the first tap, in Coloring, asks, and the second, in
        // PreFinish, ends the game. In the other views it falls through and does nothing, also
        // before the first stroke.
        switch (State)
        {
            case GameState.Coloring when HasPainted:
                EnterPreFinish();
                break;
            case GameState.PreFinish:
                Finish(StoreSnapshot);
                break;
        }
    }

    public virtual void UndoLastChange()
    {
        if (State == GameState.Coloring)
            TextureDrawer.UndoLastChange();
    }

    /// <summary>Only the child's picks count: the wheel's own choice of a first colour at the start does not.</summary>
    public virtual void SetDrawerColor(SelectionWheelButton button, Color color)
    {
        // Outside Coloring the && skips the increment, so nothing is counted. The test is for
        // equality, so the line plays at the sixth pick alone: the fifth gives 5, the sixth 6, the
        // seventh 7.
        if (State == GameState.Coloring && ++NumberColorsUsed == ColorsThreshold)
            SixColorsAudioPlayer?.PlayRandomAudio();
        TextureDrawer.Color = color;
        TextureDrawer.CanDraw = true;
    }

    public virtual void SetPattern(SelectionWheelButton button, Sprite patternSprite)
    {
        // A pattern reaches the drawer as a mask sprite and leaves the colour and the count of
        // picks alone.
        TextureDrawer.SetMaskSprite(patternSprite);
        TextureDrawer.CanDraw = true;
    }

    public virtual void ApplyNewMask(Sprite? maskSprite, bool isPattern, float colorAlpha, AudioPlayer? strokeAudioPlayer)
    {
        IsPattern = isPattern;
        // The two wheels exclude each other: a pattern tool shows the patterns, any other tool the
        // colours.
        PaintBoxWheel.SceneObject.SetActive(!isPattern);
        PatternBoxWheel.SceneObject.SetActive(isPattern);
        TextureDrawer.InitializeMask(maskSprite, isPattern, colorAlpha, strokeAudioPlayer);
    }

    /// <summary>
    /// The result is only ever narrowed with &amp;=, so a "no" given earlier by another condition
    /// stands.
    /// </summary>
    public void ShouldTriggerSelectingTemplateTip(ShouldTriggerHelpDto dto) => dto.ShouldTrigger &= State == GameState.SelectingTemplate;

    public void ShouldTriggerToolbarTip(ShouldTriggerHelpDto dto) => RotateTip(dto, 0);

    public void ShouldTriggerFinishButtonTip(ShouldTriggerHelpDto dto) => RotateTip(dto, 1);

    public void ShouldTriggerSpinWheelTip(ShouldTriggerHelpDto dto) => RotateTip(dto, 2);

    /// <summary>
    /// The drawer is set up here for each new copy, after a pick as after a reset. An override that
    /// paints on other objects should match ReadAhead to them.
    /// </summary>
    protected virtual void InitTextureDrawer(SceneObject coloringObject) => TextureDrawer.Init(coloringObject);

    /// <summary>Reads ahead the pictures of a template that <see cref="InitTextureDrawer"/> paints on, once they are copied.</summary>
    protected virtual void ReadAhead(SceneObject template) => CustomMaskTextureDrawer.ReadAhead(template);

    protected void EnterPreFinish()
    {
        if (!_hasTappedFinish)
        {
            _hasTappedFinish = true;
            TapFinishAudioPlayer?.PlayRandomAudio();
        }

        // Drawing stops first, then the input goes, with a forced release so that a finger still
        // down does not carry its stroke into the question.
        TextureDrawer.CanDraw = false;
        _inputService.DisableInput(shouldForceMouseUp: true);
        // Set before the timeline starts, because AwaitFinishAnswer gives the input back only if
        // it finds this view.
        _gameContext!.SetState(GameState.PreFinish);
        SelectionToColoringPlayable?.StopDirectorAndTriggerSignals();
        StageToColoringPlayable?.StopDirectorAndTriggerSignals();
        Replay(PreFinishPlayable);
    }

    /// <summary>The last step: once only, whatever the tick is tapped again for.</summary>
    protected void Finish(Action store)
    {
        // Set first, so that a further tap on the tick finds no matching case in FinishDrawing and
        // neither stores nor scores again.
        _gameContext!.SetState(GameState.Finish);
        TextureDrawer.CanDraw = false;
        // The caller decides what is kept. It runs before the outro starts, while the picture
        // still stands as the child left it.
        store();
        PreFinishPlayable?.StopDirectorAndTriggerSignals();
        // Cuts off the question if it is still being spoken, so that it does not talk over the
        // outro.
        TapFinishAudioPlayer?.StopMixerGroup();
        Replay(OutroPlayable);
        // The score waits for the length of the outro; without an outro the delay is 0.
        _scoreModel.IncrementScoreAfterDelay(OutroPlayable?.Duration ?? 0);
    }

    protected Texture TakeSnapshot(SceneObject target)
    {
        // The camera is made at the first snapshot and used again for later ones.
        _snapshotCamera ??= SnapshotCamera.MakeSnapshotCamera(SnapshotLayer, SnapshotCameraName);
        // The scale is the height the camera sees divided by the picture's height. A picture 10
        // units high would get 20 / 10 = 2 and fill the view from top to bottom.
        return _snapshotCamera.TakeObjectSnapshot(target, Color.Clear, SnapshotScale);
    }

    protected void Store(Texture picture, string? tag = null)
    {
        _userContentService.StoreImageFromCurrentMinigame(picture, tag, includeDateTime: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The drawer, the bin, both wheels and the button lists are read here, so they must be
        // assigned before the controller is enabled.
        TextureDrawer.OnDrawingFirstStroke.AddListener(ActivateFinishButton);
        DeleteButton.OnButtonHeld += ResetPainting;
        DeleteButton.OnButtonClicked += ResetButtonClicked;
        foreach (var button in TemplateSelectionButtons)
            button.OnTemplateSelected += BeginColoring;
        foreach (var tool in ToolBoxButtons)
            tool.OnToolboxButtonSelected += ApplyNewMask;
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked += SetDrawerColor;
        foreach (var button in PatternBoxWheel.WheelButtons)
            button.OnWheelButtonClicked += SetPattern;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable one for one. The lists must still hold the same buttons, or a button
        // that was swapped out would keep its handler. A new subscription above needs its
        // counterpart here.
        TextureDrawer.OnDrawingFirstStroke.RemoveListener(ActivateFinishButton);
        DeleteButton.OnButtonHeld -= ResetPainting;
        DeleteButton.OnButtonClicked -= ResetButtonClicked;
        foreach (var button in TemplateSelectionButtons)
            button.OnTemplateSelected -= BeginColoring;
        foreach (var tool in ToolBoxButtons)
            tool.OnToolboxButtonSelected -= ApplyNewMask;
        foreach (var button in PaintBoxWheel.WheelButtons)
            button.OnWheelButtonClicked -= SetDrawerColor;
        foreach (var button in PatternBoxWheel.WheelButtons)
            button.OnWheelButtonClicked -= SetPattern;
    }

    protected override void OnStart()
    {
        // From here on State is SelectingTemplate instead of None, and the guarded actions begin
        // to answer.
        _gameContext = new PaintABackgroundContext("PaintABackground", Lifetime);

        // The frame in which the child picks a template shows it ready to paint.
        foreach (var button in TemplateSelectionButtons)
            ReadAhead(button.SelectedTemplate);

        // The tick stays dead until ActivateFinishButton wakes it at the first stroke.
        FinishButton.Interactable = false;
        // Picks the first tool so that a brush is ready before the child touches the toolbar; an
        // empty toolbar is tolerated.
        ToolBoxButtons.FirstOrDefault()?.SelectToolboxButton();
    }

    private void StoreSnapshot()
    {
        // Without a copy nothing is stored, but Finish still goes on to the outro and the score.
        if (ColoringObject is { } picture)
            Store(TakeSnapshot(picture));
    }

    /// <summary>
    /// Enters painting from the templates; null stands for going on with the present copy. Picking
    /// A, then B, then A again gives an empty A, because B replaced the first copy. Picking A twice
    /// in a row keeps its paint.
    /// </summary>
    private void BeginColoring(SceneObject? templateSelected)
    {
        if (State != GameState.SelectingTemplate)
            return;

        if (templateSelected is not null && templateSelected != ColoringTemplate)
        {
            ColoringTemplate = templateSelected;
            // No old copy means that this is the first pick of the game, the moment to complete
            // the tutorial step and silence the reminder.
            if (ColoringObject is { } old)
                old.DestroyNow();
            else
            {
                Tutorial?.CompleteTutorialStep(TemplateSelectedStep);
                TemplateTutorialTimer?.StopTimer();
            }

            CopyTemplate();
        }

        // Reached with null before anything was picked: there is nothing to paint, so the
        // templates stay.
        if (ColoringObject is null)
            return;

        ColoringToSelectionPlayable?.StopDirectorAndTriggerSignals();
        Replay(SelectionToColoringPlayable);
        _gameContext!.SetState(GameState.Coloring);
    }

    private void CopyTemplate()
    {
        // Needs ColoringTemplate to be set. The drawer must be pointed at each new copy, since it
        // would otherwise still refer to the one just destroyed.
        ColoringObject = ColoringTemplate!.Copy(ColoringParent, active: true);
        ColoringObject.Transform.LocalPosition = Vector3.Zero;
        InitTextureDrawer(ColoringObject);
    }

    protected void ActivateFinishButton()
    {
        InactiveFinishButton.SetActive(false);
        FinishButton.Interactable = true;
    }

    private void ResetPainting()
    {
        // Holding the bin counts only while painting; in the other views the copy must survive.
        if (ColoringTemplate is null || State != GameState.Coloring)
            return;

        ColoringObject?.DestroyNow();
        CopyTemplate();
    }

    private void ResetButtonClicked()
    {
        // A short tap on the bin erases nothing. The first one explains that it has to be held.
        if (_hasClickedReset)
            return;

        _hasClickedReset = true;
        TapResetAudioPlayer?.PlayRandomAudio();
    }

    /// <summary>A view change that is asked for again while its timeline still runs starts it afresh.</summary>
    private static void Replay(TimelineDirector? view)
    {
        if (view is null)
            return;
        if (view.IsPlaying)
            view.Stop();
        view.Play();
    }

    private void RotateTip(ShouldTriggerHelpDto dto, int tip)
    {
        // Answering yes also moves the turn on, so asking has a side effect. From 0 the toolbar
        // tip makes it 1, the finish tip 2, and the wheel tip (2 + 1) % 3 = 0 again. A tip that is
        // refused keeps its turn.
        dto.ShouldTrigger = dto.ShouldTrigger && State == GameState.Coloring && _helpEnum == tip;
        if (dto.ShouldTrigger)
            _helpEnum = (tip + 1) % 3;
    }
}
