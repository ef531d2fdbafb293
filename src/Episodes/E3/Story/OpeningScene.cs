namespace Korvani.Episodes.E3.Story;

/// <summary>Zodi sends out the invitations to the garden party; a chaos monster who was not asked blows the party things away.</summary>
internal sealed class OpeningScene : CutsceneScene
{
    protected override void Write(Script script)
    {
        var world = script.Stage.World;
        script.Stage.Backdrop(Backdrops.Meadow with { Seed = 5 });
        var table = new Vector2(3.4f, Script.Floor - 0.3f);
        var spots = PartyTable.Set(world, table);
        var things = Enumerable.Range(0, Chapter.Gifts.Count).Select(index => PartyTable.Piece(world, spots, index)).ToList();
        var letters = world.Picture("envelope", PartyTable.Corner(table), width: 1.6f, order: 5);

        var zodi = script.Enter(Cast.Zodi, x: -3.6f);
        script.Act(PuppetMoves.Wave, zodi);
        script.Say(zodi, StoryLines.ZodiHello, Feeling.Happy);
        script.Say(zodi, StoryLines.Party, Feeling.Happy);
        script.Say(zodi, StoryLines.WeSpeakEnglish);
        script.Say(zodi, StoryLines.Hello, Feeling.Happy);

        script.Tap(letters, StoryLines.SendInvitations);
        script.Timeline.Sound(Sounds.Whoosh).Move(letters.Transform, new Vector3(-12, 7, 0), 0.9f, Easing.InQuad);
        script.Act(PuppetMoves.Jump, zodi);

        var monster = script.Enter(Cast.ChaosMonster, x: 7.6f, height: 3.2f);
        script.Say(monster, StoryLines.Mischief, Feeling.Laughing);
        script.Timeline.Trigger(monster.Animator, PuppetMoves.Jump).Sound(Sounds.Chaos);
        foreach (var (index, thing) in things.Index())
            script.Timeline.Meanwhile(0.1f).Move(thing.Transform, new Vector3(13 + index, 7 - index * 2, 0), 1.2f, Easing.InQuad);
        script.Timeline.Then().Sound(Sounds.Giggle);
        script.Exit(monster);

        script.Act(PuppetMoves.Startle, zodi);
        script.Say(zodi, StoryLines.ThingsGone, Feeling.Sad);
        script.Act(PuppetMoves.PositiveReaction, zodi);
    }
}
