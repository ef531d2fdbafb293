/*
 * Reflects the model's state and touches in the kitchen: which objects are shown, what moves and
 * what is heard. OnStart first hands the model the bowl's target and the name of the touch area,
 * then subscribes. HandleStateChange swaps the objects for a new stage, and TouchDown runs or
 * rests the stirring, the heat and the stage's sound. The cake and its tools are left to
 * CakeDecorationView, which is asked here only whether a tool is out.
 */
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.BakingCake;

/// <summary>Shows the stage that the cake is in, and lets its work go on only while the finger is down.</summary>
public sealed class BakingCakeView : BaseBehaviour
{
    public const string Stirring = nameof(Stirring);
    public const string BakingTime = nameof(BakingTime);

    [Inject] private BakingCakeModel _model = null!;
    [Inject] private MiniGameSfxService _sfx = null!;

    public required Transform BowlTarget { get; set; }

    public required Collider InputCollider { get; set; }

    /// <summary>The bowl and the shelves.</summary>
    public required SceneObject TableView { get; set; }

    public required Animator BowlAnimator { get; set; }

    /// <summary>On the oven, with the dough in it.</summary>
    public required Animator OvenAnimator { get; set; }

    public required SceneObject OvenEffect { get; set; }

    public required CakeDecorationView Decoration { get; set; }

    public required Animator HelperAnimator { get; set; }

    public BakingCakeState[] StatesWithoutSfx { get; set; } = [BakingCakeState.MixingIngredients, BakingCakeState.Finished];

    public required AudioPlayer VoicelineAudioPlayer { get; set; }

    public required AudioPlayer WordAudioPlayer { get; set; }

    private BakingCakeState State => _model.State.Value;

    protected override void OnStart()
    {
        _model.BowlTarget = BowlTarget.Position;
        _model.InputCollider = InputCollider.Name;
        _model.IsTouchDown.Subscribe(TouchDown, Lifetime);
        _model.State.Subscribe(HandleStateChange, Lifetime);
        // The dough rises by time held, not by the clock: with a TouchDuration of 4.5, a total of
        // 1.5 seconds puts it a third of the way.
        _model.TotalTouchDuration.Where(_ => State == BakingCakeState.Baking)
            .Subscribe(total => OvenAnimator.SetFloat(BakingTime, total / _model.TouchDuration), Lifetime);
        _model.OnHelperReact.Subscribe(HelperReacts, Lifetime);
        _model.OnPlayWordAudio.Subscribe(WordAudioPlayer.PlayAudioClip, Lifetime);
        _model.OnPlayAudioQueue.Subscribe(clips => VoicelineAudioPlayer.PlayAudioQueue(clips, Lifetime).Forget(), Lifetime);
    }

    private void HandleStateChange(BakingCakeState state)
    {
        // Looping sounds of the last stage stop here, as TouchDown pauses only the current
        // stage's.
        _sfx.StopAllContinuous();
        // The table stays for states 0 and 1, mixing and stirring.
        TableView.SetActive(state < BakingCakeState.Baking);
        OvenAnimator.SceneObject.SetActive(state == BakingCakeState.Baking);
        BowlAnimator.SceneObject.SetActive(state == BakingCakeState.Stirring);
    }

    private void TouchDown(bool isTouching)
    {
        BowlAnimator.SetBool(Stirring, isTouching && State == BakingCakeState.Stirring);
        OvenEffect.SetActive(isTouching && State == BakingCakeState.Baking);
        // Between the start of a decorating stage and the moment its tool comes out, a touch
        // starts no sound.
        if (StatesWithoutSfx.Contains(State) || (State >= BakingCakeState.Frosting && !Decoration.HasTool))
            return;

        // The state's name picks the clip, so a renamed state needs a clip of that name.
        var foley = Sfx.Ep2.Minigame.BakingCake.GetClipName($"{State}");
        if (isTouching)
            _sfx.ResumeOrStartContinuous(foley, loop: true);
        else
            _sfx.PauseContinuous(foley);
    }

    private void HelperReacts(bool isPleased) =>
        HelperAnimator.SetTrigger(isPleased ? AnimatorHelper.PositiveReaction : AnimatorHelper.NegativeReaction);
}
