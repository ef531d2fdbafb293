using Korvani.Common.Configs;
using Korvani.Common.Utility.Speaking;
using Korvani.Engine.Animation;

namespace Korvani.Common.Services.Help;

/// <summary>The character who speaks the hints of an episode.</summary>
public sealed class HeraldView : Behaviour
{
    public EpisodeConfig? EpisodeConfig { get; set; }

    public required Animator Animator { get; set; }

    /// <summary>Shows the episode's own herald, or else the generic one, and hides all others.</summary>
    public static HeraldView ShowOnly(EpisodeConfig? episode, HeraldView[] heralds, HeraldView generic)
    {
        foreach (var herald in heralds.Append(generic))
            herald.Deactivate();

        var chosen = Array.Find(heralds, herald => episode is not null && episode.Equals(herald.EpisodeConfig)) ?? generic;
        chosen.Activate();
        return chosen;
    }

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);

    public void HandleHeraldAnimation(bool speak)
    {
        if (Animator.IsActiveAndEnabled)
            Animator.SetSpeaking(speak);
    }
}
