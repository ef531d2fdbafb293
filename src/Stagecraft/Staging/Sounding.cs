using Korvani.Common.Services.Audio;

namespace Korvani.Stagecraft.Staging;

/// <summary>A sound or a line heard at an event, written the way a scene says it: <c>goal.OnGoalScored.Plays(stage.SoundPlayer(Sounds.Sparkle))</c>.</summary>
public static class Sounding
{
    extension<TArgument>(EngineEventBase<TArgument> output)
    {
        /// <summary>Plays one of the player's clips, picked at random, each time the event is raised.</summary>
        public void Plays(AudioPlayer player) => output.Wire(player, static p => p.PlayRandomAudio());
    }
}
