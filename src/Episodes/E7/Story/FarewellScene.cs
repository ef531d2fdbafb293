namespace Korvani.Episodes.E7.Story;

/// <summary>
/// A host gives something for the picnic, which joins the basket with what the earlier hosts gave. After the last area's games the
/// blanket is spread on the meadow, and everyone has the picnic together.
/// </summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private static readonly Vector2 GiftAt = new(0, Script.Floor + 0.6f);
    private static readonly Vector2 BasketAt = new(-7, Script.Floor + 0.9f);

    /// <summary>Behind the basket, whose front hides the bottom of what lies in it.</summary>
    private const int GiftOrder = 5;
    private readonly Visit _visit = Visit.In(chapter.Place);
    private readonly IReadOnlyList<Sprite> _earlierGifts = Visit.GiftsBefore(chapter);

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(chapter.IsLast ? Backdrops.Meadow with { Light = Light.Evening } : area.Backdrop);
        if (chapter.IsLast)
            script.Stage.World.Picture(PicnicArt.Blanket, new Vector2(0.6f, Script.Floor - 0.2f), width: 9, order: -2);
        ShowBasket(script.Stage);
        var host = script.Enter(area.Host, x: 3.8f, height: Visit.HeightOf(area.Host));
        var vita = area.Host == Cast.Vita ? host : script.Place(Cast.Vita, x: -3.2f, height: Visit.HeightOf(Cast.Vita));

        var present = script.Present(GiftAt, width: 2.2f);
        script.Say(host, _visit.Thanks, Feeling.Happy);
        script.Unwrap(present, StoryLines.OpenIt);
        var gift = script.Stage.World.Picture(_visit.Gift, GiftAt, width: 2.4f, order: 7).Inactive();
        script.Timeline.Show(gift.SceneObject).Sound(Sounds.Sparkle)
            .Jump(gift.Transform, GiftPlace(_earlierGifts.Count).ToVector3(), height: 1.8f, duration: 0.9f)
            .Meanwhile().Scale(gift.Transform, 0.55f, 0.9f)
            .Then().Sound(Sounds.Snap).Call(gift, static landed => landed.SortingOrder = GiftOrder);
        script.Act(PuppetMoves.PositiveReaction, vita == host ? [host] : [host, vita]);

        script.SeeOff(chapter, host, vita, [Cast.Vita, area.Host], guestsAt: [7.6f, 0.4f], StoryLines.AllReady, StoryLines.TheEnd,
            more: _earlierGifts.Count == 0 ? StoryLines.FirstThing : StoryLines.AnotherThing, StoryLines.Goodbye, Visit.HeightOf);
    }

    /// <summary>Where the gifts lie in the picnic basket, side by side and sunk into it behind its front.</summary>
    private static Vector2 GiftPlace(int index) => BasketAt + new Vector2(-0.7f + index * 0.7f, 0.85f);

    private void ShowBasket(Stage stage)
    {
        stage.World.Picture(PropArt.Shadow, BasketAt - new Vector2(0, 0.9f), width: 3);
        stage.World.Picture("basket", BasketAt, width: 2.6f, order: 6);
        foreach (var (index, gift) in _earlierGifts.Index())
            stage.World.Picture(gift, GiftPlace(index), width: 1.3f, order: GiftOrder);
    }
}
