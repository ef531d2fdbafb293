/*
 * Puts the fight together from its settings, the shared duel staging, the word cards, the models,
 * the view and the analytics. One index ties the parts together: a route, its tracing view, its
 * card place and the model's candidate all share it. Changing the number or order of the routes
 * therefore affects both the view and the words that the model deals.
 */
using Korvani.Common.Configs;
using Korvani.Common.Gameplay.Tracing;
using Korvani.Common.Gameplay.Words;
using Korvani.Common.LearningProgressAnalytics;
using Korvani.Engine.Splines;
using Korvani.Episodes.E1.BossFight;
using Korvani.Episodes.E1.Wordbook;

namespace Korvani.Episodes.E1.BossFight2;

/// <summary>Ava's boss fight: the child traces a winding path from a word to another that is just as long, or just as short.</summary>
public sealed class BossFight2Scene : MiniGameScene
{
    /// <summary>
    /// Both routes start to the right of the target card at (-6.7, 1.8) and run towards a candidate
    /// card. Their lowest point is y = -0.7, which keeps them above the strip below -2 where the
    /// duel takes place.
    /// </summary>
    private static readonly Vector2[][] Routes =
    [
        [new(-4.4f, 2.3f), new(-2.9f, 3.7f), new(-1, 2.7f), new(0.8f, 3.9f), new(2.6f, 3.7f)],
        [new(-4.4f, 0.7f), new(-2.9f, -0.7f), new(-1, 0.4f), new(0.8f, -0.5f), new(2.6f, 0.1f)],
    ];

    public override Line Title => BossFight2Lines.Title;

    public override Sprite Thumbnail => Duels.Lengths.Thumbnail;

    public override Skill Skill => Skill.Syllables;

    /// <summary>
    /// BossFightView divides the bubble's way by the maximum score, so taking Duel.Points here
    /// makes it arrive with the last right answer.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Duel.Points];

    /// <summary>
    /// The three lines stand in the same order in tutorial and help, because
    /// BossFight2TutorialModel handles the steps of both by the same numbers.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        WordStaging.ByLength(WordMatchingConfig.HeadOfAvaString),
        Steps.Tutorial(Steps.Say(BossFight2Lines.Target, delay: 1.5f), Steps.Say(BossFight2Lines.Solution),
            Steps.Say(BossFight2Lines.Trace)),
        Steps.Help(BossFight2Lines.Target, BossFight2Lines.Solution, BossFight2Lines.Trace),
    ];

    protected override void InstallFirst(SceneObject context) => context.Add<TracingInstaller>();

    protected override void Build(GameStage stage)
    {
        Duels.Lengths.Stage(stage);
        stage.CardPlace(BossFight2Model.ItemToMatchPlaceholderName, new Vector2(-6.7f, 1.8f));
        // The card sits 1.8 to the right of the route's last point, so that the path ends beside
        // it: route 0 ends at (2.6, 3.7) and its card is at (4.4, 3.7). The name is the index as
        // text, as CreateMatches expects.
        foreach (var (index, route) in Routes.Index())
            stage.CardPlace($"{index}", route[^1] + new Vector2(1.8f, 0), index);

        stage.InstallWordCards(hasPlate: true);
        stage.Install<BossFight2Installer>();
        // The tracing views keep the order of Routes, since the view looks them up by the index
        // that the model publishes.
        stage.Add(new BossFight2View
        {
            BossFightAudioPlayer = stage.WordPlayer(),
            TracingViews =
                [.. Routes.Select((route, index) => stage.Add(new TransientTracingView { Spline = Spline.Through(route), Index = index }))],
        });
        stage.Add<LearningProgressAnalytics>();
        stage.Add<BossFight2LPA>();
    }
}
