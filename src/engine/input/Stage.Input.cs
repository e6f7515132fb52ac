/*
 * Gives the stage's input state by asking Service on each access.
 */
namespace Nimbora.Engine;

public sealed partial class Stage
{
    public InputState Input => Service<InputState>();
}
