/*
 * Couples a pipe part to a distant gate: OnStart ties the fill and drain events to the gate's
 * RemoteConnectionIsFilled flag, while the gate itself opens in FillComplete and closes in Vanish
 * or Empty.
 */
using Korvani.Common.Services.Audio.Components;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>A water wheel: when water has filled it, it opens the remote gate that it drives, and closes it when the water goes.</summary>
public sealed class PipeTurbine : PipePart
{
    public required PipeGameRemoteGateBlocker RemoteGateBlocker { get; set; }

    public ContinuousDistanceBasedAudioPlayer? ContinuousAudioPlayer { get; set; }

    public override void FillComplete()
    {
        IsFilling = false;
        RemoteGateBlocker.SetClosedState(false);
        IsFilled = true;
    }

    public override void Deactivate()
    {
        ContinuousAudioPlayer?.StopContinuousTrack();
        IsFilling = false;
    }

    public override void Vanish()
    {
        // The base call raises OnVanish, so RemoteConnectionIsFilled is already false when the
        // gate is told to close.
        base.Vanish();
        RemoteGateBlocker.SetClosedState(true);
    }

    public override void Empty()
    {
        IsFilling = false;
        PlayVanishAnimation();
        RemoteGateBlocker.SetClosedState(true);
    }

    protected override void OnStart()
    {
        OnStartFilling.Wire(this, static turbine =>
        {
            turbine.RemoteGateBlocker.RemoteConnectionIsFilled = true;
            turbine.RemoteGateBlocker.StopBlockerHelp();
        });
        OnVanish.Wire(this, static turbine => turbine.RemoteGateBlocker.RemoteConnectionIsFilled = false);
    }

    protected override void PlayFillAnimation()
    {
        // The parameter is a bool here, not a trigger, so it holds until PlayVanishAnimation
        // clears it; IsFilled waits for FillComplete.
        Animator?.SetBool(FillTrigger, true);
        IsFilling = true;
    }

    protected override void PlayVanishAnimation() => Animator?.SetBool(FillTrigger, false);
}
