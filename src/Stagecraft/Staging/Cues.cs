using Korvani.Common.Difficulty;
using Korvani.Common.Services.Audio;

namespace Korvani.Stagecraft.Staging;

/// <summary>
/// What an event cues, written the way a scene says it: <c>goal.OnGoalScored.Plays(stage.SoundPlayer(Sounds.Sparkle))</c>, or
/// <c>.Plays(confetti)</c>, <c>.Plays(outro)</c>.
/// </summary>
public static class Cues
{
    extension<TArgument>(EngineEventBase<TArgument> output)
    {
        /// <summary>Plays one of the player's clips, picked at random, each time the event is raised.</summary>
        public void Plays(AudioPlayer player) => output.Wire(player, static p => p.PlayRandomAudio());

        /// <summary>Plays that clip of the player, a line or a sound, each time the event is raised.</summary>
        public void Plays(AudioPlayer player, AudioClip clip) => output.Wire(player, p => p.PlayAudioClip(clip));

        /// <summary>
        /// Says one of the player's lines, picked at random, each time the event is raised, unless another line sounds: a quick answer
        /// to a move, which the child's next move may overtake, leaves alone what is being said.
        /// </summary>
        public void Reacts(AudioPlayer player) => output.Wire(player, static p =>
        {
            if (!AudioSource.IsAnyPlaying(static clip => clip is Line))
                p.PlayRandomAudio();
        });

        /// <summary>
        /// Says one of the player's lines, picked at random, each time the event is raised, in its turn: after the lines asked for before
        /// it and what is being said.
        /// </summary>
        public void SaysInTurn(AudioPlayer player, VoiceTurns turns) =>
            output.Wire(player, p => turns.Say(p.PlayRandomAudioAsync).Forget());

        /// <summary>
        /// Says one of the player's lines, picked at random, each time the event is raised, once what is being said has been said: the
        /// line with which the game goes on after the child's move, as the end of a round, waits for the answer to that move, begun with
        /// it in the same frame.
        /// </summary>
        public void SaysAfterWhatIsSaid(AudioPlayer player) => output.Wire(player, static p => new VoiceTurns(p.Lifetime).Say(p).Forget());

        /// <summary>
        /// Counts a wrong action of the play each time the event is raised: an error in the play's report, and a step towards an easier
        /// difficulty.
        /// </summary>
        public void CountsAsWrong(WrongActionDataCollector wrongActions) =>
            output.Wire(wrongActions, static collector => collector.RegisterWrongAction());

        /// <summary>Plays the effect each time the event is raised.</summary>
        public void Plays(ParticleEmitter effect) => output.Wire(effect, static e => e.Play());

        /// <summary>Plays the timeline, unless it is playing already, each time the event is raised.</summary>
        public void Plays(TimelineDirector timeline) => output.Wire(timeline, static t => t.Play());

        /// <summary>Shakes the thing for so many seconds, so far, each time the event is raised: a sign that says no.</summary>
        public void Shakes(Transform thing, float seconds, float strength) => output.Wire(thing, at => at.ShakePosition(seconds, strength));

        /// <summary>Swells the thing by so much and lets it spring back in so many seconds, each time the event is raised.</summary>
        public void Punches(Transform thing, Vector3 by, float seconds) => output.Wire(thing, at => at.PunchScale(by, seconds));
    }
}
