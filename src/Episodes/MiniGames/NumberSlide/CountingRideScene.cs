using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Figurines;
using Korvani.Common.Services.Tutorial.Older;
using Korvani.Common.UI.InformationBox;
using Korvani.Episodes.MiniGames.NumberSlide.Riding;

namespace Korvani.Episodes.MiniGames.NumberSlide;

/// <summary>A ride towards a fork: the child counts the things on a card and steers to the side of their number.</summary>
public abstract class CountingRideScene : MiniGameScene
{
    protected const int MostThings = 8;

    private const int ThingsInRow = 4;

    /// <summary>Above the picture, in canvas units from its middle.</summary>
    private static readonly Vector2 CardHome = new(0, 770);

    public override Sprite Thumbnail => Sketch.Centered(nameof(Thumbnail), 440, 440, pen => pen
        .Picture(Look.VehicleBehindRider, 0, 30, 420)
        .Picture(Puppet.Portrait(Look.Rider.Skin, Feeling.Happy), 0, -10, 340)
        .Picture(Look.VehicleBeforeRider, 0, 30, 420));

    public override Skill Skill => Skill.Counting;

    protected abstract RideLook Look { get; }

    protected abstract Line Farewell { get; }

    protected override void Configure(MiniGameConfig game) =>
        (game.MaxScores, game.SuccessfulActionsThreshold, game.WrongActionsThreshold) = ([6, 6, 6], 3, 2);

    protected sealed override void Build(GameStage stage)
    {
        var ride = new RideSet(stage, Look).Build();
        var things = AddCard(stage.Ui, "Things", new Vector2(600, 320), CardHome);
        var numbers = stage.Ui.Centered("Numbers", default, CardHome);
        UiRect[] panels = [.. Places.Row(2, default, 980).Select(at => AddCard(numbers, "Number", new Vector2(250), at))];
        Array.ForEach(panels, AddUntintedFace);
        stage.ScoreStars(new Vector2(250, 62), Anchors.BottomLeft);

        stage.Install<MinigameFigurineInputService>();
        stage.Install<InformationBoxMonoInstaller>();
        numbers.Add(new InformationBoxView
        {
            Images = [.. panels.Select(panel => panel.Picture(null, new Vector2(220)))],
            FeedbackImages = [.. panels.Select(panel => panel.Require<Image>())],
            SetsToNativeSize = false,
        });
        stage.Add(new NumberSlideView
        {
            Ride = ride,
            RectTransform = things,
            Setups = [.. Enumerable.Range(1, MostThings).Select(count => AddArrangement(things, count))],
            FeedbackAudioPlayer = stage.VoicePlayer(),
            WordAudioPlayer = stage.WordPlayer(),
            VoicelinesAudioPlayer = stage.VoicePlayer(),
            OutroPlayable = stage.Timeline("Outro")
                .Play(stage.World.Effect(Effects.Confetti(), new Vector2(0, -6)))
                .Trigger(ride.CharacterAnimator, $"Start{PuppetMoves.Dancing}")
                .Say(Farewell),
        });
        AddTutorial(stage, ride, things, panels);
    }

    /// <summary>Also installs the game.</summary>
    protected abstract void AddTutorial(GameStage stage, ForkRide ride, UiRect things, UiRect[] numbers);

    /// <summary>
    /// A step during whose line the child may steer already. Its line waits for what is being said: a steer during the step before's
    /// line begins this one at once.
    /// </summary>
    protected static TutorialStepDataDeprecated Steer(Line line, string until) =>
        Steps.Ask(line, until) with { InputEnabled = true, InputEnabledAfterAudio = false };

    /// <summary>A tap on a card steers as any other does.</summary>
    private static UiRect AddCard(UiRect parent, string name, Vector2 size, Vector2 at)
    {
        var card = parent.Card(name, size, at);
        card.Require<Image>().ReceivesTouches = false;
        return card;
    }

    /// <summary>The number stays readable while its card turns green or red.</summary>
    private static void AddUntintedFace(UiRect panel) =>
        panel.Centered("Face", new Vector2(186)).Add(new Image { Color = Palette.Cream, CornerRadius = 26, ReceivesTouches = false });

    private static SceneObject AddArrangement(UiRect card, int count)
    {
        var arrangement = card.Centered($"{count} things", default).Inactive();
        var upper = count <= ThingsInRow ? count : (count + 1) / 2;
        Vector2[] places = upper == count
            ? Places.Row(count, default, 136)
            : [.. Places.Row(upper, new Vector2(0, 68), 136), .. Places.Row(count - upper, new Vector2(0, -68), 136)];
        Array.ForEach(places, at => arrangement.Picture(null, new Vector2(122), at));
        return arrangement.SceneObject;
    }
}
