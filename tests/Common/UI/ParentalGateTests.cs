using Korvani.Common.ParentsArea.Verification;
using Korvani.Common.Tests.Support;
using Korvani.Common.UI.Generic;
using Korvani.Engine.UI;

namespace Korvani.Common.Tests.UI;

public sealed class ParentalGateTests : IDisposable
{
    private readonly AppHost _app = new();
    private readonly ParentVerificationScreen _gate;
    private readonly ParentVerifiedActions _guard;
    private readonly List<string> _outcomes = [];

    public ParentalGateTests()
    {
        (_gate, _guard) = _app.OpenScene(context =>
        {
            var panel = Canvas.Create().UiRect.Child("Gate");
            Label Text() => panel.Child("Text").Add(new Label());
            panel.SceneObject.SetActive(false);
            var gate = panel.Add(new ParentVerificationScreen
            {
                Equations = new() { Equations = [new(7, 8, 56)] },
                InputTextFields = [Text(), Text()],
                TextTitle = Text(),
                TextEquation = Text(),
                TextInstruction = Text(),
                TextIncorrectAnswer = Text(),
            });
            return (gate, context.Add<ParentVerifiedActions>());
        });
        _guard.SuccessActions.AddListener(() => _outcomes.Add("passed"));
        _guard.AbortedActions.AddListener(() => _outcomes.Add("aborted"));
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AnAbortedAttemptLeavesNothingBehind()
    {
        _guard.TryPerformingActions();
        Enter(6, 5);
        Assert.True(_gate.TextIncorrectAnswer.SceneObject.ActiveSelf);
        _gate.Hide(wasAborted: true);

        _guard.TryPerformingActions();
        Assert.False(_gate.TextIncorrectAnswer.SceneObject.ActiveSelf);
        Assert.True(_gate.TextInstruction.SceneObject.ActiveSelf);
        Enter(4);
        _gate.Backspace();
        Enter(5, 6, 1);
        _app.Advance(0.5);

        Assert.Equal(["aborted", "passed"], _outcomes);
        Assert.False(_gate.SceneObject.ActiveSelf);
    }

    private void Enter(params int[] digits) => Array.ForEach(digits, _gate.EnterNumber);
}
