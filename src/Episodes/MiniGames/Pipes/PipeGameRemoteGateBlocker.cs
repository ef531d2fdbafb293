using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.MiniGames.Pipes;

/// <summary>A gate that nobody can touch: it opens when water fills the wheel that drives it, which its help points out.</summary>
public class PipeGameRemoteGateBlocker : PipeGameGateBlocker
{
    /// <summary>Without an animator, the scene's listeners of the open and close events move the gate.</summary>
    public bool HasAnimator { get; set; } = true;

    public Animator? Animator { get; set; }

    public string IsClosedAnimatorName { get; set; } = "IsClosed";

    /// <summary>The ring on the wheel that must be filled to open this gate.</summary>
    public SceneObject? HighLightCircle { get; set; }

    public AudioPlayer? GeneralHelpAudioPlayer { get; set; }

    public AudioPlayer? FirstTimeHelpAudioPlayer { get; set; }

    /// <summary>Set by the wheel while it holds water.</summary>
    public bool RemoteConnectionIsFilled { get; set; }

    public override void SetClosedState(bool isClosed)
    {
        IsClosed = isClosed;
        if (HasAnimator)
            Animator?.SetBool(IsClosedAnimatorName, isClosed);
    }

    public override void StopBlockerHelp()
    {
        if (!IsShowingHelp || HighLightCircle == null)
            return;

        HighLightCircle.SetActive(false);
        IsShowingHelp = false;
    }

    protected override void SetUpBlocker()
    {
        base.SetUpBlocker();
        if (HasAnimator)
            Animator?.SetBool(IsClosedAnimatorName, IsClosed);
    }

    protected override async Task BlockerHelpAsync(CancellationToken token, bool isFirstTime)
    {
        if (RemoteConnectionIsFilled)
            return;

        IsShowingHelp = true;
        if (HighLightCircle != null)
            HighLightCircle.SetActive(true);
        else
            Log.Error("NullReferenceException: Remote blocker is missing highlight circle of connected pipe part that needs to be filled " +
                "to unblock the remote blocker!", this);

        var player = isFirstTime ? FirstTimeHelpAudioPlayer : GeneralHelpAudioPlayer;
        if (player != null)
            await player.PlayRandomAudioAsync(token);
    }
}
