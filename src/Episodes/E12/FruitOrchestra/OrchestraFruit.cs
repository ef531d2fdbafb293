/*
 * Adapts the orchestra singer to fruits whose reactions come from animator triggers instead of
 * tweens. Tapped is inherited and reaches the two overrides here, while WakeUp is called by the
 * giggle's trigger and opens the eyes.
 */
using Korvani.Toolkit.Animation;
using Korvani.Episodes.E12.FlowerOrchestra;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;

namespace Korvani.Episodes.E12.FruitOrchestra;

/// <summary>A fruit of the orchestra: it sleeps until a giggle wakes it, then its eyes follow the giggler, and it
/// sings by its animator.</summary>
public sealed class OrchestraFruit : OrchestraSequenceObject
{
    public required SceneObjectListContainer FruitListContainer { get; set; }

    public required Animator FruitAnimator { get; set; }

    public string SingingAnimatorParameter { get; set; } = PuppetMoves.PositiveReaction;

    public string IncorrectAnimatorParameter { get; set; } = PuppetMoves.NegativeReaction;

    /// <summary>
    /// Has to name a trigger in the animator that ends the sleep which the scene began through the
    /// Sleeping flag.
    /// </summary>
    public string WakeUpAnimatorParameter { get; set; } = "Stop" + PuppetMoves.Sleeping;

    public required IReadOnlyList<EyeLookAt> Eyes { get; set; }

    /// <summary>The closed eyes of the sleeping fruit.</summary>
    public SceneObject? Lids { get; set; }

    public bool IsAwake { get; private set; }

    public override async Task PlayCorrectTune(CancellationToken token)
    {
        // The base method is not called, so the event, the note and the mark are repeated here;
        // listeners of OnSang rely on it.
        OnSang.Invoke();
        Note?.PlayRandomAudio();
        SingingMark?.SetActive(true);
        FruitAnimator.SetTrigger(SingingAnimatorParameter);
        // SingingDelay sets how long the mark stays, whatever the length of the animation.
        await Wait.Seconds(SingingDelay, token);
        SingingMark?.SetActive(false);
    }

    public override async Task PlayIncorrectTune(CancellationToken token)
    {
        WrongNote?.PlayRandomAudio();
        FruitAnimator.SetTrigger(IncorrectAnimatorParameter);
        await Wait.Seconds(SingingDelay, token);
    }

    public void WakeUp(Transform giggleObject)
    {
        IsAwake = true;
        FruitAnimator.SetTrigger(WakeUpAnimatorParameter);
        Lids?.SetActive(false);
        foreach (var eye in Eyes)
        {
            eye.SceneObject.SetActive(true);
            eye.LookAtTarget = giggleObject;
        }
    }

    /// <summary>
    /// A tune drawn from this list before the fruit has started would leave it out.
    /// </summary>
    protected override void OnStart() => FruitListContainer.Add(SceneObject);
}
