/*
 * Writes the cutscene that closes an area's games, queuing its steps in the order of the
 * statements: thanks, the returning pages, Asa's reaction and then one of two endings. The
 * chapter's place picks the pages, while its IsLast flag picks evening light, the invented animal
 * and the party instead of the promise to travel on. MeetTheCreature adds its steps to the same
 * script, so it has to be called before the closing lines.
 */
using Korvani.Common.Services.UserGeneratedContent;
using Korvani.Episodes.E13.AnimalMaker;
using Korvani.Episodes.MiniGames.Animals;

namespace Korvani.Episodes.E13.Story;

/// <summary>
/// Asa thanks the child, and the biome's pages come back one by one, each saying its animal's name, and fly into the open book. After
/// the last biome the book is whole, and Asa celebrates with the animals.
/// </summary>
internal sealed class FarewellScene(Area area, StoryChapter chapter) : CutsceneScene
{
    protected override void Write(Script script)
    {
        // The with expression changes the light on a copy, so the area's own backdrop keeps its
        // light for other scenes.
        script.Stage.Backdrop(chapter.IsLast ? area.Backdrop with { Light = Light.Evening } : area.Backdrop);
        script.Stage.World.Picture(StoryArt.Book, StoryArt.BookAt, width: 3.3f, order: 2);
        var asa = script.Place(area.Host, x: 4.4f, height: 4.3f);
        script.Say(asa, StoryLines.Thanks, Feeling.Happy);

        foreach (var (index, animal) in StoryArt.PagesIn(chapter.Place).Index())
        {
            // Pages stand in a row 1.9 apart: the first at x = -6, the fourth at -6 + 3 * 1.9 =
            // -0.3. A biome with more animals reaches further right, towards Asa at 4.4.
            var page = script.Stage.World.Picture(StoryArt.Page(animal), new Vector2(-6 + index * 1.9f, 2.6f), width: 1.5f, order: 3);
            page.Inactive();
            // Each page starts with Then, so it waits for the one before it. The flight and the
            // shrinking to 0.4 run together for 0.6, so the page gets small as it reaches the
            // book.
            script.Timeline.Then().Show(page.SceneObject).Scale(page.Transform, 0.2f, 0).Scale(page.Transform, 1, 0.3f, Easing.OutBack)
                .Sound(Sounds.Flip).Then().Say(animal.NameVoAudio).Wait(0.15f)
                .Then().Jump(page.Transform, new Vector3(StoryArt.BookAt.X, StoryArt.BookAt.Y + 0.2f, 0), 1.2f, 0.6f)
                .Meanwhile().Scale(page.Transform, 0.4f, 0.6f);
        }

        script.Act(PuppetMoves.PositiveReaction, asa);
        // Without an animal maker among this area's own games, the last farewell goes straight on
        // to the party.
        if (chapter.IsLast && area.Games.OfType<AnimalMakerScene>().FirstOrDefault() is { } maker)
            MeetTheCreature(script, asa, maker);
        if (chapter.IsLast)
        {
            script.Say(asa, StoryLines.BookIsFull, Feeling.Happy);
            script.Party([asa]).Say(StoryLines.TheEnd).Sound(Sounds.Applause);
            return;
        }

        script.Say(asa, StoryLines.MoreToFind, Feeling.Happy);
        script.Act(PuppetMoves.Wave, asa);
    }

    /// <summary>
    /// Both halves and the controller share this width, so that they stay the same size.
    /// </summary>
    private const float CreatureWidth = 4.5f;

    /// <summary>
    /// The child's newest invented animal hops in, says its name and calls; the story waits for both. A child who made none meets a
    /// make-believe camel-tiger.
    /// </summary>
    private static void MeetTheCreature(Script script, Puppet asa, AnimalMakerScene maker)
    {
        script.Stage.Install<UserContentInstaller>();
        var creature = script.Stage.World.Child("Invented animal", new Vector2(-4.7f, Script.Floor + 1.6f)).Inactive();
        creature.Picture(AnimalMakerArt.Ground, new Vector2(0, -1.55f), width: 3.4f, order: 4);
        // These are picked by position: reordering AnimalData would change the two halves shown
        // here.
        var (camel, tiger) = (AnimalMakerConfig.AnimalData[1], AnimalMakerConfig.AnimalData[5]);
        var left = creature.Picture(camel.LeftAnimalSprite, width: CreatureWidth, order: 5, name: "Front");
        var right = creature.Picture(tiger.RightAnimalSprite, width: CreatureWidth, order: 5, name: "Back");
        var controller = script.Stage.Add(new FarewellBasilAnimalController
        {
            AnimalMakerMiniGameConfig = maker.Config,
            AnimalSoundAudioPlayer = script.Stage.SoundPlayer(AnimalCalls.Fox),
            AnimalNameAudioPlayer = script.Stage.VoicePlayer(),
            LeftSpriteRenderer = left,
            RightSpriteRenderer = right,
            Width = CreatureWidth,
            Playable = script.Timeline.Director,
            PlaceholderAnimalSound = AnimalCalls.Fox,
            ThisIs = AnimalMakerLines.ThisIs,
            PlaceholderAnimalName = AnimalMakerLines.NoCreature,
        });
        script.Say(asa, AnimalMakerLines.Farewell, Feeling.Happy);
        // The jump's target is the creature's own position, read while the script is written, so
        // it hops on the spot between its name and its call.
        script.Timeline.Then().Show(creature).Scale(creature.Transform, 0.2f, 0).Scale(creature.Transform, 1, 0.4f, Easing.OutBack)
            .Sound(Sounds.Appear)
            .Then().Call(controller, static self => self.PlayAnimalName())
            .Then().Jump(creature.Transform, creature.Transform.Position, 0.6f, 0.5f)
            .Then().Call(controller, static self => self.PlayAnimalSound());
    }
}
