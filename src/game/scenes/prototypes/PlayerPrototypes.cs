/*
 * Builds the player object of a class: a CreatureBody with a character look, movement through a
 * rubberbanding agent, chat, equipment and the Player component that ties them together. The order
 * in which components join the root matters, since networked ones are told apart by their place.
 * Parts that are only seen or heard are null where there are no graphics, so code that uses them
 * has to allow for that.
 */
namespace Nimbora.Game;

internal static class PlayerPrototypes
{
    private static readonly Vector2 BodySize = new(0.8f, 1.7f);

    public static Prototype Of(PlayerClass template) => new($"classes/{template.name}", () => Build(template));

    private static SceneObject Build(PlayerClass template)
    {
        var body = new CreatureBody(template.name, BodySize);
        var root = body.Root;
        root.Add(new NetworkName());
        // One instance serves both the Player and its PlayerAgent below, so it is made ahead of
        // them. It sends every 0.06, more often than the 0.1 of creatures steered by the server.
        var rubberbanding =
            root.Add(new NetworkNavMeshAgentRubberbanding2D { agent = body.Agent, SendInterval = 0.06f });
        var look = body.AddLook(template.animController);
        // Player requires its chat on creation, so the chat is made here but joins the root only
        // after the player. Each "with" copies a shared channel and changes just the line
        // prototype; the basic channel keeps its default.
        var chat = new PlayerChat
        {
            whisper = PlayerChat.Whispers with { textPrototype = UIChatEntry.Whisper },
            info = PlayerChat.Notices with { textPrototype = UIChatEntry.Notice },
            party = PlayerChat.PartyLines with { textPrototype = UIChatEntry.PartyLine },
            guild = PlayerChat.Guilds with { textPrototype = UIChatEntry.GuildLine },
        };
        // The root.Add calls inside the initializer run from top to bottom before the Player
        // itself is added. Moving those members around therefore changes the order of the
        // components.
        var player = root.Add(new Player
        {
            rubberbanding = rubberbanding,
            agent = root.Add(new PlayerAgent { agent = body.Agent, rubberbanding = rubberbanding }),
            local = root.Add(new PlayerLocalVar()),
            chat = chat,
            equipmentLoc = root.Add(
                new EquipmentLocation { equipmentInfo = template.equipmentInfo, characterDrawer = look }),
            collider = body.Collider,
            inventory = body.Inventory,
            audioSource = body.AudioSource,
            _effectMount = body.EffectMount,
            damagePopupTemplate = body.DamagePopupTemplate,
            animator = look?.SceneObject.Get<Animator>(),
            spriteToOffsetWhenMounted = look?.Transform,
            nameOverlay = body.AddLabel("Name", line: 0),
            guildOverlay = body.AddLabel("Guild", line: 1),
            stunnedOverlay = body.AddStunnedOverlay(line: 2),
            IndicatorPrototype = new Prototype("Target marker", () => BuildMarker(template)),
            OnMoveItem = CreatureBody.IsSeen ? root.Stage.Resources.Load<AudioClip>("audio/effects/move-item") : null,
            OnEquip = CreatureBody.IsSeen ? root.Stage.Resources.Load<AudioClip>("audio/effects/equip") : null,
            avatarCamera = CreatureBody.IsSeen ? Player.AvatarCameraOn(root) : null,
            stats = template.stats,
            maxLevel = template.maxLevel,
            _experienceMax = template.experienceMax,
            skillTemplates = template.skillTemplates,
            offenderBuff = template.offenderBuff,
            murdererBuff = template.murdererBuff,
        });

        // Last of the networked components, so that the wire keeps the places of the others.
        root.Add(chat);
        // The bubble is built for a finished player, so this has to follow its creation; without
        // graphics it adds nothing.
        body.AddSpeechBubble(player);
        return root;
    }

    /// <summary>
    /// Runs only when the marker prototype is built, so a server that never shows a marker does not
    /// load the brackets. The indicator holds the same renderer that is on the object, and gets the
    /// class's own marker sprite beside the brackets.
    /// </summary>
    private static SceneObject BuildMarker(PlayerClass template)
    {
        var brackets = Stage.Current.Resources.LoadSprite("ui/target_brackets");
        var renderer = new SpriteRenderer { Sprite = brackets, SortingLayer = SortingLayer.AboveEntities };
        return new("Target marker", renderer, new UiIndicator { img = renderer, pcSprite = template.targetMarker });
    }
}
