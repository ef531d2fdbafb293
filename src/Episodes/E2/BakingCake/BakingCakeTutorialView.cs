using Korvani.Common.MiniGames.MiniGamesShared;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E2.BakingCake;

public sealed class BakingCakeTutorialView : BaseBehaviour
{
    [Inject] private BakingCakeTutorialModel _model = null!;

    public required PopUpGuardianView Guardian { get; set; }

    public required Transform BowlTransform { get; set; }

    /// <summary>The middle of the pen's stroke over the cake.</summary>
    public required Transform DecoratingTransform { get; set; }

    /// <summary>The knob of the oven that the help tells the child to press.</summary>
    public required Transform OvenKnob { get; set; }

    /// <summary>From the middle of a stroke to its end.</summary>
    public Vector3 Reach { get; set; } = new(1.4f, 0, 0);

    public required AudioPlayer BakingCakeTutAudioPlayer { get; set; }

    protected override void OnStart()
    {
        _model.BowlPosition = BowlTransform.Position;
        _model.StirringStroke = (BowlTransform.Position - Reach, BowlTransform.Position + Reach);
        _model.DecoratingStroke = (DecoratingTransform.Position - Reach, DecoratingTransform.Position + Reach);
        _model.OvenKnob = OvenKnob.Position;
        _model.GuardianPanelVisible.Subscribe(Guardian.SetActive, Lifetime);
        _model.OnPlayAudio.Subscribe(BakingCakeTutAudioPlayer.PlayAudioClip, Lifetime);
    }
}
