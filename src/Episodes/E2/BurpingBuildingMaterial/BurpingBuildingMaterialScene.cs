/*
 * Sets up the game with the burping gargoyle. Configs gives the spoken steps, the range of stones
 * and a request for each number. Build places the gargoyle, the shadow of the column and the
 * monsters, installs the models, and passes the view the pieces with the gaps they belong in.
 * Pieces and gaps are matched by index, and so are requests and numbers of stones.
 */
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial;
using Korvani.Common.Configs;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.BurpingBuildingMaterial.Gargoyle;

namespace Korvani.Episodes.E2.BurpingBuildingMaterial;

/// <summary>The child feeds the gargoyle so many stones and tickles him; he burps out the pieces of a column.</summary>
public sealed class BurpingBuildingMaterialScene : MiniGameScene
{
    private const int Rounds = 4;
    private const int MinStones = 2;
    private const int MaxStones = 7;

    /// <summary>
    /// Place of the lowest piece and of the whole column; the gaps are stacked upwards from here.
    /// </summary>
    private static readonly Vector2 ColumnFoot = new(6, -3.3f);

    /// <summary>The gargoyle up close: from the tip of his wing to the monster beyond the column, which stands
    /// whole between them.</summary>
    private static readonly Rect CloseUp = Rect.FromMinMax(new(-6, -Camera.StandardSize), new(9.8f, 3));

    public override Line Title => BurpingBuildingMaterialLines.Title;

    public override Sprite Thumbnail => BurpingBuildingMaterialArt.Thumbnail;

    public override Skill Skill => Skill.Counting;

    /// <summary>
    /// A single difficulty, won after four rounds.
    /// </summary>
    protected override void Configure(MiniGameConfig game) => game.MaxScores = [Rounds];

    /// <summary>
    /// These requests are put together from a template and a noun, so they are listed here as
    /// finished lines.
    /// </summary>
    public override IEnumerable<Line> FilledLines => Requests;

    /// <summary>
    /// One request for each number from 2 to 7, six in all. They are in rising order, so index 0
    /// asks for 2 stones and index 5 for 7; changing either limit changes the list with it.
    /// </summary>
    private static Line[] Requests =>
        [.. Enumerable.Range(MinStones, MaxStones - MinStones + 1)
            .Select(count => BurpingBuildingMaterialLines.Request.With(Nouns.Stone.Amount(count)))];

    /// <summary>
    /// The tutorial explains the feeding, waits until the stones have been dragged, and only then
    /// asks for the tickling. The help has the same two requests, feeding at 0 and tickling at 1.
    /// </summary>
    protected override IEnumerable<DataAsset> Configs() =>
    [
        NumbersAndShapes.Config(),
        GargoyleSet.Tickling(),
        Steps.Tutorial(
            Steps.Say(BurpingBuildingMaterialLines.Greeting),
            Steps.Say(BurpingBuildingMaterialLines.HeEats),
            Steps.Say(BurpingBuildingMaterialLines.HeBurps),
            Steps.Say(BurpingBuildingMaterialLines.FeedHim),
            Steps.Await(BurpingBuildingMaterialTutorialModel.StoneDragsCompleted),
            Steps.Say(BurpingBuildingMaterialLines.TickleHim)),
        Steps.Help(BurpingBuildingMaterialLines.FeedHim, BurpingBuildingMaterialLines.TickleHim),
        new BurpingBuildingMaterialConfig
        {
            MinStones = MinStones,
            MaxStones = MaxStones,
            StoneAudios = [.. Requests],
        },
    ];

    protected override void Build(GameStage stage)
    {
        stage.Backdrop(Backdrops.Temple with { IsBare = true });
        // The returned mouth is where the pieces start.
        var mouth = GargoyleSet.Build(stage, new Vector2(-1.2f, -4.2f), BurpingBuildingMaterialArt.Stones, CloseUp);
        // Read once and used for both Shapes and ColumnPoints, so that piece and gap share an
        // index.
        var pieces = BurpingBuildingMaterialArt.Pieces;
        // Lies 0.8 below the place of the lowest piece, to appear under the column.
        stage.World.Picture(PropArt.Shadow, ColumnFoot - new Vector2(0, 0.8f), width: 3.4f);

        stage.Install<BurpingBuildingMaterialInstaller>();
        stage.Add(new BurpingBuildingMaterialTutorialView { Guardian = stage.Guardian(new Vector2(-7.2f, -4.6f)) });
        // The pieces wait at the mouth, scaled to nothing, and the repaired column is inactive, so
        // at first only the faint silhouettes show where the column belongs.
        stage.Add(new BurpingBuildingMaterialView
        {
            Shapes = [.. pieces.Select(piece => stage.World.Picture(piece, mouth.Position.XY(), order: 3).Scaled(0).Transform)],
            ColumnPoints = [.. pieces.Select((piece, level) => AddGap(stage, piece, level))],
            BurpPoint = stage.World.Child("BurpPoint", new Vector2(2, 2.6f)).Transform.Scaled(1.3f),
            RepairedColumn = stage.World.Picture(BurpingBuildingMaterialArt.Column, ColumnFoot, order: 3).SceneObject.Inactive(),
            ChaosMonsterAnimators = [AddMonster(stage, 0, new Vector2(3.7f, -5)), AddMonster(stage, 1, new Vector2(8.6f, -3.4f))],
            BurpAudioClip = Sounds.Burp,
            FinalBurpAudioClip = BurpingBuildingMaterialLines.LongBurp,
            TickleAudioPlayer = GargoyleSet.TickleTrack(stage),
            EatClipData = new AudioClipData { Clips = [Sounds.Munch, Sounds.Gulp] },
        });
    }

    /// <summary>
    /// A faint silhouette of the piece itself, so each gap has the right outline. Level 0 sits at
    /// ColumnFoot, and each further level is one PieceHeight higher.
    /// </summary>
    private static Transform AddGap(Stage stage, Sprite piece, int level) => stage.World.Picture(
        PropArt.Silhouette(piece, Palette.Ink.WithAlpha(0.18f)),
            ColumnFoot + new Vector2(0, level * BurpingBuildingMaterialArt.PieceHeight)).Transform;

    /// <summary>
    /// The alias lets the Esc trigger play the puppet's Disappear move.
    /// </summary>
    private static Animator AddMonster(Stage stage, int index, Vector2 at) => stage.World.Puppet(
        Skins.ChaosMonster(index), at, height: 1.9f, order: 4, PuppetMoves.Graph().Alias(AnimatorHelper.Esc, PuppetMoves.Disappear))
            .Animator;
}
