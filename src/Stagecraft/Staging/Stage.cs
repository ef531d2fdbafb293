using Korvani.Common.Gameplay.Paths;
using Korvani.Common.Gameplay.Scrolling;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Audio.Components;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.KorEvents;

namespace Korvani.Stagecraft.Staging;

/// <summary>A scene while it is being built: the standard camera, the scene's installer, a root for its things and a
/// canvas for its buttons.</summary>
public class Stage
{
    private readonly List<SceneObject> _templates = [];
    private UiRect? _ui;

    public Stage()
    {
        Camera = Camera.CreateMain();
        Camera.BackgroundColor = Light.Day.Zenith;
        Context = new SceneObject(nameof(Context));
        Context.Add<SceneInstaller>();
        World = new SceneObject(nameof(World));
    }

    public Camera Camera { get; }

    /// <summary>The object of the scene's installer. Installers run, and their models are initialised, in the order in
    /// which they are added.</summary>
    public SceneObject Context { get; }

    /// <summary>The root of what is seen, at the origin. See <see cref="Placing"/> for putting things under it.</summary>
    public SceneObject World { get; }

    /// <summary>A canvas of 1920 by 1080 over the picture.</summary>
    public UiRect Ui => _ui ??= Canvas.Create(nameof(Ui)).UiRect;

    /// <summary>Adds an installer, or a behaviour that others get injected.</summary>
    public T Install<T>(T component) where T : Component => Context.Add(component);

    /// <inheritdoc cref="Install{T}(T)"/>
    public T Install<T>() where T : Component, new() => Install(new T());

    /// <summary>Adds a component that needs no place, on an object of its own.</summary>
    public T Add<T>(T component) where T : Component => World.Child(typeof(T).Name).Add(component);

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The game's flow of steps, on an object of its own named "Game"; <c>stage.Tutorial.Starts(flow)</c> starts it.</summary>
    public GameFlow Flow() => World.Child("Game").Add(new GameFlow());

    /// <summary>An event raised each time the event asset is, by a listener on an object of its own:
    /// <c>.Until(stage.Hears(landed))</c>.</summary>
    public KorEvent Hears(SOEvent soEvent) => Add(new SOEventListener { EventToSubscribe = soEvent }).Event;

    /// <summary>An inactive object, for a game to make copies of.</summary>
    public SceneObject Template(string name)
    {
        var template = World.Child(name).Inactive();
        _templates.Add(template);
        return template;
    }

    /// <summary>Once the scene is built, works out on another thread how its templates are copied, before the first copy is made.</summary>
    internal void PlanCopies() => _ = ObjectCopier.PlanAhead(_templates);

    /// <summary>
    /// Once the scene is built, the lines that its flows say as they go on by themselves wait for what is being said, unless a step says
    /// what it waits for: begun at once, a flow's line cut off the count of the last thing the child had put in, or the thanks for it.
    /// A sound, as a ring or a burp, comes when it comes.
    /// </summary>
    internal void LetTheFlowsLinesWait()
    {
        foreach (var step in World.GetAllInChildren<AudioGSC>(includeInactive: true))
        {
            if ((step.AudioPlayer ?? step.Get<AudioPlayer>())?.AudioClips is { Length: > 0 } clips
                && clips.All(static clip => clip is Line))
                step.WaitsFor ??= VoiceTurns.Quiet;
        }
    }

    /// <summary>
    /// A wall across the axis (0 for x, 1 for y) at that coordinate, which a scroller stops the view at; the positive one bounds the
    /// view from the right or from above. A view other than the scene's camera can be named.
    /// </summary>
    public ScreenScrollerBoundary ViewWall(float at, bool isPositive, int axis = 0, Camera? view = null) => Add(new ScreenScrollerBoundary
    {
        Camera = view ?? Camera,
        DirectionIndex = axis,
        IsPositiveBoundary = isPositive,
        BoundaryWall = World.Child("Edge", axis == 0 ? new Vector2(at, 0) : new Vector2(0, at)).Transform,
    });

    /// <summary>The two walls of the view along the axis, at the low and the high coordinate.</summary>
    public (ScreenScrollerBoundary Low, ScreenScrollerBoundary High) ViewWalls(float low, float high, int axis = 0, Camera? view = null) =>
        (ViewWall(low, isPositive: false, axis, view), ViewWall(high, isPositive: true, axis, view));

