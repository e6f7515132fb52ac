using System.Globalization;

namespace Nimbora.Game;

/// <summary>
/// The minimap, always shown: the world around the local player as a camera of its own films it, the name of the
/// map the player stands in, and buttons that zoom in and out.
/// </summary>
public sealed partial class UIMinimap : Component
{
    private IRenderTarget? film;
    private ZoneGround? zone;
    private (int X, int Y) searchedCell = (int.MinValue, int.MinValue);

    public SceneObject panel { get; }

    public float zoomMin { get; init; } = 5;

    public float zoomMax { get; init; } = 50;

    public float zoomStepSize { get; init; } = 5;

    public Label sceneText { get; }

    public Button plusButton { get; }

    public Button minusButton { get; }

    public Camera minimapCamera { get; }

    /// <summary>The camera's object, which belongs among the world's rather than the interface's.</summary>
    public SceneObject Filming { get; }

    /// <summary>A map's name for players, made from its file's: "corvian-field" reads "Corvian Field".</summary>
    public static string NameOf(string mapName) =>
        LocalizationSystem.LoadLine(CultureInfo.InvariantCulture.TextInfo.ToTitleCase(mapName.Replace('-', ' ')));

    protected override void OnFirstFrame()
    {
        plusButton.Clicked.Add(() => Zoom(Math.Max(zoomMin, minimapCamera.Size - zoomStepSize)));
        minusButton.Clicked.Add(() => Zoom(Math.Min(zoomMax, minimapCamera.Size + zoomStepSize)));
    }

    protected override void OnDestroyed() => film?.Dispose();

    protected override void FrameUpdate()
    {
        var player = Player.LocalPlayer;
        panel.Active = player != null;
        Film(player);
        if (player == null)
            return;

        // The camera is not a child of the player's object, which a rider leaves for the mount's.
        var place = player.Transform.Position;
        minimapCamera.Transform.Position = place;
        if (zone == null || !zone.Mesh.Bounds.Contains(place))
            FindZone(place);
    }

    /// <summary>Looks for the map under the player, once for each cell the player is found in outside every map.</summary>
    private void FindZone(Vector2 place)
    {
        var cell = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        if (zone == null && cell == searchedCell)
            return;

        searchedCell = cell;
        zone = null;
        foreach (var ground in Stage.Scenes.FindAll<ZoneGround>())
        {
            if (ground.Mesh.Bounds.Contains(place))
                zone = ground;
        }

        sceneText.Text = zone == null ? "" : NameOf(zone.SceneObject.Name);
    }

    private void Zoom(float size)
    {
        minimapCamera.Size = size;
        Debug.Log($"The minimap shows {2 * size} units from top to bottom.");
    }

    /// <summary>The camera films while there is a player to follow.</summary>
    private void Film(Player? player)
    {
        if (player != null && film == null && Stage.FindService<IGraphics>() is { } graphics)
            view.Texture = minimapCamera.Target = film = graphics.CreateTarget((int)FilmSize.X, (int)FilmSize.Y);
        minimapCamera.Enabled = player != null && film != null;
    }
}
