using Korvani.Episodes.E6.NaturePark.Field;
using Korvani.Episodes.E6.NaturePark.NurturingStation;
using Korvani.Savegames.Records;

namespace Korvani.Episodes.E6.NaturePark;

/// <summary>
/// The short scenes that open the park's lessons: Asa comes into the section by magic, says what it is for or what has happened, and
/// goes again. Each plays with help and the child's touches held back, and leaves Asa at her place in the landscape however it ends.
/// </summary>
public sealed class NatureParkLessonScenes : Behaviour
{
    public required NatureParkInactivityController Inactivity { get; set; }
    public required Puppet Guide { get; set; }

    /// <summary>Before the first seed is sown: the field and its beds.</summary>
    public required TimelineDirector Field { get; set; }

    /// <summary>As the park first shows the left field, which a later phase opens: a second field to grow more in.</summary>
    public required TimelineDirector SecondField { get; set; }

    /// <summary>Before the saw is first shown: the cabin's room.</summary>
    public required TimelineDirector Cabin { get; set; }

    /// <summary>Before each step of the station's lesson, by the need that the step meets.</summary>
    public required TimelineDirector Feeding { get; set; }

    public required TimelineDirector Cleaning { get; set; }
    public required TimelineDirector Healing { get; set; }

    /// <summary>How many scenes have begun; for the tests.</summary>
    public int Played { get; private set; }

    private Vector3 _home;
    private Vector3 _size;

    public TimelineDirector For(AnimalState need) => need switch
    {
        AnimalState.Dirty => Cleaning,
        AnimalState.Injured => Healing,
        _ => Feeding,
    };

    protected override void OnStart() => (_home, _size) = (Guide.Transform.Position, Guide.Transform.LocalScale);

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
            Guide.Transform.Position = _home;
            Guide.Transform.LocalScale = _size;
        }
    }
}

/// <summary>Builds the lessons' scenes on the park's Asa.</summary>
internal static class NatureParkLessonSet
{
    private const float Ground = -4.5f;
    private const float ComeSeconds = 0.45f;
    private const float GoSeconds = 0.35f;

    public static NatureParkLessonScenes Build(GameStage stage, Puppet asa, NatureParkInactivityController inactivity)
    {
        var home = asa.Transform.Position;
        var cabin = NatureParkScene.SectionX[NatureParkController.CabinSection];
        var station = NatureParkScene.SectionX[NatureParkController.StationSection];
        var sparkles = Enumerable.Range(0, 3).Select(_ => stage.World.Effect(Effects.Magic())).ToArray();
        var magic = stage.World.Effect(Effects.Magic());

        var fieldScene = FieldVisit(stage, "Field lesson", asa, home, NatureParkController.RightField, FieldLines.Welcome, sparkles, magic);
        var secondField = FieldVisit(stage, "Second field", asa, home, NatureParkController.LeftField, FieldLines.SecondField, sparkles,
            magic);
        var cabinScene = Visit(stage, "Cabin lesson", asa, home, new Vector3(cabin - 1.8f, Ground, 0), magic, builder =>
            builder.Say(NatureParkLines.CabinWelcome).Meanwhile().Trigger(asa.Animator, PuppetMoves.Wave));
        // By the empty straw beds, where she hides neither the sign nor the first animal and what it wishes for.
        var spot = new Vector3(station - 0.8f, Ground, 0);
        var feeding = Visit(stage, "Feeding lesson", asa, home, spot, magic, builder =>
            builder.Say(StationLines.Welcome).Meanwhile().Trigger(asa.Animator, PuppetMoves.Wave));
        var cleaning = Visit(stage, "Cleaning lesson", asa, home, spot, magic, builder =>
            builder.Sound(Sounds.Splash).Meanwhile(0.3f).Trigger(asa.Animator, PuppetMoves.Startle).Then().Say(StationLines.Muddy));
        var healing = Visit(stage, "Healing lesson", asa, home, spot, magic, builder =>
            builder.Sound(Sounds.Thud).Meanwhile(0.3f).Trigger(asa.Animator, PuppetMoves.Startle).Then().Say(StationLines.Tripped));
        return stage.Add(new NatureParkLessonScenes
        {
            Inactivity = inactivity,
            Guide = asa,
            Field = fieldScene,
            SecondField = secondField,
            Cabin = cabinScene,
            Feeding = feeding,
            Cleaning = cleaning,
            Healing = healing,
        });
    }

    /// <summary>
    /// Right of the field's sign, which stays in sight while she speaks; she stands whole in the narrowest view, that of a 4:3 window,
    /// six units to each side. Sparkles go over the beds as she waves.
    /// </summary>
    private static TimelineDirector FieldVisit(GameStage stage, string name, Puppet asa, Vector3 home, int section, Line said,
        ParticleEmitter[] sparkles, ParticleEmitter magic)
    {
        var field = NatureParkScene.SectionX[section];
        return Visit(stage, name, asa, home, new Vector3(field - 3.5f, Ground, 0), magic, builder =>
        {
            builder.Say(said).Meanwhile().Trigger(asa.Animator, PuppetMoves.Wave);
            foreach (var (index, x) in new[] { -4.5f, 0f, 4.5f }.Index())
                builder.Meanwhile(index == 0 ? 0.6f : 0.7f).Place(sparkles[index].Transform, new Vector3(field + x, -0.2f, 0))
                    .Play(sparkles[index]).Sound(Sounds.Sparkle, track: $"Sparkle {index}");
        });
    }

    /// <summary>
    /// Asa comes out of a puff of magic at her spot in the section, plays the middle there, and goes in another, back to her place. She
    /// walked in from beyond a side of the close view and out again, and stood cut by that side as she came and went.
    /// </summary>
    private static TimelineDirector Visit(GameStage stage, string name, Puppet asa, Vector3 home, Vector3 spot, ParticleEmitter magic,
        Action<TimelineBuilder> middle)
    {
        var size = asa.Transform.LocalScale.X;
        var above = spot + new Vector3(0, 1.8f, 0);
        var builder = stage.Timeline(name).Scale(asa.Transform, 0, 0).Place(asa.Transform, spot).Place(magic.Transform, above)
            .Play(magic).Sound(Sounds.Sparkle, track: "Magic").Meanwhile().Scale(asa.Transform, size, ComeSeconds, Easing.OutBack);
        middle(builder.Then());
        return builder.Then().Wait(0.3f).Then().Place(magic.Transform, above).Play(magic).Sound(Sounds.Sparkle, track: "Magic")
            .Meanwhile().Scale(asa.Transform, 0, GoSeconds, Easing.InBack)
            .Then().Place(asa.Transform, home).Scale(asa.Transform, size, 0).Director;
    }
}
