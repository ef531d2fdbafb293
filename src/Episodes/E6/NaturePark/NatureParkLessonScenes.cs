using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Episodes.E6.NaturePark.NurturingStation;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// The short scenes that open the park's lessons: Asa walks into the section, says what it is for or what has happened, and walks off
/// again. Each plays with help and the child's touches held back, and leaves Asa at her place in the landscape however it ends.
/// </summary>
public sealed class NatureParkLessonScenes : Behaviour
{
    public required NatureParkInactivityController Inactivity { get; set; }
    public required Puppet Guide { get; set; }

    /// <summary>Before the first seed is sown: the field and its beds.</summary>
    public required TimelineDirector Field { get; set; }

    /// <summary>Before the saw is first shown: the cabin's room.</summary>
    public required TimelineDirector Cabin { get; set; }

    /// <summary>Before each step of the station's lesson, by the need that the step meets.</summary>
    public required TimelineDirector Feeding { get; set; }

    public required TimelineDirector Cleaning { get; set; }
    public required TimelineDirector Healing { get; set; }

    /// <summary>How many scenes have begun; for the tests.</summary>
    public int Played { get; private set; }

    private Vector3 _home;

    public TimelineDirector For(AnimalState need) => need switch
    {
        AnimalState.Dirty => Cleaning,
        AnimalState.Injured => Healing,
        _ => Feeding,
    };

    protected override void OnStart() => _home = Guide.Transform.Position;

    public async Task Play(TimelineDirector scene, CancellationToken token)
    {
        using var hold = Inactivity.Hold(inputOn: false);
        Played++;
        try
        {
            scene.Stop();
            scene.Play();
            while (scene.IsPlaying)
                await Wait.EndOfFrame(token);
        }
        finally
        {
            scene.Stop();
            Guide.SetWalking(false);
            Guide.Transform.Position = _home;
        }
    }
}

/// <summary>Builds the lessons' scenes on the park's Asa.</summary>
internal static class NatureParkLessonSet
{
    private const float Ground = -4.5f;
    private const float WalkSeconds = 1.1f;

    public static NatureParkLessonScenes Build(GameStage stage, Puppet asa, NatureParkInactivityController inactivity)
    {
        var home = asa.Transform.Position;
        var field = NatureParkScene.SectionX[NatureParkController.RightField];
        var cabin = NatureParkScene.SectionX[NatureParkController.CabinSection];
        var station = NatureParkScene.SectionX[NatureParkController.StationSection];
        var sparkles = Enumerable.Range(0, 3).Select(_ => stage.World.Effect(Effects.Magic())).ToArray();

        // From wholly beyond the left edge of the field's view to the right of its sign, which stays in sight while she speaks; she stands
        // whole in the narrowest view, that of a 4:3 window, six units to each side.
        var fieldScene = Visit(stage, "Field lesson", asa, home, new Vector3(field - 11.2f, Ground, 0),
            new Vector3(field - 3.5f, Ground, 0), builder =>
        {
            builder.Say(FieldLines.Welcome).Meanwhile().Trigger(asa.Animator, PuppetMoves.Wave);
            foreach (var (index, x) in new[] { -4.5f, 0f, 4.5f }.Index())
                builder.Meanwhile(index == 0 ? 0.6f : 0.7f).Place(sparkles[index].Transform, new Vector3(field + x, -0.2f, 0))
                    .Play(sparkles[index]).Sound(Sounds.Sparkle, track: $"Sparkle {index}");
        });
        var cabinScene = Visit(stage, "Cabin lesson", asa, home, home, new Vector3(cabin - 1.8f, Ground, 0), builder =>
            builder.Say(NatureParkLines.CabinWelcome).Meanwhile().Trigger(asa.Animator, PuppetMoves.Wave));
        // From beyond the left edge to the empty straw beds, where she hides neither the sign nor the first animal and what it wishes for.
        var door = new Vector3(station - 11.2f, Ground, 0);
        var spot = new Vector3(station - 0.8f, Ground, 0);
        var feeding = Visit(stage, "Feeding lesson", asa, home, door, spot, builder =>
            builder.Say(StationLines.Welcome).Meanwhile().Trigger(asa.Animator, PuppetMoves.Wave));
        var cleaning = Visit(stage, "Cleaning lesson", asa, home, door, spot, builder =>
            builder.Sound(Sounds.Splash).Meanwhile(0.3f).Trigger(asa.Animator, PuppetMoves.Startle).Then().Say(StationLines.Muddy));
        var healing = Visit(stage, "Healing lesson", asa, home, door, spot, builder =>
            builder.Sound(Sounds.Thud).Meanwhile(0.3f).Trigger(asa.Animator, PuppetMoves.Startle).Then().Say(StationLines.Tripped));
        return stage.Add(new NatureParkLessonScenes
        {
            Inactivity = inactivity,
            Guide = asa,
            Field = fieldScene,
            Cabin = cabinScene,
            Feeding = feeding,
            Cleaning = cleaning,
            Healing = healing,
        });
    }

    /// <summary>Asa walks from a place out of view to a spot in the section, plays the middle there, and walks back
    /// out of view and home.</summary>
    private static TimelineDirector Visit(GameStage stage, string name, Puppet asa, Vector3 home, Vector3 from, Vector3 to,
        Action<TimelineBuilder> middle)
    {
        var builder = stage.Timeline(name).Place(asa.Transform, from).SetBool(asa.Animator, PuppetMoves.Walking, true)
            .Move(asa.Transform, to, WalkSeconds, Easing.Linear).Sound(Sounds.Step)
            .Then().SetBool(asa.Animator, PuppetMoves.Walking, false);
        middle(builder.Then());
        return builder.Then().Wait(0.3f).Then().SetBool(asa.Animator, PuppetMoves.Walking, true)
            .Move(asa.Transform, from, WalkSeconds, Easing.Linear)
            .Then().SetBool(asa.Animator, PuppetMoves.Walking, false).Place(asa.Transform, home).Director;
    }
}
