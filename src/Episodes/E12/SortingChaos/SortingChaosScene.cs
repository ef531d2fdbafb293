using Korvani.Common.Configs;
using Korvani.Common.Difficulty;
using Korvani.Common.Difficulty.DifficultyCollection;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Tutorial;
using static Korvani.Episodes.E12.SortingChaos.SortingChaosLines;

namespace Korvani.Episodes.E12.SortingChaos;

/// <summary>
/// Vezor's shop: a red room on the left, where a visitor already lives, a blue room on the right with a chaos monster in it, and the
/// common room between them, where visitors and chaos monsters keep arriving. The child carries each to the room where its kind lives.
/// </summary>
public sealed class SortingChaosScene : MiniGameScene
{
    // A room holds up to seven creatures, the common room four and those arriving: the rooms are a little wider.
    private const float RoomWidth = 6.3f;
    private const float CommonWidth = 6.4f;
    private const float FloorHeight = 6.2f;
    private const float FloorY = -2.1f;
    private const float CreatureHeight = 1.6f;
    private const float TouchRadius = 0.9f;
    private const int CreatureOrder = 20;

    /// <summary>Arrivals from Easy to Pro; each kind's pool holds as many, since a sorted creature keeps its object.</summary>
    private static readonly int[] Arrivals = [6, 8, 10];

    public override Line Title => SortingChaosLines.Title;

    public override Sprite Thumbnail => SortingChaosArt.Thumbnail;

    public override Skill Skill => Skill.Sorting;

    /// <summary>One play without turns: the last creature sorted wins it at once.</summary>
    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        // Bare: the rooms' doors and signs stand where the room's window, picture and shelf hung, which peeked out from behind them.
        stage.Backdrop(Backdrops.Room with { Seed = 12, IsBare = true });
        var arrivals = Arrivals.Max();
        var red = Room(stage, "Red room", -(CommonWidth + RoomWidth) / 2 - 0.1f, RoomWidth, Palette.Red,
            SortingChaosArt.Sign("visitor", Palette.Red, Puppet.Portrait(Visitors.Skin(0), Feeling.Happy)));
        var blue = Room(stage, "Blue room", (CommonWidth + RoomWidth) / 2 + 0.1f, RoomWidth, Palette.Blue,
            SortingChaosArt.Sign("monster", Palette.Blue, Puppet.Portrait(SortingChaosArt.Monster(0), Feeling.Happy)));
        var common = Room(stage, "Common room", 0, CommonWidth, Palette.Yellow, sign: null);
        stage.Character(Cast.Vezor, new Vector2(-2.6f, 0.9f), height: 2.4f, order: 4);

        var game = stage.Add(new SortingChaosGameController
        {
            RedRoom = red.Area,
            BlueRoom = blue.Area,
            CommonRoom = common.Area,
            CommonRoomMovementArea = common.Walk,
            CommonRoomSecondaryArea = common.Entrance,
            AllAreas = [common.Area, red.Area, blue.Area],
            WinAudioPlayer = stage.VoicePlayer(AllSorted),
            ExitDoorRed = red.Door!,
            ExitDoorBlue = blue.Door!,
        });
        var wiggle = stage.SoundPlayer(Sounds.Squeak, Sounds.Giggle);
        var bump = stage.SoundPlayer(Sounds.Bounce);
        var kicked = stage.World.Effect(Effects.Puff());
        SortingChaosVisitorController Visitor(int index, Vector2 at) => Creature(stage, game, red, Visitors.Skin(index),
            at, isRed: true, (settings) => new SortingChaosVisitorController
            {
                Puppet = settings.Puppet, Shadow = settings.Shadow, Hook = settings.Hook, GameController = game, CorrectRoomArea = red.Area,
                CorrectRoomMovementArea = red.Corner(index), CorrectRoomSecondaryMovementArea = red.Entrance,
                CreatureMovementController = settings.Movement,
                KickOutParticle = kicked, PositiveVfx = settings.Sparkle, WiggleAudio = wiggle, BumpingAudioPlayer = bump,
            });
        SortingChaosChaosMonsterController Monster(int index, Vector2 at) => Creature(stage, game, blue, SortingChaosArt.Monster(index),
            at, isRed: false, (settings) => new SortingChaosChaosMonsterController
            {
                Puppet = settings.Puppet, Shadow = settings.Shadow, Hook = settings.Hook, GameController = game,
                CorrectRoomArea = blue.Area,
                CorrectRoomMovementArea = blue.Corner(index), CorrectRoomSecondaryMovementArea = blue.Entrance,
                CreatureMovementController = settings.Movement,
                KickOutParticle = kicked, PositiveVfx = settings.Sparkle, WiggleAudio = wiggle, BumpingAudioPlayer = bump,
            });

