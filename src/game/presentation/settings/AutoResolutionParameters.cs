namespace Nimbora.Game;

/// <summary>
/// The screen's sizes, each once, which the settings panel steps through. The list and the place in it outlive the
/// interface scene; the label is that of the last panel that started.
/// </summary>
public sealed class AutoResolutionParameters : Component
{
    public static AutoResolutionParameters? instance
    {
        get => PerStage<AutoResolutionParameters, AutoResolutionParameters>.Value.OrNone();
        private set => PerStage<AutoResolutionParameters, AutoResolutionParameters>.Value = value;
    }

    /// <summary>The first of each size that the screen offered.</summary>
    public static List<Resolution> resolutions => PerStage<AutoResolutionParameters, List<Resolution>>.Value ??= [];

    public static int internalIndex
    {
        get => PerStage<AutoResolutionParameters, int?>.Value ?? 0;
        private set => PerStage<AutoResolutionParameters, int?>.Value = value;
    }

    public required Label text { get; init; }

    /// <summary>Moves through the list, and sets the screen to the size it comes to, in full screen.</summary>
    public static void ChangeValue(int step)
    {
        var index = internalIndex + step;
        if (index < 0 || index >= resolutions.Count)
            return;

        internalIndex = index;
        instance?.Show();
        Stage.Current.Screen.SetMode(resolutions[index], fullScreen: true);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        foreach (var offered in Stage.Screen.SupportedResolutions)
        {
            if (!resolutions.Contains(offered))
                resolutions.Add(offered);
        }

        var current = resolutions.IndexOf(Stage.Screen.Resolution);
        if (current >= 0)
            internalIndex = current;
        Show();
    }

    private void Show()
    {
        var shown = internalIndex < resolutions.Count ? resolutions[internalIndex] : Stage.Screen.Resolution;
        text.Text = $"{shown.Width}x{shown.Height}";
    }
}
