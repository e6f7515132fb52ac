using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIMap
{
    /// <summary>The art has eight pixels to a unit of the map, half as many as the world's.</summary>
    private const float DrawingScale = Sprite.PixelsPerUnit / 8;

    /// <summary>The map camera's z coordinate in the drawing's space, kept for whatever reads a camera's depth.</summary>
    private const float CameraDepth = -9;

    /// <summary>How much of the map the camera shows when the window first opens.</summary>
    private const float StartSize = 10;

    private readonly Image mapView;

    /// <summary>
    /// The camera's picture, a pixel of it to a pixel of the interface, in a window that fits the smallest screen of
    /// the device.
    /// </summary>
    private static Vector2 FilmSize => Theme.Device == DeviceType.Phone ? new(400, 216) : new(640, 400);

    public UIMap(WorldMapData data)
    {
        (questForOverworld, questForGraveyard, questForAeaea) =
            (data["Overworld"].quest, data["Graveyard"].quest, data["Aeaea"].quest);
        playerPositions = data.playerPositions;

        mapCam = new Camera { Size = StartSize, Background = Theme.Ink, Layers = LayerMask.Of(Layers.WorldMap) };
        var camera = new SceneObject("Map camera", mapCam);
        MapObjects = new SceneObject("World map") { Layer = Layers.WorldMap, Active = false };
        MapObjects.AddChild(Drawn("Sheet", data.sheet, data.centre, order: 0));
        (overworld, overworld_indic) = RegionOf(data["Overworld"], data.seal);
        (graveyard, graveyard_indic) = RegionOf(data["Graveyard"], data.seal);
        (Aeaea, Aeaea_indic) = RegionOf(data["Aeaea"], data.seal);
        foreach (var area in data.known)
            MapObjects.AddChild(Collider(area));
        PlayerIndicator = MapObjects.AddChild(Drawn("Player", data.pin, Vector2.Zero, order: 3)).Transform;
        MapObjects.AddChild(camera);
        PlaceCamera(playerPositions[0].pointOnMap);

        mapView = new Image { Mode = ImageMode.Stretch, Color = Color.White };
        clickableMap = new SceneObject("Map view", new Widget(), mapView, new HeldInPlace()).At(Anchor.Fill, Theme.Gap);
        var view = Frame("ui/well").Sized(FilmSize.X + 2 * Theme.Gap, FilmSize.Y + 2 * Theme.Gap).Holding(clickableMap);
        zoneName = Label("", Theme.Heading).Centred();
        zoomIn = SmallButton("icons/plus").With(Tip("Zoom in"));
        zoomOut = SmallButton("icons/minus").With(Tip("Zoom out"));
        panel = MovableWindow("World map", Anchor.Centre,
            Row(Theme.Gap,
                view,
                Column(Theme.Gap, zoneName.AtLeast(140), Row(Theme.Gap, zoomOut, zoomIn).Centred()))).Hidden();
        Host(this, panel);
    }

    private static UIShowToolTip Tip(string key) => new() { textKey = key };

    private static SceneObject Drawn(string name, Sprite sprite, Vector2 place, int order)
    {
        var drawn = new SceneObject(name, new SpriteRenderer
        {
            Sprite = sprite,
            SortingLayer = SortingLayer.Ground,
            SortingOrder = order,
        })
        {
            Layer = Layers.WorldMap,
        };
        drawn.Transform.LocalPosition = place;
        drawn.Transform.LocalScale = new Vector2(DrawingScale);
        return drawn;
    }

    /// <summary>The region's picture, its seal, and the area under the map's middle that is named after it.</summary>
    private (SpriteRenderer Region, SceneObject Marker) RegionOf(WorldMapData.Region region, Sprite seal)
    {
        var drawn = MapObjects.AddChild(Drawn(region.name, region.sprite, region.middle, order: 1));
        var marker = MapObjects.AddChild(Drawn($"{region.name} seal", seal, region.marker, order: 2));
        MapObjects.AddChild(Collider(region));
        return (drawn.Get<SpriteRenderer>(), marker);
    }

    private static SceneObject Collider(WorldMapData.Area area) =>
        new(area.name, new BoxCollider { Size = area.Bounds.Size, IsTrigger = true })
        {
            Layer = Layers.WorldMap,
            Transform = { LocalPosition = area.Bounds.Centre },
        };
}
