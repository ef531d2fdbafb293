using Korvani.Common.ParentsArea;
using Korvani.Common.ParentsArea.Options;
using Korvani.LowCode.Runtime.AssetFlow.ValueContainer.BaseTypes;

namespace Korvani.General.Widgets;

public static class PopupWiring
{
    /// <summary>A variable that shows the pop-up when it is raised, and is lowered when the pop-up has closed.</summary>
    public static BoolVariable OpenedByVariable(this BasePopup popup)
    {
        var isOpen = new BoolVariable();
        isOpen.OnValueChanged += () =>
        {
            if (isOpen.RuntimeValue)
                popup.Show();
        };
        popup.AfterHideActions.AddListener(() => isOpen.RuntimeValue = false);
        return isOpen;
    }

    /// <summary>Makes the card ask for a line of text, in the place of its own words.</summary>
    public static TextInputPopup AsTextInput(this MessageCard card, string hint, string send)
    {
        var popup = card.Root.Add(
            new TextInputPopup { InputField = card.Card.Field("Field", hint, default), SendButton = card.Confirm(send) });
        popup.InputField.OnValueChanged.Wire(popup, static (self, text) => self.OnUpdateText(text));
        popup.InputField.OnSubmit.Wire(popup, Send);
        popup.SendButton.OnClick.Wire(popup, Send);
        card.Cancel().OnClick.Wire(popup, static self => self.Hide());
        return popup;
    }

    private static void Send(TextInputPopup popup)
    {
        if (!popup.SendButton.Interactable)
            return;

        popup.SendText();
        popup.Hide();
    }
}
