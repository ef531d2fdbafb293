using Korvani.Common.Difficulty;
using Korvani.Stagecraft.Avatars;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using N = Korvani.Episodes.E7.BodilyNeeds.BodilyNeed;

namespace Korvani.Episodes.E7.BodilyNeeds;

/// <summary>
/// The child's own figure goes through a day at home, from morning to night. Its thought bubble shows what its body needs, and the child
/// taps the thing that helps: food, a drink, the toilet, soap, the toothbrush, the shower, a book, a toy, clothes or the bed. On Pro the
/// body asks for two things at once.
/// </summary>
public sealed class BodilyNeedsScene : MiniGameScene
{
    private static readonly Thing[] Things =
    [
        new(N.Hunger, Sprite.Stock("sandwich"), new(-8.2f, 1.8f)),
        new(N.Thirst, BodilyNeedsArt.GlassOfWater, new(-6.0f, 0.6f)),
        new(N.PeePoop, Sprite.Stock("toilet"), new(-8.2f, -0.8f)),
        new(N.WashHands, Sprite.Stock("soap"), new(-6.0f, -2.2f)),
        new(N.BrushTeeth, Sprite.Stock("toothbrush"), new(-8.2f, -3.8f)),
        new(N.Shower, Sprite.Stock("shower"), new(8.2f, 1.8f)),
        new(N.Read, Sprite.Stock("open-book"), new(6.0f, 0.6f)),
        new(N.Play, Sprite.Stock("soccer-ball"), new(8.2f, -0.8f)),
        new(N.Clothes, Sprite.Stock("t-shirt"), new(6.0f, -2.2f)),
        new(N.Sleep, Sprite.Stock("bed"), new(8.2f, -3.8f)),
    ];

    private readonly record struct Thing(N Need, Sprite Look, Vector2 At);

    private static readonly Time[] Times =
        [new(Light.Morning, "sunrise"), new(Light.Day, "sun"), new(Light.Evening, "sunset"), new(Light.Night, "crescent-moon")];

    private readonly record struct Time(Light Light, string Sky);

    public override Line Title => BodilyNeedsLines.Title;

    public override Sprite Thumbnail => Sprite.Stock("sandwich");

    public override Skill Skill => Skill.Body;

    protected override void Configure(Common.Configs.MiniGameConfig game) => (game.MaxScores, game.Groups) =
        ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        var backdrops = Times.Select((time, index) =>
        {
            // Bare: the needs stand in two columns where the window and the shelf are, and the shelf's teddy would
            // stand beside the one to choose.
            var backdrop = stage.Backdrop(Backdrops.Room with { Seed = 21, Light = time.Light, IsBare = true });
            backdrop.SetActive(index == 0);
            return backdrop;
        }).ToArray();
        var skies = Times.Select((time, index) =>
        {
            var sky = stage.World.Picture(time.Sky, new Vector2(0, 4.3f), width: 1.5f, order: 2, name: $"Sky {index + 1}").SceneObject;
            sky.SetActive(index == 0);
            return sky;
        }).ToArray();
        var avatar = stage.World.ChildAvatar(new Vector2(0, -4.9f), height: 5.2f, order: 4);
        var bubbles = new[] { AddBubble(stage, new Vector2(2.9f, 1.7f), trailsRight: false),
            AddBubble(stage, new Vector2(-2.9f, 1.7f), trailsRight: true) };

        var helper = stage.Add(new NeedsInactivityHelper
        {
            Difficulty = stage.Difficulty,
            Bubbles = [.. bubbles.Select(bubble => bubble.Controller)],
            BubbleDirectors = [.. bubbles.Select(bubble => bubble.Controller.UrgentPlayable)],
            FirstDelay = [new(DifficultyLevel.Easy, 14), new(DifficultyLevel.Medium, 12), new(DifficultyLevel.Pro, 10)],
            SecondDelay = [new(DifficultyLevel.Easy, 30), new(DifficultyLevel.Medium, 26), new(DifficultyLevel.Pro, 22)],
        });
        helper.FirstAction.Plays(stage.VoicePlayer(BodilyNeedsLines.Urgent));

        var game = stage.Add(new NeedsController
        {
            DifficultyComponent = stage.Difficulty,
            InactivityHelper = helper,
            DefaultBubble = bubbles[0].Controller,
            ExtraBubble = bubbles[1].Controller,
            TimeChangeDirectors = [],
            ValidTransitions = [.. BodilyNeedsLevels.Day],
        });
        game.TimeChangeDirectors = [.. Enumerable.Range(0, Times.Length).Select(index => TimeChange(stage, game, backdrops, skies, index))];
        foreach (var (need, (asks, thanks)) in BodilyNeedsLines.Needs)
        {
            var (shown, met) = (new EngineEvent(), new EngineEvent());
            shown.SaysInTurn(stage.VoicePlayer(asks), game.BodyLines);
            met.SaysInTurn(stage.VoicePlayer(thanks), game.BodyLines);
            met.Wire(avatar, static figure => figure.Cheer());
            game.StateEntryEvents.Add(KeyValuePair.Create(need, shown));
            game.NeedSatisfiedEvents.Add(KeyValuePair.Create(need, met));
        }

