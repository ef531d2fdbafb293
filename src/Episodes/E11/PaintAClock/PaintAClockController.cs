using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Common.UI.Wheels;
using Korvani.Episodes.MiniGames.Painting;

namespace Korvani.Episodes.E11.PaintAClock;

/// <summary>
/// Paint a clock: the child picks one of the clocks, paints its parts with brushes, colours and patterns, may go back and paint others,
/// and finishes with the tick. Every clock with paint on it is hung in the museum, and that is the win. A stroke paints the part that it
/// starts on, or the first one that it enters.
/// </summary>
public sealed class PaintAClockController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private InputService _inputService = null!;

    private CancellationTokenSource? _buttonTutorialsCts;
    private bool _clickedOtherButtons;
    private bool _startingTool;

    public required CustomMaskTextureDrawer TextureDrawer { get; set; }
    public required PaintAClockAudioHandler AudioHandler { get; set; }
    public required PaintAClockTutorialAndHelp TutorialAndHelp { get; set; }
    public required PaintAClockAnimationController AnimationController { get; set; }
    public required IReadOnlyList<PaintAClockDrawing> Drawings { get; set; }

    /// <summary>Where the chosen clock is shown for painting.</summary>
    public required Transform DrawingParent { get; set; }

    public required IReadOnlyList<ToolboxButton> ToolBoxButtons { get; set; }
    public required PaintBoxWheel ColorWheel { get; set; }
    public required PatternBoxWheel PatternWheel { get; set; }

    /// <summary>Usable from the first stroke on.</summary>
    public required Button FinishButton { get; set; }

    /// <summary>The greyed tick shown in its place until then.</summary>
    public required SceneObject InactiveFinishButton { get; set; }

    public bool IsPattern { get; private set; }

    public PaintAClockDrawing? CurrentDrawing { get; private set; }

    public bool CanDraw => TextureDrawer.CanDraw;

    /// <summary>The tick has been pressed and the clocks go to the museum.</summary>
    public bool IsFinishing { get; private set; }

    public bool HasPainted => !InactiveFinishButton.ActiveSelf;

    public EngineEvent<PaintAClockDrawing> OnTemplateChosen { get; } = new();

    public void LoadTemplateSelectionView(bool fromIntro)
    {
        if (fromIntro)
            AnimationController.PlayIntroToSelection();
        else
            AnimationController.PlayDrawingToSelection();
        foreach (var drawing in Drawings)
            drawing.SetParent(null);
        TextureDrawer.CanDraw = false;
        TextureDrawer.RemoveTargetCollider();
        AsyncTaskHelper.RefreshTokenSource(ref _buttonTutorialsCts, Lifetime);
    }

    public void LoadDrawingView(PaintAClockDrawing drawing)
    {
        if (CanDraw || IsFinishing)
            return;
        if (TutorialAndHelp.TutorialCompleted)
            AudioHandler.PlayTemplateSelected();
        else
            TutorialAndHelp.CompleteSelectTemplateStep();
        CurrentDrawing = drawing;
        AnimationController.PlaySelectionToDrawing();
        drawing.SetParent(DrawingParent);
        TextureDrawer.CanDraw = true;
        OnTemplateChosen.Invoke(drawing);
    }

    /// <summary>Keeps the clock as it is, so that an undo straight after brings the painting back, and starts it afresh.</summary>
    public void ResetPainting()
    {
        if (CurrentDrawing is not { } drawing || !CanDraw)
            return;
        drawing.SaveCurrentSprites();
        drawing.ResetDrawing();
    }

    public void UndoLastChange()
    {
        if (CanDraw)
            CurrentDrawing?.UndoLastChanges();
    }

    public void ConfirmDrawing()
    {
        if (IsFinishing || !HasPainted)
            return;
        IsFinishing = true;
        TextureDrawer.CanDraw = false;
        AsyncTaskHelper.RefreshTokenSource(ref _buttonTutorialsCts, Lifetime);
        AudioHandler.Hush();
        OutroAsync(Lifetime).Forget();
    }

    /// <summary>The painted clocks, in order, into the museum's frames: one into the single frame, more into as many
    /// frames as there are.</summary>
    public void MoveDrawingsToMuseum()
    {
        var confirmed = Drawings.Where(drawing => drawing.ConfirmedDrawing).ToList();
        if (confirmed.Count == 1)
        {
            confirmed[0].SetParent(AnimationController.SingleOutroFrame.Transform);
            return;
        }

        foreach (var (index, frame) in AnimationController.MultipleOutroFrames.Index())
        {
            frame.Transform.Parent?.SceneObject.SetActive(index < confirmed.Count);
            if (index < confirmed.Count)
                confirmed[index].SetParent(frame.Transform);
        }
    }

    public void ApplyNewMask(Sprite? maskSprite, bool isPattern, float colorAlpha, AudioPlayer? strokeAudioPlayer)
    {
        IsPattern = isPattern;
        ColorWheel.SceneObject.SetActive(!isPattern);
        PatternWheel.SceneObject.SetActive(isPattern);
        TextureDrawer.InitializeMask(maskSprite, isPattern, colorAlpha, strokeAudioPlayer);
        if (!_startingTool)
            TutorialAndHelp.OnBrushChosen();
    }

    public void SetDrawerColor(SelectionWheelButton button, Color color)
    {
        TextureDrawer.Color = color;
        TutorialAndHelp.OnColorChosen();
    }

    public void SetPattern(SelectionWheelButton button, Sprite pattern)
    {
        TextureDrawer.SetMaskSprite(pattern);
        TutorialAndHelp.OnColorChosen();
    }

    protected override void OnInstatiationComplete()
    {
        base.OnInstatiationComplete();
        _scoreModel.ExpectOnePointToWin(this);
        TextureDrawer.OnDrawingFirstStroke.AddListener(OnDrawingFirstStroke, Lifetime);
        TextureDrawer.OnBeforeDrawing.AddListener(SaveBeforeStroke, Lifetime);
        foreach (var tool in ToolBoxButtons)
            tool.OnToolboxButtonSelected += ApplyNewMask;
        foreach (var button in ColorWheel.WheelButtons)
            button.OnWheelButtonClicked += SetDrawerColor;
        foreach (var button in PatternWheel.WheelButtons)
            button.OnWheelButtonClicked += SetPattern;
        _inputService.OnMouseDownEvent.Subscribe(_ => Press(), Lifetime);
        _inputService.MouseWorldPosition.Where(_ => _inputService.IsMouseDown.Value).Subscribe(_ => Move(), Lifetime);
        _inputService.OnMouseUpEvent.Subscribe(_ => TextureDrawer.RemoveTargetCollider(), Lifetime);

        FinishButton.Interactable = false;
        _startingTool = true;
        ToolBoxButtons.FirstOrDefault()?.SelectToolboxButton();
        _startingTool = false;
        LoadTemplateSelectionView(fromIntro: true);
    }

    protected override void OnDestroy()
    {
        foreach (var tool in ToolBoxButtons)
            tool.OnToolboxButtonSelected -= ApplyNewMask;
        foreach (var button in ColorWheel.WheelButtons)
            button.OnWheelButtonClicked -= SetDrawerColor;
        foreach (var button in PatternWheel.WheelButtons)
            button.OnWheelButtonClicked -= SetPattern;
        AsyncTaskHelper.CancelAndDispose(ref _buttonTutorialsCts);
    }

    private void Press()
    {
        if (CanDraw)
            BindRegionUnderFinger();
    }

    /// <summary>A stroke that began beside the clock starts painting the first part that it enters.</summary>
    private void Move()
    {
        if (CanDraw && TextureDrawer.TargetCollider is null)
            BindRegionUnderFinger();
    }

    /// <summary>The part in front, of those of the clock under the finger.</summary>
    private void BindRegionUnderFinger()
    {
        if (CurrentDrawing is not { } drawing)
            return;
        var region = _inputService.GetObjectsUnderMouse().Select(hit => hit.Get<ColoringComponent>()).OfType<ColoringComponent>()
            .Where(drawing.Owns).MaxBy(part => part.ColoringRenderer.SortingOrder);
        if (region is not null)
            TextureDrawer.Bind(drawing.LayerOf(region));
    }

    private void SaveBeforeStroke()
    {
        if (CurrentDrawing is { } drawing && TextureDrawer.Layer is { } layer)
            drawing.SaveBeforeStroke(layer);
    }

    private void OnDrawingFirstStroke()
    {
        if (CurrentDrawing is null)
            return;
        if (!_clickedOtherButtons)
        {
            _clickedOtherButtons = true;
            ButtonTutorials(_buttonTutorialsCts!.Token).Forget();
        }

        CurrentDrawing.ConfirmedDrawing = true;
        InactiveFinishButton.SetActive(false);
        FinishButton.Interactable = true;
    }

    /// <summary>Once a scene: the tick, then the arrow, then the bin; returning to the clocks or finishing stops it for good.</summary>
    private async Task ButtonTutorials(CancellationToken token)
    {
        await AudioHandler.PlayConfirmTutorialAudioAsync(token);
        await Wait.Seconds(TutorialAndHelp.DurationAfterConfirmTutorial, token);
        await AudioHandler.PlayUndoTutorialAudioAsync(token);
        AudioHandler.PlayResetTutorialAudio();
    }

    private async Task OutroAsync(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);
        var painted = Drawings.Count(drawing => drawing.ConfirmedDrawing);
        if (painted == 0)
            return;
        // The end once the hint being said has been said: the outro's thanks cut off "Each brush paints differently. Try them all!"
        // when the child finished as it was said.
        await VoiceTurns.Quiet(token);
        if ((painted == 1 ? AnimationController.OutroSingle : AnimationController.OutroMultiple) is { } outro)
            await outro.PlayAsync(token);
        else
            MoveDrawingsToMuseum();
        _scoreModel.IncreaseScore(1);
    }
}
