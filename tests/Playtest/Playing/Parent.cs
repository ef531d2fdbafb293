using Korvani.Common.Configs;
using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.Services.ScreenLimit;
using Korvani.Engine.Input;
using Korvani.General.ParentalGate;
using Korvani.General.Parents;
using Korvani.General.ScreenTime;

namespace Korvani.Playtest.Playing;

/// <summary>What only a grown-up can do, with the same finger as the child.</summary>
public static class Parent
{
    extension(Child hand)
    {
        /// <summary>Works out the task of the open parental gate and types the result.</summary>
        public async Task PassGate()
        {
            await hand.Until(() => hand.Find<ParentVerificationScreen>() is not null, "the parental gate");
            var gate = hand.The<ParentVerificationScreen>();
            var factors = gate.TextEquation.Text.TrimEnd('=').Split(ParentVerificationScreen.OperatorCharacter).Select(int.Parse).ToList();
            foreach (var digit in $"{factors[0] * factors[1]}")
                await hand.TapButton($"Key{digit}");
        }

        /// <summary>Closes the greeting that slides in at the first visit to the parents' area.</summary>
        public async Task DismissWelcome()
        {
            await hand.Until(() => hand.Find<SlideUpPopup>() is { InteractionBlocker.ActiveSelf: false }, "the greeting");
            await hand.TapButton("Dismiss");
            await hand.Until(() => hand.Find<SlideUpPopup>() is null, "the greeting to go");
        }

        /// <summary>
        /// From the hub, through the gate to the parents' children, adds one, and goes back to the hub. The greeting of the first visit
        /// is closed first.
        /// </summary>
        public async Task AddChild(string name)
        {
            await hand.TapButton(GatePanel.ButtonName);
            await hand.PassGate();
            await hand.Wait(2);
            if (hand.Find<SlideUpPopup>() is not null)
                await hand.DismissWelcome();

            await hand.Wait(1);
            await hand.Tap(hand.Named("OptionsTab"));
            await hand.TapButton("ChildrenButton");
            await hand.TapButton("AddChild");
            await hand.Type(name);
            await hand.TapButton("Confirm");
            await hand.TapButton(ParentsAreaScene.LeaveButtonName);
        }

        /// <summary>Types into the field that has the focus.</summary>
        public Task Type(string text)
        {
            InputQueue.Current.Type(text);
            return hand.Wait(0.2f);
        }

        /// <summary>Sits out the last-game warning, or grants more time when it is up. Does nothing in any other scene.</summary>
        /// <returns>Whether there was a stop.</returns>
        public async Task<bool> GetThroughScreenTimeStop()
        {
            if (Bound.SceneName != CommonScenes.ScreenLimit.SceneName)
                return false;

            var stop = Scenes.Active;
            if (hand.Model<ScreenLimitService>().CurrentState is TimeUp)
            {
                await hand.TapButton(ScreenLimitScene.MoreTimeButtonName);
                await hand.PassGate();
            }

            await hand.Until(() => stop.Lifetime.IsCancellationRequested && Bound.SceneName is not null, "the screen-time stop to end");
            return true;
        }
    }
}
