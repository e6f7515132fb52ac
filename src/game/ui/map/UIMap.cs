namespace Nimbora.Game;

/// <summary>
/// The world map: a drawing of the whole world, filmed by a camera of its own, on which the player pans and zooms.
/// Its regions stay dark until the quest that reveals each is done, and a pin shows where the player stands.
/// </summary>
public sealed partial class UIMap : Component
{
    public const float MinSize = 4;
    public const float MaxSize = 21;
    public const float ZoomStep = 2;

    /// <summary>Units of the map a second, at the full length of a drag.</summary>
    private const float PanSpeed = 5;

    /// <summary>What the middle reads over open sea or unknown land.</summary>
    private const string Nowhere = ".......";
    private const string Unrevealed = "?????????";

    /// <summary>The bounds of the map camera's middle, in the drawing's coordinates.</summary>
    public static readonly Rect PanBounds = new(new Vector2(-330, -212), new Vector2(-287, -193));

    public static readonly string[] RegionNames = ["Overworld", "Graveyard", "Aeaea"];

    private IRenderTarget? film;

    public SceneObject panel { get; }

    public Button zoomIn { get; }

    public Button zoomOut { get; }

    public Label zoneName { get; }

    /// <summary>The view of the map, on which a held pointer pans it.</summary>
    public SceneObject clickableMap { get; }

    public Camera mapCam { get; }

    /// <summary>The drawing, which is active only while the window is open.</summary>
    public SceneObject MapObjects { get; }

    public SpriteRenderer overworld { get; }

    public SpriteRenderer graveyard { get; }

    public SpriteRenderer Aeaea { get; }

    public SceneObject overworld_indic { get; }

    public SceneObject graveyard_indic { get; }

    public SceneObject Aeaea_indic { get; }

    public string questForOverworld { get; init; }

    public string questForGraveyard { get; init; }

    public string questForAeaea { get; init; }

    public PlayerPosition[] playerPositions { get; init; }

    public Transform PlayerIndicator { get; }

    public bool dragging { get; private set; }

    public Vector2 startPosition { get; private set; }

    public Vector2 goalDir { get; private set; }

    public float xPos { get; private set; }

    public float yPos { get; private set; }

    public float localScale { get; private set; }

    /// <summary>Whether the regions were set up for this opening.</summary>
    public bool loaded { get; private set; }

    public PlayerPosition? activePP { get; private set; }

    /// <summary>Sets the regions up for the player, and shows the drawing.</summary>
    public void Load(Player player)
    {
        bool[] revealed =
        [
            Reveal(player, questForOverworld, overworld, overworld_indic),
            Reveal(player, questForGraveyard, graveyard, graveyard_indic),
            Reveal(player, questForAeaea, Aeaea, Aeaea_indic),
        ];
        Film(true);
        MapObjects.Active = true;
        loaded = true;
        var known = RegionNames.Where((_, index) => revealed[index]).ToArray();
        Debug.Log($"The world map is open, with {(known.Length > 0 ? string.Join(" and ", known) : "no region")} revealed.");
    }

    /// <summary>Hides the drawing, so that the next opening sets the regions up again.</summary>
    public void Unload()
    {
        if (!loaded)
            return;

        MapObjects.Active = false;
        Film(false);
        loaded = false;
    }

    protected override void OnCreated()
    {
        zoomIn.Clicked.Add(() => Zoom(-ZoomStep));
        zoomOut.Clicked.Add(() => Zoom(ZoomStep));
    }

