using Korvani.Common.Gameplay.Interactions;
using Korvani.Episodes.E202.Story;

namespace Korvani.Episodes.E202.Cutscenes.MeetingFlexi;

/// <summary>
/// By the river the child meets Flexi, a little bird too shy to fly up to the friends' nest alone. Holding a finger on the screen and
/// moving it up, the child flies with Flexi to the nest; then Flexi tells what has gone wrong by the river.
/// </summary>
internal sealed class MeetingFlexiScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const int Count = 3;
    private const float FlexiX = 3.2f;
    private static readonly Vector2 NestAt = new(FlexiX, 0.6f);

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        StoryArt.Lanterns(script.Stage, Count, chapter.Index);
        // The tree grows on the near bank, where Flexi and Leo stand, and not out of the river.
        script.Stage.World.Picture("deciduous-tree", new Vector2(FlexiX + 1.4f, -1.4f), width: 7, order: 1);
        script.Stage.World.Picture("nest-with-eggs", NestAt + new Vector2(0, -0.25f), width: 1.6f, order: 3);
        var nest = script.Stage.World.Child("Nest", NestAt);
        var flexi = script.Place(Cast.Flexi, x: FlexiX, height: 1.8f);
        var leo = script.Place(Cast.Leo, x: -4, height: 4.2f);
        if (!chapter.IsFirst)
        {
            script.Tap(flexi, StoryLines.SayHelloAgain);
            script.Act(PuppetMoves.Wave, flexi);
        }

        script.Say(flexi, MeetingFlexiLines.Shy, Feeling.Sad);
        script.Say(leo, MeetingFlexiLines.Together, Feeling.Happy);
        var steering = script.Stage.Add(new MeetingFlexiSteerInteraction { CharacterTransform = flexi.Transform, Enabled = false });
        script.Interact(new ReachInteractionView { Mover = flexi.Transform, Goal = nest.Transform, Steering = steering, Reach = 0.45f },
            flexi, MeetingFlexiLines.FlyUp);
        script.Say(flexi, MeetingFlexiLines.Brave, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, flexi, leo);
        script.Say(flexi, StoryLines.HelloIn(chapter.Place), Feeling.Happy);
        script.Say(leo, StoryLines.WeHelp, Feeling.Happy);
    }
}
