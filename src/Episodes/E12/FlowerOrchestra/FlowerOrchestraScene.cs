using Korvani.Common.Configs;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Help.Stylus;
using Korvani.LowCode.Runtime.AssetFlow.Events;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.Collections;
using static Korvani.Episodes.E12.FlowerOrchestra.FlowerOrchestraLines;

namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>
/// Four flowers in a meadow sing a tune, each its own note, one more of it every round, and the child sings it back by tapping
/// them. Halfway through, the chaos monster swaps a flower for a giggling little monster, which sings that flower's part.
/// </summary>
public sealed class FlowerOrchestraScene : MiniGameScene
{
    private const float FlowerWidth = 2.6f;
    private const float FlowerHeight = 3.2f;
    private const float Ground = -4.6f;
    private const float DropOffset = 2.24f;
    private const float SingersASecond = 0.8f;

    private static readonly (string Picture, string Note)[] Flowers = [("tulip", "C5"), ("sunflower", "E5"), ("hibiscus", "G5"), ("rose", "C6")];

    /// <summary>
    /// The tune's length and the place of the swap, for each difficulty: before the tune's last singer, and early enough that a flower
    /// which has not sung before it is always left to swap.
    /// </summary>
    private static readonly (int Length, int Exchange)[] Levels = [(3, 1), (4, 2), (5, 2)];

    public override Line Title => FlowerOrchestraLines.Title;

    public override Sprite Thumbnail => Sketch.Centered("FlowerOrchestraThumbnail", 400, 400, pen => pen
        .Stock("tulip", -100, 60, 200).Stock("sunflower", 100, 40, 220).Stock("musical-notes", 0, -130, 150));

    public override Skill Skill => Skill.Memory;