        red.Area.CreaturesInArea.Add(Visitor(Arrivals.Max(), new Vector2(red.X, -2.6f)));
        blue.Area.CreaturesInArea.Add(Monster(1, new Vector2(blue.X, -2.6f)));
        var pool = stage.Add(new SortingChaosCreatureObjectPool
        {
            Visitors = [.. Enumerable.Range(0, arrivals).Select(index => Visitor(index, default))],
            ChaosMonsters = [.. Enumerable.Range(0, arrivals).Select(index => Monster(index, default))],
        });
        var timer = stage.Add(new SortingChaosSpawnTimer
        {
            GameController = game,
            CreatureObjectPool = pool,
            ArrivalsByDifficulty =
                stage.Add(new DifficultyIntCollection
                {
                    DifficultyComponent = stage.Difficulty, Easy = Arrivals[0], Medium = Arrivals[1],
                    Pro = Arrivals[2]
                }),
            NumberOfCreaturesToSpawnInStart = 2,
            MaxNumberOfCreaturesInOpenSpace = 4,
            SpawnPoints =
                [.. new[] { -1.6f, 0f, 1.6f }.Select(x => stage.World.Child("Arrival", new Vector2(x, FloorY + FloorHeight / 2 - 0.9f))
                    .Transform)],
        });
        // Wired before the game listens: it settles the creature in the part of the floor given to it.
        game.CorrectCreatureDropped.Wire(red, static (room, creature) => room.GiveCorner(creature));
        game.CorrectCreatureDropped.Wire(blue, static (room, creature) => room.GiveCorner(creature));
        game.InCorrectCreatureDropped.Plays(stage.VoicePlayer(WrongRoom));
        game.OnWrongRoom.CountsAsWrong(stage.Add(new WrongActionDataCollector()));
        var praise = stage.VoicePlayer([.. PraiseLines.Move]);
        game.CorrectCreatureDropped.Plays(praise);
        var sorted = stage.SoundPlayer(Sounds.Sparkle);
        game.CorrectCreatureDropped.Plays(sorted);

        var help = stage.Add(new SortingChaosTutorialAndHelpController
        {
            GameController = game,
            RedRoomCircle = red.Circle,
            BlueRoomCircle = blue.Circle,
            DragHelp = stage.Add(new StylusDragHelp { Duration = 2 }),
            MinigameHelp = stage.Help,
            HelpVoice = stage.VoicePlayer(SortingChaosLines.Task),
            DragFrom = stage.World.Child("Help from").Transform,
            DragTo = stage.World.Child("Help to").Transform,
        });

