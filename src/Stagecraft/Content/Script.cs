using Korvani.Common.Gameplay.Interactions;
using Korvani.Common.Services.Help.Generic;
using Korvani.Common.UI.Cutscenes;

namespace Korvani.Stagecraft.Content;

/// <summary>Stage directions for a cutscene: who stands where, who says what, and what the child is asked to do.
/// They happen in order.</summary>
public sealed class Script
{
    public const float Floor = -4;

    private const float ActorHeight = 4.2f;
    private const float Breath = 0.35f;
    private const float SecondsUntilHelp = 7;

    private readonly CutsceneConfig _config;
    private readonly CutsceneView _view;
    private readonly List<CutsceneConfig.CutsceneStepData> _timings = [];
    private TimelineBuilder? _timeline;
    private SceneObject? _lastStep;

    internal Script(Stage stage, CutsceneConfig config)
    {
        (Stage, _config) = (stage, config);
        stage.Install<GenericInteractionInstaller>();
        stage.Install<GenericHelpPlayerInstaller>();
        stage.Install(new CutsceneInstaller { CutsceneConfig = config });
        _view = stage.Add<CutsceneView>();
        if (!CompileSymbols.IsReleaseProductionBuild)
            _view.SkipButton = stage.Ui.CornerButton(HelpFrame.SkipButtonName, Icons.Skip, Palette.Purple, Anchors.BottomRight);
    }

    public Stage Stage { get; }

    /// <summary>Where those who stand in the scene stand: the floor, or beside the river or the road that runs along it.</summary>
    public float Ground => Floor + (Stage.Setting?.GroundShift ?? 0);

    /// <summary>The running passage, for moves that the script has no word for.</summary>
    public TimelineBuilder Timeline => _timeline ??= BeginPassage();

    /// <summary>Someone who is there from the start.</summary>
    public Puppet Place(Character character, float x, float height = ActorHeight) =>
        Stage.Character(character, new Vector2(x, Ground), height);

    /// <summary>Someone walks in from the nearer side.</summary>
    public Puppet Enter(Character character, float x, float height = ActorHeight)
    {
        var actor = Place(character, Wings(x), height);
        Walk(actor, x);
        return actor;
    }

    public void Exit(Puppet actor, bool toTheRight = true) => Walk(actor, Wings(toTheRight ? 1 : -1));

    public void Walk(Puppet actor, float x, float seconds = 1.6f) => Timeline
        .SetBool(actor.Animator, PuppetMoves.Walking, true)
        .Move(actor.Transform, actor.Transform.LocalPosition.WithX(x), seconds, Easing.Linear)
        .SetBool(actor.Animator, PuppetMoves.Walking, false);

    /// <summary>The line is spoken in the actor's own voice, and a feeling stays on the face until the next.</summary>
    public void Say(Puppet actor, Line line, Feeling feeling = Feeling.Content) => Timeline
        .Call(actor, self => self.Feeling = feeling)
        .SetBool(actor.Animator, PuppetMoves.Gesturing, feeling is Feeling.Content or Feeling.Happy)
        .Say(InVoiceOf(actor, line))
        .SetBool(actor.Animator, PuppetMoves.Gesturing, false)
        .Wait(Breath);

    /// <summary>
    /// An area's host meets the child: unless it follows the episode's opening, the story waits for the child's hello and the host waves
    /// back; the host says its lines, and after a first meeting the companion answers and both are glad.
    /// </summary>
    public void Meet(Puppet host, Puppet? companion, bool isFirst, Line sayHello, Line answer, params Line[] hello)
    {
        if (!isFirst)
        {
            Tap(host, sayHello);
            Act(PuppetMoves.Wave, host);
        }

        foreach (var (index, line) in hello.Index())
            Say(host, line, index == 0 ? Feeling.Happy : Feeling.Content);
        if (isFirst)
            return;

        if (companion is not null)
            Say(companion, answer, Feeling.Happy);
        Act(PuppetMoves.PositiveReaction, companion is null ? [host] : [host, companion]);
    }

    /// <summary>
    /// An area's host meets the child, and the story's keeper, who goes along with the child, stands beside: unless the meeting follows
    /// the episode's opening, the story waits for the child's hello and the host waves back; the host says hello, and the keeper answers
    /// and both are glad. Where the keeper hosts the area, the keeper only says hello.
    /// </summary>
    public void Meet(Area area, StoryChapter chapter, Puppet host, Character keeper, Line sayHello, Line hello, Line answer)
    {
        if (area.Host == keeper)
        {
            Say(host, hello, Feeling.Happy);
            return;
        }

        var keeping = Place(keeper, x: -4, height: 4.2f);
        if (!chapter.IsFirst)
        {
            Tap(host, sayHello);
            Act(PuppetMoves.Wave, host);
        }

        Say(host, hello, Feeling.Happy);
        Say(keeping, answer, Feeling.Happy);
        Act(PuppetMoves.PositiveReaction, host, keeping);
    }

