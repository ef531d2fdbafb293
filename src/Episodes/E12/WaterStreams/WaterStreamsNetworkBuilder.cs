/*
 * Builds one stream from its level and returns the pipe system that runs it. Build lets the base
 * class lay out the cells, which calls back into NewPart, Dress and AddBlocker for what is special
 * here: the lake, the scenery, stones and chaos monsters. These callbacks collect the lake, the
 * monsters and their trigger cells in fields, which Build then uses to finish the wiring. The
 * fields are filled once per stream, so each builder serves a single Build.
 */
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.Pipes;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.Episodes.E12.WaterStreams;

/// <summary>The voices and the round's end that every stream of the scene shares.</summary>
public sealed record StreamKit(
    BlockerKit Blockers,
    AudioPlayer StoneHelp,
    AudioPlayer StoneFirstHelp,
    AudioPlayer StoneTap,
    AudioPlayer MonsterHelp,
    AudioPlayer LakeVoice,
    BoolVariable LakeVOFinished,
    SOEvent RoundEnd,
    SOEvent LastPartFilled,
    StylusClickHelp TapPen);

/// <summary>Lays out one stream: the spring, the pipes with their blockers, stones and chaos monsters, and the lake at the end.</summary>
public sealed class WaterStreamsNetworkBuilder(SceneObject root, PipeLevel level, StreamKit kit, int round) : PipeNetworkBuilder(root,
    level, kit.Blockers)
{
    private readonly List<WaterStreamsChaosMonsterBlocker> _monsters = [];
    /// <summary>
    /// Trigger cells are kept as coordinates, since the part on such a cell may not exist yet when
    /// its monster is added.
    /// </summary>
    private readonly List<(WaterStreamsChaosMonsterBlocker Monster, int Column, int Row)> _triggers = [];
    private WaterStreamsLake? _lake;

    /// <summary>
    /// The order matters: all parts first, then the triggers that look parts up by cell, then the
    /// system, and last the connections between the parts.
    /// </summary>
    public WaterStreamsPipeSystem Build()
    {
        var parts = BuildParts();
        foreach (var (monster, column, row) in _triggers)
            monster.SpawnTrigger = [PartAt(column, row)];
        // The first part built is taken as the spring. LastBlocker is the last one in building
        // order, with monsters counted too, and stays null in a stream without blockers. A level
        // without a goal cell throws here, because NewPart never set the lake.
        var system = Root.Add(new WaterStreamsPipeSystem
        {
            InitialPipePart = parts[0].Part,
            LastPipePart = _lake ?? throw new InvalidOperationException("A stream needs a lake."),
            LastBlocker = parts.Select(pair => pair.Part.Blocker).LastOrDefault(blocker => blocker != null),
            ChaosMonsters = _monsters,
            LastPipePartFilled = new BoolVariable(),
            LastBlockerPassedWater = new BoolVariable(),
            OnRoundEndPipePart = kit.RoundEnd,
            OnLastPipePartFilled = kit.LastPartFilled,
        });
        system.SetAllPipeConnectionsAndPositions();
        return system;
    }

    /// <summary>
    /// Creating the goal also stores it in the field that Build reads as the last part.
    /// </summary>
    protected override PipePart NewPart(SceneObject holder, PipeCell cell) =>
        cell.Piece == PipeLevel.Goal
            ? _lake = holder.Add(new WaterStreamsLake { LakeFillVO = kit.LakeVoice, LakeVOFinished = kit.LakeVOFinished })
            : holder.Add(new PipePart());

    protected override void Dress(SceneObject holder, PipePart part, PipeCell cell)
    {
        switch (cell.Piece)
        {
            case PipeLevel.Source:
                holder.Picture(WaterStreamsArt.Spring, new Vector2(-0.5f, 0.35f), width: 2.1f, order: 4);
                break;
            case PipeLevel.Goal:
                holder.Picture(WaterStreamsArt.LakeBed, new Vector2(1.3f, -0.55f), width: 3.9f, order: 1, name: "Dry");
                // Lies over the dry bed with the higher order, and starts inactive so that only
                // the hollow shows before the water comes.
                holder.Child("Full").Inactive().Picture(WaterStreamsArt.Lake, new Vector2(1.3f, -0.55f), width: 4.1f, order: 5);
                part.Foam = holder.Effect(Effects.Splash(Palette.Water), new Vector2(1.3f, -0.3f));
                break;
            case PipeLevel.Hole:
                holder.Picture(PipesArt.Hole, new Vector2(0.3f, -0.5f), width: 1.4f, order: 1);
                holder.Child("Full").Inactive().Picture(PipesArt.Puddle, new Vector2(0.3f, -0.7f), width: 1.8f, order: 4);
                break;
        }
    }

    /// <summary>
    /// Stones and monsters are made here; every other spec, such as a gate or a valve, goes to the
    /// base class.
    /// </summary>
    protected override PipeGameBlocker AddBlocker(PipePart part, PipeBlockerSpec spec) => spec switch
    {
        StoneSpec => AddStone(part),
        MonsterSpec monster => AddMonster(part, monster),
        _ => base.AddBlocker(part, spec),
    };

    /// <summary>A boulder on the pipe; its cracks show how near it is to breaking.</summary>
    private WaterStreamsStoneBlocker AddStone(PipePart part)
    {
        // The names Stone, Crack 0 to Crack 3 and Rubble are what the Breaking animation looks
        // for; renaming one here alone would break the effect.
        var holder = part.SceneObject.Child("Stone blocker");
        holder.Picture(WaterStreamsArt.Stone, new Vector2(0, 0.1f), width: 1.6f, order: 6, name: "Stone");
        for (var crack = 0; crack < WaterStreamsArt.Cracks.Length; crack++)
            holder.Picture(WaterStreamsArt.Crack(crack), new Vector2(0, 0.1f), width: 1.6f, order: 7, name: $"Crack {crack}")
                .SceneObject.SetActive(false);
        holder.Picture(WaterStreamsArt.Rubble, new Vector2(0, -0.35f), width: 1.8f, order: 6, name: "Rubble").SceneObject.SetActive(false);
        // The radius is half the picture's width of 1.6 and the centre is the same, so the touch
        // area matches the boulder.
        holder.HitCircle(0.8f, new Vector2(0, 0.1f));
        // Finds the stone's picture by name, so that picture has to be added before.
        holder.Add(new TouchFeedback { Sound = Sounds.Knock, Face = holder.Transform.Find("Stone") });
        var tap = holder.Add<Tappable>();
        var burst = holder.Effect(Effects.Puff(), new Vector2(0, 0.1f));
        var stone = holder.Add(new WaterStreamsStoneBlocker
        {
            IsInitiallyClosed = true,
            StylusClickHelp = kit.TapPen,
            GeneralHelpAudioPlayer = kit.StoneHelp,
            FirstTimeHelpAudioPlayer = kit.StoneFirstHelp,
            Break = holder.Add(new Animator { Controller = WaterStreamsArt.Breaking }),
            StoneBreakSFX = kit.StoneTap,
        });
        tap.OnTapped.Wire(stone, static self => self.TapOnStone());
        stone.OnOpenBlocker.Plays(burst);
        return stone;
    }

    /// <summary>A chaos monster sitting on the pipe, grown from nothing when it jumps in; rubbing it back and
    /// forth shakes it away.</summary>
    private WaterStreamsChaosMonsterBlocker AddMonster(PipePart part, MonsterSpec spec)
    {
        var holder = part.SceneObject.Child("Monster blocker");
        var body = holder.Child("Body", new Vector2(0, -0.45f));
        // Cycles through three skins by round: 0 gives 1, 2 gives 3, and 3 gives 1 again.
        var puppet = body.Puppet(Skins.ChaosMonster(round % 3 + 1), height: 2f, order: 8);
        var area = puppet.SceneObject.HitBox(1.7f, 2f, new Vector2(0, 1));
        // Sits on the puppet and not on the holder, so that the blocker can switch the monster's
        // object off while it stays active itself and can still spawn.
        var shake = puppet.SceneObject.Add(new Shakeable { Collider = area, GestureMinDurationInSeconds = 1.2f });
        var pen = holder.Add(new StylusDragHelp
        {
            From = holder.Child("Shake from", new Vector2(-0.7f, 0.6f)).Transform,
            To = holder.Child("Shake to", new Vector2(0.7f, 0.6f)).Transform, Duration = 2
        });
        // The trigger list is empty only until Build fills it; the blocker logs an error if it is
        // still empty when it sets itself up.
        var monster = holder.Add(new WaterStreamsChaosMonsterBlocker
        {
            DespawnAnimation = holder.Add(new TweenPlayer { Kind = TweenKind.Scale, Target = body, Duration = 0.4f }),
            Shakeable = shake,
            StylusDragHelp = pen,
            GeneralHelpAudioPlayer = kit.MonsterHelp,
            SpawnTrigger = [],
        });
        // Shaking the monster away opens the blocker, which lets the waiting water run on.
        shake.OnFinishedShaking.Wire(monster, static self => self.DeSpawn());
        puppet.CheersAt(monster.OnSpawn);
        _monsters.Add(monster);
        _triggers.Add((monster, spec.TriggerColumn, spec.TriggerRow));
        return monster;
    }
}
