/*
 * Builds the node of one game at its stop on the road. Add places the sign, picks one of three
 * kinds of node from the game's config, and then gives each kind the same unlock timeline,
 * progress looks, pulse, onward trail and indicators. WithDifficulties and WithSubLevels also call
 * AddStep for each small sign, which reuses Unlocking, Looks and Pulse, so a change to those
 * helpers shows on large and small signs alike.
 */
using Korvani.Common.Configs;
using Korvani.Common.Map;
using Korvani.Engine.Splines;
using Korvani.General.Map.Crystals;
using Korvani.General.Map.Guidance;
using Korvani.General.Map.Nodes;
using Korvani.General.Map.Progress;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.Stagecraft.Crystals;

namespace Korvani.General.Map.Screens;

/// <summary>Builds the nodes of a component map: a game's sign, and above it a small one for each difficulty or sub-level.</summary>
internal sealed class ComponentNodes(MapSet set, IntVariable openRepetitiveCrystals)
{
    private const int StepsInArc = 4;
    private const float InnerArc = 2.15f;
    private const float StepSpacing = 1.32f;

    public MiniGameComponent Add(SceneObject area, MapLayout.Stop stop, Spline wayOnward)
    {
        var game = stop.Game;
        var root = area.Child(game.Name, stop.At);
        var (sign, chaos, rim) = set.AddStop(root, game);
        // Sub-levels win over static difficulties: a config with both gets only sub-level signs.
        var node = game.Config.HasSubLevels ? WithSubLevels(root, game, sign)
            : game.Config.HasStaticDifficulties() ? WithDifficulties(root, game, sign)
            : Plain(root, game, sign);
        node.UnlockTimelineDirector = Unlocking(sign);
        // The chaos cloud stays through both Locked and Unlocked and gives way to the golden rim
        // at Completed, whereas the padlock from Looks already goes when the game is unlocked.
        node.ProgressComponents =
            [.. Looks(sign, game.Config), ShownWhen(chaos, LockState.Locked | LockState.Unlocked), ShownWhen(rim, LockState.Completed)];
        node.PulsateAnimator = Pulse(sign);
        node.AlwaysPulsateWhenPlayable = true;
        // The trail leads from this stop to the next and belongs to this node, so it follows the
        // progress of the game at its start, not of the one it leads to.
        node.PathComponents = [root.Add(new PathComponent { PathGenerator = set.AddTrail(wayOnward) })];

        root.Add(new CGSSkipGame { SkipGameVO = [MapLines.Skip] });
        // This border and the shard below are created inactive, so neither shows until its
        // indicator turns it on.
        root.Add(new MinigameComponentSkippedIndicator
        {
            SkippedBorder = sign.Face.Picture(MapArt.DashedRim, width: 3.4f).SceneObject.Inactive(),
        });
        root.Add(new MinigameComponentCrystalShardIndicator
        {
            CrystalGainIndicator = sign.Face.Picture(CrystalArt.Shard, new Vector2(0, -1.35f), 0.7f, order: 3).SceneObject.Inactive(),
            OpenRepetitiveCrystals = openRepetitiveCrystals,
        });
        return node;
    }

    private static MiniGameComponent Plain(SceneObject root, MiniGameScene game, MapSign sign)
    {
        var node = root.Add(new MiniGameComponent { MiniGameConfig = game.Config });
        sign.Tappable.OnTapped.Wire(node, static self => self.LoadGameScene());
        return node;
    }

    private static MapProgressComponent ShownWhen(SceneObject part, LockState states) =>
        part.Add(new MapProgressComponent { ActiveLockState = states });

    private static Animator Pulse(MapSign sign) =>
        sign.Root.Add(new Animator { Controller = new AnimatorGraph(nameof(Pulse)).WhileBool(MapTimelines.Pulsing, MapSign.Beckoning) });

    /// <summary>Arcs above the game's sign, filled from the left and from the inside.</summary>
    private static Vector2 PlaceOfStep(int index, int count)
    {
        // Four steps fill an arc before the next begins: index 5 gives arc 1, position 1.
        var (arc, position) = Math.DivRem(index, StepsInArc);
        var radius = InnerArc + arc * StepSpacing;
        // Centres the arc on the upright, where the angle is 0, and divides by the radius to turn
        // a distance along the arc into radians. For index 5 of 6, the outer arc holds 2 steps and
        // has radius 3.47, so the angle is (1 - 0.5) * 1.32 / 3.47, about 0.19, slightly to the
        // right. Min keeps a full arc at four steps when more follow.
        var angle = (position - (Math.Min(StepsInArc, count - arc * StepsInArc) - 1) / 2f) * StepSpacing / radius;
        return MapSign.Height + radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
    }

