using Korvani.Common.Localization;
using Korvani.Engine.UI;
using Korvani.Localization;

namespace Korvani.Common.ParentsArea.Verification;

/// <summary>Puts the parental gate's three lines into the current language.</summary>
public sealed class ParentVerificationLoca : Behaviour
{
    public required SceneRuntimeStringLocaDatabase SceneRuntimeStringLocaDatabase { get; set; }

    public required Label TextTopText { get; set; }

    public required string TopTextUpdateKey { get; set; }

    public required Label TextInstruction { get; set; }

    public required string InstructionKey { get; set; }

    public required Label TextIncorrectAnswer { get; set; }

    public required string IncorrectAnswerKey { get; set; }

    protected override void OnCreate() => LocalizeAsync().Forget();

    private async Task LocalizeAsync()
    {
        // Without a wait where none is needed, the gate finds its title translated when it first opens.
        if (!LocalizationContext.IsInitialized)
            await LocalizationContext.WaitUntilInitialized(Lifetime);

        TextTopText.Text = SceneRuntimeStringLocaDatabase.GetLocalizedString(TopTextUpdateKey);
        TextInstruction.Text = SceneRuntimeStringLocaDatabase.GetLocalizedString(InstructionKey);
        TextIncorrectAnswer.Text = SceneRuntimeStringLocaDatabase.GetLocalizedString(IncorrectAnswerKey);
    }
}
