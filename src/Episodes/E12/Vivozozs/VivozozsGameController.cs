using Korvani.Common.Gameplay.Drawing.Painting;
using Korvani.Common.Gameplay.Score;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.ActiveConfigs;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Input;
using Korvani.Common.Services.Tutorial;
using Korvani.Common.SharedData;

namespace Korvani.Episodes.E12.Vivozozs;

/// <summary>
/// The statue park's game: the chaos monster has knocked a statue apart, and the child puts its pieces back on their outlines; the
/// whole statue then stands again, and the child colours it and puts stickers on it until the tick says it is finished. Which statue
/// comes turns with the number of times the game was started.
/// </summary>
public sealed class VivozozsGameController : BaseBehaviour
{
    [Inject] private ScoreModel _scoreModel = null!;
    [Inject] private MiniGameDataModel _miniGameDataModel = null!;
    [Inject] private InputService _inputService = null!;
    [Inject] private ActiveConfigsHolder _activeConfigs = null!;

    private readonly List<DraggableComponent> _draggables = [];
    private Statue _statue = null!;
    private int _currentScore;
    private int _incorrectDropCount;
    private bool _enteringStickerStageFirstTime;

    /// <summary>One statue the game can play, with its pieces and the area that takes stickers.</summary>
    public sealed record Statue(AudioPlayer CompletionAudioPlayer, VivozozStatue StatueParent, SceneObject DraggablesParent,
        SceneObject TargetStickerCollider, int Score)
    {
        public void Activate()
        {
            StatueParent.SceneObject.SetActive(true);
            DraggablesParent.SetActive(true);
            TargetStickerCollider.SetActive(true);
        }

        public void PlayCompletionAudio() => CompletionAudioPlayer.PlayRandomAudio();
    }

    public required MinigameTutorial MinigameTutorial { get; set; }

    /// <summary>A piece was let go on an outline that is not its own: a wrong choice. One let go beside every outline is none.</summary>
    public EngineEvent OnWrongPiece { get; } = new();

    public required IReadOnlyList<Statue> Statues { get; set; }

    /// <summary>The box of stickers, shown when the statue stands again.</summary>
    public required SceneObject DraggablesUIBox { get; set; }

    /// <summary>What else comes with the stickers: the colours and tools, and the tick.</summary>
    public IReadOnlyList<SceneObject> DecorationTools { get; set; } = [];

    public required TextureDrawer TextureDrawer { get; set; }

    public string GoalBoxTag { get; set; } = "GoalBox";

    /// <summary>A sticker as it sits on the statue.</summary>
    public required SceneObject DroppedDraggableTemplate { get; set; }

    public required ParticleEmitter CloudPuffParticleSystem { get; set; }

    public required ParticleEmitter MagicParticleSystem { get; set; }

    /// <summary>Always takes a tap, so that one that comes too early is answered; it looks pale until the game may end.</summary>
    public required Button EndButton { get; set; }

    public required SceneObject EndButtonPale { get; set; }

    public Color DefaultColor { get; set; } = Color.White;

    public required InactivityActionTimer DraggingInactivityActionTimer { get; set; }

    public required InactivityActionTimer EndingInactivityActionTimer { get; set; }

    public required InactivityActionTimer DrawingInactivityActionTimer { get; set; }

    public required InactivityActionTimer StickerInactivityActionTimer { get; set; }

    public required TimelineDirector InactiveButtonPlayable { get; set; }

    public required TimelineDirector ActiveButtonPlayable { get; set; }

    public required TimelineDirector DecorationPlayable { get; set; }

    public required TimelineDirector StickerPlayable { get; set; }

    public required AudioPlayer NegativeReaction { get; set; }

    public required AudioPlayer NegativeFeedback { get; set; }

    public required AudioPlayer PositiveReaction { get; set; }

    public required AudioPlayer AttachPieceAudio { get; set; }

    public bool IsInDraggingStage { get; private set; }

    public bool IsInDrawingStage { get; private set; }

    public bool CanGameEnd { get; private set; }

    public bool IsColoring { get; private set; }

    public bool IsPlacingSticker { get; private set; }

    public Statue CurrentStatue => _statue;

    public IReadOnlyList<DraggableComponent> PlacedStickers => _draggables;

    public IEnumerable<VivozozsDraggable> Pieces => _statue.DraggablesParent.GetAllInChildren<VivozozsDraggable>();

