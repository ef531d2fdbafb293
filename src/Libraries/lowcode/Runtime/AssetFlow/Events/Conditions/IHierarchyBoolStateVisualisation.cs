namespace Korvani.LowCode.Runtime.AssetFlow.Events.Conditions;

/// <summary>Lets a view of the scene's hierarchy show, for a moment, that a condition has evaluated and how.</summary>
public interface IHierarchyBoolStateVisualisation
{
    const float ACTIVATION_SYMBOLS_SECONDS = 2;

    bool IsTriggered { get; set; }

    bool IsTrue { get; set; }

    async Task DisplayHierarchyStateSymbol(bool eval, CancellationToken token)
    {
        (IsTriggered, IsTrue) = (true, eval);
        await Wait.Seconds(ACTIVATION_SYMBOLS_SECONDS, token);
        IsTriggered = false;
    }
}