    /// <summary>
    /// A story whose every part mends one of a row of marks (a screen, a lantern, a book): the marks of the parts told so far stand
    /// mended already. This part's mark is mended now, its mended look growing in its place with a sparkle; after the last part every
    /// mark that still waits is mended too.
    /// </summary>
    public void Mend(StoryChapter chapter, IReadOnlyList<SpriteRenderer> marks, Func<int, SpriteRenderer> mended)
    {
        var mending = chapter.IsLast ? marks.Count - chapter.Index : 1;
        foreach (var index in Enumerable.Range(chapter.Index, mending))
        {
            var look = mended(index);
            look.Inactive();
            Timeline.Then().Show(look.SceneObject).Scale(look.Transform, 0.6f, 0).Scale(look.Transform, 1, 0.35f, Easing.OutBack)
                .Sound(Sounds.Sparkle).Meanwhile().Hide(marks[index].SceneObject);
        }
    }

    /// <summary>
    /// The opening of a story that <see cref="Mend"/>s a row of marks: along <paramref name="passage"/>, each whole mark in turn gives
    /// way to its spoiled look, hidden until then, with a sound; the first <paramref name="first"/> seconds in, each next one
    /// <paramref name="next"/> seconds after the one before.
    /// </summary>
    public TimelineBuilder Spoil(
        TimelineBuilder passage, IReadOnlyList<SpriteRenderer> marks, IReadOnlyList<SpriteRenderer> spoiled, float first, float next,
            AudioClip sound)
    {
        foreach (var (index, look) in spoiled.Index())
            passage = passage.Meanwhile(index == 0 ? first : next).Hide(marks[index].SceneObject).Show(look.Inactive().SceneObject)
                .Sound(sound);
        return passage;
    }

    /// <summary>
    /// The end of an area's farewell. After the story's last part its keeper, who walks in unless hosting this area, says that all is
    /// well again and everyone celebrates; after the others the host says goodbye and waves.
    /// </summary>
    public void Close(StoryChapter chapter, Area area, Puppet host, Character keeper, Line allWell, Line theEnd, Line goodbye)
    {
        if (!chapter.IsLast)
        {
            Say(host, goodbye.By(area.Host.Voice), Feeling.Happy);
            Act(PuppetMoves.Wave, host);
            return;
        }

        var keeping = area.Host == keeper ? host : Enter(keeper, x: -3.6f, height: 4.2f);
        Say(keeping, allWell, Feeling.Happy);
        Party(keeping == host ? [host] : [keeping, host]).Say(theEnd).Sound(Sounds.Applause);
    }

    /// <summary>
    /// The end of an area's farewell where the story's keeper goes along with the child, beside the host or as the host. After the
    /// story's last part the keeper says that the work is <paramref name="done"/>, the hosts of the other areas walk in as guests to
    /// <paramref name="guestsAt"/>, and everyone celebrates; after the others the keeper says what is still to come, if anything, and
    /// the host says goodbye, and both wave.
    /// </summary>
    public void SeeOff(
        StoryChapter chapter, Puppet host, Puppet keeper, IReadOnlyCollection<Character> present, IReadOnlyList<float> guestsAt,
        Line done, Line theEnd, Line? more, Line goodbye, Func<Character, float>? guestHeight = null)
    {
        if (chapter.IsLast)
        {
            Say(keeper, done, Feeling.Happy);
            var guests = Guests(chapter, present, guestsAt, guestHeight);
            Party([.. guests, keeper, host]).Say(theEnd).Sound(Sounds.Applause);
            return;
        }

        if (more is not null)
            Say(keeper, more, Feeling.Happy);
        Say(host, goodbye, Feeling.Happy);
        Act(PuppetMoves.Wave, keeper == host ? [host] : [host, keeper]);
    }

    /// <summary>One of the <see cref="PuppetMoves"/>, by all of the actors at once.</summary>
    public void Act(string move, params Puppet[] actors)
    {
        foreach (var actor in actors)
            Timeline.Trigger(actor.Animator, move);

        Timeline.Wait(1.2f);
    }

    /// <summary>
    /// The chaos monster rushes across the stage from the left with a sound; the passage that this returns goes on meanwhile, as what the
    /// monster muddles on its way.
    /// </summary>
    public TimelineBuilder RushPast(AudioClip sound, float seconds = 2.2f)
    {
        var monster = Stage.Character(Cast.ChaosMonster, new Vector2(-13, Ground), height: 3.2f);
        return Timeline.Sound(sound).Meanwhile().Move(monster.Transform, new Vector3(13, Ground, 0), seconds, Easing.Linear);
    }

    /// <summary>A wrapped present, hidden until it is <see cref="Unwrap"/>ped.</summary>
    public SpriteRenderer Present(Vector2 at, float width) => Stage.World.Picture("wrapped-gift", at, width, order: 6).Inactive();

    /// <summary>The present appears, and vanishes once the child has tapped it open.</summary>
    public void Unwrap(SpriteRenderer present, Line prompt)
    {
        Reveal(present);
        Tap(present, prompt);
        Vanish(present);
    }

