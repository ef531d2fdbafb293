namespace Korvani.Episodes.E10.RecaptureNumbers;

/// <summary>The first look at the board: the curtain opens, the figures spread out and the board asks for the ones.</summary>
public sealed class RecaptureNumbersTutorial : BaseBehaviour
{
    public required RecaptureNumbersGameController GameController { get; set; }

    public required RecaptureNumbersHelp Help { get; set; }

    public required RecaptureNumbersCurtain Curtain { get; set; }

    /// <summary>Seconds from a skip to the first hint, for a child who has caught no one by then.</summary>
    public float SkippedDelay { get; set; } = 2.5f;

    public void OpenCurtain() => OpenCurtainAsync(Lifetime).Forget();

    public void ShowUIBox() => GameController.ShowAndUpdateUIBox();

    public void Skip() => SkipAsync(Lifetime).Forget();

    private async Task OpenCurtainAsync(CancellationToken token)
    {
        if (!Curtain.IsDown)
            return;

        await Curtain.Rise(token);
        await GameController.ShuffleIn(token);
    }

    private async Task SkipAsync(CancellationToken token)
    {
        var opening = OpenCurtainAsync(token);
        if (!GameController.UIBox.SceneObject.ActiveSelf || GameController.UIBox.Transform.LocalScale.X < 1)
            ShowUIBox();
        await opening;
        await Wait.Seconds(SkippedDelay, token);
        // Shown to a child who has not begun, once what is being said has been said: begun at once, "Look, this is how: …" cut off
        // the name of a one just caught, which needs no showing.
        await VoiceTurns.Quiet(token);
        if (!GameController.IsWaitingForLoop || GameController.CurrentNumber != 1 || GameController.CircledReqNumbers.Count > 0)
            return;

        Help.PlayHelpVO();
        Help.DrawHint();
    }
}
