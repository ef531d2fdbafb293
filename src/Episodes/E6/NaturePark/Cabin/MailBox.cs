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

    public int NumberOfStars => Stars.Length;

    protected override void OnStart() => RewardsPanel.SetActive(false);

    /// <summary>Once the count reaches the number of stars, they all stay lit.</summary>
    public void UpdateStars(int count)
    {
        for (var index = 0; index < Stars.Length; index++)
            Stars[index].SetActive(index < count);
    }

    public void ShowReward()
    {
        var count = SaveFileController.SaveFile.NumberOfRewardableActions;
        if (count == 0)
        {
            NoRewardAudioPlayer.PlayRandomAudio();
            return;
        }

        if (NumberOfStars != 0 && count % NumberOfStars == 0)
        {
            RewardsPanel.SetActive(true);
            RewardAudioPlayer.PlayRandomAudio();
        }
    }
}
