/*
 * Assembles the hole-filling game from the shared hole set, this game's art and its lines. Build
 * lays out a way with one place per round, while a single goal box stays where it is; as the way
 * moves on by one stretch, the next place comes to the box. Each place carries a heap, an inactive
 * pit and an inactive splash of earth, which the view switches on as the rounds go by. The
 * installer supplies the model that the analytics and views work with.
 */
using Korvani.Common.Configs;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Holes;

namespace Korvani.Episodes.E2.PutInNumbers;

/// <summary>A chaos monster digs holes in Lilu's path; the child fills each with number blocks that add up to its depth.</summary>
public sealed class PutInNumbersScene : MiniGameScene
{
    /// <summary>
    /// Sets the maximum score, the length of the way and the number of places together.
    /// PutInNumbersLines.NextHole needs one line fewer than this.
    /// </summary>
    private const int Rounds = 5;
    /// <summary>
    /// Shared by the goal box and the first place, so that the first pit lies at the box.
    /// </summary>
    private const float HoleX = 3;

    public override Line Title => PutInNumbersLines.Title;
    public override Sprite Thumbnail => HoleArt.Thumbnail(PutInNumbersArt.Path, PutInNumbersArt.Earth, upper: 1);
    public override Skill Skill => Skill.Arithmetic;

    /// <summary>
    /// The three maximum scores are alike, so difficulty changes how deep the holes are but not how
    /// many there are. The other two values are the thresholds for successful and wrong actions, in
    /// that order.
    /// </summary>
    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) = ([Rounds, Rounds, Rounds], 2, 3);

    protected override IEnumerable<DataAsset> Configs() =>
    [
        NumbersAndShapes.Config(),
        Steps.Tutorial(Steps.Say(PutInNumbersLines.Greeting), Steps.Say(PutInNumbersLines.Task)),
        Steps.Help(PutInNumbersLines.Hint),
        new PutInNumbersConfig
        {
            Difficulty0MaxAmount = 4,
            Difficulty1MaxAmount = HoleSet.DeepestHole,
            WrongActionsUntilHelp = 1,
            RoundStartAudios = [.. PutInNumbersLines.NextHole],
            RoundEndAudio = PutInNumbersLines.Filled,
            WrongAudio = PutInNumbersLines.TooBig,
        },
    ];

    protected override IEnumerable<(string Name, AudioClip Clip)> Foley() => [(Sfx.Ep2.Minigame.BridgeOfNumbers.Repair, Sounds.Rustle)];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 7, Light = Light.Morning, Near = _ => { } });
        var way = HoleSet.AddWay(stage, PutInNumbersArt.Path, Rounds);
        var lilu = stage.Character(Cast.Explorer, new Vector2(-1.5f, HoleSet.Ground), height: 3.4f, order: 6);
        // From here on moving the way moves Lilu too.
        lilu.Transform.SetParent(way.Transform);

        // The one goal box stays in the picture, and the pits come to it.
        var box = HoleSet.AddGoalBox(stage.World, "Hole", new Vector2(HoleX, HoleSet.Ground), 1, 1);
        // Place n sits at 3 + n * HoleSet.Stretch, so moving the way back by one stretch puts
        // place 1 where place 0 was. The array matters: places is walked several times, and a lazy
        // query would create new children on each pass.
        var places = Enumerable.Range(0, Rounds)
            .Select(round => way.Child($"Hole {round}", new Vector2(HoleX + round * HoleSet.Stretch, 0))).ToArray();
        // This query is lazy and runs once, when Holes is filled below. Walking it again would add
        // a second set of pits. Each pit's parent is inactive until the view hears that the hole
        // is prepared.
        var pits = places.Select(place => HoleSet.AddPit(place.Child("Dug").Inactive(), box, PutInNumbersArt.Earth,
            PutInNumbersArt.Flowers));
        foreach (var (round, place) in places.Index())
        {
            place.Picture(PutInNumbersArt.Heap, new Vector2(1.9f, 0), order: 1);
            // Only the first place shows at the start; the view switches on each later one as it
            // walks there.
            place.SetActive(round == 0);
        }

        HoleSet.AddBlocks(stage);
        stage.ScoreStars();
        stage.Install<PutInNumbersInstaller>();
        stage.Add<LearningProgressAnalytics>();
        stage.Add<PutInNumbersLPA>();
        stage.Add(new PutInNumbersTutorialView { Guardian = stage.Guardian(new Vector2(-6, -4.8f), height: 4.2f) });
        // BridgeHoles, Holes and DigHoleAnimations all come from places, so one round index fits
        // all three. Keep their order the same.
        stage.Add(new PutInNumbersView
        {
            SubViewDistance = HoleSet.Stretch,
            Subviews = way.Transform,
            HelperAnimator = lilu.Animator,
            ChaosMonsterAnimators = [HoleSet.AddMonster(stage, 0, x: 7)],
            BridgeHoles = places,
            Holes = [.. pits.Select(pit => pit.SceneObject)],
            DigHoleAnimations = [.. places.Select(AddFlyingEarth)],
            VoicelineAudioPlayer = stage.VoicePlayer(),
            SingleWordAudioPlayer = stage.WordPlayer(),
        });
    }

    private static SceneObject AddFlyingEarth(SceneObject place)
    {
        var earth = place.Effect(Effects.Splash(Palette.Brown)).Inactive();
        // With this set, activating the object is what plays the splash, so the view needs no call
        // of its own to start it.
        earth.PlayOnEnable = true;
        return earth.SceneObject;
    }
}