    /// <summary>
    /// The hosts of the story's areas who come to its party: all but those <paramref name="present"/> already, each walking in to one
    /// of <paramref name="places"/>, as many as there are places. They stand 4 units high unless <paramref name="height"/> says otherwise.
    /// </summary>
    public List<Puppet> Guests(StoryChapter chapter, IReadOnlyCollection<Character> present, IReadOnlyList<float> places, Func<Character,
        float>? height = null) =>
        [.. chapter.Hosts.Where(other => !present.Contains(other)).Zip(places, (guest, x) => Enter(guest, x, height?.Invoke(guest) ?? 4))];

    /// <summary>The party at the end of a story: the dancers dance, confetti bursts from below and a fanfare plays.</summary>
    public TimelineBuilder Party(params IEnumerable<Puppet> dancers)
    {
        foreach (var dancer in dancers)
            Timeline.SetBool(dancer.Animator, PuppetMoves.Dancing, true);

        return Timeline
            .Play(Stage.World.Effect(Effects.Confetti(), new Vector2(0, -5)))
            .Sound(Sounds.Fanfare);
    }

    /// <summary>Something that has been hidden so far appears with a sparkle.</summary>
    public void Reveal(Component thing) => WithEffect(thing, Effects.Magic()).Show(thing.SceneObject).Sound(Sounds.Magic);

    public void Vanish(Component thing) => WithEffect(thing, Effects.Puff()).Hide(thing.SceneObject).Sound(Sounds.Poof);

    /// <summary>The story waits until the child has tapped something; an arrow points at it.</summary>
    public void Tap(Component thing, Line prompt) =>
        Interact(new ClickInteractionView { InteractionColliders = [AreaOf(thing)] }, thing, prompt);

    /// <summary>The story waits until the child has dragged something to a goal.</summary>
    public void Drag(Component thing, Component goal, Line prompt) =>
        Interact(new DragInteractionView { DraggableColliders = [AreaOf(thing)], GoalCollider = AreaOf(goal) }, thing, prompt);

    /// <summary>The story waits for any interaction. The prompt is spoken at once, and again whenever the child
    /// hesitates or misses.</summary>
    public T Interact<T>(T interaction, Component pointAt, Line prompt) where T : GenericInteractionView
    {
        _timeline = null;
        (interaction.Id, interaction.HelpInactivityDuration) = (_timings.Count, SecondsUntilHelp);
        Stage.Add(interaction);
        Stage.Add(new RandomAudioHelpPlayerView
        {
            Id = interaction.Id,
            IsInactivityHelp = true,
            IsWrongActionHelp = true,
            HelpAudioPlayer = Stage.VoicePlayer(prompt),
        });

        var step = AddStep(hasInteraction: true);
        step.Add(new TimelineDirector { PlayOnEnable = true }).Compose("Prompt").Say(prompt);
        var top = pointAt is Puppet actor ? actor.Crown : pointAt.Transform;
        step.PointingArrow(top, pointAt is Puppet ? 0.9f : PictureOf(pointAt).YMax + 0.2f);
        return interaction;
    }

    /// <summary>The thing's collider; one that has none gets a box around its picture.</summary>
    public static Collider AreaOf(Component thing) => thing.Get<Collider>()
        ?? thing.SceneObject.HitBox(PictureOf(thing).Width, PictureOf(thing).Height, PictureOf(thing).Center);

    internal void Finish()
    {
        Timeline.Wait(Breath);
        _config.Steps = _timings;
    }

    private static Rect PictureOf(Component thing) =>
        thing is Puppet ? new Rect(-1.2f, 0, 2.4f, Puppet.NaturalHeight) : thing.GetInChildren<Renderer>(includeInactive: true)?.LocalBounds
            ?? new Rect(-1, -1, 2, 2);

    private static float Wings(float side) => 13 * Maths.Sign(side);

    private static Line InVoiceOf(Puppet actor, Line line) => actor.Get<LipSync>() is { } lips ? line.By(lips.Voice) : line;

    private TimelineBuilder WithEffect(Component thing, ParticleEmitter effect) =>
        Timeline.Play(Stage.World.Effect(effect, thing.Transform.TransformPoint(PictureOf(thing).Center.ToVector3()).XY()));

    private TimelineBuilder BeginPassage()
    {
        var step = AddStep(hasInteraction: false);
        var director = step.Add(new TimelineDirector { PlayOnEnable = true });
        step.Add<TimelineDirectorView>();
        return director.Compose($"{_config.SelfId} {_timings.Count}").Wait(Breath);
    }

    private SceneObject AddStep(bool hasInteraction)
    {
        var step = Stage.World.Child($"Step {_timings.Count}").Inactive();
        _timings.Add(new(NextStepOnTimelineComplete: !hasInteraction, SkipStepOnReplay: true));
        _view.Steps.Add(new CutsceneView.CutsceneStepData
        {
            HasInteraction = hasInteraction,
            SceneObjectsToEnable = [new(step)],
            SceneObjectsToDisable = [new(_lastStep)],
        });
        return _lastStep = step;
    }
}
