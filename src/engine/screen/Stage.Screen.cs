namespace Nimbora.Engine;

public sealed partial class Stage
{
    /// <summary>The window that the program provided, or a headless screen when it provided none.</summary>
    public IScreen Screen => FindService<IScreen>() ?? Provide<IScreen>(new HeadlessScreen());
}
