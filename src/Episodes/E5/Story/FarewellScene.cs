namespace Korvani.Episodes.E5.Story;

/// <summary>
/// A host gives something for the play, which joins what the earlier hosts gave. After the night's last game the play is over, and
/// everyone celebrates on the theatre's stage.
/// </summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private static readonly Vector2 GiftAt = new(0, Script.Floor + 0.6f);
    private readonly Visit _visit = Visit.In(chapter.Place);
    private readonly IReadOnlyList<string> _earlierGifts = Visit.GiftsBefore(chapter);

    protected override void Write(Script script)
    {
        if (chapter.IsLast)
        {
            Celebrate(script);
            return;
        }

        script.Stage.Backdrop(area.Backdrop);
        ShowEarlierGifts(script.Stage);
        var friend = script.Enter(area.Host, x: 3.8f, height: Visit.HeightOf(area.Host));
        var ava = script.Place(Cast.Ava, x: -3.4f, height: Visit.HeightOf(Cast.Ava));
        var present = script.Present(GiftAt, width: 2.2f);

        script.Say(friend, _visit.Thanks!, Feeling.Happy);
        script.Unwrap(present, StoryLines.OpenIt);
        var gift = script.Stage.World.Picture(_visit.Gift!, GiftAt, width: 2.4f, order: 7).Inactive();
        script.Timeline.Show(gift.SceneObject).Sound(Sounds.Sparkle)
            .Jump(gift.Transform, GiftPlace(_earlierGifts.Count).ToVector3(), height: 1.6f, duration: 0.9f)
            .Meanwhile().Scale(gift.Transform, 0.6f, 0.9f)
            .Then().Sound(Sounds.Snap);
        script.Act(PuppetMoves.PositiveReaction, ava, friend);
        script.Say(ava, _earlierGifts.Count == 0 ? StoryLines.FirstThing : StoryLines.AnotherThing, Feeling.Happy);
        script.Say(friend, StoryLines.Goodbye, Feeling.Happy);
        script.Act(PuppetMoves.Wave, friend, ava);
    }

    /// <summary>Where the gifts wait, in a row at the front of the stage.</summary>
    private static Vector2 GiftPlace(int index) => new(-7.6f + index * 1.6f, Script.Floor + 0.7f);

    private void ShowEarlierGifts(Stage stage)
    {
        foreach (var (index, gift) in _earlierGifts.Index())
        {
            stage.World.Picture(PropArt.Shadow, GiftPlace(index) - new Vector2(0, 0.7f), width: 1.4f);
            stage.World.Picture(gift, GiftPlace(index), width: 1.45f, order: 5);
        }
    }

    /// <summary>The curtain has fallen: the hosts and Ava bow on the stage among the things the child helped to make,
    /// and the party begins.</summary>
    private void Celebrate(Script script)
    {
        script.Stage.Backdrop(Backdrops.Theatre);
        ShowEarlierGifts(script.Stage);
        var kosmo = script.Place(area.Host, x: 4.2f, height: Visit.HeightOf(area.Host));
        var ava = script.Place(Cast.Ava, x: -1.2f, height: Visit.HeightOf(Cast.Ava));
        script.Say(kosmo, StoryLines.Bravo, Feeling.Happy);
        script.Say(ava, StoryLines.AllMadeByYou, Feeling.Happy);
        var guests = script.Guests(chapter, [area.Host], places: [-5.2f, 7.8f, 1.6f], Visit.HeightOf);
        script.Party([.. guests, ava, kosmo]).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
    }
}