    public void SetColor(Image image)
    {
        TextureDrawer.Color = image.Color;
        _statue.StatueParent.Color = image.Color;
    }

    public void SetSticker(DraggableComponent draggableComponent)
    {
        if (draggableComponent.CollidersUnderDraggable.Any(collider => collider != null && collider.SceneObject.Tag == GoalBoxTag))
        {
            var sticker = DroppedDraggableTemplate.Copy(null, active: true);
            sticker.GetInChildren<SpriteRenderer>()!.Sprite = draggableComponent.SceneObject.GetInChildren<SpriteRenderer>()!.Sprite;
            sticker.Transform.Position = draggableComponent.Transform.Position;
            var placed = sticker.Require<DraggableComponent>();
            placed.IsDraggable = IsPlacingSticker;
            placed.OnDragEnd.AddListener(() => RepositionSticker(placed));
            _draggables.AddUnique(placed);
            AllowEndingTheGame();
        }
        else
        {
            Puff(draggableComponent.Transform.Position);
        }

        draggableComponent.ResetPosition();
    }

    public void RepositionSticker(DraggableComponent draggableComponent)
    {
        if (!draggableComponent.CollidersUnderDraggable.Any(collider => collider != null && collider.SceneObject.Tag == GoalBoxTag))
            RemoveSticker(draggableComponent);
    }

    public void RemoveSticker(DraggableComponent draggableComponent)
    {
        Puff(draggableComponent.Transform.Position);
        _draggables.Remove(draggableComponent);
        draggableComponent.OnDragEnd.RemoveAllListeners();
        draggableComponent.SceneObject.Destroy();
    }

    public void RemoveStickerWhileErasing(SceneObject sceneObject)
    {
        if (TextureDrawer.IsErasing && _draggables.FirstOrDefault(sticker => sticker != null
            && sticker.SceneObject == sceneObject) is { } sticker)
            RemoveSticker(sticker);
    }

    /// <summary>Colouring on or off; off is the sticker mode, where stickers can be moved.</summary>
    public void AllowDrawing(bool allow)
    {
        IsColoring = allow && !TextureDrawer.IsErasing;
        IsPlacingSticker = !allow;
        TextureDrawer.CanDraw = allow;
        _statue.StatueParent.AllowColoring = IsColoring;
        foreach (var sticker in _draggables.Where(sticker => sticker != null))
            sticker.IsDraggable = !allow;
        if (!allow)
            TriggerStickerHelpAsync(Lifetime).Forget();
    }

    /// <summary>The eraser: strokes bring the stone back, and a sticker that the finger passes is taken off.</summary>
    public void Erase()
    {
        TextureDrawer.IsErasing = true;
        AllowDrawing(true);
    }

    /// <summary>The brush: strokes and taps colour again.</summary>
    public void Paint()
    {
        TextureDrawer.IsErasing = false;
        AllowDrawing(true);
    }

    public void DeselectToggles()
    {
        (IsColoring, IsPlacingSticker, TextureDrawer.CanDraw, _statue.StatueParent.AllowColoring) = (false, false, false, false);
        foreach (var sticker in _draggables.Where(sticker => sticker != null))
            sticker.IsDraggable = false;
    }

    public void TapOnInactiveEndButton()
    {
        if (!CanGameEnd)
        {
            InactiveButtonPlayable.Play();
            return;
        }

        EndTheGame(Lifetime).Forget();
    }

    public async Task EndTheGame(CancellationToken token)
    {
        _inputService.DisableInput(shouldForceMouseUp: true);

        // The tick answers the calls to decorate, which say no more as the praise begins.
        DecorationPlayable.Stop();
        StickerPlayable.Stop();
        ActiveButtonPlayable.Play();
        await Wait.While(() => ActiveButtonPlayable.IsPlaying, token);
        _scoreModel.SetScoreToMax();
    }

    public void AllowEndingTheGame()
    {
        EndingInactivityActionTimer.StartInputServiceInactivityTimerForceReset();
        EndButtonPale.SetActive(false);
        CanGameEnd = true;
    }

    /// <summary>The piece that the help shows: one lying off its outline, else the first in the box.</summary>
    public VivozozsDraggable? GetPuzzleDraggable()
    {
        var pieces = Pieces.ToList();
        return pieces.FirstOrDefault(piece => !piece.IsInUIBox && !piece.IsPlacedCorrectly)
            ?? pieces.FirstOrDefault(piece => piece.IsInUIBox);
    }

