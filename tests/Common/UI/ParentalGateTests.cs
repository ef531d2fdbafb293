/*
 * Opens the parental gate twice through the guarded actions, first with a wrong answer and an
 * abort, then with the right answer, and checks that each attempt reports its own outcome once and
 * that the second shows no trace of the first.
 */
using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.Tests.Support;
using Korvani.Common.UI.Generic;
using Korvani.Engine.UI;

namespace Korvani.Common.Tests.UI;

public sealed class ParentalGateTests
{
    [Fact]
    public void AnAbortedAttemptLeavesNothingBehind()
    {
        using var app = new AppHost();
        List<string> outcomes = [];
        var (gate, guard) = app.OpenScene(context =>
        {
            var panel = Canvas.Create().UiRect.Child("Gate");
            Label Text() => panel.Child("Text").Add(new Label());
            // Switched off before the screen is added, the panel stays closed until the guard
            // opens it.
            panel.SceneObject.SetActive(false);
            var screen = panel.Add(new ParentVerificationScreen
            {
                Equations = new() { Equations = [new(7, 8, 56)] },
                InputTextFields = [Text(), Text()],
                TextTitle = Text(),
                TextEquation = Text(),
                TextInstruction = Text(),
                TextIncorrectAnswer = Text(),
            });
            return (screen, context.Add<ParentVerifiedActions>());
        });
        guard.SuccessActions.AddListener(() => outcomes.Add("passed"));
        guard.AbortedActions.AddListener(() => outcomes.Add("aborted"));

        guard.TryPerformingActions();
        Assert.Equal("7 x 8 =", gate.TextEquation.Text);
        // Two digits fill both fields, and 65 is judged wrong without any further call.
        Enter(6, 5);
        Assert.True(gate.TextIncorrectAnswer.SceneObject.ActiveSelf);
        gate.Hide(wasAborted: true);

        guard.TryPerformingActions();
        Assert.False(gate.TextIncorrectAnswer.SceneObject.ActiveSelf);
        Assert.True(gate.TextInstruction.SceneObject.ActiveSelf);
        Enter(4);
        gate.Backspace();
        // With the 4 taken back the fields read 56; the extra 1 comes after both are full and must
        // not spoil the answer.
        Enter(5, 6, 1);
        app.Advance(0.5);

        Assert.Equal(["aborted", "passed"], outcomes);
        Assert.False(gate.SceneObject.ActiveSelf);

        void Enter(params int[] digits) => Array.ForEach(digits, gate.EnterNumber);
    }
}
