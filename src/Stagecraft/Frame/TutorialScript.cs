using Korvani.Common.Services.Tutorial;
using Korvani.LowCode.Runtime.GameFlowSystem;

namespace Korvani.Stagecraft.Frame;

/// <summary>Short ways to write the steps of a <see cref="MinigameTutorial"/>. Each call adds one step, after those so far.</summary>
public static class TutorialScript
{
    extension(MinigameTutorial tutorial)
    {
        /// <summary>Speaks a line, while the child cannot play unless <paramref name="mayPlayMeanwhile"/>, and goes on.</summary>
        public TutorialStepData Say(AudioClip line, bool mayPlayMeanwhile = false) => tutorial.Append(new TutorialStepData
        {
            TutorialType = TutorialType.AudioClip, AudioClip = line, InputAllowedWhileAudioIsPlaying = mayPlayMeanwhile,
        });

        /// <summary>Speaks a line, and stays until the game completes the step. The help button repeats it.</summary>
        public TutorialStepData Ask(AudioClip line, bool mayPlayMeanwhile = true) => tutorial.Append(new TutorialStepData
        {
            TutorialType = TutorialType.AudioClip,
            AudioClip = line,
            Trigger = TutorialTrigger.Event,
            InputAllowedWhileAudioIsPlaying = mayPlayMeanwhile,
        });

        /// <summary>Plays a timeline, while the child cannot play, and goes on.</summary>
        public TutorialStepData Play(TimelineDirector timeline) => tutorial.Append(new TutorialStepData
        {
            TutorialType = TutorialType.Timeline,
            TimelineDirector = timeline,
            Trigger = TutorialTrigger.TimelineComplete,
        });

        /// <summary>Stays in silence until the game completes the step. The help button gives ordinary help meanwhile.</summary>
        public TutorialStepData Await() =>
            tutorial.Append(new TutorialStepData { Trigger = TutorialTrigger.Event, DoNotRepeatOnHelp = true });

        /// <summary>Does something once on the way, also when the tutorial is skipped before it got there: starting
        /// the game, above all.</summary>
        public TutorialStepData Do<T>(T target, Action<T> action) where T : class
        {
            var step = tutorial.Append(new TutorialStepData { Trigger = TutorialTrigger.Default }).Does(target, action);
            tutorial.OnSkip(target, action, before: step);
            return step;
        }

        /// <summary>Starts the game's flow on the way, also when the tutorial is skipped before it got there.</summary>
        public TutorialStepData Starts(GameFlow flow) => tutorial.Do(flow, static self => self.StartGameFlow());

        /// <summary>Runs on every skip, or only on one that comes before a step.</summary>
        public void OnSkip<T>(T target, Action<T> action, TutorialStepData? before = null) where T : class
        {
            var condition = before is null ? TutorialStepCondition.Always : TutorialStepCondition.Before;
            var skipAction = tutorial.SceneObject.Add(new TutorialSkipActionData { TutorialStepCondition = condition, Step = before });
            skipAction.Actions.Wire(target, action);
            tutorial.SkipActions.Add(skipAction);
        }

        private TutorialStepData Append(TutorialStepData step)
        {
            tutorial.TutorialSteps.Add(tutorial.SceneObject.Child($"Step {tutorial.TutorialSteps.Count}").Add(step));
            return step;
        }
    }

    extension(TutorialStepData step)
    {
        /// <summary>Runs whenever the step starts, also when the help button repeats it.</summary>
        public TutorialStepData Does<T>(T target, Action<T> action) where T : class
        {
            step.StepActions.Wire(target, action);
            return step;
        }

        /// <summary>The step's line is heard to its end when the child has done what it asks before then, and the
        /// next one waits for it.</summary>
        public TutorialStepData HeardWhole()
        {
            step.HeardWhole = true;
            return step;
        }

        /// <summary>
        /// Repeated by the help or a pause, the step lets the child play at once: the first touch ends its line, unless it is
        /// <see cref="HeardWhole"/>, and the pen, and is taken.
        /// </summary>
        public TutorialStepData YieldsToTheChildWhenRepeated()
        {
            step.YieldsToTheChildWhenRepeated = true;
            return step;
        }

        /// <summary>
        /// Yields as the step without a demonstration of its own does, and ends the demonstration of the game's own with
        /// <paramref name="ends"/>, which puts back what it moved before the game takes the touch.
        /// </summary>
        public TutorialStepData YieldsToTheChildWhenRepeated<T>(T target, Action<T> ends) where T : class
        {
            step.YieldActions.Wire(target, ends);
            return step.YieldsToTheChildWhenRepeated();
        }

        /// <summary>The event completes the step, also when the child is ahead of the tutorial.</summary>
        public TutorialStepData Until<T>(EngineEventBase<T> happens)
        {
            step.CanTriggerOutOfStep = true;
            happens.Wire(step, static self => self.CompleteStepInParentTutorial());
            return step;
        }
    }
}
