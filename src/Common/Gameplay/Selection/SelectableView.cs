/*
 * Puts a selectable on screen as one of several prebuilt variants and lets its model drive it. The
 * factory copies the template and calls OnSpawned, which picks the variant by ObjectIndex and
 * subscribes the view to the model's streams for disposal, movement and animation. OnSpawned has
 * to run before the animation methods, because they use the animator that it chooses.
 */
using Korvani.Engine.Animation;
using Korvani.Engine.Physics;
using Korvani.Engine.Tweening;
using Korvani.Toolkit.Animation;

namespace Korvani.Common.Gameplay.Selection;

/// <summary>Shows one of several variants of a selectable. The three arrays have an entry for each variant.</summary>
public sealed class SelectableView : Behaviour, IDisposable
{
    private Animator _animator = null!;

    public Transform TargetTransform { get => field ?? Transform; set; }
    public required SceneObject[] SceneObjects { get; set; }
    public required Animator[] Animators { get; set; }
    public required CircleCollider[] Colliders { get; set; }
    public SelectionDto SelectionDto { get; private set; }

    public void OnSpawned(SelectableModel model, SelectableViewDto viewDto)
    {
        SelectionDto = model.SelectionDto;
        Transform.Position = viewDto.Position;
        // Every variant is switched off first, so it does not matter which of them the template
        // had active.
        Array.ForEach(SceneObjects, variant => variant.SetActive(false));
        SceneObjects[viewDto.ObjectIndex].SetActive(true);
        _animator = Animators[viewDto.ObjectIndex];
        // Multiplies the radius already there: a factor of 1 keeps the template's size, and a
        // second call on the same view would scale it again.
        Colliders[viewDto.ObjectIndex].Radius *= viewDto.ColliderSize;
        model.ShouldDispose.SubscribeBlind(Dispose, Lifetime);
        model.OnTransitionToPosition.Subscribe(TransitionToPosition, Lifetime);
        model.OnTriggerAnimation.Subscribe(TriggerAnimation, Lifetime);
        model.OnSetAnimationBool.Subscribe(SetAnimationBool, Lifetime);
    }

    public void TriggerAnimation(int trigger) => _animator.SetTrigger(trigger);

    public void SetAnimationBool(AnimationBoolDto dto) => _animator.SetBool(dto.Value, dto.Play);

    public void TransitionToPosition(TransitionDto dto)
    {
        // Without a transition the position is set at once and Duration is not used.
        if (dto.ShouldTransition)
            TargetTransform.TweenPosition(dto.Position, dto.Duration).KillWith(this);
        else
            TargetTransform.Position = dto.Position;
    }

    public void Dispose() => SceneObject.Destroy();

    public sealed class Factory(SceneObject selectableTemplate, Transform parentTransform)
    {
        public SelectableView Create(SelectableModel model, SelectableViewDto viewDto)
        {
            var view = selectableTemplate.Copy(parentTransform, active: true).Require<SelectableView>();
            view.OnSpawned(model, viewDto);
            return view;
        }
    }
}
