/*
 * Carries the state of GargoyleModel over to the puppet. On start it hands the model the mouth's
 * position, then turns the model's flags into animator bools and its events into triggers, and
 * shows the number of fingers the model asks for. The subscriptions last as long as the behaviour.
 */
namespace Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

public sealed class GargoyleView : BaseBehaviour
{
    public const string OnStoneHover = nameof(OnStoneHover);
    public const string EatTutorial = nameof(EatTutorial);
    public const string Burp = nameof(Burp);
    public const string FinalBurp = nameof(FinalBurp);

    [Inject] private GargoyleModel _model = null!;

    public required Animator Animator { get; set; }

    /// <summary>Where the pen points.</summary>
    public required Transform TargetTransform { get; set; }

    /// <summary>The hand that shows no fingers.</summary>
    public required SceneObject LeftHandPassiveParent { get; set; }

    public required SceneObject RightHandPassiveParent { get; set; }

    public required SceneObject[] LeftHandActiveFingers { get; set; }

    public required SceneObject[] RightHandActiveFingers { get; set; }

    protected override void OnStart()
    {
        // Unequal hands are only logged. ShowFingers then still takes the left hand's length as
        // the limit for one hand.
        var (left, right) = (LeftHandActiveFingers.Length, RightHandActiveFingers.Length);
        if (left != right)
            KorLogger.LogError(this, $"Number of fingers on right and left hand are not equal! Left={left} vs. Right={right}");

        _model.Position = TargetTransform.Position;
        Bind(_model.IsSpeaking, AnimatorHelper.Speaking);
        Bind(_model.IsTickling, "Tickling");
        Bind(_model.StoneIsHovering, OnStoneHover);
        Bind(_model.EatTutorialIsPlaying, EatTutorial);
        _model.ShownFingers.Subscribe(ShowFingers, Lifetime);
        _model.OnEat.SubscribeBlind(() => Animator.SetTrigger(AnimatorHelper.Eat), Lifetime);
        _model.OnBurp.SubscribeBlind(() => Animator.SetTrigger(Burp), Lifetime);
        _model.OnFinalBurp.SubscribeBlind(() => Animator.SetTrigger(FinalBurp), Lifetime);
        // Comes last, so that position and subscriptions are in place before the goal box can set
        // off anything in the model.
        _model.SubscribeToGoalBox();
    }

    private void Bind(IReadOnlyAsyncReactiveProperty<bool> state, string parameter) =>
        state.Subscribe(isOn => Animator.SetBool(parameter, isOn), Lifetime);

    private void ShowFingers(int count)
    {
        // With five fingers to a hand, 5 still fits on the left one and 6 needs both.
        var needsBothHands = count > LeftHandActiveFingers.Length;
        Animator.SetBool("ShowingSingleHand", count > 0 && !needsBothHands);
        Animator.SetBool("ShowingBothHands", needsBothHands);
        LeftHandPassiveParent.SetActive(count < 1);
        RightHandPassiveParent.SetActive(!needsBothHands);
        // The right hand's fingers follow the left's in one row, so 7 lights indices 0 to 6: five
        // on the left and two on the right. Zero turns all of them off.
        foreach (var (index, finger) in LeftHandActiveFingers.Concat(RightHandActiveFingers).Index())
            finger.SetActive(index < count);
    }
}
