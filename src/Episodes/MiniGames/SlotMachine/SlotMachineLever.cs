using Korvani.Common.Gameplay.SlotMachines;
using Korvani.Toolkit.Animation;

namespace Korvani.Episodes.MiniGames.SlotMachine;

/// <summary>The wooden crank of the picture machine: a knob on a rod in a box, pulled down and springing back. Other
/// machines use it too.</summary>
public static class SlotMachineLever
{
    public const float RodLength = 2.2f;
    public const float TravelBelowPivot = 1.7f;
    private const string Pulling = nameof(Pulling);
    private const string PullValue = nameof(PullValue);

    /// <summary>How far the knob travels down in a full pull.</summary>
    public static float Travel => RodLength + TravelBelowPivot;

    /// <summary>A lever whose box sits at the pivot under the parent; the knob rests <see cref="RodLength"/> above it.</summary>
    public static LeverController Add(Stage stage, SceneObject parent, Vector2 pivot, string name = "Lever", int order = 7)
    {
        parent.Picture(SlotMachineArt.LeverBox, pivot, order: order - 6);
        var lever = parent.Child(name, pivot);
        lever.Add(new SortingGroup { SortingOrder = order });
        lever.Picture(SlotMachineArt.LeverRod(RodLength), name: "Rod");
        var knob = lever.Child("Knob", new Vector2(0, RodLength));
        knob.Picture(SlotMachineArt.LeverKnob, order: 1);
        knob.HitCircle(0.85f);
        var pulling = new MotionClip(PullValue, 1, (pose, pulled) =>
        {
            pose["Rod"].Scale(1, (RodLength - pulled * Travel) / RodLength);
            pose["Knob"].Move(0, -pulled * Travel);
        });
        var animator = lever.Add(new Animator
        {
            Controller = new AnimatorGraph("Lever").Scrub(PullValue, pulling).Float(PullValue).Bool(Pulling),
        });

        return lever.Add(new LeverController
        {
            Animator = animator,
            Handle = knob,
            ReleaseArea = lever.Child("End", new Vector2(0, -TravelBelowPivot)),
            PullingAnimation = AnimatorParameter.Bool(Pulling),
            PullValueAnimation = AnimatorParameter.Float(PullValue),
            LeverPullDetectionDistance = 0.75f,
            LeverPullAudioPlayer = stage.SoundPlayer(Sounds.Creak),
            LeverReleaseAudioPlayer = stage.SoundPlayer(Sounds.Bounce),
        });
    }
}
