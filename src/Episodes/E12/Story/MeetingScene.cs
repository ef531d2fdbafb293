using Korvani.Episodes.E12.Cutscenes.MeetingRerev;
using Korvani.Episodes.E12.Cutscenes.MeetingVezor;
using Korvani.Episodes.E12.Cutscenes.MeetingZade;

namespace Korvani.Episodes.E12.Story;

/// <summary>
/// The host of an area says hello and what is in a muddle there; Vuvu comes along. In the park little chaos monsters romp about on
/// the lawn meanwhile, and in the shop Vezor peeps over his parcels until the child says hello.
/// </summary>
internal sealed class MeetingScene(Area area, StoryChapter chapter) : CutsceneScene
{
    private const float Lawn = Script.Floor + 1.3f;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(area.Backdrop);
        var host = script.Place(area.Host, x: 3.2f, height: 4.3f);
        var vuvu = script.Place(Cast.Vuvu, x: -4, height: 3.4f);
        switch (chapter.Place)
        {
            case "Park":
                script.Timeline.Show(ParkVisitors.Place(script, Lawn));
                break;
            case "Toyshop":
                var decider = script.Stage.World.Child("Next scene").Inactive();
                decider.Add(new MeetingZadeSceneDecider { CutsceneConfig = Config });
                script.Timeline.Show(decider);
                break;
            case "Shop" when !chapter.IsFirst:
                var peeping = ShopHideout.Place(script, host);
                script.Tap(host, StoryLines.SayHello);
                script.Timeline.Hide(peeping);
                script.Act(PuppetMoves.Wave, host);
                script.Meet(host, vuvu, isFirst: true, StoryLines.SayHello, StoryLines.WeHelp, StoryLines.HelloIn(chapter.Place));
                script.Say(vuvu, StoryLines.WeHelp, Feeling.Happy);
                script.Act(PuppetMoves.PositiveReaction, host, vuvu);
                return;
        }

        script.Meet(host, vuvu, chapter.IsFirst, StoryLines.SayHello, StoryLines.WeHelp, StoryLines.HelloIn(chapter.Place));
    }
}
