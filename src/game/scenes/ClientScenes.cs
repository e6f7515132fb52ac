namespace Nimbora.Game;

/// <summary>Where the client program hands over to the game.</summary>
public static class ClientScenes
{
    public static void Start(Stage stage, DeviceType device)
    {
        Debug.Log($"Starting on a {device.ToString().ToLowerInvariant()}.");
        stage.Scenes.Lasting.Add(new SceneObject("Main Camera", new Camera { Background = new(0.59f, 0.59f, 0.59f) }));
    }
}
