/*
 * Maps each quest config to its badge, so a second spawn of a running quest does nothing, and
 * neither does removing one that has no badge.
 */
using Korvani.Common.Gameplay.Scrolling;

namespace Korvani.General.Quests;

/// <summary>Keeps one progress display for each running quest.</summary>
public sealed class QuestUIFactory : Behaviour
{
    private readonly Dictionary<QuestConfig, QuestUI> _currentQuestUIs = [];

    public required QuestUI QuestUIPrefab { get; set; }
    public required Transform SpawnTarget { get; set; }
    public DirectionlessAutomaticScreenScroller? ScreenScroller { get; set; }

    public void SpawnUIElement(QuestConfig questConfig, MapInteractionQuest quest)
    {
        if (_currentQuestUIs.ContainsKey(questConfig))
            return;

        // The template is inactive, so the copy has to be switched on.
        var element = _currentQuestUIs[questConfig] = QuestUIPrefab.Copy(SpawnTarget, active: true);
        element.ScreenScroller = ScreenScroller;
        element.SetIcon(questConfig.UISprite);
        // The starting count is set without animation; only changes reported by the quest slide
        // the bar out.
        element.SetProgress(questConfig, showUpdate: false);
        quest.OnProgressChanged += config => element.SetProgress(config, showUpdate: true);
    }

    public void RemoveUIElement(QuestConfig questConfig)
    {
        // With the entry gone, the same quest can get a new badge later.
        if (_currentQuestUIs.Remove(questConfig, out var element))
            element.SceneObject.Destroy();
    }
}