    public AnimalDragTarget? GetTargetForDraggable(VivozozsDraggable piece) => _statue.StatueParent.GetTargetForDraggable(piece);

    public bool IsThereAnyIncorrectlyPositionedDraggable()
    {
        var pieces = Pieces.ToList();
        return pieces.Any(piece => !piece.IsInUIBox && !piece.IsPlacedCorrectly) || !pieces.Any(piece => piece.IsInUIBox);
    }

    protected override void OnStart()
    {
        var started = _miniGameDataModel.GetStartedCount(_activeConfigs.CurrentGameConfig);
        _statue = Statues[started % Statues.Count];
        foreach (var statue in Statues.Where(statue => statue != _statue))
            statue.StatueParent.SceneObject.SetActive(false);
        _statue.Activate();
        TextureDrawer.SpriteRenderer = _statue.StatueParent.PaintSurface;
        TextureDrawer.CanDraw = false;
        EndButtonPale.SetActive(true);
        ListenToDraggables();
        IsInDraggingStage = true;
        TextureDrawer.OnFirstTextureUpdate.Subscribe(_ => AllowEndingTheGame(), Lifetime);
        _inputService.ObjectsUnder.ObserveAdd().Subscribe(added => RemoveStickerWhileErasing(added.Value.SceneObject), Lifetime);
        TextureDrawer.Color = DefaultColor;
        _statue.StatueParent.Color = DefaultColor;
    }

    private void ListenToDraggables()
    {
        foreach (var piece in Pieces)
        {
            piece.OnCorrectDrop.AddListener(OnCorrectDrop);
            piece.OnWrongDrop.AddListener(_ => OnWrongDrop());
            piece.OnInvalidDrop.AddListener(dropped => Puff(dropped.Transform.Position));
        }
    }

    private void OnWrongDrop()
    {
        _incorrectDropCount++;
        OnWrongPiece.Invoke();
        if (_incorrectDropCount % 4 == 0)
            NegativeFeedback.PlayRandomAudio();
        else if (_incorrectDropCount % 2 == 0)
            NegativeReaction.PlayRandomAudio();
    }

    private void OnCorrectDrop(VivozozsDraggable piece)
    {
        AttachPieceAudio.PlayRandomAudio();
        _currentScore++;
        _incorrectDropCount = 0;
        if (_currentScore % 2 == 0)
        {
            MagicParticleSystem.Transform.Position = piece.Transform.Position;
            MagicParticleSystem.Play();
            PositiveReaction.PlayRandomAudio();
        }

        if (_currentScore != _statue.Score)
            return;
        DraggingInactivityActionTimer.StopInputServiceInactivityTimer();
        GoToDrawingStage();
    }

    private void GoToDrawingStage()
    {
        IsInDraggingStage = false;
        DraggablesUIBox.SetActive(true);
        foreach (var tool in DecorationTools)
            tool.SetActive(true);
        PlayStageChangeDirector(Lifetime).Forget();
    }

    private async Task PlayStageChangeDirector(CancellationToken token)
    {
        var ending = _statue.StatueParent.PlayEndOfDragging(token);

        // The statue's line follows the praise for the last piece, which it silenced as both began with the drop.
        await VoiceTurns.Quiet(token);
        _statue.PlayCompletionAudio();
        await ending;

        // The call to decorate follows the statue's line, rather than talking over it.
        await Wait.While(() => _statue.CompletionAudioPlayer.IsPlaying, token);
        if (!MinigameTutorial.IsTutorialSkipped)
            DecorationPlayable.Play();
        DrawingInactivityActionTimer.StartInputServiceInactivityTimerForceReset();
        IsInDrawingStage = true;
        AllowDrawing(true);
    }

    private async Task TriggerStickerHelpAsync(CancellationToken token)
    {
        if (!_enteringStickerStageFirstTime)
        {
            _enteringStickerStageFirstTime = true;
            if (!MinigameTutorial.IsTutorialSkipped)
            {
                StickerPlayable.Play();
                await Wait.Seconds(StickerPlayable.Duration, token);
            }
        }

        StickerInactivityActionTimer.StartInputServiceInactivityTimer();
    }

    private void Puff(Vector3 at)
    {
        CloudPuffParticleSystem.Transform.Position = at;
        CloudPuffParticleSystem.Play();
    }
}
