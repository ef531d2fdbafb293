/*
 * Ties one whackable monster in the scene to its own WhackableModel. OnStart builds the model from
 * the injected services, and from then on the model's streams drive what is shown here: position,
 * value picture, animation and hit effect. The view only listens after that and decides nothing
 * about the play; the subscriptions are bound to Lifetime.
 */
using Korvani.Common.Services.Input;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.E2.WhackAShape;

public sealed class WhackableView : BaseBehaviour
{
    [Inject] private WhackableContainer _container = null!;
    [Inject] private InputService _inputService = null!;

    public required Animator Animator { get; set; }

    public bool IsTarget { get; set; }

    /// <summary>The picture of each value, on the monster.</summary>
    public required SceneObject[] ValuesSceneObjects { get; set; }

    public required ParticleEmitter PositiveParticleSystem { get; set; }

    public required ParticleEmitter NegativeParticleSystem { get; set; }

    /// <summary>A hit turns <see cref="SpriteRenderers"/> green or red until the monster appears again.</summary>
    public bool ChangeObjectColor { get; set; }

    public SpriteRenderer[] SpriteRenderers { get; set; } = [];

    public ColorConfig ColorConfig { get; set; } = new();

    protected override void OnStart()
    {
        var model = new WhackableModel(_container, _inputService, Lifetime) { Name = Name, IsTarget = IsTarget };
        // Set before the subscription below, so the object's place in the scene is where the model
        // starts, not the model's own initial value.
        model.Position.Value = Transform.Position;
        model.Position.Subscribe(position => Transform.Position = position, Lifetime);
        model.ValueIndex.Subscribe(ShowValue, Lifetime);
        model.OnPlayAnimation.Subscribe(Animate, Lifetime);
        model.OnPlayParticleEffect.SubscribeBlind(ShowHit, Lifetime);
    }

    private void ShowValue(int value)
    {
        // A value of 2 shows the third picture and hides the others; a value outside the array
        // hides them all.
        foreach (var (index, picture) in ValuesSceneObjects.Index())
            picture.SetActive(index == value);
    }

    private void Animate(AnimationTriggerDto animation)
    {
        // Only the appear trigger clears the colour of the last hit; other animations keep it.
        if (animation.AnimationHash == Animator.Hash(AnimatorHelper.Appear))
            Tint(Color.White);

        Animator.Speed = animation.AnimatorSpeed;
        Animator.SetTrigger(animation.AnimationHash);
    }

    private void ShowHit()
    {
        Tint(IsTarget ? ColorConfig.LinearMatchingColors.Green : ColorConfig.LinearMatchingColors.Red);
        (IsTarget ? PositiveParticleSystem : NegativeParticleSystem).Play();
    }

    private void Tint(Color color)
    {
        if (ChangeObjectColor)
            Array.ForEach(SpriteRenderers, renderer => renderer.Color = color);
    }
}
