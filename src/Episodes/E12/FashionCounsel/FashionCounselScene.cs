/*
 * Builds the boutique out of code: pictures, walking customers, curtain, monsters and six
 * draggable cubbies, then hands them to the controllers that run the play. Build makes the parts
 * in the order in which they need each other; Wire attaches sounds and Zade's jump to the
 * controllers' events, and Script lays out the tutorial and the drag hint. The slot number of a
 * cubby and the index of a rack tie the parts together: pictures, hit boxes, icons, spoken namings
 * and worn pieces are looked up by them, so their order has to stay the same throughout.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.SpriteEffects;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using static Korvani.Episodes.E12.FashionCounsel.FashionCounselLines;

namespace Korvani.Episodes.E12.FashionCounsel;

/// <summary>
/// Zade's boutique: a cabinet of six cubbies with hats, glasses, scarves and bags on the left, the changing room with its red curtain
/// in the middle, and Zade beside the mirror. Each customer names a piece and its cubby; the child drags it into the changing room.
/// </summary>
public sealed class FashionCounselScene : MiniGameScene
{
    /// <summary>
    /// The height of the ground. Zade and the mirror's monster stand on it, the customers a little
    /// above it.
    /// </summary>
    private const float Floor = -4.5f;
    private const float CustomerHeight = 3.4f;
    private const float IconWidth = 1.55f;
    /// <summary>
    /// The side of a cubby's square hit box: larger than an icon (1.55), but smaller than the
    /// distance between cubbies (2.3 across, 2.35 down), so that neighbouring boxes do not overlap.
    /// </summary>
    private const float Touch = 1.9f;
    /// <summary>
    /// These orders run from back to front: the closed curtain (45) covers the customer (30), while
    /// a piece from the cubbies (60) stays in front of the curtain as it is dragged.
    /// </summary>
    private const int CabinetOrder = 3;
    private const int BoothOrder = 5;
    private const int CustomerOrder = 30;
    private const int CurtainOrder = 45;
    private const int IconOrder = 60;
    private const float WalkSeconds = 1.8f;

    private static readonly Vector2 CabinetAt = new(-5.6f, -0.8f);
    private static readonly Vector2 CabinetSize = new(7.3f, 7.4f);
    /// <summary>
    /// Must stay smaller than the steps in CubbyPlace. With 2.3 across and 2.35 down, 0.25 of the
    /// cabinet is left between two cubbies either way.
    /// </summary>
    private static readonly Vector2 CubbySize = new(2.05f, 2.1f);
    private static readonly Vector2 BoothAt = new(2, -0.9f);
    private static readonly Vector2 BoothSize = new(5, 7.2f);

    /// <summary>Where the mirror stands, between the changing room and Zade, clear of both.</summary>
    private static readonly Vector2 MirrorAt = new(5.6f, -2.1f);
    /// <summary>
    /// Shares its x with BoothAt, so that the customer stands in the middle of the changing room;
    /// move the two together.
    /// </summary>
    private static readonly Vector3 CustomerPlace = new(2, Floor + 0.1f, 0);
    /// <summary>
    /// Has the same height as CustomerPlace, which keeps the walk level: 11 units to the left when
    /// coming, and back again when going.
    /// </summary>
    private static readonly Vector3 Offstage = new(13, Floor + 0.1f, 0);

    /// <summary>
    /// Both clips hold a still pose, so the visible movement is the fade between them. Its 0.7
    /// seconds must stay below the one second that FashionCounselTargetController waits for the
    /// curtain, or the customer would be dressed while the curtain is still moving.
    /// </summary>
    private static readonly AnimatorGraph Curtain = new AnimatorGraph("FashionCounselCurtain")
        .State(new MotionClip("Open", 1, static (pose, _) => Gather(pose, 0.2f)).Looping())
        .WhileBool(FashionCounselTargetController.Closed, new MotionClip("Shut", 1, static (pose, _) => Gather(pose, 1)).Looping(),
            fade: 0.7f);

    /// <summary>
    /// The class name is needed here: a bare Title would mean this property itself and call it
    /// without end.
    /// </summary>
    public override Line Title => FashionCounselLines.Title;

    public override Sprite Thumbnail => FashionCounselArt.Thumbnail;

    public override Skill Skill => Skill.Space;

    /// <summary>Every level plays alike, and the outro wins the game at once.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    /// <summary>The middle of each cubby, from the cabinet's middle: the top row first, each row from left to right.</summary>
    public static Vector2 CubbyPlace(int index) =>
        new((index % FashionCounselWardrobe.Columns - 1) * 2.3f, index / FashionCounselWardrobe.Columns == 0 ? 2.3f : -0.05f);

    /// <summary>
    /// Customers come before the rack, which looks up their worn pieces, and the rack before the
    /// game controller, which takes its lists. The tutorial is scripted last, as its steps hold the
    /// finished controllers.
    /// </summary>
    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Boutique with { Seed = 12 });
        // The position in this list is the slot number. The cabinet picture and the cubbies' hit
        // boxes both use the list, so a change to CubbyPlace moves the drawing and the touch areas
        // together.
        var cubbies = Enumerable.Range(0, FashionCounselWardrobe.Rows * FashionCounselWardrobe.Columns).Select(CubbyPlace).ToList();
        stage.World.Picture(FashionCounselArt.Cabinet(CabinetSize.X, CabinetSize.Y, CubbySize, cubbies), CabinetAt,
            width: CabinetSize.X + 0.4f, order: CabinetOrder);
        stage.World.Picture(FashionCounselArt.Booth(BoothSize.X, BoothSize.Y), BoothAt, width: BoothSize.X + 0.6f, order: BoothOrder);
        stage.World.Picture(FashionCounselArt.Mirror, MirrorAt, width: 2.1f, order: BoothOrder);
        var zade = stage.Character(Cast.Zade, new Vector2(7.95f, Floor), height: 2.8f, order: 40);

        // The customers are children of this one spot, so one pair of timelines can walk any of
        // them in and out. It starts offstage.
        var spot = stage.World.Child("Customer spot", Offstage.XY());
        var customers = Customers.Select((customer, index) => Customer(spot, customer, index)).ToList();
        var curtain = CurtainOver(stage);
        var (monsters, peep) = ChaosMonsters(stage);
        // Lies 1.8 above the customer's feet, at (2, -2.6). The target controller puts a brought
        // piece at this very position, and the stylus of the drag help points to it.
        var booth = stage.World.Child("Changing room", CustomerPlace.XY() + new Vector2(0, 1.8f));

        // Place puts the spot back offstage first, so the timeline can be played again for the
        // next customer. Walking is switched on before the move and off only once it has ended.
        var come = stage.Timeline("Customer comes").Place(spot.Transform, Offstage).Call(spot, static self => Walk(self, true))
            .Move(spot.Transform, CustomerPlace, WalkSeconds).Then().Call(spot, static self => Walk(self, false)).Director;
        var go = stage.Timeline("Customer goes").Call(spot, static self => Walk(self, true))
            .Move(spot.Transform, Offstage, WalkSeconds, Easing.InQuad).Then().Call(spot, static self => Walk(self, false)).Director;

        var audio = stage.Add(new FashionCounselAudioController
        {
            ItemAudioPlayer = stage.VoicePlayer(),
            PositiveReactionAudioPlayer = stage.VoicePlayer(Positive),
            NegativeReactionAudioPlayer = stage.VoicePlayer(Negative),
            PositiveFeedbackAudioPlayer = stage.VoicePlayer(Praise),
            OutroAudioPlayer = stage.VoicePlayer(Outro),
        });
        var rack = Rack(stage, cubbies, customers);
        // The target controller stops this timer when a right piece is brought, so no inactivity
        // is counted while the curtain is at work.
        var idle = stage.Help.IdleTimer(10, stage.Help.SceneObject.Child("Idle"));
        var circle = stage.World.Effect(Effects.Twinkle(1.2f));
        circle.PlayOnEnable = false;
        // This controller and the target controller refer to each other, so one has to be made
        // first. TargetController is null until the assignment below, and nothing may use it
        // before then.
        var game = stage.Add(new FashionCounselGameController
        {
            Customers = [.. customers.Select(customer => customer.Root)],
            Variations = rack.Variations,
            VariationsCorrectItems = rack.Wanted,
            CustomerSpawnAnimation = come,
            CustomerDespawnAnimation = go,
            CorrectItemHighlightCircle = circle,
            TenSecondsInactivityTimer = idle,
            AudioController = audio,
            TargetController = null!,
            IconParents = [.. rack.Groups.Select(group => group.SceneObject)],
            DragHelp = stage.Add(new StylusDragHelp { To = booth.Transform, Duration = 1.6f }),
            AllIcons = rack.Icons,
        });
        // Added to the booth object itself, because the controller shows a brought piece at its
        // own Transform.Position. PositiveReactionSeconds is a least time: the spoken reaction is
        // waited for as well, if it lasts longer.
        var target = booth.Add(new FashionCounselTargetController
        {
            GameController = game,
            CurtainAnimator = curtain,
            PositiveReactionSeconds = 1.2f,
            MinigameTutorial = stage.Tutorial,
            ChaosMonsters = monsters,
            NegativeReaction = peep,
            ChaosEffect = booth.Effect(Effects.Chaos()),
            MagicEffect = booth.Effect(Effects.Magic()),
            AudioController = audio,
            MagicSound = stage.SoundPlayer(Sounds.Magic),
            CurtainSound = stage.SoundPlayer(Sounds.Rustle),
        });
        game.TargetController = target;
        // The cubbies were made before the game controller existed, so they get their controllers
        // here, before the child can drop anything.
        foreach (var group in rack.Groups)
            (group.GameController, group.AudioController) = (game, audio);
        // With both controllers given here, the searches in OnReset, which fill only empty
        // properties, have nothing to look for.
        stage.Add(new FashionCounselLPA
        {
            GameController = game, TargetController = target,
            LearningProgressAnalytics = stage.Add<LearningProgressAnalytics>()
        });
        Wire(stage, game, target, zade);
        Script(stage, game, target, audio, come);
    }

    private static void Wire(GameStage stage, FashionCounselGameController game, FashionCounselTargetController target, Puppet zade)
    {
        // The event is raised at the very start of a wrong placement, so the bounce sounds as the
        // piece lands and not as it flies back.
        target.OnIncorrectItemPlaced.Plays(stage.SoundPlayer(Sounds.Bounce));
        game.OnRoundFinished.Plays(stage.SoundPlayer(Sounds.Applause));
        game.OnRoundFinished.Wire(zade.Animator, static self => self.SetTrigger(PuppetMoves.Jump));
    }

    /// <summary>
    /// Zade greets the child and the first customer comes in; its icons grow into the cubbies and it names its first wish. A skipped
    /// tutorial brings the customer in at once and names the wish anew.
    /// </summary>
    private static void Script(GameStage stage, FashionCounselGameController game, FashionCounselTargetController target,
        FashionCounselAudioController audio, TimelineDirector come)
    {
        stage.Tutorial.OnSkip(audio, static self => self.ResetAudioCancellationToken());
        stage.Tutorial.Say(Intro);
        stage.Tutorial.Play(come);
        stage.Tutorial.OnSkip(game, static self => self.SpawnCustomerForTutorialSkip());
        stage.Tutorial.Do(game, static self => self.SetVisitorToSpawned());
        // Has to come before the wish is chosen: Rack makes the icons inactive, and
        // DecideCorrectItem picks only among those active in the scene.
        stage.Tutorial.Do(game, static self => self.SpawnIcons());
        // The step stays open until the target controller raises the event, which it does after
        // the wish has been spoken and only while the tutorial is active. Choosing comes first,
        // because the announcement reads the wanted cubby and returns without raising the event if
        // there is none.
        var naming = stage.Tutorial.Await()
            .Does(target, static self => self.DecideCorrectItem())
            .Does(target, static self => self.AnnounceWantedIconVoicelineWithParticleEffect(0))
            .Until(game.EndItemAnnouncementTutorialStep);
        stage.Tutorial.Say(TapHelp).Does(game, static self => self.PlayHelpButtonTapHelp());
        stage.Tutorial.Do(game, static self => self.LetTheChildPlay());
        // Registered this late because it needs the naming step, before which it is placed.
        stage.Tutorial.OnSkip(game, static self => self.BeginFirstCustomer(), before: naming);

        // The hint is shared between two controllers: the audio controller sets its duration,
        // while the game controller shows it and judges when it is due.
        var drag = stage.Help.Hint(audio, static (self, dto) => self.SetDragHelpDuration(dto))
            .Does(game, static self => self.PlayDragHelp());
        drag.TriggerConditions.Wire(game, static (self, dto) => self.TriggerDragHelp(dto));
    }

    /// <summary>A customer standing on the spot: a hit box for the pieces brought to it, and what it may wear,
    /// hidden on its body.</summary>
    private static Customer Customer(SceneObject spot, Character character, int index)
    {
        // The customers share one place on the spot and would cover each other, so only one may be
        // active at a time.
        var root = spot.Child(character.Name, default);
        // The centre is raised by half the height (1.9 of 3.8), which puts the lower edge at the
        // feet. The box reaches a little above the customer, who is 3.4 tall.
        root.HitBox(2.6f, 3.8f, new Vector2(0, 1.9f));
        var puppet = root.Character(character, default, CustomerHeight, CustomerOrder);
        // A piece wanted on two of this customer's racks is made once. Without Distinct,
        // ToDictionary would throw on the second one.
        var worn = FashionCounselWardrobe.Of(index).SelectMany(variation => variation.Wanted.Select(slot => variation.Rack[slot]))
            .Distinct()
            .ToDictionary(piece => piece, piece => Wear(puppet, piece));
        // The first customer stays active for the tutorial, which walks it in.
        if (index > 0)
            root.SetActive(false);
        return new Customer(root, worn);
    }

    /// <summary>A piece as the customer wears it, on the part of the body that carries it.</summary>
    private static SceneObject Wear(Puppet puppet, FashionPiece piece)
    {
        // The offsets start from the body part, so the piece moves along with it. The crown is
        // made narrower than other headwear, and a place not listed here falls to the right hand.
        var (part, at, width) = piece.Place switch
        {
            WornOn.Head => (puppet.Crown, new Vector2(0, 0.3f), piece == FashionCounselWardrobe.Crown ? 1.0f : 1.45f),
            WornOn.Eyes => (puppet.Face, new Vector2(0, 0.02f), 1.25f),
            WornOn.Neck => (puppet.Belly, new Vector2(0, 0.55f), 1.1f),
            _ => (puppet.RightHand, new Vector2(0.1f, -0.35f), 0.95f),
        };
        var picture = part.SceneObject.Picture(piece.Noun.Picture, at, width, order: 50, name: piece.Noun.Singular.En);
        // Hidden until DressCustomer switches it on behind the closed curtain.
        picture.SceneObject.SetActive(false);
        return picture.SceneObject;
    }

    /// <summary>The curtain hangs from the changing room's rail in two halves, each gathered to its post until it is drawn.</summary>
    private static Animator CurtainOver(GameStage stage)
    {
        // For a booth of 5 by 7.2 this gives halves 2.25 wide and 6.4 high.
        var half = (BoothSize.X - 0.5f) / 2;
        var height = BoothSize.Y - 0.8f;
        var root = stage.World.Child("Curtain", BoothAt + new Vector2(0, BoothSize.Y / 2 - 0.45f));
        root.Add(new SortingGroup { SortingOrder = CurtainOrder });
        // Gather finds the halves by these names. Each child sits at its post (x = -2.25 or 2.25)
        // and its picture is shifted inwards by half its width, so scaling the child draws the
        // cloth towards the post. The extra 0.1 of width makes the halves overlap slightly in the
        // middle when shut.
        foreach (var (name, side) in new[] { ("Left", -1), ("Right", 1) })
            root.Child(name, new Vector2(side * half, 0)).Picture(FashionCounselArt.CurtainHalf(half, height),
                new Vector2(-side * half / 2, -height / 2), width: half + 0.1f);
        return root.Add(new Animator { Controller = Curtain });
    }

    /// <summary>Two chaos monsters, one on the cabinet and one by the mirror; at a wrong piece one of them peeps out and giggles.</summary>
    private static (List<SceneObject> Monsters, TimelineDirector Peep) ChaosMonsters(GameStage stage)
    {
        var holder = stage.World.Child("Chaos monsters", default);
        // The first stands on the cabinet's upper edge, sunk in by 0.05: -0.8 + 3.7 - 0.05 = 2.85.
        var monsters = new[] { new Vector2(-5.6f, CabinetAt.Y + CabinetSize.Y / 2 - 0.05f), new Vector2(MirrorAt.X, Floor) }.Select(at =>
        {
            var monster = holder.Puppet(Cast.ChaosMonster.Skin, at, height: 1.7f, order: CustomerOrder + 5, name: "Chaos monster");
            monster.StartsHidden = true;
            // Both stay inactive until the target controller picks one at random and activates it
            // just before it plays the timeline.
            monster.SceneObject.SetActive(false);
            return monster.SceneObject;
        }).ToList();
        // The timeline addresses the holder, so it need not know which monster was picked. Its
        // whole duration is also the time in which the target controller starts no second peep, so
        // a longer wait here lengthens that too.
        var peep = stage.Timeline("Chaos monster peeps").Call(holder, static self => Trigger(self, PuppetMoves.Appear)).Sound(Sounds.Giggle)
            .Wait(1.8f).Then().Call(holder, static self => Trigger(self, PuppetMoves.Disappear)).Director;
        return (monsters, peep);
    }

    /// <summary>
    /// The six cubbies: each holds the icons of the pieces it shows on the nine racks, grows them in and shrinks them away, and keeps
    /// the customer's namings of its piece for each rack that wants it.
    /// </summary>
    private static Rack Rack(GameStage stage, IReadOnlyList<Vector2> cubbies, IReadOnlyList<Customer> customers)
    {
        var variations = FashionCounselWardrobe.Variations;
        var groups = new List<FashionCounselIconDraggable>();
        // The slot is part of the key because an icon belongs to its cubby: a piece that lies in
        // cubby 1 on one rack and in cubby 4 on another needs two icons.
        var icons = new Dictionary<(int Slot, FashionPiece Piece), SceneObject>();
        foreach (var (slot, place) in cubbies.Index())
        {
            var root = stage.World.Child($"Cubby {slot + 1}", CabinetAt + place);
            root.HitBox(Touch, Touch);
            root.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
            var sorting = root.Add(new SortingGroup { SortingOrder = IconOrder });
            var holder = root.Child("Icons", default);
            // Scales the inner holder and not the cubby, so the hit box on the root keeps its size
            // while the icon grows.
            root.Add(new TweenPlayer
            {
                Id = FashionCounselGameController.IconSpawn, Kind = TweenKind.Scale, Target = holder,
                StartValue = Vector3.Zero, EndValue = Vector3.One, Duration = 0.45f, Ease = Easing.OutBack
            });
            // Ends at the scale from which the spawn tween starts, so the cubby can be filled
            // again for the next rack.
            root.Add(new TweenPlayer
            {
                Id = FashionCounselGameController.IconDespawn, Kind = TweenKind.Scale, Target = holder,
                StartValue = Vector3.One, EndValue = Vector3.Zero, Duration = 0.35f, Ease = Easing.InBack
            });
            // A piece that returns to this cubby on a later rack reuses its icon. The icons of a
            // cubby lie on top of each other, so they start inactive and only the current rack's
            // may show.
            foreach (var piece in variations.Select(variation => variation.Rack[slot]).Distinct())
            {
                var icon = holder.Picture(piece.Noun.Picture, width: IconWidth, name: piece.Noun.Singular.En).SceneObject;
                icon.SetActive(false);
                icons[(slot, piece)] = icon;
            }

            Highlight(root);
            root.Add(new TouchFeedback { Face = holder.Transform });
            var sorter = root.Add(new FashionCounselSortingController { SortingGroup = sorting });
            // VariationAudioClips has one entry for each rack, in rack order, and an empty one
            // where this cubby is not wanted; leaving those out would shift the later entries.
            // Dividing the index finds the speaker: with nine racks and three customers, rack 4
            // gives 4 / 3 = 1, which is Bo's voice.
            var draggable = root.Add(new FashionCounselIconDraggable
            {
                VariationAudioClips = [.. variations.Select((variation, index) => variation.Wanted.Contains(slot)
                    ? FashionCounselWardrobe.Namings(variation.Rack[slot], slot,
                        Customers[index / FashionCounselWardrobe.VariationsPerCustomer].Voice)
                    : [])],
                GameController = null!,
                AudioController = null!,
                AutoSetInitialPositionOnDrag = false,
            });
            // Start and end must stay paired. A drag raises the order from 60 to 61 and letting go
            // lowers it again; without one of them the cubby would drift further with each drag.
            draggable.OnDragStart.Wire(sorter, static self => self.IncreaseSortingLayer());
            draggable.OnDragEnd.Wire(sorter, static self => self.DecreaseSortingLayer());
            draggable.OnDragEnd.Wire(draggable, static self => self.DropItem());
            groups.Add(draggable);
        }

        // The last two lists run in rack order, and each entry of Variations in slot order. The
        // lookups throw on a missing key, so a rack may not hold more pieces than there are
        // cubbies, and FashionCounselWardrobe.Of must share out the racks just as the division by
        // VariationsPerCustomer does here.
        return new Rack(
            groups,
            [.. icons.Values],
            [.. variations.Select(variation =>
                (IReadOnlyList<SceneObject>)[.. variation.Rack.Select((piece, slot) => icons[(slot, piece)])])],
            [.. variations.Select((variation, index) =>
                (IReadOnlyList<CorrectItemToEnablePair>)[.. variation.Wanted.Select(slot => new CorrectItemToEnablePair(
                icons[(slot, variation.Rack[slot])],
                    [customers[index / FashionCounselWardrobe.VariationsPerCustomer].Worn[variation.Rack[slot]]]))])]);
    }

    /// <summary>A shine that crosses the named piece once, inside its outline.</summary>
    private static void Highlight(SceneObject cubby)
    {
        var root = cubby.Child("Highlight", default);
        // A single burst of one particle, seen only inside the mask. ShowCorrectItemParticleEffect
        // gives the highlight the wanted icon's renderer before it plays this, so one highlight
        // serves whichever icon the cubby shows.
        var shine = root.Child("Shine", default).Add(new ParticleEmitter
        {
            Duration = 1,
            Bursts = [new(1)],
            MaskInteraction = MaskInteraction.VisibleInsideMask,
            Colors = [Color.White.WithAlpha(0.75f)],
        });
        root.Add(new SpriteHighlight
        {
            ParticleSystem = shine, Mask = root.Child("Mask", default).Add(new SpriteMask()),
            Thickness = 0.45f
        });
    }

    private static void Trigger(SceneObject holder, string move)
    {
        foreach (var puppet in holder.GetAllInChildren<Puppet>())
            puppet.Animator.SetTrigger(move);
    }

    /// <summary>
    /// Narrows the halves sideways only: 1 is full width, 0.2 a fifth of it. The names must match
    /// the children made in CurtainOver.
    /// </summary>
    private static void Gather(Pose pose, float width)
    {
        pose["Left"].Scale(width, 1);
        pose["Right"].Scale(width, 1);
    }

    /// <summary>
    /// Reaches the animators through the spot, so the timelines need no reference to the current
    /// customer. The flag stays as it is set, so each walk needs a second call with false to end
    /// it.
    /// </summary>
    private static void Walk(SceneObject spot, bool isWalking)
    {
        foreach (var animator in spot.GetAllInChildren<Animator>())
            animator.SetBool(PuppetMoves.Walking, isWalking);
    }
}

/// <summary>A customer, and what it may wear.</summary>
internal sealed record Customer(SceneObject Root, IReadOnlyDictionary<FashionPiece, SceneObject> Worn);

/// <summary>The cubbies, all their icons, the icons of each rack, and each rack's wanted pieces.</summary>
internal sealed record Rack(
    IReadOnlyList<FashionCounselIconDraggable> Groups, IReadOnlyList<SceneObject> Icons,
    IReadOnlyList<IReadOnlyList<SceneObject>> Variations, IReadOnlyList<IReadOnlyList<CorrectItemToEnablePair>> Wanted);
