/*
 * Selects the computer or touch interface; an unset value reads as Tablet.
 */
namespace Nimbora.Game;

public enum DeviceType
{
    Tablet = 0,
    Phone = 1,
    Computer = 2,
}
