using Korvani.Common.Configs;
using Korvani.Common.LowCodeExtensions.GameFlow;
using Korvani.Common.Misc.Components.DragAndDrop;
using Korvani.Common.Services.Help.Stylus;
using Korvani.Episodes.MiniGames.DressUp;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.GameFlowSystem;
using Korvani.LowCode.Runtime.GameFlowSystem.GameFlows;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.AutoSteps;
using Korvani.LowCode.Runtime.GameFlowSystem.GameStepComponent.Listener;
using Korvani.LowCode.Runtime.KorEvents;
using static Korvani.Episodes.E204.WeatherDressUp.WeatherDressUpArt;

namespace Korvani.Episodes.E204.WeatherDressUp;

/// <summary>
/// Rara stands in her garden between two clothes rails, and the weather changes from round to round: sunshine, snow or rain, shown in
/// the sky and on the sign above her. The child drags clothes onto her; what suits the weather stays on, and what does not comes off
/// again while Rara says which weather it is for. Once her head, body and feet (and on the hardest level everything the weather asks
/// for) are dressed right, the round is won. The rounds, the score and the win are kept in the flow.
/// </summary>
public sealed class WeatherDressUpScene : MiniGameScene
{
    private const int Rounds = 3;
    private const float Height = 6.2f;
    private const float ItemWidth = 1.55f;
    private static readonly Vector2 RaraAt = new(0, -4.85f);
    private static readonly float[] Columns = [-8.4f, -6.45f, 6.45f, 8.4f];
    private static readonly float[] Rows = [2.2f, 0.3f, -1.6f, -3.5f];

    public override Line Title => WeatherDressUpLines.Title;

    public override Sprite Thumbnail => WeatherDressUpArt.Thumbnail;

