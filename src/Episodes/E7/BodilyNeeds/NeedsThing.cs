using Korvani.Common.Misc.Components.Touching;
using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E7.BodilyNeeds;

/// <summary>A thing in the house that meets one need: tapped while the body asks for it, it meets the need;
/// otherwise it only shakes.</summary>
public sealed class NeedsThing : Behaviour
{
    public required BodilyNeed Need { get; set; }

    public required NeedsController Controller { get; set; }

    public required Tappable Tappable { get; set; }

    public Animator? Animator { get; set; }

    public AudioPlayer? NotNeededPlayer { get; set; }

    public void Use()
    {
        if (Controller.IsNeedActive(Need))
        {
            Animator?.SetTrigger(PuppetMoves.Jump);
            Controller.SatisfyNeed(Need.ToString());
            return;
        }

        Controller.NotNeeded();
        Animator?.SetTrigger(PuppetMoves.NegativeReaction);
        NotNeededPlayer?.PlayRandomAudio();
    }

    protected override void OnCreate() => Tappable.OnTapped.AddListener(Use, Lifetime);
}