        stage.Tutorial.Say(Intro);
        stage.Tutorial.Do(timer, static self => self.StartTimer());
        stage.Tutorial.Ask(SortingChaosLines.Task).Does(help, static self => self.PlayTutorialDragAnimation())
            .Until(game.CorrectCreatureDropped);
        var demonstration = stage.Help.Hint(help, static (_, lasts) => lasts.Duration = HelpStepDurationDto.Endless)
            .Does(help, static self => self.PlayDragHelp());
        demonstration.TriggerConditions.Wire(help, static (self, ask) => self.ShouldPlayDragHelp(ask));
        stage.Help.Hint(PickUp);
        stage.Help.WhenIdle(12);
    }

    private sealed record RoomParts(
        float X, SortingChaosArea Area, SortingChaosArea Walk, IReadOnlyList<SortingChaosArea> Corners, SortingChaosArea Entrance,
            SortingChaosExitDoor? Door,
        Transform Doorway, ParticleEmitter Circle)
    {
        /// <summary>Where a creature wanders in the room until one is given to it as it is sorted in.</summary>
        public SortingChaosArea Corner(int creature) => Corners[creature % Corners.Count];

        /// <summary>A creature sorted into this room wanders in the part of its floor where the fewest others do.</summary>
        public void GiveCorner(SortingChaosCreatureController creature)
        {
            if (creature.CorrectRoomArea != Area)
                return;
            creature.CorrectRoomMovementArea = Corners.MinBy(corner =>
                Area.CreaturesInArea.Count(other => other != creature && other.CorrectRoomMovementArea == corner))!;
        }
    }

    /// <summary>
    /// The parts of a room's floor that its creatures wander in, one for each, left and right, front and back, in an order in which
    /// any few that follow each other lie apart: a room holds the creatures sorted last, and each of them walks to random points of
    /// its own part, where all of them walking over the whole floor stood on one another's feet.
    /// </summary>
    private static readonly CornerRow[] Corners = [new(0, 0), new(2, 1), new(1, 0), new(0, 1), new(2, 0), new(1, 1)];

    private readonly record struct CornerRow(int Column, int Row);

    private sealed record CreatureParts(Puppet Puppet, SpriteRenderer Shadow, DraggableEventProvider Hook,
        SortingChaosCreatureMovementController Movement, ParticleEmitter Sparkle);

    /// <summary>
    /// A room: its floor, the box that drops are judged by, the walking area and the strip before its door where creatures go on their
    /// way out, the door itself with its sign, and the magic circle of the help.
    /// </summary>
    private static RoomParts Room(GameStage stage, string name, float x, float width, Color color, Sprite? sign)
    {
        var root = stage.World.Child(name, new Vector2(x, FloorY));
        root.Picture(SortingChaosArt.Floor(color.Pale(0.45f), width, FloorHeight), width: width + 0.2f, order: 1);
        var area = Area(root, "Floor", Vector2.Zero, new Vector2(width, FloorHeight));
        // The creatures walk to random points of the floor but a rim, down to its front edge, and the heads of those at the back stay
        // below the doors and Vezor.
        var (walkAt, walkSize) = (new Vector2(0, -0.6f), new Vector2(width - 1.3f, FloorHeight - 2));
        var walk = Area(root, "Walk", walkAt, walkSize);
        var part = new Vector2(walkSize.X * 0.45f, walkSize.Y * 0.6f);
        var corners = sign is null ? [] : Corners.Select(corner => Area(root, $"Corner {corner.Column} {corner.Row}",
            walkAt + new Vector2((corner.Column - 1) * (walkSize.X - part.X) / 2, (corner.Row - 0.5f) * (walkSize.Y - part.Y)), part))
                .ToList();
        var entrance = Area(root, "Before the door", new Vector2(sign is null ? 0 : -1.2f, FloorHeight / 2 - 1.2f),
            new Vector2(1.6f, 0.5f));
        SortingChaosExitDoor? door = null;
        var doorAt = new Vector2(sign is null ? 0 : -1.2f, FloorHeight / 2 + 0.9f);
        root.Picture(SortingChaosArt.DoorFrame(color), doorAt, width: 1.9f, order: 0);
        if (sign is not null)
        {
            var leaf = root.Child("Door", doorAt + new Vector2(-0.7f, 0));
            leaf.Picture(SortingChaosArt.DoorLeaf(color.Pale(0.15f)), new Vector2(0.7f, 0), width: 1.5f, order: 0);
            door = root.Add(new SortingChaosExitDoor { Leaf = leaf.Transform });
            root.Picture(sign, new Vector2(1.3f, FloorHeight / 2 + 1.3f), width: 2.3f, order: 0);
        }

        var circle = root.Child("Magic circle", new Vector2(0, -0.8f));
        circle.Picture(SortingChaosArt.Circle(color), width: 2.6f, order: 2);
        var glitter = circle.Add(Effects.Twinkle(1.2f));
        circle.SetActive(false);
        var doorway = root.Child("Doorway", new Vector2(doorAt.X, FloorHeight / 2 - 0.2f)).Transform;
        return new RoomParts(x, area, walk, corners, entrance, door, doorway, glitter);
    }

    private static SortingChaosArea Area(SceneObject room, string name, Vector2 at, Vector2 size)
    {
        var area = room.Child(name, at);
        area.Layer = Layers.IgnoreRays;
        return area.Add(new SortingChaosArea { AreaCollider = area.HitBox(size.X, size.Y) });
    }

    /// <summary>A creature: a puppet on its one shadow, touched by its middle, with a hook of its own that follows the finger
    /// while it is carried.</summary>
    private static T Creature<T>(GameStage stage, SortingChaosGameController game, RoomParts home, Skin skin, Vector2 at, bool isRed,
        Func<CreatureParts, T> make)
        where T : SortingChaosCreatureController
    {
        var root = stage.World.Child(typeof(T) == typeof(SortingChaosVisitorController) ? "Visitor" : "Chaos monster", at);
        var puppet = root.Puppet(skin, height: CreatureHeight, order: CreatureOrder);
        // It keeps its size as it wanders, and its body is drawn on whole pixels in each step of its walk, not resampled in each frame.
        puppet.KeepsItsSize = true;

        // The shadow that goes out while the creature is carried is the puppet's own, so that none hangs under it in the air; a puppet
        // without legs has none, and is given one.
        var shadow = puppet.Transform.Find("Figure/Shadow")?.SceneObject.Get<SpriteRenderer>()
            ?? root.Picture(PropArt.Shadow, width: 1.6f, order: CreatureOrder - 1);
        root.HitCircle(TouchRadius, new Vector2(0, CreatureHeight / 2));
        var sparkle = root.Effect(Effects.Magic(), new Vector2(0, CreatureHeight / 2));
        var hook = stage.World.Child("Hook", at + new Vector2(0, SortingChaosCreatureController.HookHeight));
        var provider = hook.Add(new DraggableEventProvider());
        hook.Add(new DraggableComponent());
        var movement = root.Add(new SortingChaosCreatureMovementController { Puppet = puppet, ExitDoor = home.Doorway, Game = game });
        movement.OnExitStarted.Wire(game, isRed ? static self => self.OpenDoor(true) : static self => self.OpenDoor(false));
        movement.OnExited.Wire(game, isRed ? static self => self.CloseDoor(true) : static self => self.CloseDoor(false));
        var creature = root.Add(make(new CreatureParts(puppet, shadow, provider, movement, sparkle)));
        root.Add(new SortingChaosDepth { Order = CreatureOrder, Group = puppet.Require<SortingGroup>(), Creature = creature });
        return creature;
    }
}