    /// <summary>Moves the view along the axis as a finger drags the scene where there is no button, between walls at
    /// the two coordinates.</summary>
    public DragScreenScroller DragScroller(float low, float high, int axis = 0)
    {
        var (negative, positive) = ViewWalls(low, high, axis);
        return Add(new DragScreenScroller
        {
            IsEnabled = true,
            Camera = Camera,
            DirectionIndex = axis,
            DragOnlyWhenNotOverUi = true,
            NegativeBoundary = negative,
            PositiveBoundary = positive,
        });
    }

    /// <summary>Lets the child draw a path with a finger, for a walker to follow: a line of this colour and width.</summary>
    public void InstallPathDrawing(Color color, float width, int order)
    {
        var template = Template("Path");
        template.Add(new PathView { Path = template.Add(new LineRenderer { Color = color, SortingOrder = order }), PathWidth = width });
        Install(new PathMonoInstaller { PathPrefab = template });
    }

    /// <summary>
    /// Lets the child cut with a finger: the stroke is an ink line, <paramref name="startWidth"/> wide where it began and
    /// <paramref name="endWidth"/> at the finger, and it cuts what its edge crosses.
    /// </summary>
    public void InstallCutting(float startWidth, float endWidth, int order)
    {
        Install<PathDrawerInstaller>();
        var knife = World.Child("Knife");
        knife.Add(new PathDrawerView
        {
            LineRenderer =
                knife.Add(new LineRenderer { Color = Palette.Ink, StartWidth = startWidth, EndWidth = endWidth, SortingOrder = order }),
            EdgeCollider = knife.Add(new EdgeCollider { IsTrigger = true }),
            MaxPathPoints = 8,
        });
    }

    public SceneObject Backdrop(Backdrop backdrop, int screens = 1)
    {
        Setting = backdrop;
        return backdrop.Build(World.Transform, screens);
    }

    /// <summary>The backdrop built last, where the scene is set.</summary>
    public Backdrop? Setting { get; private set; }

    /// <summary>Quiet music or ambience for as long as the scene lasts; a later call replaces it.</summary>
    public void Music(AudioClip loop) => (World.GetInChildren<AtmoAudio>() ?? Add(new AtmoAudio { AtmoClip = loop })).AtmoClip = loop;

    /// <summary>A named character, whose mouth moves whenever a line in its voice is heard.</summary>
    public Puppet Character(Character character, Vector2 at, float height = Puppet.NaturalHeight, int order = 0,
        AnimatorGraph? moves = null) =>
        World.Character(character, at, height, order, moves, name: character.Name);

    /// <summary>A player for spoken lines; a new line cuts the last.</summary>
    public AudioPlayer VoicePlayer(params AudioClip[] clips) => Player(MixerGroups.Voicelines, playsInPlace: true, clips);

    /// <summary>A player for single words and numbers; a new word cuts the last.</summary>
    public AudioPlayer WordPlayer(params AudioClip[] clips) => Player(MixerGroups.SingleWords, playsInPlace: true, clips);

    /// <summary>A player for effects, which overlap.</summary>
    public AudioPlayer SoundPlayer(params AudioClip[] clips) => Player(MixerGroups.Foley, playsInPlace: false, clips);

    /// <summary>A timeline on an object of its own. Its lines are spoken with <see cref="Timelines.Say"/>.</summary>
    public TimelineBuilder Timeline(string name) => World.Child(name).Add<TimelineDirector>().Compose(name);

    /// <summary>
    /// A camera's click and its white flash over the whole screen, growing to <paramref name="brightness"/> and fading away: a timeline
    /// to play at each photo, on which more can follow. The flash's veil is for keeping out of the photo.
    /// </summary>
    public (SceneObject Veil, TimelineBuilder Timeline) PhotoFlash(string veil = "Flash", string timeline = "Photo",
        float brightness = 0.9f)
    {
        var flash = Ui.Flash(veil);
        return (flash, Timeline(timeline).Sound(Sounds.Shutter).Show(flash).Fade(flash, brightness, 0.05f).Then().Fade(flash, 0, 0.45f)
            .Then().Hide(flash));
    }

    private AudioPlayer Player(MixerGroup group, bool playsInPlace, AudioClip[] clips) =>
        Add(new AudioPlayer { MixerGroup = group, PlayInPlace = playsInPlace, AudioClips = clips });
}
