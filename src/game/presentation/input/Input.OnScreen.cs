/*
 * Holds what the on-screen controls report, so that the rest of the input class can merge it with
 * keys. Axis values stay until they are set again, while button reports are dropped once a new
 * frame begins. Both live with the current stage.
 */
namespace Nimbora.Game;

public static partial class Input
{
    public static Dictionary<string, float> MobileAxes =>
        PerStage<OnScreenButtons, Dictionary<string, float>>.Value ??= [];

    /// <summary>
    /// Every button report and query comes through here, so stale reports are cleared before the
    /// lists are touched.
    /// </summary>
    private static OnScreenButtons Buttons => Stage.Current.Service<OnScreenButtons>().InThisFrame();

    /// <summary>
    /// Registering a name again leaves its present value alone.
    /// </summary>
    public static void RegisterAxisMobile(string name) => MobileAxes.TryAdd(name, 0);

    public static void SetAxisMobile(string name, float value) => MobileAxes[name] = value;

    /// <summary>
    /// An axis that was never registered or set reads as 0.
    /// </summary>
    public static float GetAxisMobile(string name) => MobileAxes.GetValueOrDefault(name);

    /// <summary>
    /// A held button must be reported again in each frame, since the list does not outlast one.
    /// </summary>
    public static void PressButtonMobile(string name) => Buttons.ButtonsHold.Add(name);

    public static void PressButtonDownMobile(string name) => Buttons.ButtonsDown.Add(name);

    public static void PressButtonUpMobile(string name) => Buttons.ButtonsUp.Add(name);

    public static bool GetButtonMobile(string name) => Buttons.ButtonsHold.Contains(name);

    public static bool GetButtonDownMobile(string name) => Buttons.ButtonsDown.Contains(name);

    public static bool GetButtonUpMobile(string name) => Buttons.ButtonsUp.Contains(name);

    /// <summary>The on-screen buttons that went down, one to a line, for debugging.</summary>
    public static string GetButtonDownList() => string.Join('\n', Buttons.ButtonsDown.Append("end"));

    /// <summary>What the on-screen buttons reported. A report lasts for the frame in which it was made.</summary>
    private sealed class OnScreenButtons
    {
        private int lastFrameUpdated;

        public List<string> ButtonsDown { get; } = [];

        public List<string> ButtonsHold { get; } = [];

        public List<string> ButtonsUp { get; } = [];

        public OnScreenButtons InThisFrame()
        {
            // The first access in a new frame, be it a report or a query, empties the lists, and
            // later ones in that frame share them. A press reported in frame 7 can be read until
            // frame 7 ends; the first access in frame 8 removes it.
            if (lastFrameUpdated != Stage.Current.Clock.FrameCount)
            {
                lastFrameUpdated = Stage.Current.Clock.FrameCount;
                ButtonsDown.Clear();
                ButtonsHold.Clear();
                ButtonsUp.Clear();
            }

            return this;
        }
    }
}
