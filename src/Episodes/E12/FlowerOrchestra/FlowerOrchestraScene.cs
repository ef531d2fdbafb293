/*
 * Sets up the flower version of the concert, while the course of play lives in the base class
 * OrchestraScene. Its Build calls Singers once, passing the tap counter, the tune and the singer
 * list that the flowers share with the generator. The flowers must get these same containers, or
 * their taps would not be matched with the tune being sung.
 */
using Korvani.Common.Misc.Components.Touching;
using static Korvani.Episodes.E12.FlowerOrchestra.FlowerOrchestraLines;

namespace Korvani.Episodes.E12.FlowerOrchestra;

/// <summary>Four flowers in a meadow, each singing its own note.</summary>
public sealed class FlowerOrchestraScene : OrchestraScene
{
    private const float FlowerWidth = 2.6f;
    private const float FlowerHeight = 3.2f;

    /// <summary>
    /// At least four are needed: the harder levels swap at place 2, and OrchestraRounds.Begin
    /// throws if the swap lies beyond the number of singers minus two.
    /// </summary>
    private static readonly Flower[] Flowers =
        [new("tulip", "C5"), new("sunflower", "E5"), new("hibiscus", "G5"), new("rose", "C6")];

    private readonly record struct Flower(string Picture, string Note);

    public override Line Title => FlowerOrchestraLines.Title;

    public override Sprite Thumbnail => Sketch.Centered("FlowerOrchestraThumbnail", 400, 400, pen => pen
        .Stock("tulip", -100, 60, 200).Stock("sunflower", 100, 40, 220).Stock("musical-notes", 0, -130, 150));

    protected override Backdrop Place => Backdrops.Meadow with { Seed = 23 };

    /// <summary>
    /// The arguments share one type and are matched by position, so exchanging two would compile
    /// and play the wrong line.
    /// </summary>
    protected override OrchestraSpeech Speech { get; } = new(Intro, TryAgain, Hint, ChaosMonster, End);

    protected override string MistakeName => "WrongFlower";

    protected override IReadOnlyList<OrchestraSequenceObject> Singers(GameStage stage, OrchestraAssets assets)
    {
        var places = Places.Row(Flowers.Length, new Vector2(0.6f, Ground), 3.6f);
        return [.. Flowers.Select((flower, index) => Singer(stage, places[index], flower.Picture, flower.Note, assets))];
    }

    /// <summary>A flower on its spot: its note, a bounce while it sings and a shake at a wrong tap.</summary>
    private static OrchestraItem Singer(GameStage stage, Vector2 at, string picture, string note, OrchestraAssets assets)
    {
        // The shadow belongs to the spot, not to the flower: the swap hides just the flower and
        // later hangs the giggler under this same parent.
        var spot = stage.World.Child($"Spot {picture}", at);
        spot.Picture(PropArt.Shadow, width: FlowerWidth * 0.8f, order: 1);
        var flower = spot.Child(picture, default);
        // The tweens target this child, so the hit box and the flower's own position, which the
        // monster aims at, stay still while it bounces or shakes.
        var look = flower.Child("Look", new Vector2(0, FlowerHeight / 2));
        var face = look.Picture(picture, width: FlowerWidth, order: 10);
        flower.HitBox(FlowerWidth - 0.2f, FlowerHeight, new Vector2(0, FlowerHeight / 2));
        var (sing, wrong) = Tweens(flower, look);
        var singer = flower.Add(new OrchestraItem
        {
            ItemListContainer = assets.Items,
            CurrentSequence = assets.Sequence,
            CurrentTappingIndex = assets.Tapping,
            SingingTween = sing,
            IncorrectTween = wrong,
            SingingDelay = 0.6f,
            MagicEffect = look.Effect(Effects.Magic()),
            Note = stage.SoundPlayer(Stagecraft.Sound.Notes.Of(note, Timbre.Throat, seconds: 0.8f)),
            SingingMark = SingingMark(flower, FlowerHeight),
            WrongNote = stage.SoundPlayer(Sounds.Wobble),
        });
        flower.Add<Touchable>().OnTouchDown.Wire(singer, static self => self.Tapped());
        flower.Add(new TouchFeedback { Face = face.Transform, Sound = Sounds.Tap });
        return singer;
    }

}
