namespace Korvani.Stagecraft.Puppets;

/// <summary>
/// A character on the shared rig, standing on its object's position, about <see cref="NaturalHeight"/> tall. Games drive its body through
/// the <see cref="Animator"/> (see <see cref="PuppetMoves"/>); the face follows by itself, blinking and moving its mouth.
/// </summary>
public sealed class Puppet : Behaviour
{
    public const float NaturalHeight = 3;

    private const float BlinkSeconds = 0.13f;
    private const float GazeReach = 0.075f;

    // A blink foretold for the moment of a frame shows in that frame, whatever the rounding of the time.
    private const float MomentTolerance = 1e-4f;

    private static readonly PoseProperty MouthOpening = PoseProperty.Of<Puppet>(puppet => puppet._mouthOpening,
        (puppet, value) => puppet._mouthOpening = value);

    private RandomSource _random = null!;
    private Feeling? _movesFeeling;
    private float _mouthOpening;
    private float _nextBlink;
    private float? _shutAt;
    private (Feeling Feeling, bool IsShut, int Mouth)? _shown;
    private Skin _skin = null!;

    // Kept, so that a blink or a word does not look the skin up among all skins again, hashing each of its parts.
    private SkinSprites? _sprites;

    public required Skin Skin
    {
        get => _skin;
        set => (_skin, _sprites) = (value, null);
    }

    public required Animator Animator { get; set; }

    /// <summary>The face between moves that bring their own.</summary>
    public Feeling Feeling { get; set; }

    /// <summary>The face shown now: the move's own, or <see cref="Feeling"/> between such moves.</summary>
    public Feeling ShownFeeling => _movesFeeling ?? Feeling;

    /// <summary>The puppet is not seen until it gets the trigger "Appear".</summary>
    public bool StartsHidden { get; set; }

    /// <summary>What the eyes follow; without it they wander.</summary>
    public Transform? LooksAt { get; set; }

    /// <summary>The middle of the belly, for a badge's value or something that is carried.</summary>
    public Transform Belly => Part("Belly");

    public Transform Mouth => Part("Mouth");

    /// <summary>Between the eyes.</summary>
    public Transform Face => Part("Face");

    /// <summary>The top of the left leg, as the picture shows it.</summary>
    public Transform LeftLeg => Part("LegL");

    public Transform RightLeg => Part("LegR");

    public Transform LeftHand => Part("HandL");

    public Transform RightHand => Part("HandR");

    /// <summary>The top of the head.</summary>
    public Transform Crown => Part("Crown");

    /// <summary>The pictures that have the skin's colour, for games that tint a character.</summary>
    public List<SpriteRenderer> BodyRenderers => GetAllInChildren<SpriteRenderer>(includeInactive: true)
        .FindAll(renderer => renderer.Sprite?.Name is "Torso" or "Arm" or "Leg" or "Tail");

    public required SpriteRenderer Whites { get; set; }

    public required SpriteRenderer Pupils { get; set; }

    public required SpriteRenderer Lids { get; set; }

    public required SpriteRenderer Lips { get; set; }

    /// <summary>
    /// Whether the figure keeps its size on the screen but for its breath, as one that stands in its place for a whole game or rides
    /// before a camera that rides along: its body is then drawn from rasters of exactly the sizes that it shows, on whole pixels, so
    /// that a small thing passing over it, as a raindrop, repaints only the pixels that it covers (see
    /// <see cref="LayersKind.FigureKeepingItsSize"/>). A host that stands in its place keeps that, and a figure in size steps its steps.
    /// </summary>
    public bool KeepsItsSize
    {
        get => GetInChildren<FlattenedLayers>(includeInactive: true)?.Kind is LayersKind.FigureKeepingItsSize
            or LayersKind.FigureStandingInPlace;
        set
        {
            foreach (var body in GetAllInChildren<FlattenedLayers>(includeInactive: true))
            {
                if (value && body.Kind == LayersKind.Figure)
                    body.Kind = LayersKind.FigureKeepingItsSize;
                else if (!value && body.Kind is LayersKind.FigureKeepingItsSize or LayersKind.FigureStandingInPlace)
                    body.Kind = LayersKind.Figure;
            }
        }
    }

    /// <summary>Builds a puppet under a parent. Give it other moves with <c>PuppetMoves.Graph()</c> plus the game's own.</summary>
    public static Puppet Create(Skin skin, Transform? parent = null, string name = "Puppet", AnimatorGraph? moves = null) =>
        SceneObject.Build(name, parent, root => PuppetRig.Assemble(root, skin, moves ?? PuppetMoves.Graph())).Require<Puppet>();

    /// <summary>A still picture of a skin, standing on its pivot: for cards, bubbles and thumbnails.</summary>
    public static Sprite Portrait(Skin skin, Feeling feeling = Feeling.Content) => SkinSprites.Of(skin).Portrait(feeling);

    /// <summary>Only the face of the skin, on a round head: an icon that names a feeling.</summary>
    public static Sprite FaceOf(Skin skin, Feeling feeling) => SkinSprites.Of(skin).Face(feeling);

    /// <summary>For clips: opens the mouth, from 0 to 1.</summary>
    public static void OpenMouth(Pose pose, float opening) => pose.Root.Set(MouthOpening, opening);

