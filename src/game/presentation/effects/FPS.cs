/*
 * On its first frame it turns its object into a canvas one order above the screen fade and starts
 * an endless routine that rewrites the label.
 */
namespace Nimbora.Game;

/// <summary>Shows the frame rate over everything else. It makes a canvas of its object.</summary>
public sealed class FPS : Component
{
    private readonly Label display = new() { Effect = new TextEffect(Outline: Color.Black) };

    public string label { get => display.Text; private set => display.Text = value; }

    /// <summary>The rate last measured.</summary>
    public float count { get; private set; }

    protected override void OnFirstFrame()
    {
        var place = new Widget { Anchor = Anchor.TopLeft, Margin = new(5, 40, 0, 0), Size = new(100, 25) };
        SceneObject.Add(new Canvas { Order = FadeOutEffect.CanvasOrder + 1 });
        SceneObject.AddChild(new SceneObject("Frame rate", place, display));
        StartRoutine(Measure());
    }

    private IEnumerable<Wait> Measure()
    {
        while (true)
        {
            // Any scale other than exactly 1 reads as a pause, and count then keeps its last
            // measurement.
            if (Clock.TimeScale == 1)
            {
                yield return Wait.Seconds(0.1f);
                // The rate comes from one frame alone, not an average: a frame of 0.02 seconds
                // gives 50.
                count = 1 / Clock.DeltaTime;
                label = $"FPS :{MathF.Round(count)}";
            }
            else
            {
                label = "Pause";
            }

            // This wait serves both branches; without it a paused game would spin in the loop
            // without ever yielding.
            yield return Wait.Seconds(0.5f);
        }
    }
}
