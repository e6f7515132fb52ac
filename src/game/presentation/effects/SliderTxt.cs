using System.Globalization;

namespace Nimbora.Game;

/// <summary>Shows a slider's value in a label.</summary>
public sealed class SliderTxt : Component
{
    public required Label textToChange { get; init; }

    public void OnValueChange(float value) => textToChange.Text = value.ToString(CultureInfo.InvariantCulture);
}
