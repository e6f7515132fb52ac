namespace Nimbora.Game;

/// <summary>Tells phones from tablets, and which interface each kind of device gets.</summary>
public static class DeviceTypeChecker
{
    private const float LargestPhoneInches = 6.5f;

    private static IScreen Screen => Stage.Current.Screen;

    public static float DeviceDiagonalSizeInInches() => (Screen.Size / Screen.Dpi).Length();

    /// <summary>A screen that is small, or twice as long as it is wide, is a phone's. Never a computer.</summary>
    public static DeviceType GetDeviceType()
    {
        var (width, height) = Screen.Resolution;
        var isLong = Math.Max(width, height) >= 2 * Math.Min(width, height);
        return isLong || DeviceDiagonalSizeInInches() <= LargestPhoneInches ? DeviceType.Phone : DeviceType.Tablet;
    }

    public static bool UsesPcUI(DeviceType type) => type == DeviceType.Computer;

    public static bool UsesMobileUI(DeviceType type) => type is DeviceType.Tablet or DeviceType.Phone;

    public static bool HasBigScreen(DeviceType type) => type is DeviceType.Tablet or DeviceType.Computer;
}