    protected override void OnDestroyed() => film?.Dispose();

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player || !panel.Active)
        {
            Unload();
            if (Player.LocalPlayer == null)
                panel.Active = false;
            return;
        }

        if (!loaded)
            Load(player);
        if (NameAtMiddle(player) is var name && name != zoneName.Text)
        {
            zoneName.Text = name;
            Debug.Log($"The middle of the map reads {name}.");
        }

        Pan();
        ShowPlayer(player);
    }

    private static bool IsCompleted(Player player, string quest) => quest.Length > 0 && player.HasCompletedQuest(quest);

    /// <summary>Draws a region in its colours once its quest is done, and black with a seal over it until then.</summary>
    private static bool Reveal(Player player, string quest, SpriteRenderer region, SceneObject marker)
    {
        var completed = IsCompleted(player, quest);
        region.Tint = completed ? Color.White : Color.Black;
        marker.Active = !completed;
        return completed;
    }

    private void Zoom(float by)
    {
        mapCam.Size = Math.Clamp(mapCam.Size + by, MinSize, MaxSize);
        Debug.Log($"The world map shows {2 * mapCam.Size} units from top to bottom.");
    }

    /// <summary>The camera films only while the window is open: it costs a picture every frame.</summary>
    private void Film(bool open)
    {
        if (open && film == null && Stage.FindService<IGraphics>() is { } graphics)
            mapView.Texture = mapCam.Target = film = graphics.CreateTarget((int)FilmSize.X, (int)FilmSize.Y);
        mapCam.Enabled = open && film != null;
    }

    private string NameAtMiddle(Player player)
    {
        var area = Stage.Physics.ColliderAt(mapCam.Transform.Position, LayerMask.Of(Layers.WorldMap));
        return area?.SceneObject.Name switch
        {
            null => Nowhere,
            "Overworld" => IsCompleted(player, questForOverworld) ? "OverWorld" : Unrevealed,
            "Graveyard" => IsCompleted(player, questForGraveyard) ? "Graveyard" : Unrevealed,
            "Aeaea" => IsCompleted(player, questForAeaea) ? "Aeaea Island" : Unrevealed,
            _ => "Corvian Fields",
        };
    }

    /// <summary>
    /// While the pointer is held on the map, the map drifts the way the pointer leans from where the press began.
    /// </summary>
    private void Pan()
    {
        var held = Input.GetMouseButton(0);
        if (!held || !IsPointerOver(clickableMap))
        {
            dragging = false;
            return;
        }

        if (!dragging)
        {
            (dragging, startPosition, goalDir) = (true, Input.mousePosition, Vector2.Zero);
            (xPos, yPos) = (mapCam.Transform.Position.X, mapCam.Transform.Position.Y);
        }

        var away = Input.mousePosition - startPosition;
        var dir = away.Length() < 0.00001f ? Vector2.Zero : Vector2.Normalize(away);
        goalDir += (dir - goalDir) * Math.Clamp(Clock.DeltaTime, 0, 1);
        xPos = Math.Clamp(xPos + Clock.DeltaTime * goalDir.X * PanSpeed, PanBounds.Min.X, PanBounds.Max.X);
        yPos = Math.Clamp(yPos + Clock.DeltaTime * goalDir.Y * PanSpeed, PanBounds.Min.Y, PanBounds.Max.Y);
        PlaceCamera(new Vector2(xPos, yPos));
    }

    private void PlaceCamera(Vector2 place)
    {
        mapCam.Transform.Position = place;
        mapCam.Transform.LocalDepth = CameraDepth;
    }

    /// <summary>Whether the pointer is over an element, or over something that lies on it.</summary>
    private static bool IsPointerOver(SceneObject element)
    {
        for (var hit = Stage.Current.Pointers.HitAt(Input.mousePosition); hit != null; hit = hit.Parent)
        {
            if (hit == element)
                return true;
        }

        return false;
    }

    /// <summary>The pin goes where the player stands, reckoned from the nearest point that ties map and world.</summary>
    private void ShowPlayer(Player player)
    {
        var position = player.Transform.Position;
        activePP = null;
        foreach (var point in playerPositions)
        {
            if (activePP == null
                || Vector2.DistanceSquared(point.pointInGame, position) < Vector2.DistanceSquared(activePP.pointInGame, position))
                activePP = point;
        }

        if (activePP != null)
            PlayerIndicator.Position = activePP.OnMap(position);
        localScale = mapCam.Size * 0.25f;
        PlayerIndicator.LocalScale = new Vector2(localScale);
    }
}
