using Korvani.Engine.UI;

namespace Korvani.Common.UI.UICustom;

/// <summary>The button of the parents' screens. Its views listen to the ordinary click.</summary>
public class DelayButton : Button;
