using Korvani.Common.Services.Help;
using Korvani.Common.Services.Inactivity;
using Korvani.Common.Services.Tutorial;

namespace Korvani.Stagecraft.Frame;

/// <summary>Short ways to write the hints of a <see cref="MinigameHelp"/>. The first hint that applies is the one that plays.</summary>
public static class HelpScript
{
    extension(MinigameHelp help)
    {
        public HelpStepData Hint(AudioClip line) => help.Append(new HelpStepData { AudioClip = line });

        public HelpStepData Hint(TimelineDirector demonstration) => help.Append(new HelpStepData { TimelineDirector = demonstration });

        /// <summary>A hint whose own actions speak and show; the game tells how long it lasts.</summary>
        public HelpStepData Hint<T>(T game, Action<T, HelpStepDurationDto> lasts) where T : class
        {
            var step = help.Append(new HelpStepData());
            step.DurationIfNoAudioClipFunction.Wire(game, lasts);
            return step;
        }

        /// <summary>
        /// A timer for one thing that the game waits for, which the game starts and resets itself: it asks for help once the child has
        /// done nothing for so long, as the idle child is helped, and rests after the win. It stands on the help's object unless it is
        /// given another.
        /// </summary>
        public InactivityActionTimer IdleTimer(float seconds, SceneObject? on = null)
        {
            var timer = (on ?? help.SceneObject).Add(new InactivityActionTimer { InactivityThreshold = seconds, ResetOnWin = true });
            timer.OnInactivityDetected.Wire(help, static self => self.RequestHelpWhenIdle());
            return timer;
        }

        /// <summary>Helps unasked whenever the child has done nothing for so long.</summary>
        public InactivityActionTimer WhenIdle(float seconds = 15)
        {
            var timer = help.SceneObject.Add(new InactivityActionTimer
            {
                StartBehaviour = InactivityTimerStartBehaviour.Input,
                InactivityThreshold = seconds,
                ResetOnWin = true,
            });
            timer.OnInactivityDetected.Wire(help, static self => self.RequestHelpWhenIdle());
            return timer;
        }

        private HelpStepData Append(HelpStepData step)
        {
            help.HelpSteps.Add(help.SceneObject.Child($"Hint {help.HelpSteps.Count}").Add(step));
            return step;
        }
    }

    extension(HelpStepData step)
    {
        public HelpStepData When<T>(T target, Func<T, bool> holds) where T : class
        {
            step.TriggerConditions.Require(target, holds);
            return step;
        }

        /// <summary>Runs whenever the hint plays: usually a demonstration with the pen.</summary>
        public HelpStepData Does<T>(T target, Action<T> action) where T : class
        {
            step.HelpActions.Wire(target, action);
            return step;
        }
    }
}
