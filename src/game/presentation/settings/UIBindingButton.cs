namespace Nimbora.Game;

/// <summary>A key row of the settings panel: its button, the text that shows the key, and the key code it rebinds.</summary>
public sealed record UIBindingButton(Button button, Label keyCode, Key id);

/// <summary>An axis row of the settings panel: a main and an alternative key for each direction.</summary>
public sealed record UIBindingAxis(
    Button positiveButton, Button positiveAltbutton, Button negativeButton, Button negativeAltbutton,
    Label positiveText, Label positiveAltText, Label negativeText, Label negativeAltText, string id);
