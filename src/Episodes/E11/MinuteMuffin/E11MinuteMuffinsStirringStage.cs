using Korvani.Common.Gameplay.GameStageSystem.Stage;
using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;
using Korvani.Common.Services.Input;
using Korvani.Episodes.MiniGames.Clock;

namespace Korvani.Episodes.E11.MinuteMuffin;

/// <summary>
/// The child stirs the dough with a finger going round in the bowl while a voice counts the seconds down, ten to one. Stirring may stop
/// and start again: the count goes on where it stopped. The stirring gesture ends the stage when it has lasted long enough.
/// </summary>
public sealed class E11MinuteMuffinsStirringStage : BaseGameStage
{
    [Inject] private InputService _inputService = null!;
    private int _lastPlayedNumber;

    /// <summary>The stirring gesture over the bowl; how long it must last is the stirring time.</summary>
    public required Shakeable Bowl { get; set; }

    /// <summary>Clip n speaks n + 1, so that the count runs down from ten after the first second to one after the tenth.</summary>
    public required AudioPlayer NumberCounting { get; set; }

    public required IncreasingActivity IncreasingActivity { get; set; }

    public float StirTimer { get; private set; }

    public bool StirringActive { get; private set; }

    public override void StartStage()
    {
        base.StartStage();
        Bowl.Enabled = true;
    }

    public void StartStirring()
    {
        if (!StageActive)
            return;
        StirringActive = true;
        IncreasingActivity.SetEmitterState(true);
    }

    public void StopStirring()
    {
        StirringActive = false;
        IncreasingActivity.SetEmitterState(false);
    }

    public override void StopStage()
    {
        if (!StageActive)
            return;

        base.StopStage();
        _inputService.ForceMouseUp();
        Bowl.Enabled = false;
        StopStirring();
    }

    protected override void OnUpdate()
    {
        if (!StirringActive)
            return;

        StirTimer += Time.DeltaTime;
        var seconds = (int)StirTimer;
        if (seconds != _lastPlayedNumber)
        {
            var clip = 10 - seconds;
            if (clip >= 0 && clip < NumberCounting.AudioClipsCount)
                NumberCounting.PlayAudioByIndex(clip);
            _lastPlayedNumber = seconds;
        }

        IncreasingActivity.SetAmount(Bowl.GestureDuration > 0 ? StirTimer / Bowl.GestureDuration : 1);
    }
}