    public override Skill Skill => Skill.Nature;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([Rounds], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        var (sunny, snowy, rainy) = (new SOEnum { Name = "Sunny" }, new SOEnum { Name = "Snowy" }, new SOEnum { Name = "Rainy" });
        var (head, eyes, neck, hands, body, feet) = (Part("Head"), Part("Eyes"), Part("Neck"), Part("Hands"), Part("Body"), Part("Feet"));
        var worn = new DressUpItemListContainer();
        var season = new SOVariable();

        var weathers = new[]
        {
            Weather(stage, sunny, Backdrops.Meadow with { Seed = 204 }, WeatherDressUpArt.Sunny,
                [[head, body, feet], [head, body, feet], [head, eyes, body, feet]], isFirst: true),
            Weather(stage, snowy, Backdrops.Snow with { Seed = 204 }, Snowy,
                [[head, body, feet], [head, body, feet], [head, neck, hands, body, feet]]),
            Weather(stage, rainy, Backdrops.Rainy with { Seed = 204 }, WeatherDressUpArt.Rainy,
                [[head, body, feet], [head, body, feet], [head, hands, body, feet]]),
        };
        stage.World.Picture(PropArt.Shadow, RaraAt + new Vector2(0, 0.1f), width: 4.6f, order: 1);
        var rara = stage.Character(Cast.Rara, RaraAt, height: Height, order: 2);
        rara.KeepsItsSize = true;
        var fits = Fits(rara);
        // Sunglasses shade the eyes from bright sun, and from the glare of the snow.
        var clothes = new (Sprite Picture, DressUpBodyPart Part, SOEnum[] Weathers)[]
        {
            (Sprite.Stock("womans-hat"), head, [sunny]), (WoollyHat, head, [snowy]), (RainHat, head, [rainy]),
            (Sprite.Stock("t-shirt"), body, [sunny]), (WinterCoat, body, [snowy]), (Raincoat, body, [rainy]),
            (Sprite.Stock("thong-sandal"), feet, [sunny]), (Sprite.Stock("hiking-boot"), feet, [snowy]), (Wellies, feet, [rainy]),
            (Sprite.Stock("sunglasses"), eyes, [sunny, snowy]), (Sprite.Stock("scarf"), neck, [snowy]), (Mittens, hands, [snowy]),
            (Sprite.Stock("umbrella"), hands, [rainy]),
        };

        var figure = rara.SceneObject;
        figure.HitBox(4.4f, 6, new Vector2(0, 3) / rara.Transform.LocalScale.X);
        var goal = figure.Add(new DraggableGoalBox { IsGoalActive = true });
        var words = stage.WordPlayer();
        var hangers = clothes.Select((cloth, index) => Hanger(stage, cloth.Picture, cloth.Part, cloth.Weathers, worn, fits[index], goal))
            .ToArray();
        foreach (var (hanger, name) in hangers.Zip(WeatherDressUpLines.Names))
            hanger.Get<DraggableEventProvider>()!.OnDragStart.Wire(words, self => self.PlayAudioClip(name));
        var pegs = Columns.SelectMany(x => Rows.Select(y => stage.World.Child("Peg", new Vector2(x, y)).Transform)).ToArray();
        foreach (var (hanger, peg) in hangers.Zip(pegs))
            hanger.HangOn(peg);
        foreach (var x in Columns.Where((_, index) => index % 2 == 0))
            stage.World.Picture(Shelf, new Vector2(x + (Columns[1] - Columns[0]) / 2, (Rows[0] + Rows[^1]) / 2 - 0.15f), width: 4.2f,
                order: 3);

        var weatherIndex = new IntVariable();
        var wardrobe = stage.Add(new WeatherDressUpWardrobe
        {
            Weathers = weathers, Hangers = hangers, Pegs = pegs, Worn = worn, CurrentSeason = season, Difficulty = stage.Difficulty,
            Praise = stage.VoicePlayer(WeatherDressUpLines.Right),
            PartIsRight = [.. new[] { head, eyes, neck, hands, body, feet }
                .Select(part => stage.Add(new WeatherDressUpItemCorrectlyEquippedCondition
            {
                EquippedItems = worn, UseCurrentSeason = true, CurrentSeason = season, CheckSpecificBodyPart = true, BodyPart = part,
            }))],
            OutfitIsRight =
                stage.Add(new WeatherDressUpItemCorrectlyEquippedCondition
                {
                    EquippedItems = worn, UseCurrentSeason = true,
                    CurrentSeason = season
                }),
            WornForOtherWeather = [.. weathers.Select(weather => stage.Add(new WeatherDressUpSeasonItemEquippedCondition
            {
                Season = weather.Season, EquippedItems = worn, ExcludeItemsForCurrentSeason = true, CurrentSeason = season,
            }))],
            EasyParts = [head, body, feet],
            WrongLines = WeatherDressUpLines.Wrong, NotForThisWeather = WeatherDressUpLines.NotForThisWeather, WeatherIndex = weatherIndex,
        });
        foreach (var hanger in hangers)
        {
            var item = hanger.Item;
            item.OnPutOn.Wire(wardrobe, self => self.Judge(item));
        }

        var voice = stage.VoicePlayer();
        wardrobe.OnWrong.Wire(voice, static (self, line) => self.PlayAudioClip(line));
        rara.DroopsAt(wardrobe.OnWrong);
        wardrobe.OnWrong.Plays(stage.SoundPlayer(Sounds.Wobble));
        wardrobe.OnRight.Plays(stage.SoundPlayer(Sounds.Sparkle));

        var (flow, dressing) = Flow(stage, wardrobe, rara, weatherIndex);
        var pen = stage.Add(new StylusDragHelp { From = hangers[0].Transform, To = figure.Transform, Duration = 1.3f });
        var help = stage.Add(new WeatherDressUpHelp { Wardrobe = wardrobe, Pen = pen });

        stage.Tutorial.Say(WeatherDressUpLines.Greeting);
        stage.Tutorial.Starts(flow);
        // The task follows the weather's question, which began as the round opened and took its place. A child who put something right
        // on while the question was asked still hears the task once it is over, and the next right piece completes it.
        stage.Tutorial.Await().Until(dressing.StepStarted);
        stage.Tutorial.Ask(WeatherDressUpLines.Task, mayPlayMeanwhile: false).Does(help, static self => self.Show()).Until(wardrobe.OnRight)
            .YieldsToTheChildWhenRepeated().CanTriggerOutOfStep = false;

        stage.Help.Hint(WeatherDressUpLines.Task).When(wardrobe, static self => self.IsPlaying).Does(help, static self => self.Show());
        stage.Help.WhenIdle();
    }

    /// <summary>A round: the weather comes and is said, the child dresses Rara, she is glad, and the point.</summary>
    private static (GameFlow Flow, GameStep Dressing) Flow(GameStage stage, WeatherDressUpWardrobe wardrobe, Puppet rara,
        IntVariable weather)
    {
        var flow = stage.Flow();
        var round = new IntVariable();
        var rounds = new ForFlow { Repetitions = Rounds, StartRepetition = -1, CurrentRepetition = round };
        flow.AddNewStep("Rounds", rounds);

        var open = rounds.AddNewStep("Weather", new InstantGSC());
        open.StepStarted.Wire(wardrobe, self => self.OpenRound(round.RuntimeValue));
        open.StepStarted.Plays(stage.SoundPlayer(Sounds.Whoosh));
        rounds.AddNewStep("Say weather", new AudioGSC
        {
            AudioPlayer = stage.VoicePlayer(WeatherDressUpLines.Weather),
            AudioType = AudioGSC.Type.Indexed, AudioIndex = weather
        });

        // The clothes, held since the round opened, are the child's once the question, and the tutorial's task after it, have been said.
        var dressing = rounds.AddNewStep("Dress", new SOEventListenerGSC());
        dressing.StepStarted.Wire(wardrobe, static self => self.ReleaseWhenQuiet());
        wardrobe.OnDressed.Stops(dressing);
        dressing.StopsAtStartIf(() => !wardrobe.IsPlaying);

        var dressed = rounds.AddNewStep("Dressed",
            new AudioGSC
            {
                AudioPlayer = stage.VoicePlayer(WeatherDressUpLines.Dressed), AudioType = AudioGSC.Type.Indexed,
                AudioIndex = weather
            });
        rara.CheersAt(dressed.StepStarted);
        dressed.StepStarted.Plays(stage.SoundPlayer(Sounds.Applause));
        rounds.AddNewStep("Point", new InstantGSC(), new ScoreGSC());
        return (flow, dressing);
    }

