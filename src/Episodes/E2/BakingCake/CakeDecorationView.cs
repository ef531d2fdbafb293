/*
 * Plays the frosting, fruit and sprinkle stages on the baked cake. A new state runs Begin, which
 * puts the last tool away and, through Decorate, fires the next animation, brings its tool out and
 * tells the model how long the stage takes. From then on Work lets animation and emitter run only
 * under the finger, and MoveTool carries the tool sideways. The shared _tool is null while no tool
 * is out, and touches then do nothing.
 */
using Korvani.Common.Misc.Sprites;
using Korvani.Common.Services.ActiveConfigs;

namespace Korvani.Episodes.E2.BakingCake;

/// <summary>
/// The baked cake and its three tools. Each stage is an animation that plays under the finger, and lasts as long as that does.
/// </summary>
public sealed class CakeDecorationView : BaseBehaviour
{
    public const string Frosting = nameof(Frosting);
    public const string Win = nameof(Win);

    /// <summary>
    /// Places of the layers in BakingCakeMoves.Cake, after the base layer 0.
    /// </summary>
    private const int FrostingLayer = 1;
    private const int FruitsLayer = 2;
    private const int SprinklesLayer = 3;

    [Inject] private ActiveConfigsHolder _activeConfigsHolder = null!;
    [Inject] private BakingCakeModel _model = null!;

    private ParticleEmitter? _tool;

    public required Animator CakeAnimator { get; set; }

    /// <summary>The middle of the band in which the tools move.</summary>
    public required Transform CakeTargetTransform { get; set; }

    public required SpriteResolverView CakeResolver { get; set; }

    public required SpriteResolverCollectionView FrostingResolver { get; set; }

    public required SpriteResolverCollectionView FruitsResolver { get; set; }

    public required SpriteResolverCollectionView SprinklesResolver { get; set; }

    /// <summary>Each tool is the object of the emitter that shows what comes out of it.</summary>
    public required ParticleEmitter Tube { get; set; }

    public required ParticleEmitter FruitsBowl { get; set; }

    public required ParticleEmitter SprinklesJar { get; set; }

    /// <summary>Takes the colour of the frosting.</summary>
    public required SpriteRenderer TubeRenderer { get; set; }

    public bool HasTool => _tool is not null;

    private BakingCakeConfig Config => _activeConfigsHolder.GetExtraMinigameConfig<BakingCakeConfig>();

    protected override void OnStart()
    {
        _model.State.Subscribe(state => Begin(state).Forget(), Lifetime);
        _model.IsTouchDown.Subscribe(Work, Lifetime);
        _model.MousePositionWithinTheCollider.Subscribe(MoveTool, Lifetime);
    }

    /// <summary>
    /// Speed goes back to 1 because Work may have left it at 0, which would freeze the winning
    /// bounce or the next decoration. The number of the randomly chosen look also picks the
    /// trigger, so the looks and the trigger lists must keep the same order.
    /// </summary>
    private Task Begin(BakingCakeState state)
    {
        _tool?.SceneObject.SetActive(false);
        _tool = null;
        CakeAnimator.Speed = 1;
        if (state == BakingCakeState.Finished)
            CakeAnimator.SetTrigger(Win);

        return state switch
        {
            BakingCakeState.Frosting => AppearCake(),
            BakingCakeState.Fruits =>
                Decorate(FruitsBowl, BakingCakeConfig.FruitsAnimationTriggers[FruitsResolver.SetRandomLabel()], FruitsLayer),
            BakingCakeState.Sprinkles =>
                Decorate(SprinklesJar, BakingCakeConfig.SprinklesAnimationTriggers[SprinklesResolver.SetRandomCategory()], SprinklesLayer),
            _ => Task.CompletedTask,
        };
    }

    private async Task AppearCake()
    {
        CakeAnimator.SceneObject.SetActive(true);
        CakeResolver.SetRandomLabel(Config.CakeBaseCategory);
        await Wait.Seconds(Config.WaitAfterCakeDuration, Lifetime);

        // The number of the frosting's label picks the tube's colour, so TubeColors must follow
        // the order of the labels.
        TubeRenderer.Color = Config.TubeColors[FrostingResolver.SetRandomLabel()];
        Tube.Colors = [TubeRenderer.Color];
        await Decorate(Tube, Frosting, FrostingLayer);
    }

    private async Task Decorate(ParticleEmitter tool, string trigger, int layer)
    {
        CakeAnimator.SetTrigger(trigger);
        // The animator needs an update to act on the trigger. Read at once, the layer's length
        // would be the 1 second of its empty state, not the 4 of the decoration.
        await Wait.NextFrame(Lifetime, FramePhase.PostLateUpdate);

        _tool = tool;
        tool.SceneObject.SetActive(true);
        _model.UpdateTouchDuration(CakeAnimator.GetState(layer).Length);
        // The finger may have gone down or up before the tool came, so its present state is
        // applied by hand.
        Work(_model.IsTouchDown.Value);
    }

    private void Work(bool isTouching)
    {
        if (_tool is null)
            return;

        _tool.EmissionEnabled = isTouching;
        CakeAnimator.Speed = isTouching ? 1 : 0;
    }

    private void MoveTool(Vector3 finger)
    {
        // With the middle at 0 and a range of 2, a finger at 3.5 holds the tool at 2; the height
        // stays the middle's.
        var middle = CakeTargetTransform.Position;
        _tool?.Transform.Position =
            middle with { X = Math.Clamp(finger.X, middle.X - Config.MovementRange, middle.X + Config.MovementRange) };
    }
}
