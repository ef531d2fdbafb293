namespace Korvani.Episodes.E3.Story;

/// <summary>
/// Zodi has her garden party ready; a chaos monster who was not asked blows the party things away. A first viewing cannot be skipped,
/// so it is over in a few lines.
/// </summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        var world = script.Stage.World;
        script.Stage.Backdrop(Backdrops.Meadow with { Seed = 5 });
        var table = new Vector2(3.4f, Script.Floor - 0.3f);
        var spots = PartyTable.Set(world, table);
        var things = Enumerable.Range(0, Chapter.Gifts.Count).Select(index => PartyTable.Piece(world, spots, index)).ToList();
        world.Picture("envelope", PartyTable.Corner(table), width: 1.6f, order: 5);
        var monster = script.Place(Cast.ChaosMonster, x: 7.6f, height: 3.2f).Inactive();

        var zodi = script.Place(Cast.Zodi, x: -3.6f);
        script.Say(zodi, StoryLines.Party, Feeling.Happy);

        script.Reveal(monster);
        script.Timeline.Trigger(monster.Animator, PuppetMoves.Jump).Sound(Sounds.Chaos);
        foreach (var (index, thing) in things.Index())
            script.Timeline.Meanwhile(0.1f).Move(thing.Transform, new Vector3(13 + index, 7 - index * 2, 0), 1.2f, Easing.InQuad);
        script.Timeline.Then().Sound(Sounds.Giggle);
        script.Vanish(monster);

        script.Say(zodi, StoryLines.ThingsGone, Feeling.Sad);
    }
}
