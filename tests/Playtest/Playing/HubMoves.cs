using Korvani.Common.Configs;
using Korvani.Common.SharedData;
using Korvani.Common.UI.Profiles;
using Korvani.General.Avatar;
using Korvani.General.EpisodeUnlocker;
using Korvani.General.Onboarding;
using Korvani.General.Onboarding.Views;

namespace Korvani.Playtest.Playing;

/// <summary>The way from the first start into an episode.</summary>
public static class HubMoves
{
    extension(Child child)
    {
        public async Task ChooseLanguage(string language)
        {
            var name = language == "de" ? "Deutsch" : "English";
            await child.Until(() => Scenes.FindByName(name) is not null, "the choice of a language");
            await child.Tap(child.Named(name));
            await child.TapButton("Confirm");
        }

        /// <summary>Takes the shortest way through whichever pages of the onboarding are shown, up to its last.</summary>
        public async Task AnswerOnboarding(string name, int? playMinutes = null)
        {
            await child.Until(() => child.Find<FtueController>()?.ActiveView is not null, "the onboarding");
            var onboarding = child.The<FtueController>();
            while (onboarding.ActiveView is { } page and not CompletionView)
            {
                await child.Wait(0.3f);
                if (page is ChildNameView)
                    await child.Type(name);

                while (IsOffered("LessTime") && child.Model<PlayerDataModel>().ScreenTimeMinutes.Value > playMinutes)
                    await child.TapButton("LessTime");

                await child.TapButton(new[] { "Decline", "NoAnswer" }.FirstOrDefault(IsOffered, "Continue"));
                await child.Until(() => onboarding.ActiveView != page, $"the page after {page.Name}");
            }
        }

        public async Task MakeAvatar()
        {
            await child.TapButton(AvatarScene.LeftChoiceName);
            await child.TapButton(AvatarScene.DoneButtonName);
        }

        /// <summary>From an empty device to the hub.</summary>
        public async Task Onboard(string name, string language = "en", int? playMinutes = null)
        {
            await child.ChooseLanguage(language);
            await child.AnswerOnboarding(name, playMinutes);
            await child.MakeAvatar();
            await child.UntilScene(CommonScenes.KV_episodeUnlocker.SceneName);
        }

        /// <summary>Closes the hub's pop-ups, and taps the child of that name.</summary>
        public async Task ChooseProfile(string name)
        {
            await child.UntilProfiles();
            await child.Wait(0.3f);
            await child.Tap(child.The<UserUIView>(profile => profile.NameText!.Text == name));
        }

        /// <summary>Waits for the hub, and closes its pop-ups until it shows the choice of a child.</summary>
        public async Task UntilProfiles()
        {
            await child.UntilScene(CommonScenes.KV_episodeUnlocker.SceneName);
            while (child.Find<UserUIViewCollection>() is null)
            {
                if (new[] { "Cancel", "Dismiss" }.FirstOrDefault(IsOffered) is { } close)
                    await child.TapButton(close);

                await child.Wait(0.1f);
            }
        }

        /// <summary>Scrolls to an episode's poster, taps it, and waits for the episode's first scene.</summary>
        public async Task EnterEpisode(string id)
        {
            await child.Until(() => child.Find<EpisodeSelection>() is not null, "the episodes");
            await child.Wait(0.3f);
            while (!IsOffered(id))
            {
                await child.Drag(new Vector2(0, -2), new Vector2(0, 2));
                await child.Wait(0.5f);
            }

            var hub = Scenes.Active;
            await child.TapButton(id);
            await child.Until(() => Scenes.Active != hub && Bound.SceneName is not null, $"the first scene of {id}");
        }
    }

    private static bool IsOffered(string button) => FrameButtons.Usable(button) is not null;
}
