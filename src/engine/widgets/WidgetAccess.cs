namespace Nimbora.Engine;

public static class WidgetAccess
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's rectangle, which is added when it has none.</summary>
        public Widget Widget => sceneObject.Find<Widget>() ?? sceneObject.Add(new Widget());
    }

    extension(Stage stage)
    {
        public PointerRouter Pointers => stage.Service<PointerRouter>();

        public KeyboardFocus Focus => stage.Service<KeyboardFocus>();

        /// <summary>Rebuilds every layout that waits, without waiting for the end of the frame.</summary>
        public void RebuildLayouts() => stage.Service<LayoutQueue>().Flush();
    }
}
