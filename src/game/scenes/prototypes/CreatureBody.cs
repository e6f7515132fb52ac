namespace Nimbora.Game;

/// <summary>
/// The parts that all creatures are built from, on an object that stands on its position. Where there is nothing to
/// draw with, as on a server, the parts that are only seen or heard are left out.
/// </summary>
internal sealed class CreatureBody
{
    private const float LineSpacing = 1.4f;
    private const float HearingRange = 14;
    private const float DefaultTextSize = 0.3f;

    /// <summary>The world's units in one of a speech bubble's, beside labels of the default size.</summary>
    private const float BubbleScale = 2;

    private static readonly Prototype DamagePopup = new("Damage popup", BuildDamagePopup);

    private readonly Vector2 size;

    public CreatureBody(string name, Vector2 size)
    {
        this.size = size;
        Collider = new BoxCollider { Size = size, Offset = new Vector2(0, size.Y / 2) };
        Root = new SceneObject(name, new NetworkIdentity(), Agent, Collider, Inventory);
        EffectMount = Child("Effect mount", size.Y / 2).Transform;
        AudioSource = IsSeen ? Root.Add(new AudioSource { Group = SoundGroup.Effects, Range = HearingRange }) : null;
    }

    public static bool IsSeen => Stage.Current.FindService<IGraphics>() != null;

    /// <summary>A phone shows as much of the world in half the pixels.</summary>
    private static float TextSize => Theme.Device == DeviceType.Phone ? 0.42f : DefaultTextSize;

    public SceneObject Root { get; }

    public NavigationAgent Agent { get; } = new();

    public Collider Collider { get; }

    public Inventory Inventory { get; } = new();

    public Transform EffectMount { get; }

    public AudioSource? AudioSource { get; }

    public Prototype? DamagePopupTemplate => IsSeen ? DamagePopup : null;

    /// <summary>Movement that the server decides and tells every client of.</summary>
    public NpcAgent SteeredByServer() => Root.Add(new NpcAgent
    {
        agent = Agent,
        netAgent = Root.Add(new NetworkNavMeshAgent2D { agent = Agent, SendInterval = 0.1f }),
    });

    /// <summary>The animated sprite on its shadow, drawn over whatever stands farther up the screen.</summary>
    public Animator? AddFigure(AnimatorController? controller)
    {
        if (!IsSeen)
            return null;

        var shadow = Root.Stage.Resources.LoadSprite("characters/shadow/idle_down_1");
        Child("Shadow", 0, new SpriteRenderer { Sprite = shadow, SortingLayer = SortingLayer.BehindEntities })
            .Transform.LocalScale = new Vector2(Math.Max(1, MathF.Round(size.X)));

        var renderer = new SpriteRenderer();
        var animator = new Animator { Controller = controller, Renderer = renderer };
        Child("Figure", 0, renderer, animator, new SortByDepth { render = renderer });
        return animator;
    }

    /// <summary>In place of a figure, the layers of a character, which bring their own shadow and animator.</summary>
    public CharacterDrawer? AddLook(AnimatorController? controller) =>
        IsSeen ? Root.AddChild(CharacterLook.InWorld(controller).SceneObject).Get<CharacterDrawer>() : null;

    /// <summary>The speech bubble over a player's head, which grows with the labels' text.</summary>
    public void AddSpeechBubble(Player player)
    {
        if (IsSeen)
            Root.AddChild(BubbleChatControl.Build(player, BubbleScale * TextSize / DefaultTextSize));
    }

    /// <summary>A text above the head; line 0 is the lowest.</summary>
    public WorldText? AddLabel(string name, int line) => IsSeen
        ? Child(name, size.Y + (line + 0.75f) * LineSpacing * TextSize, NewText()).Get<WorldText>()
        : null;

    public SceneObject? AddStunnedOverlay(int line)
    {
        if (AddLabel("Stunned", line) is not { } label)
            return null;

        (label.Text, label.Color) = (LocalizationSystem.LoadLine("Stunned"), Theme.Gold);
        label.SceneObject.Active = false;
        return label.SceneObject;
    }

    private static WorldText NewText() => new() { FontSize = TextSize, Outline = Theme.Ink };

    private static SceneObject BuildDamagePopup()
    {
        var text = NewText();
        (text.Bold, text.IsRich, text.Color, text.SortingOrder) = (true, true, Theme.Gold, 1);
        text.FontSize *= 1.3f;
        return new SceneObject(
            "Damage popup",
            text,
            new DefaultVelocity { velocity = new Vector2(0.4f, 1.4f) },
            new TextMeshFadeAlpha { textMesh = text, delay = 0.5f, duration = 0.4f },
            new DestroyAfter { time = 0.9f });
    }

    private SceneObject Child(string name, float height, params ReadOnlySpan<Component> components) =>
        Root.AddChild(new SceneObject(name, components) { Transform = { LocalPosition = new Vector2(0, height) } });
}