    /// <summary>Gives the body another colour.</summary>
    public void Recolor(Color color)
    {
        Skin = Skin with { Color = color };
        _shown = null;
        var sprites = Sprites;
        foreach (var part in BodyRenderers)
            part.Sprite = new[] { sprites.Torso, sprites.Arm, sprites.Leg, sprites.Tail }.First(sprite => sprite.Name == part.Sprite!.Name);
    }

    /// <summary>Puts on another hat, or takes the hat off with <see cref="Hat.None"/>.</summary>
    public void Wear(Hat hat)
    {
        Skin = Skin with { Hat = hat };
        _shown = null;
        var crown = Crown.SceneObject;
        var picture = crown.Get<SpriteRenderer>() ?? crown.Add(new SpriteRenderer());
        picture.Sprite = hat == Hat.None ? null : Sprites.Hat;
    }

    public void Play(string trigger) => Animator.SetTrigger(trigger);

    public void Cheer() => Play(PuppetMoves.PositiveReaction);

    public void Droop() => Play(PuppetMoves.NegativeReaction);

    /// <summary>Cheers each time the event is raised, as a scene says it: <c>leo.CheersAt(goal.OnGoalScored)</c>.</summary>
    public void CheersAt<T>(EngineEventBase<T> moment) => moment.Wire(this, static self => self.Cheer());

    /// <summary>Droops each time the event is raised.</summary>
    public void DroopsAt<T>(EngineEventBase<T> moment) => moment.Wire(this, static self => self.Droop());

    public void SetSpeaking(bool isSpeaking) => Animator.SetBool(PuppetMoves.Speaking, isSpeaking);

    public void SetWalking(bool isWalking) => Animator.SetBool(PuppetMoves.Walking, isWalking);

    protected override void OnCreate()
    {
        _random = new RandomSource(HashOfPlace());
        Animator.OnStateEntered.AddListener(TakeFeelingOf);
    }

    protected override void OnEnable() => (_nextBlink, _shutAt) = (Time.Elapsed + _random.Range(1f, 4f), null);

    protected override void OnStart()
    {
        Animator.SetFloat(PuppetMoves.BreathOffset, _random.Value);
        if (StartsHidden && !Animator.GetBool(PuppetMoves.Appear))
            Animator.Play(PuppetMoves.Hidden);

        Animator.Advance(0);
    }

    protected override void OnLateUpdate()
    {
        if (_shutAt is { } shut && Time.Elapsed + MomentTolerance >= shut + BlinkSeconds)
        {
            // The next blink is reckoned from when this one was due, not from when it showed: a blink that waited for the grid of
            // slow steps and a frame or two for others delays none after it.
            var waited = Time.Elapsed - 0.1f - (float)Time.StepGridSeconds;
            (_nextBlink, _shutAt) = (MathF.Max(_nextBlink + BlinkSeconds, waited) + _random.Range(2f, 5f), null);
            Gaze(_random.InsideUnitCircle * 0.6f);
        }
        else if (_shutAt is null && Time.Elapsed + Time.StepGridShift + MomentTolerance >= _nextBlink)
        {
            _shutAt = Time.Elapsed;
        }

        if (LooksAt != null)
            Gaze(Whites.Transform.InverseTransformPoint(LooksAt.Position).XY().ClampLength(1));

        var feeling = ShownFeeling;
        Show((feeling, FaceArt.ShutsEyes(feeling) || _shutAt is not null, Maths.RoundToInt(_mouthOpening * 2)));
        ForetellBlink();
    }

    /// <summary>
    /// Tells when the eyes shut or open next, and the pupils glance elsewhere, so that a screen where figures rest is stepped as they
    /// blink: the eyes shut on the grid of slow steps (<see cref="Time.StepGridShift"/>), with other figures' steps and blinks, and stay
    /// shut as long from the frame that shows it.
    /// </summary>
    private void ForetellBlink()
    {
        if (_shutAt is { } shut)
            Time.ChangesAgainIn(shut + BlinkSeconds - Time.Elapsed);
        else
            Time.StepsAgainIn(Time.UntilStepOnGrid(_nextBlink - Time.Elapsed - Time.StepGridShift));
    }

    private void Show((Feeling Feeling, bool IsShut, int Mouth) face)
    {
        if (face == _shown)
            return;

        _shown = face;
        var sprites = Sprites;
        Whites.Enabled = Pupils.Enabled = !face.IsShut;
        Lids.Sprite = sprites.Lids(face.Feeling, face.IsShut);
        Lips.Sprite = face.Mouth switch
        {
            <= 0 => sprites.Mouth(face.Feeling),
            1 => sprites.NarrowMouth,
            _ => sprites.WideMouth,
        };
    }

    private void Gaze(Vector2 direction) => Pupils.Transform.LocalPosition = (direction * GazeReach).ToVector3();

    private void TakeFeelingOf(StateInfo state)
    {
        if (state.LayerIndex == 0)
            _movesFeeling = Enum.TryParse<Feeling>(state.Tag, out var feeling) ? feeling : null;
    }

    /// <summary>Puts neighbours out of step with each other without drawing on the game's random source.</summary>
    private int HashOfPlace() => Animator.Hash(Name) + (int)(Transform.Position.X * 1000) + Transform.SiblingIndex;

    private SkinSprites Sprites => _sprites ??= SkinSprites.Of(Skin);

    private Transform Part(string name) => GetAllInChildren<Transform>(includeInactive: true).First(part => part.Name == name);
}
