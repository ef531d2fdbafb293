/*
 * Carries out on screen what a ConnectedGroupModel announces: moves, tweens, the number sprite,
 * the spoken word and removal. Factory.Create instantiates the prefab and calls OnSpawned, which
 * stores the model and makes the subscriptions that the other methods depend on. Control then runs
 * from model to view, except that the two immediate moves write the resulting position back to the
 * model in the other coordinate space.
 */
using Korvani.Common.Services.Audio;
using Korvani.Engine.Tweening;
using Korvani.Engine.UI;

namespace Korvani.Common.Gameplay.Connectable.ConnectedGroup;

/// <summary>Carries the blocks of a group, and shows and says their number. Its origin is its own cell's lower left corner.</summary>
public sealed class ConnectedGroupView : Behaviour
{
    private ConnectedGroupModel _model = null!;

    /// <summary>A child, anchored like the blocks.</summary>
    public required Image ValueSpriteImage { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    public void AddAsChild(Transform child) => child.SetParent(Transform);

    private void OnSpawned(ConnectedGroupModel model)
    {
        _model = model;
        model.OnDispose.Subscribe(_ => Remove(), Lifetime);
        model.OnMoveToGridPosition.Subscribe(MoveToGridPosition, Lifetime);
        model.OnMoveToPosition.Subscribe(MoveToPosition, Lifetime);
        model.IsSelected.IfTrue().Subscribe(_ => Transform.SetAsLastSibling(), Lifetime);
        model.OnSetValueSprite.Subscribe(SetValueSprite, Lifetime);
        model.OnMoveToPositionOverTime.Subscribe(MoveToPositionOverTime, Lifetime);
        model.OnPlaySingleWord.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
    }

    private void MoveToGridPosition(Vector2 anchoredPosition)
    {
        StopMovingOverTime();
        Require<UiRect>().AnchoredPosition = anchoredPosition;
        // The move was given in canvas coordinates, so the world position that follows from it is
        // read back for the model; MoveToPosition does the reverse.
        _model.WorldPosition = Transform.Position;
    }

    private void MoveToPosition(Vector3 position)
    {
        StopMovingOverTime();
        Transform.Position = position;
        _model.AnchoredPosition = Require<UiRect>().AnchoredPosition;
    }

    private void MoveToPositionOverTime(MoveBetweenTwoPointsDto dto)
    {
        StopMovingOverTime();
        Transform.TweenPosition(dto.To, dto.Duration);
    }

    /// <summary>
    /// Called before each move, as a tween left running would go on changing the position
    /// afterwards.
    /// </summary>
    private void StopMovingOverTime() => Transform.KillTweens();

    private void SetValueSprite(ImageAndPositionDto dto)
    {
        ValueSpriteImage.Sprite = dto.Sprite;
        ValueSpriteImage.UiRect.AnchoredPosition = dto.Position.XY();
        // Later siblings are drawn on top, so the number stays above the blocks added before this
        // call.
        ValueSpriteImage.Transform.SetAsLastSibling();
    }

    private void Remove()
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }

    public sealed class Factory(SceneObject prefab, Transform parentTransform, Installer installer) : IInjectable
    {
        public ConnectedGroupView Create(ConnectedGroupModel model)
        {
            var view = installer.Instantiate(prefab, parentTransform).Require<ConnectedGroupView>();
            view.OnSpawned(model);
            return view;
        }
    }
}