        var notNeeded = stage.VoicePlayer(BodilyNeedsLines.NotThat);
        var things = Things.Select(thing => AddThing(stage, game, thing.Need, thing.Look, thing.At, notNeeded)).ToArray();
        Teach(stage, game, things);
    }

    private sealed record Bubble(BubbleController Controller);

    private static Bubble AddBubble(GameStage stage, Vector2 at, bool trailsRight)
    {
        var icon = stage.World.ThoughtBubble(at, width: 3, height: 2.5f, trailsRight: trailsRight, order: 6);
        var bubble = icon.Transform.Parent!;
        icon.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        bubble.LocalScale = Vector3.Zero;
        var name = trailsRight ? "second bubble" : "bubble";
        return new Bubble(bubble.SceneObject.Add(new BubbleController
        {
            NeedRenderer = icon,
            NeedSprites = [.. Things.Select(thing => KeyValuePair.Create(thing.Need, thing.Look.WithWidth(1.5f)))],
            SpawnPlayable = stage.Timeline($"The {name} pops up").Scale(bubble, 0, 0).Sound(Sounds.Pop)
                .Scale(bubble, 1, 0.35f, Easing.OutBack).Director,
            DespawnPlayable = stage.Timeline($"The {name} goes").Sound(Sounds.Sparkle).Scale(bubble, 0, 0.4f).Wait(0.4f).Director,
            UrgentPlayable = stage.Timeline($"The {name} is urgent").Sound(Sounds.Wobble)
                .Tween(bubble, 0.6f, static (self, seconds) => self.PunchScale(new Vector3(0.15f, 0.15f, 0), seconds)).Director,
        }));
    }

    private static NeedsThing AddThing(GameStage stage, NeedsController game, N need, Sprite look, Vector2 at,
        Common.Services.Audio.AudioPlayer notNeeded)
    {
        var plate = stage.World.Picture(PropArt.Disc, at, width: 2.1f, order: 4, name: $"{need}, plate");
        plate.Color = Palette.Cream;
        var live = stage.World.LivePicture(look, at, width: 1.5f, order: 5, name: need.ToString());
        var thing = live.SceneObject;
        thing.HitCircle(0.8f);
        thing.Add<TouchFeedback>();
        return thing.Add(new NeedsThing
        {
            Need = need, Controller = game, Tappable = thing.Add(new Tappable()), Animator = live,
            NotNeededPlayer = notNeeded
        });
    }

    /// <summary>The end of a day time: the light changes and the next begins; the end of the night is good night.</summary>
    private static TimelineDirector TimeChange(GameStage stage, NeedsController game, SceneObject[] backdrops, SceneObject[] skies,
        int index)
    {
        var timeline = stage.Timeline($"End of {(DayTime)index}").Wait(1.6f);
        if (index == backdrops.Length - 1)
            return timeline.Sound(Sounds.Yawn).Then().Say(BodilyNeedsLines.GoodNight).Director;

        Line[] next = [BodilyNeedsLines.Midday, BodilyNeedsLines.Evening, BodilyNeedsLines.Night];
        return timeline.Sound(Sounds.Whoosh).Hide(backdrops[index]).Show(backdrops[index + 1]).Hide(skies[index]).Show(skies[index + 1])
            .Then().Say(next[index]).Call(game, static self => self.SetInitialNeed()).Director;
    }

    private static void Teach(GameStage stage, NeedsController game, NeedsThing[] things)
    {
        var pen = stage.Add(new BodilyNeedsPen { Controller = game, Things = things, Click = stage.Add(new StylusClickHelp()) });
        stage.Tutorial.Say(BodilyNeedsLines.Intro);
        stage.Tutorial.Do(game, static self => self.SetInitialNeed());
        game.FirstNeedStep = stage.Tutorial.Await().Does(game, static self => self.HearTheFirstNeed());
        stage.Tutorial.Ask(BodilyNeedsLines.TapWhatHelps).Does(pen, static self => self.ShowWhatHelps()).Until(game.OnNeedSatisfied);
        stage.Help.Hint(BodilyNeedsLines.TapWhatHelps).Does(pen, static self => self.ShowWhatHelps());
        stage.Help.WhenIdle(15);
    }
}
