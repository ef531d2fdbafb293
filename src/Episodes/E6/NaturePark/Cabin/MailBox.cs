using Korvani.Common.Services.Audio;

namespace Korvani.Episodes.E6.NaturePark.Cabin;

/// <summary>The letterbox by the cabin: a star lights for each rewardable action, and a full row brings a present.</summary>
public sealed class MailBox : Behaviour
{
    public required NatureParkSaveFileController SaveFileController { get; set; }
    public required SceneObject RewardsPanel { get; set; }

    /// <summary>In the order in which they light.</summary>
    public required SceneObject[] Stars { get; set; }

    public required AudioPlayer NoRewardAudioPlayer { get; set; }
    public required AudioPlayer RewardAudioPlayer { get; set; }

    /// <summary>Says what a row that is still filling leads to.</summary>
    public required AudioPlayer FillingAudioPlayer { get; set; }

    /// <summary>Says that every present has been given.</summary>
    public required AudioPlayer AllGivenAudioPlayer { get; set; }

    /// <summary>Whether a present is still to come.</summary>
    public required Func<bool> IsAPresentLeft { get; set; }

    public int NumberOfStars => Stars.Length;

    protected override void OnStart() => RewardsPanel.SetActive(false);

    /// <summary>
    /// The stars of the row that is filling: a full row at each present, then one star again with the next action. A row that stayed
    /// lit from the first present on showed the child nothing of the way to the next.
    /// </summary>
    public void UpdateStars(int count)
    {
        var lit = count == 0 || NumberOfStars == 0 ? 0 : (count - 1) % NumberOfStars + 1;
        for (var index = 0; index < Stars.Length; index++)
            Stars[index].SetActive(index < lit);
        if (lit < NumberOfStars)
            RewardsPanel.SetActive(false);
    }

    /// <summary>
    /// A full row holds its present, the last one too. Otherwise, once every present has been given, Asa says so, where she promised
    /// stars or a present that would never come.
    /// </summary>
    public void ShowReward()
    {
        var count = SaveFileController.SaveFile.NumberOfRewardableActions;
        if (count > 0 && NumberOfStars != 0 && count % NumberOfStars == 0)
        {
            RewardsPanel.SetActive(true);
            RewardAudioPlayer.PlayRandomAudio();
            return;
        }

        var said = !IsAPresentLeft() ? AllGivenAudioPlayer : count == 0 ? NoRewardAudioPlayer : FillingAudioPlayer;
        said.PlayRandomAudio();
    }
}
