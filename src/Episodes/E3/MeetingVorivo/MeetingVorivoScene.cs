/*
 * Writes a cutscene with one interaction in the middle. Write queues speech, moods and gestures on
 * the script in playing order, so moving a call moves the moment in the story. The hold
 * interaction splits the scene into a sad and a happy half, and MeetingVorivoTickleInteraction
 * adds the giggling while the finger is down.
 */
using Korvani.Common.Gameplay.Interactions;
using Korvani.Common.Services.Audio;
using Korvani.Episodes.MiniGames.Animals;

namespace Korvani.Episodes.E3.MeetingVorivo;

/// <summary>Zodi finds Vorivo glum in the forest; the child holds a finger on him until he laughs again, and he
/// learns the word "happy".</summary>
public sealed class MeetingVorivoScene(Backdrop forest) : CutsceneScene
{
    private const float HoldSeconds = 2.5f;

    protected override void Write(Script script)
    {
        script.Stage.Backdrop(forest);
        // Each next animal stands 1.4 further right, a little lower and one order further forward,
        // which makes the group overlap with depth: x is -8.2, -6.8 and -5.4.
        foreach (var (index, animal) in new[] { "rabbit", "hedgehog", "fox" }.Index())
        {
            // The pictures face left; the friends look across at Vorivo.
            script.Stage.World.Picture(AnimalFigures.Whole(animal), new Vector2(-8.2f + index * 1.4f, Script.Floor + 0.5f - index * 0.15f),
                width: 1.3f,
                order: -1 + index).FlipX = true;
        }

        var vorivo = script.Place(Cast.Vorivo, x: 2.6f, height: 4.8f);
        var zodi = script.Enter(Cast.Zodi, x: -3.4f);
        // Put on the timeline as a step, so the mood is set when the scene plays and not while it
        // is being written.
        script.Timeline.Call(vorivo, static self => self.Feeling = Feeling.Sad);
        script.Say(vorivo, MeetingVorivoLines.Hello, Feeling.Sad);
        script.Say(vorivo, MeetingVorivoLines.Trouble, Feeling.Sad);
        script.Say(zodi, MeetingVorivoLines.CheerHimUp, Feeling.Thinking);

        var hold = script.Interact(new HoldInteractionView { HoldCollider = Script.AreaOf(vorivo), HoldDuration = HoldSeconds }, vorivo,
            MeetingVorivoLines.Tickle);
        // Listens to the interaction returned above, so it must be added after it.
        script.Stage.Add(new MeetingVorivoTickleInteraction
        {
            HoldInteraction = hold,
            Animator = vorivo.Animator,
            TickleAudioPlayer = script.Stage.Add(new ContinuousAudioPlayer { AudioClip = Sounds.Giggle, MixerGroup = MixerGroups.Foley }),
        });

        script.Say(vorivo, MeetingVorivoLines.ThatTickles, Feeling.Laughing);
        script.Say(vorivo, MeetingVorivoLines.Happy, Feeling.Happy);
        script.Act(PuppetMoves.Jump, vorivo);
        script.Say(vorivo, MeetingVorivoLines.FindTheAnimals, Feeling.Happy);
        script.Act(PuppetMoves.PositiveReaction, zodi, vorivo);
    }
}
