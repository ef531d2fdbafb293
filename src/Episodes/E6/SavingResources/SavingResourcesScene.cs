/*
 * Builds the whole game from a table of room plans: house, rooms, appliances, camera moves,
 * tutorial and hints. Each plan becomes a room with its own monster and two zoom timelines, and
 * each entry in its appliance list becomes a tappable thing with a hidden running part. The
 * controller receives the rooms, and the rooms' events are wired back to it, so that finishing,
 * entering and leaving a room drive the sounds and which rooms can be tapped. The tutorial comes
 * last, since its steps wait for the controller's events.
 */
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.SavingResources;

/// <summary>
/// A house of three rooms where the chaos monster leaves lights, taps and sets running. The child opens a room and switches off
/// everything that runs, until the monster gives up; when every room is done, the house saves energy and water.
/// </summary>
public sealed class SavingResourcesScene : MiniGameScene
{
    /// <summary>
    /// The camera stands this far in front of the scene, at negative z, in the close views and in
    /// the house view alike.
    /// </summary>
    private const float CameraDistance = 10;

    /// <summary>
    /// Decides an appliance's pictures, its loop and the size of its hit box. A new kind without a
    /// case of its own gets the default loop and width but no picture.
    /// </summary>
    private enum Device
    {
        Lamp,
        Radio,
        KitchenTap,
        Television,
        Computer,
        Shower,
        BasinTap,
    }

    /// <summary>
    /// The centre is a place in the world. The appliances, the monster and the things are placed
    /// relative to that centre, because they become children of the room.
    /// </summary>
    private sealed record Plan(string Name, Vector2 Centre, Vector2 Size, Color Wall, (Device Kind, Vector2 At)[] Appliances,
        Vector2 Monster, (string Stock, Vector2 At, float Width)[] Things);

    /// <summary>Each room's monster stands a little behind the front edge of its floor, on which the bottom of
    /// its close view lies.</summary>
    private static readonly Plan[] Plans =
    [
        new("Kitchen", new(-3.65f, -2.6f), new(6.9f, 4.1f), Palette.Yellow.Pale(0.7f),
            [(Device.Lamp, new(-1.4f, 0.9f)), (Device.Radio, new(1.9f, -0.2f)), (Device.KitchenTap, new(-0.6f, -1.05f))],
            new(-2.5f, -1.75f), [("window", new(-2.5f, 0.55f), 1.5f), ("teapot", new(1.9f, -1.25f), 0.8f)]),
        // Its monster stands clear of the kitchen's wall, out of the picture while the kitchen is zoomed into, and so its set and picture.
        new("Living room", new(3.65f, -2.6f), new(6.9f, 4.1f), Palette.Teal.Pale(0.75f),
            [(Device.Television, new(-0.4f, -0.5f)), (Device.Lamp, new(1.2f, 0.9f)), (Device.Computer, new(1.9f, -1.0f))],
            new(-1.85f, -1.75f), [("framed-picture", new(-0.4f, 1.1f), 1.2f), ("potted-plant", new(3, -1.2f), 1)]),
        new("Bathroom", new(0, 1.45f), new(8.2f, 3.3f), Palette.Blue.Pale(0.75f),
            [(Device.Shower, new(-2.6f, 0.4f)), (Device.BasinTap, new(0.5f, -0.55f)), (Device.Lamp, new(2.6f, 0.7f))],
            new(3.1f, -1.5f), [("toilet", new(-1.1f, -1.05f), 1.1f), ("mirror", new(0.5f, 0.6f), 0.9f), ("soap", new(1.3f, -0.85f), 0.5f)]),
    ];

    public override Line Title => SavingResourcesLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("light-bulb");

    public override Skill Skill => Skill.Nature;

