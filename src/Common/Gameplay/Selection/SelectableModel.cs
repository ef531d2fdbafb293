/*
 * Links code that commands a selectable with the view that shows it: each command method publishes
 * a message on its own stream for subscribers to act on. A model enters the container in its
 * constructor and leaves it in Dispose, so the container follows the models' lives. The streams
 * are tied not to Dispose but to the lifetime, which a factory shares among its models.
 */
using Korvani.Toolkit.Animation;

namespace Korvani.Common.Gameplay.Selection;

/// <summary>The identity of a selectable, and the commands for its view.</summary>
public sealed class SelectableModel
{
    private readonly SelectableModelContainer _selectableModelContainer;
    private readonly EventStream _shouldDispose = new();
    private readonly EventStream<TransitionDto> _onTransitionToPosition = new();
    private readonly EventStream<int> _onTriggerAnimation = new();
    private readonly EventStream<AnimationBoolDto> _onSetAnimationBool = new();

    public SelectableModel(SelectionDto selectionDto, SelectableModelContainer container, CancellationToken lifetime)
    {
        SelectionDto = selectionDto;
        _selectableModelContainer = container;
        IDisposable[] streams = [_shouldDispose, _onTransitionToPosition, _onTriggerAnimation, _onSetAnimationBool];
        Array.ForEach(streams, stream => stream.AddTo(lifetime));
        // Comes last, so that whoever watches the container gets a model with its value and
        // streams ready.
        container.Add(this);
    }

    public SelectionDto SelectionDto { get; }
    public Observable<Unit> ShouldDispose => _shouldDispose;
    public Observable<TransitionDto> OnTransitionToPosition => _onTransitionToPosition;
    public Observable<int> OnTriggerAnimation => _onTriggerAnimation;
    public Observable<AnimationBoolDto> OnSetAnimationBool => _onSetAnimationBool;

    public void TransitionToPosition(Vector3 destination, float duration, bool shouldTransition) =>
        _onTransitionToPosition.OnNext(new TransitionDto(destination, duration, shouldTransition));

    public void TriggerAnimation(int trigger) => _onTriggerAnimation.OnNext(trigger);

    public void SetAnimationBool(int trigger, bool play) => _onSetAnimationBool.OnNext(new AnimationBoolDto(trigger, play));

    public void Dispose()
    {
        // Raised first, so listeners run while the model is still in the container.
        _shouldDispose.OnNext();
        _selectableModelContainer.Remove(this);
    }

    public sealed class Factory(SelectableModelContainer container, CancellationToken lifetime)
    {
        public SelectableModel Create(SelectionDto selectionDto) => new(selectionDto, container, lifetime);
    }
}
