using Korvani.Common.Services.Help.Stylus;
using Korvani.Common.Services.Inactivity;

namespace Korvani.Episodes.E7.MilktoothMayhem;

/// <summary>Keeps the two idle reminders, to wobble and to paint, in step with what the child does, and the pen
/// over a loose tooth.</summary>
public sealed class MilktoothTutorial : Behaviour
{
    private static readonly Vector3 MarkerOffset = new(-0.3f, 1.5f, 0);

    public required MilktoothMayhemGameController MilktoothMayhemGameController { get; set; }

    public required SceneObject PenTabHelper { get; set; }

    public required InactivityActionTimer WiggleInactivityTimer { get; set; }

    public required InactivityActionTimer DrawInactivityTimer { get; set; }

    /// <summary>The pen that shows a stroke of paint across a tooth.</summary>
    public required StylusDragHelp Stroke { get; set; }

    /// <summary>Shows a stroke of paint across a tooth that is still to be painted.</summary>
    public void ShowPainting()
    {
        var teeth = MilktoothMayhemGameController.Milkteeth;
        if ((teeth.FirstOrDefault(tooth => tooth.SpritePixelDeltaTracker is { PaintedPixels: 0 })
            ?? teeth.FirstOrDefault()) is not { } tooth)
            return;

        var across = new Vector3(0.45f, 0, 0);
        Stroke.PerformCustomDragAnimation(tooth.Transform.Position - across, tooth.Transform.Position + across);
    }

    /// <summary>Shows the pen over a loose tooth that is still in, if there is one.</summary>
    public void ShowPenOnLooseTooth()
    {
        if (MilktoothMayhemGameController.LooseMilkteeth.FirstOrDefault(tooth => !tooth.IsGone) is not { } tooth)
            return;

        PlaceMarker(tooth);
        PenTabHelper.SetActive(true);
        AsyncTaskHelper.WaitAndDoAction(3, () => PenTabHelper.SetActive(false), Lifetime).Forget();
    }

    public void HideMarker() => PenTabHelper.SetActive(false);

    protected override void OnStart()
    {
        var game = MilktoothMayhemGameController;
        game.OnStartWiggling.AddListener(_ =>
        {
            DrawInactivityTimer.StopTimer();
            WiggleInactivityTimer.StopTimer();
            HideMarker();
        }, Lifetime);
        game.OnEndWiggling.AddListener(EndWiggling, Lifetime);
        game.OnWiggledOut.AddListener(WiggledOut, Lifetime);
        game.OnDrawing.AddListener(_ =>
        {
            WiggleInactivityTimer.StopTimer();
            DrawInactivityTimer.StartOrResetTimerLooped();
            HideMarker();
        }, Lifetime);
        game.OnGameFinish.AddListener(() =>
        {
            WiggleInactivityTimer.StopTimer();
            DrawInactivityTimer.StopTimer();
            HideMarker();
        }, Lifetime);
    }

    private void EndWiggling(Milktooth tooth)
    {
        if (tooth.IsGone)
        {
            WiggledOut();
            return;
        }

        DrawInactivityTimer.StopTimer();
        WiggleInactivityTimer.StartOrResetTimerOnce();
        HideMarker();
        PlaceMarker(tooth);
    }

    private void WiggledOut()
    {
        WiggleInactivityTimer.StopTimer();
        DrawInactivityTimer.StartOrResetTimerOnce();
        HideMarker();
    }

    private void PlaceMarker(Milktooth tooth)
    {
        var anchor = tooth.Transform.Children.FirstOrDefault() ?? tooth.Transform;
        PenTabHelper.Transform.Position = anchor.Position + MarkerOffset;
    }
}