    private static DressUpBodyPart Part(string name) => new() { Name = name };

    /// <summary>A weather's garden and sign; only the first is seen before the first round opens.</summary>
    private static WeatherDressUpWeather Weather(GameStage stage, SOEnum season, Backdrop backdrop, Sprite sign, DressUpBodyPart[][] needs,
        bool isFirst = false)
    {
        // Bare: the two shelves of clothes stand where the trees at the sides grow, which would stick out behind them.
        var scenery = stage.Backdrop(backdrop with { IsBare = true });
        scenery.SetActive(isFirst);
        var shown = stage.World.Picture(sign, new Vector2(0, 4.15f), width: 2.4f, order: 4).SceneObject;
        shown.SetActive(isFirst);
        return stage.Add(new WeatherDressUpWeather { Season = season, Scenery = scenery, Sign = shown, Needs = needs });
    }

    /// <summary>
    /// Where each piece of clothing sits on Rara while she wears it, in the order of the clothes: on which part, where (in world units
    /// from the part) and how wide. A pair sits on the left part given and on the right one, which the figure mirrors. The collars of
    /// the coats and the scarf lie below her mouth, as the neck of the T-shirt does.
    /// </summary>
    private static Fit[] Fits(Puppet rara) =>
    [
        new(rara.Crown, new(0, -0.2f), 3.3f), new(rara.Crown, new(0, -0.3f), 3f), new(rara.Crown, new(0, -0.25f), 3.1f),
        new(rara.Belly, new(0, -0.05f), 2.8f), new(rara.Belly, new(0, -0.3f), 2.6f), new(rara.Belly, new(0, -0.36f), 2.6f),
        new(rara.LeftLeg, new(0.1f, -0.8f), 1.1f, rara.RightLeg, Shoes), new(rara.LeftLeg, new(0.1f, -0.7f), 1.2f, rara.RightLeg, Shoes),
        new(rara.LeftLeg, new(0.1f, -0.7f), 1.2f, rara.RightLeg, Shoes),
        new(rara.Face, new(0, 0.02f), 1.9f), new(rara.Belly, new(0, 0.2f), 1.8f), new(rara.LeftHand, default, 0.8f, rara.RightHand),
        new(rara.RightHand, new(0.2f, 1.1f), 2.2f),
    ];

    /// <summary>The order of what Rara wears; shoes and boots come over the hem of a coat, which reaches down to her feet.</summary>
    private const int Clothes = 40;

    private const int Shoes = Clothes + 1;

    private sealed record Fit(Transform On, Vector2 At, float Width, Transform? Pair = null, int Order = Clothes);

    private static WeatherDressUpHanger Hanger(
        GameStage stage, Sprite picture, DressUpBodyPart part, SOEnum[] weathers, DressUpItemListContainer worn,
        Fit fit, DraggableGoalBox goal)
    {
        var thing = stage.World.Child(picture.Name, Vector2.Zero);
        var look = thing.Picture(picture, width: ItemWidth, order: 12);
        var area = thing.HitBox(ItemWidth, ItemWidth);
        goal.ScoringColliders.Add(area);
        var drag = thing.Add(new DraggableEventProvider { ShouldDragOnlyTopmostCollider = true });
        var score = thing.Add(new ScoreDraggableComponent { ScoreCollider = area });
        thing.Add(new TouchFeedback { Face = look.Transform, Sound = Sounds.Pop });
        var item = thing.Add(new WeatherDressUpItem { Worn = worn, EquippedBodyParts = [part], CorrectSeasons = weathers });
        SceneObject[] wornLooks = fit.Pair is { } other
            ? [Worn(fit.On, picture, fit.At, fit.Width, fit.Order), Worn(other, picture, fit.At, fit.Width, fit.Order)]
            : [Worn(fit.On, picture, fit.At, fit.Width, fit.Order)];
        var hanger = thing.Add(new WeatherDressUpHanger { Item = item, Drag = score, Worn = wornLooks });
        drag.OnDragEnd.Wire(hanger, static self => self.Drop());
        score.OnScoreSuccess.Wire(hanger, static self => self.PutOn());
        score.OnMiss.Wire(hanger, static self => self.GoHome());
        score.OnScoreFail.Wire(hanger, static self => self.GoHome());
        return hanger;
    }

    private static SceneObject Worn(Transform part, Sprite picture, Vector2 at, float width, int order)
    {
        var scale = MathF.Abs(part.LossyScale.X);
        var look = part.SceneObject.Child($"Worn {picture.Name}", at / scale);
        look.Picture(picture == Wellies ? Welly : picture == Mittens ? Mitten : picture, width: width / scale, order: order);
        return look.Inactive();
    }
}