    /// <summary>
    /// One point is the whole score: the controller adds it once the last room is finished and the
    /// outro is over.
    /// </summary>
    protected override void Configure(Common.Configs.MiniGameConfig game) => game.MaxScores = [1];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { IsBare = true, Seed = 2 });
        // Lies behind everything of the rooms: their walls are at -4 and their things at -3, while
        // the overlay at 20 covers all of a room and the pens at 40 stay on top.
        stage.World.Picture(SavingResourcesArt.House, new Vector2(0, -0.4f), order: -5);
        // Made into an array at once, because the rooms are gone through again below and a lazy
        // query would build them anew each time.
        var rooms = Plans.Select((plan, index) => AddRoom(stage, plan, index)).ToArray();
        // The upper end of the reactivations is left out, so each room gets 4 to 7 of them.
        var game = stage.Add(new SavingResourcesController
        {
            Rooms = rooms,
            RangeOfRandomReactivationsPerRoom = (4, 8),
            RoomFinishedAudio = [.. SavingResourcesLines.RoomDone.Select(line => stage.VoicePlayer(line))],
            WinSfx = stage.SoundPlayer(Sounds.Fanfare),
            Outro = stage.VoicePlayer(SavingResourcesLines.Outro),
        });
        foreach (var room in rooms)
        {
            room.OnFinishedRoom.Wire(game, static self => self.RoomFinished());
            room.FinishedZoomingIn.Wire(game, static self => self.RoomEntered());
            // Wired ahead of the sound toggle below, which lets a room out of focus sound only if
            // it is selectable. On the way back to the house, the unfinished rooms have to be open
            // before their loops can resume.
            room.FinishedZoomingOut.Wire(game, static self => self.SetSelectableStatusForAllRooms(true));
            // By now the other rooms are neither in focus nor selectable, so their loops stop and
            // only the entered room is heard.
            room.FinishedZoomingIn.Wire(game, static self => self.ToggleContinuousSoundsInAllRooms());
            room.FinishedZoomingOut.Wire(game, static self => self.ToggleContinuousSoundsInAllRooms());
        }

        Teach(stage, game);
    }

    private static SavingResourcesRoom AddRoom(GameStage stage, Plan plan, int index)
    {
        var root = stage.World.Child(plan.Name, plan.Centre);
        var close = CloseUp(plan);
        root.Picture(SavingResourcesArt.Room(plan.Name, plan.Size.X, plan.Size.Y, plan.Wall), order: -4);
        foreach (var (stock, at, width) in plan.Things)
            root.Picture(stock, at, width, order: -3);
        root.HitBox(plan.Size.X, plan.Size.Y).IsTrigger = true;
        var tappable = root.Add(new Tappable());
        // The index gives each room its own monster skin. The alias makes "Laugh" a valid trigger,
        // which the room's list below relies on.
        var monster = root.Puppet(Skins.ChaosMonster(index), plan.Monster, height: 1.7f, order: 6,
            moves: PuppetMoves.Graph().Alias("Laugh", PuppetMoves.PositiveReaction));
        // Stays hidden until the room is finished.
        var overlay = root.Picture(SavingResourcesArt.Overlay(plan.Size.X, plan.Size.Y), order: 20).SceneObject.Inactive();

        // Room and appliances need each other: an appliance requires its room, so the room is made
        // with an empty list that is filled right after. It must be filled before the room starts,
        // since that is when it subscribes to its appliances.
        var room = root.Add(new SavingResourcesRoom
        {
            RoomOverlay = overlay,
            PenPlaceholder = root.Child("Pen", new Vector2(0, -0.4f)).Transform,
            ZoomInPlayable = Zoom(stage, $"Into the {plan.Name}", close.Centre.ToVector3(-CameraDistance), close.Size),
            ZoomOutPlayable = Zoom(stage, $"Out of the {plan.Name}", new Vector3(0, 0, -CameraDistance), Camera.StandardSize),
            ChaosMonster = monster.Animator,
            TurnOnAppliancesTriggers = ["Laugh", PuppetMoves.Jump],
            Appliances = [],
            RoomDisabledVO = stage.VoicePlayer(SavingResourcesLines.RoomIsDone),
        });
        room.Appliances =
            [.. plan.Appliances.Select((appliance, number) =>
                AddAppliance(stage, root, room, appliance.Kind, appliance.At, $"{plan.Name} {number}"))];
        // Every tap is passed on; the room itself decides whether to zoom in, to say that it is
        // done or to ignore it.
        tappable.OnTapped.Wire(room, static self => self.ZoomIn());
        return room;
    }

    /// <summary>
    /// Makes one appliance in two layers: what is seen at all times hangs on the thing, and what is
    /// seen only while it runs hangs on its "Running" child. Switching on or off then only shows or
    /// hides that child, while the hit box and the sounds stay on the thing.
    /// </summary>
    private static SavingResourcesAppliance AddAppliance(GameStage stage, SceneObject room, SavingResourcesRoom parent, Device kind,
        Vector2 at, string name)
    {
        var thing = room.Child(name, at);
        var running = thing.Child("Running").Inactive();
        // The width is the side of the square hit box, not that of the picture: a lamp is drawn
        // 0.9 wide but can be hit over 1.2.
        var (loop, width) = kind switch
        {
            Device.KitchenTap or Device.BasinTap or Device.Shower => (Loops.Stream, 1.3f),
            Device.Lamp => (Loops.Hum, 1.2f),
            _ => (Loops.Jingle, 1.7f),
        };
        switch (kind)
        {
            case Device.Lamp:
                thing.Picture(SavingResourcesArt.Cord, new Vector2(0, 0.45f), width: 0.08f, order: 1);
                // Order 0 puts the glow behind the cord and both bulbs.
                running.Picture(SavingResourcesArt.Glow, width: 2.2f, order: 0);
                thing.Picture("light-bulb", width: 0.9f, order: 2).Color = SavingResourcesArt.Off;
                // Covers the grey bulb exactly, at the same place and width, so the lamp seems to
                // light up. The shower does the same.
                running.Picture("light-bulb", width: 0.9f, order: 3);
                break;
            case Device.KitchenTap or Device.BasinTap:
                thing.Picture(SavingResourcesArt.Sink, new Vector2(0.3f, -0.55f), width: 2, order: 1);
                thing.Picture(SavingResourcesArt.Tap, new Vector2(0, -0.45f), width: 1.1f, order: 2);
                running.Picture(SavingResourcesArt.WaterJet, new Vector2(0.49f, -0.3f), width: 0.2f, order: 3);
                break;
            case Device.Shower:
                thing.Picture("shower", width: 1.3f, order: 2).Color = SavingResourcesArt.Off;
                running.Picture("shower", width: 1.3f, order: 3);
                running.Picture(SavingResourcesArt.ShowerRain, new Vector2(-0.1f, -0.5f), width: 1.2f, order: 3);
                break;
            case Device.Television:
                thing.Picture("television", width: 2, order: 2);
                // Laid over the front of the set and moved a little to the left to sit on its
                // screen.
                running.Picture(SavingResourcesArt.Screen(1.45f, 0.95f), new Vector2(-0.12f, 0.05f), order: 3);
                break;
            case Device.Computer:
                thing.Picture("desktop-computer", width: 1.4f, order: 2);
                running.Picture(SavingResourcesArt.Screen(1.05f, 0.62f), new Vector2(0, 0.2f), order: 3);
                break;
            case Device.Radio:
                thing.Picture("radio", width: 1.4f, order: 2);
                running.Picture("musical-notes", new Vector2(0.6f, 0.8f), width: 0.8f, order: 3);
                break;
        }

        thing.HitBox(width, width).IsTrigger = true;
        return thing.Add(new SavingResourcesAppliance
        {
            ParentRoom = parent,
            Tappable = thing.Add(new Tappable()),
            RunningObject = running,
            TurningOffSound = stage.SoundPlayer(Sounds.Click),
            RunningSound =
                thing.Add(new ContinuousAudioPlayer { AudioClip = loop.Renamed(name), MixerGroup = MixerGroups.Foley, Volume = 0.5f }),
        });
    }

    /// <summary>
    /// The smallest view of the picture's shape that holds the room whole. Where it is wider or taller than the room, it reaches as far
    /// as the middle of the wall to the room beside, above or below, and on the other side past the room's own wall, into the garden or
    /// under the roof.
    /// </summary>
    private static (Vector2 Centre, float Size) CloseUp(Plan plan)
    {
        // An orthographic size is half the height of the view, so the room's half width has to be
        // divided by the aspect to be compared with its half height. At 16:9 the bathroom, 8.2 by
        // 3.3, needs max(1.65, 4.1 / 1.78) = 2.31.
        var aspect = Camera.StandardView.Width / Camera.StandardView.Height;
        var size = MathF.Max(plan.Size.Y / 2, plan.Size.X / 2 / aspect);
        var half = new Vector2(size * aspect, size);
        var room = Rect.FromCenter(plan.Centre, plan.Size);
        // Limits of the view, open on all sides until a neighbour closes one. A side without a
        // neighbour stays open.
        var (min, max) = (new Vector2(float.MinValue), new Vector2(float.MaxValue));
        foreach (var other in Plans.Where(other => other != plan).Select(static other => Rect.FromCenter(other.Centre, other.Size)))
        {
            // Rooms that share some height lie beside each other and limit x; otherwise, rooms
            // that share some width lie above each other and limit y. The limit is the middle of
            // the gap: the kitchen ends at y = -0.55 and the bathroom begins at -0.2, so neither
            // view passes -0.375.
            if (other.Y < room.YMax && other.YMax > room.Y)
                (min.X, max.X) = other.X >= room.XMax ? (min.X, MathF.Min(max.X, (room.XMax + other.X) / 2))
                    : (MathF.Max(min.X, (other.XMax + room.X) / 2), max.X);
            else if (other.X < room.XMax && other.XMax > room.X)
                (min.Y, max.Y) = other.Y >= room.YMax ? (min.Y, MathF.Min(max.Y, (room.YMax + other.Y) / 2))
                    : (MathF.Max(min.Y, (other.YMax + room.Y) / 2), max.Y);
        }

        return (new Vector2(Keep(plan.Centre.X, min.X, max.X, half.X), Keep(plan.Centre.Y, min.Y, max.Y, half.Y)), size);

        // Moves the view just far enough to stay within its limits. At 16:9 the bathroom's view
        // would reach from 1.45 down to about -0.86, so its centre moves up to -0.375 + 2.31 =
        // 1.93. If both ends were over, the lower limit would win.
        static float Keep(float at, float min, float max, float half) => at - half < min ? min + half : at + half > max ? max - half : at;
    }

    /// <summary>
    /// Sound, move and change of size run side by side. Moving an orthographic camera does not
    /// enlarge anything, so the size has to change as well. The room waits for this timeline's
    /// duration before it changes its focus.
    /// </summary>
    private static TimelineDirector Zoom(GameStage stage, string name, Vector3 to, float size) =>
        stage.Timeline(name).Sound(Sounds.Whoosh).Meanwhile().Move(stage.Camera.Transform, to, duration: 0.8f)
            .Meanwhile().Tween(stage.Camera, 0.8f, (camera, seconds) =>
                Tweens.To(camera, () => camera.OrthographicSize, value => camera.OrthographicSize = value, size, seconds)).Director;

    /// <summary>
    /// Sets up the pens, the intro, the guide and then the tutorial, whose steps run in the order
    /// they are added here.
    /// </summary>
    private static void Teach(GameStage stage, SavingResourcesController game)
    {
        var roomPen = stage.World.LivePicture(PropArt.Stylus, width: 1.6f, order: 40, moves: Tapping, name: "Room pen")
            .SceneObject.Inactive();
        var appliancePen = stage.World.LivePicture(PropArt.Stylus, width: 0.9f, order: 40, moves: Tapping, name: "Appliance pen")
            .SceneObject.Inactive();
        // The monster starts its round shortly before the line is spoken, so the child sees the
        // appliances come on while hearing about them.
        var intro = stage.Timeline("Intro").Wait(0.3f).Call(game, static self => self.ActivateAllRooms())
            .Say(SavingResourcesLines.Intro).Director;
        var guide = stage.Add(new SavingResourcesTutorialAndHelp
        {
            Controller = game,
            Intro = intro,
            Tutorial = stage.Tutorial,
            StylusHelpPrefabApplianceSized = appliancePen,
            StylusHelpPrefabRoomSized = roomPen,
            TapOnARoomVO = stage.VoicePlayer(SavingResourcesLines.TapARoom),
        });

        var tutorial = stage.Tutorial;
        // Set only now, because the step itself calls the guide.
        guide.IntroTutorialStep = tutorial.Await().Does(guide, static self => self.PlayIntro());
        tutorial.Do(game, static self =>
        {
            // Does nothing if the intro has already started the round; otherwise it starts here,
            // so the rooms never open without one.
            self.ActivateAllRooms();
            // Until this step a tap on a room has no effect, because rooms begin unselectable.
            self.SetSelectableStatusForAllRooms(true);
        });
        // Each request is heard whole before the child may do it: done at once, it was cut off by the next one.
        tutorial.Ask(SavingResourcesLines.TapARoom, mayPlayMeanwhile: false)
            .Does(guide, static self => self.ShowStylusHelpOnRandomActiveRoom(3)).Until(game.OnRoomEntered)
            .YieldsToTheChildWhenRepeated(guide, static self => self.EndHelp());
        // One appliance switched off in any room fulfils this; finishing the room is not needed.
        tutorial.Ask(SavingResourcesLines.SwitchOff, mayPlayMeanwhile: false)
            .Does(guide, static self => self.ShowStylusHelpOnRandomActiveAppliance(3)).Until(game.OnApplianceTurnedOff)
            .YieldsToTheChildWhenRepeated(guide, static self => self.EndHelp());
        tutorial.Say(SavingResourcesLines.KeepGoing);

        // The guide answers the conditions of both hints: this one points to an appliance, the
        // next to a room.
        stage.Help.Hint(SavingResourcesLines.RoomHint).Does(guide, static self => self.ShowStylusHelpOnRandomActiveAppliance(3))
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineRoomHelp(answer));
        stage.Help.Hint(SavingResourcesLines.HouseHint).Does(guide, static self => self.ShowStylusHelpOnRandomActiveRoom(3))
            .TriggerConditions.Wire(guide, static (self, answer) => self.DetermineHouseHelp(answer));
        stage.Help.WhenIdle(15);
    }

    /// <summary>
    /// Shared by both pens and looping, so a pen goes on tapping for as long as it is shown.
    /// </summary>
    private static readonly AnimatorGraph Tapping = new AnimatorGraph().State(
        new MotionClip("Tap", 0.7f, static (pose, t) => pose["Body"].Move(0.2f * Waves.Hop(t), 0.35f * Waves.Hop(t))).Looping());
}