    protected override void Configure(MiniGameConfig game) => (game.MaxScores, game.Groups) = ([1], [GameGroups.StaticDifficulty]);

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Meadow with { Seed = 23 });
        var ziziv = stage.Character(Cast.Ziziv, new Vector2(-8.3f, -5.4f), height: 2.6f, order: 40);
        var (items, sequence) = (new SceneObjectListContainer(), new SceneObjectListContainer());
        var (tapping, round, exchange, length, mistakes) = (new IntVariable(), new IntVariable(), new IntVariable(), new IntVariable(), new IntVariable());
        var places = Places.Row(Flowers.Length, new Vector2(0.6f, Ground), 3.6f);
        var singers = Flowers.Select((flower, index) => Singer(stage, places[index], flower.Picture, flower.Note, tapping, sequence, items)).ToList();
        var giggles = Enumerable.Range(0, 2).Select(index => Giggler(stage, index, tapping, sequence)).ToList();

        var generator = stage.Add(new OrchestraSequenceGenerator
        {
            ItemsInScene = items,
            CurrentSequence = sequence,
            CurrentRoundIndex = round,
            CurrentTappingIndex = tapping,
            ExchangeIndex = exchange,
            SequenceLength = length,
            SequenceSpeed = SingersASecond,
            SequencePlayedEvent = new SOEvent(),
        });
        var target = stage.World.Child("Monster's aim").Transform;
        var swap = stage.Add(new OrchestraChaosMonsterTransition
        {
            ItemSequence = sequence,
            IndexToExchange = exchange,
            TargetItemPosition = target,
            GiggleObjects = [.. giggles.Select(giggle => giggle.SceneObject)],
            DropOffset = DropOffset,
        });
        var statistics = stage.Add(new FlowerOrchestraData { MiniGameConfig = Config, MistakeData = [new("WrongFlower", mistakes)] });
        var rounds = stage.Add(new OrchestraRounds
        {
            Generator = generator,
            ChaosMonster = swap,
            ChaosMonsterVisit = Visit(stage, swap, target, ziziv),
            Singers = singers,
            ListenAudio = stage.VoicePlayer(Listen),
            YourTurnAudio = stage.VoicePlayer(YourTurn),
            PraiseAudio = stage.VoicePlayer(Praise),
            TryAgainAudio = stage.VoicePlayer(TryAgain),
            EndAudio = stage.VoicePlayer(End),
            Mistakes = mistakes,
            Statistics = statistics,
            Pen = stage.Add(new StylusClickHelp()),
            Difficulty = stage.Difficulty,
            Levels = Levels,
        });

        stage.Tutorial.Say(Intro);
        stage.Tutorial.Do(rounds, static self => self.Begin());
        stage.Tutorial.Await().Until(rounds.OnRoundSungBack);
        stage.Help.Hint(Hint).When(rounds, static self => self.IsChildsTurn).Does(rounds, static self => self.ShowNext());
        stage.Help.WhenIdle();
    }

    /// <summary>A flower on its spot: its note, a bounce while it sings and a shake at a wrong tap.</summary>
    private static OrchestraItem Singer(GameStage stage, Vector2 at, string picture, string note, IntVariable tapping, SceneObjectListContainer sequence, SceneObjectListContainer items)
    {
        var spot = stage.World.Child($"Spot {picture}", at);
        spot.Picture(PropArt.Shadow, width: FlowerWidth * 0.8f, order: 1);
        var flower = spot.Child(picture, default);
        var look = flower.Child("Look", new Vector2(0, FlowerHeight / 2));
        var face = look.Picture(picture, width: FlowerWidth, order: 10);
        flower.HitBox(FlowerWidth - 0.2f, FlowerHeight, new Vector2(0, FlowerHeight / 2));
        var singer = flower.Add(new OrchestraItem
        {
            ItemListContainer = items,
            CurrentSequence = sequence,
            CurrentTappingIndex = tapping,
            SingingTween = flower.Add(new TweenPlayer { Kind = TweenKind.PunchScale, Target = look, EndValue = new Vector3(0.25f, 0.25f, 0), Duration = 0.6f }),
            IncorrectTween = flower.Add(new TweenPlayer { Kind = TweenKind.Shake, Target = look, EndValue = new Vector3(0.25f, 0, 0), Duration = 0.5f }),
            SingingDelay = 0.6f,
            MagicEffect = look.Effect(Effects.Magic()),
            Note = stage.SoundPlayer(Stagecraft.Sound.Notes.Of(note, Timbre.Throat, seconds: 0.8f)),
            WrongNote = stage.SoundPlayer(Sounds.Wobble),
        });
        flower.Add<Touchable>().OnTouchDown.Wire(singer, static self => self.Tapped());
        flower.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Tap });
        return singer;
    }

    /// <summary>A little giggling monster, waiting out of sight until the chaos monster drops it in a flower's place.</summary>
    private static OrchestraGiggleObject Giggler(GameStage stage, int index, IntVariable tapping, SceneObjectListContainer sequence)
    {
        var giggler = stage.World.Child($"Giggler {index + 1}", new Vector2(0, 12)).Inactive();
        var look = giggler.Child("Look", new Vector2(0, 1.2f));
        var face = look.Picture(Puppet.Portrait(Skins.ChaosMonster(index + 3), Feeling.Laughing), width: 2.3f, order: 10);
        var shadow = giggler.Picture(PropArt.Shadow, width: 2, order: 1).SceneObject;
        shadow.SetActive(false);
        giggler.HitBox(2.2f, 2.4f, new Vector2(0, 1.2f));
        var singer = giggler.Add(new OrchestraGiggleObject
        {
            Shadow = shadow,
            CurrentSequence = sequence,
            CurrentTappingIndex = tapping,
            SingingTween = giggler.Add(new TweenPlayer { Kind = TweenKind.PunchScale, Target = look, EndValue = new Vector3(0.25f, 0.25f, 0), Duration = 0.6f }),
            IncorrectTween = giggler.Add(new TweenPlayer { Kind = TweenKind.Shake, Target = look, EndValue = new Vector3(0.25f, 0, 0), Duration = 0.5f }),
            SingingDelay = 0.6f,
            MagicEffect = look.Effect(Effects.Magic()),
            Note = stage.SoundPlayer(Sounds.Giggle),
            WrongNote = stage.SoundPlayer(Sounds.Wobble),
        });
        giggler.Add<Touchable>().OnTouchDown.Wire(singer, static self => self.Tapped());
        giggler.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Tap });
        return singer;
    }

    /// <summary>The chaos monster dashes in to the flower, swaps it in a puff for a giggler that drops into its place, and dashes off.</summary>
    private static TimelineDirector Visit(GameStage stage, OrchestraChaosMonsterTransition swap, Transform target, Puppet ziziv)
    {
        var monster = stage.World.Child("Chaos monster", new Vector2(13, Ground)).Inactive();
        monster.Puppet(Skins.ChaosMonster(0), height: 2.8f, order: 30);
        var puff = stage.World.Effect(Effects.Puff());
        return stage.Timeline("Chaos monster's visit")
            .Show(monster).Call(swap, static self => self.SetTargetFlower()).Sound(Sounds.Whoosh)
            .Call(monster, self => self.Transform.TweenPosition(target.Position + new Vector3(1.4f, 0, 0), 1))
            .Then().Wait(1.1f)
            .Then().Call(puff, self => self.Transform.Position = target.Position + new Vector3(0, 1.5f, 0)).Call(puff, static self => self.Play())
            .Call(swap, static self => self.ExchangeFlowerWithGiggleObject()).Sound(Sounds.Poof)
            .Call(swap, self => self.GiggleItem?.Transform.TweenPosition(target.Position, 0.5f)).Sound(Sounds.Giggle)
            .Then().Wait(0.6f)
            .Then().Call(swap, static self => self.ReparentGiggleItem())
            .Call(monster, static self => self.Transform.TweenPosition(new Vector3(13, Ground, 0), 1)).Sound(Sounds.WhooshBack)
            .Meanwhile().Trigger(ziziv.Animator, PuppetMoves.Startle).Say(ChaosMonster)
            .Then().Hide(monster)
            .Director;
    }
}
