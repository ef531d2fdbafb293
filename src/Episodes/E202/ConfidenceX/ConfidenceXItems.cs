using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Audio;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E202.ConfidenceX;

/// <summary>
/// The two thought cards of a round: a good thought, and in a normal round a gloomy one beside it that does not count. A round of two
/// good thoughts lets either count. A good thought speaks and raises its event; a gloomy one speaks and names the obstacle it puts in
/// Leo's way.
/// </summary>
public sealed class ConfidenceXItems : Behaviour
{
    private bool _isFirstPositiveFeedback = true;
    private bool _isFirstNegativeFeedback = true;
    private int _positiveIndex = -1;
    private int _otherPositiveIndex = -1;
    private int _obstacleIndex = -1;

    public required DraggableGoalBox DraggableGoal { get; set; }

    public required ScoreDraggableComponent FirstDraggable { get; set; }

    public required ScoreDraggableComponent SecondDraggable { get; set; }

    public required SpriteRenderer FirstDraggableRenderer { get; set; }

    public required SpriteRenderer SecondDraggableRenderer { get; set; }

    public required IReadOnlyList<Sprite> PositiveSprites { get; set; }

    /// <summary>One player for each good thought.</summary>
    public required IReadOnlyList<AudioPlayer> PositiveAudio { get; set; }

    /// <summary>One event for each good thought.</summary>
    public required IReadOnlyList<SOEvent> PositiveEvents { get; set; }

    /// <summary>Speaks the very first good thought chosen, when set.</summary>
    public AudioPlayer? FirstPositiveAudio { get; set; }

    public required IReadOnlyList<Sprite> ObstacleSprites { get; set; }

    /// <summary>The obstacle that each gloomy thought puts on the way.</summary>
    public required IReadOnlyList<SceneObject> ObstacleObjects { get; set; }

    public required IReadOnlyList<AudioPlayer> ObstacleAudio { get; set; }

    public AudioPlayer? FirstObstacleAudio { get; set; }

    public required SceneObjectVariable ObstacleVariable { get; set; }

    public int PositiveIndex => _positiveIndex;

    public int ObstacleIndex => _obstacleIndex;

    /// <summary>
    /// Paints every card's face ahead, at the size that the cards show them, while Leo still stands at the start: each round deals two
    /// of them at random once he runs, and a face not painted before had its picture read and painted as he ran.
    /// </summary>
    protected override void OnStart()
    {
        if (Camera.Main is not { } camera)
            return;

        var pixelsPerUnit = Screen.Height / (2 * camera.OrthographicSize);
        var face = FirstDraggableRenderer;
        foreach (var sprite in PositiveSprites.Concat(ObstacleSprites))
            SceneRenderer.PaintAhead(sprite, sprite.Size * Vector2.Abs(face.Transform.LossyScale.XY()) * pixelsPerUnit);
    }

    public void CreateNewRound()
    {
        _positiveIndex = Rng.Range(0, PositiveSprites.Count);
        FirstDraggableRenderer.Sprite = PositiveSprites[_positiveIndex];
        _obstacleIndex = Rng.Range(0, ObstacleSprites.Count);
        SecondDraggableRenderer.Sprite = ObstacleSprites[_obstacleIndex];
        _otherPositiveIndex = -1;
        DraggableGoal.ScoringColliders = [FirstDraggable.ScoreCollider];
    }

    /// <summary>Two different good thoughts, so that the child has a real choice between them.</summary>
    public void CreatePositiveOnlyRound()
    {
        _positiveIndex = Rng.Range(0, PositiveSprites.Count);
        _otherPositiveIndex = (_positiveIndex + Rng.Range(1, PositiveSprites.Count)) % PositiveSprites.Count;
        FirstDraggableRenderer.Sprite = PositiveSprites[_positiveIndex];
        SecondDraggableRenderer.Sprite = PositiveSprites[_otherPositiveIndex];
        DraggableGoal.ScoringColliders = [FirstDraggable.ScoreCollider, SecondDraggable.ScoreCollider];
    }

    /// <summary>The thought that the child chose: the other card's, where that was dropped in a round of two good thoughts.</summary>
    public void Chose(Collider card)
    {
        if (card == SecondDraggable.ScoreCollider && _otherPositiveIndex >= 0)
            (_positiveIndex, _otherPositiveIndex) = (_otherPositiveIndex, _positiveIndex);
    }

    public void PlaySuccessFeedback()
    {
        if (_positiveIndex < 0)
            return;
        var voice = _isFirstPositiveFeedback && FirstPositiveAudio is not null ? FirstPositiveAudio : PositiveAudio[_positiveIndex];
        voice.PlayRandomAudio();
        PositiveEvents[_positiveIndex].Raise();
        _isFirstPositiveFeedback = false;
    }

    public void PlayObstacleFeedback()
    {
        if (_obstacleIndex < 0)
            return;
        var voice = _isFirstNegativeFeedback && FirstObstacleAudio is not null ? FirstObstacleAudio : ObstacleAudio[_obstacleIndex];
        voice.PlayRandomAudio();
        ObstacleVariable.RuntimeValue = ObstacleObjects[_obstacleIndex];
        _isFirstNegativeFeedback = false;
    }
}
