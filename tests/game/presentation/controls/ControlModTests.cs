/*
 * Checks how the control mode picks between the computer and the touch interface. The constructor
 * wires a ControlMod to the canvases held by a SingletonConflictManager and leaves their objects
 * inactive. Each test sets up the device, calls Run itself and lets a frame pass before it looks
 * at the canvases.
 */
namespace Nimbora.Game.Tests;

public sealed class ControlModTests : TestStage
{
    private readonly ControlMod control;
    private readonly SingletonConflictManager copies;

    public ControlModTests()
    {
        control = new ControlMod { PC = Hidden(), Android = Hidden() };
        copies = new SingletonConflictManager
        {
            ctrlMod = control,
            pcIgCanvas = new(),
            mobileIgCanvas = new(),
            pcPanelCanvas = new() { ScaleFactor = 2 },
            mobilePanelCanvas = new(),
        };
        Hidden(control, copies);
    }

    /// <summary>
    /// Size in inches does not decide alone: the first screen measures about 26 inches across but
    /// is 2.22 times as long as wide and counts as a phone, while the last, about 23 inches at
    /// 1.78, is a tablet.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 100, DeviceType.Phone)]
    [InlineData(1920, 1200, 350, DeviceType.Phone)]
    [InlineData(1536, 2048, 264, DeviceType.Tablet)]
    [InlineData(1920, 1080, 96, DeviceType.Tablet)]
    public void A_detected_device_gets_the_touch_interface(int width, int height, float dpi, DeviceType device)
    {
        (Screen.Resolution, Screen.Dpi) = (new(width, height), dpi);

        ControlMod.singleton!.Run();
        RunFrames();
        control.PanelCanvasFactor = 0.5f;

        Assert.Equal((device, false, 0.5f), (control.device, control.useTapMovement, control.PanelCanvasFactor));
        Assert.Equal((copies.mobileIgCanvas, copies.mobilePanelCanvas), (control.igCanvas, control.panelCanvas));
        Assert.True(control is { PC: null, Android.Active: true });
    }

    [Fact]
    public void A_computer_taps_to_move_and_keeps_its_own_panel_scale()
    {
        (control.useOveride, control.device) = (true, DeviceType.Computer);
        control.joystick = control.Android!.AddChild(new SceneObject("Joystick"));

        control.Run();
        RunFrames();
        // The joystick went away with the touch interface, and activating it must still do no
        // harm.
        control.ActivateJoy();
        // Refused with a warning on a computer, so the factor stays at the canvas's own 2.
        control.PanelCanvasFactor = 0.5f;

        Log.Expect(LogLevel.Warning, "Trying to set pcCanvas scale factor");
        Assert.Same(copies.pcIgCanvas, control.igCanvas);
        Assert.True(control is { useTapMovement: true, PanelCanvasFactor: 2, PC.Active: true, Android: null });
    }

    private SceneObject Hidden(params Component[] parts) => Add(new SceneObject("Hidden", parts) { Active = false });
}