    private MinigameWithDifficultyComponent WithDifficulties(SceneObject root, MiniGameScene game, MapSign sign)
    {
        var node = root.Add(new MinigameWithDifficultyComponent { MiniGameConfig = game.Config });
        sign.Tappable.OnTapped.Wire(node, static self => self.AnnounceLoad());
        sign.Tappable.OnTapped.Wire(node, static self => self.LoadGameSceneWithAutomaticDifficulty());
        // DifficultyIndex counts from 0 but the stars from 1, so index 0 shows one star.
        node.StaticDifficulties =
        [
            .. Enumerable.Range(0, MapService.DefaultDifficulties).Select(index => AddStep(
                node,
                new MapDifficultyComponent { Parent = node, DifficultyIndex = index },
                MapArt.DifficultySign(index + 1, set.Episode.Color),
                PlaceOfStep(index, MapService.DefaultDifficulties))),
        ];
        return node;
    }

    private MinigameWithSubLevelComponent WithSubLevels(SceneObject root, MiniGameScene game, MapSign sign)
    {
        var node = root.Add(new MinigameWithSubLevelComponent { MiniGameConfig = game.Config });
        sign.Tappable.OnTapped.Wire(node, static self => self.LoadGameScene());
        // The steps start at SubLevelIndex 1 with the number 2 on the sign: three sub-levels give
        // indices 1 to 3, labelled 2 to 4. No small sign stands for index 0; the game's large sign
        // loads through the node itself.
        node.SubLevels =
        [
            .. Enumerable.Range(0, game.SubLevels).Select(index => AddStep(
                node,
                new SubLevelComponent { Parent = node, SubLevelIndex = index + 1 },
                MapArt.LevelSign(index + 2, set.Episode.Color),
                PlaceOfStep(index, game.SubLevels))),
        ];
        return node;
    }

    private T AddStep<T>(MiniGameComponent node, T step, Sprite picture, Vector2 at) where T : MapStepComponent
    {
        // The sign hangs under the node, so its place is relative to the stop, and is sorted one
        // above SignOrder.
        var sign = MapSign.Build(set, node.SceneObject, picture, at, MapSet.SignOrder + 1);
        sign.Root.Add(step);
        (step.UnlockTimelineDirector, step.ProgressComponents, step.PulsateAnimator) =
            (Unlocking(sign), Looks(sign, node.MiniGameConfig), Pulse(sign));
        // The announcement comes from the node, but the loading from the step, which knows its own
        // difficulty or sub-level.
        sign.Tappable.OnTapped.Wire(node, static self => self.AnnounceLoad());
        sign.Tappable.OnTapped.Wire(step, static self => self.LoadGameScene());
        return step;
    }

    /// <summary>
    /// Each sign needs a timeline of its own, because the tween is bound to that sign's padlock. It
    /// takes 0.8 seconds: 0.2 of waiting and 0.6 of shaking.
    /// </summary>
    private TimelineDirector Unlocking(MapSign sign) => set.Stage.Timeline(nameof(Unlocking))
        .Wait(0.2f)
        .Tween(sign.Lock.Transform, 0.6f, static (padlock, seconds) => padlock.ShakeRotation(seconds, 18));

    private MapProgressComponent[] Looks(MapSign sign, MiniGameConfig game)
    {
        // Carries only the magic effect and the sound of unlocking; the padlock and the tick are
        // shown by the two other components returned below.
        var opening = sign.Root.Add(new MapProgressActionComponent { ActiveLockState = LockState.Unlocked });
        opening.CorrectStateAnimateOnlyActions.Plays(sign.Root.Effect(Effects.Magic()));
        opening.CorrectStateAnimateOnlyActions.Plays(set.Foley, Sounds.Unlock);
        return [ShownWhen(sign.Lock, LockState.Locked),
            sign.Tick.Add(new WonProgressComponent { ActiveLockState = LockState.Completed, MiniGameConfig = game }), opening];
    }
}
