using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>What a player sees over the world, in the variant for this device.</summary>
public static class Hud
{
    private const int InGameOrder = -20;
    private const int PanelOrder = -10;

    /// <summary>
    /// The canvases and the manager that hands them out. The <see cref="ControlMod"/> has to be awake; it is given the
    /// joystick, which stays hidden until a character is chosen.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var controls = ControlMod.singleton ?? throw new InvalidOperationException("The scenes have no control mode.");
        var (equipment, character) = (new UIEquipment(), new UICharacterInfo());
        var (loot, crafting, skills) = (new UILoot(), new UICrafting(), new UISkills());
        var quests = new UIQuests();
        var party = new UIParty();
        var guild = new UIGuild();
        var faction = new UIFaction();
        var chat = new UIChat();
        var edit = new UICharacterEdit();
        var mall = new UIItemMall { inventoryPanel = equipment.panel, EditPanel = edit.panel };
        UIShortcuts shortcuts;
        var (map, minimap) = (new UIMap(Stage.Current.Resources.Load<WorldMapData>(WorldMapData.Path)), new UIMinimap());
        var inGame = Canvas("In game", InGameOrder,
            new FollowHealth(),
            new UILatency(),
            new ToolController(
                new UIHealthMana(),
                new UIBuffs(),
                new UIPetStatus(),
                new UIPartyHUD(),
                new UITarget(),
                new UIExperienceBar(),
                new UICastBar(),
                Theme.IsTouch ? new UIChatButton { chat = chat } : (IScenePart)chat,
                minimap,

                // A thumb that slips in a fight must not wipe a skill off the bar.
                new UISkillbar { inMenu = !Theme.IsTouch },
                shortcuts = new UIShortcuts
                {
                    equipmentPanel = equipment.panel,
                    skillsPanel = skills.panel,
                    characterInfo = character.myInput,
                    craftingPanel = crafting.panel,
                    questsPanel = quests.panel,
                    partyPanel = party.panel,
                    guildPanel = guild.panel,
                    mapPanel = map.panel,
                    itemMallPanel = mall.panel,
                    factionPanel = faction,
                }));

        // The windows' slots hold stacks, which a long press splits.
        var windows = new ToolController(
            Windows(equipment, character, loot, crafting, skills.WithSidePanels(), quests, party, guild, map, mall, edit,
                faction))
        {
            isInInventory = true,
        };
        var villagers = NpcWindows.Build();
        crafting.burst.Folds(shortcuts);
        villagers.Layer.FindInChildren<UINpcMerge>()!.burst.Folds(shortcuts);

        // On a computer the shop opens beside the bag, from which its sell slot is filled.
        villagers.Trading.inventory = equipment.panel;
        villagers.Market.inventory = equipment.panel;
        var arena = new ArenaUI();

        // On a computer the trade opens beside the bag, from which its items are dragged.
        var trading = new UIPlayerTrading { inventory = Theme.IsTouch ? null : equipment.panel };
        var trade = new ToolController(Windows(new UIPlayerTradeRequest().SceneObject, trading.SceneObject));
        var panels = Canvas("Panels", PanelOrder, windows, villagers.Layer, trade, arena, new UIPartyInvite(),
            new UIGuildInvite(), new UIRespawn());
        if (Theme.IsTouch)
            panels.SceneObject.AddChild(chat.SceneObject);

        // A tablet's first start scales both canvases down from their own factors, which are chosen so that the
        // layouts then stand at the size they are drawn for.
        if (Theme.Device == DeviceType.Tablet)
        {
            inGame.ScaleFactor = 1 / StoredSettings.TabletInGameScale;
            panels.ScaleFactor = 1 / StoredSettings.TabletPanelScale;
        }

        controls.joystick = Theme.IsTouch ? inGame.SceneObject.AddChild(TouchControls.CreateJoystick().Hidden()) : null;
        controls.joystick?.SiblingIndex = 0;

        // Only this device's variant is built, so it fills the slots of both.
        var variants = new SingletonConflictManager
        {
            ctrlMod = controls,
            pcIgCanvas = inGame,
            mobileIgCanvas = inGame,
            pcPanelCanvas = panels,
            mobilePanelCanvas = panels,
            pcLoot = loot,
            androidLoot = loot,
            pcNpcDialogue = villagers.Dialogue,
            androidNpcDialogue = villagers.Dialogue,
            pcNpcTrading = villagers.Trading,
            androidNpcTrading = villagers.Trading,
            pcNpcMall = villagers.Market,
            androidNpcMall = villagers.Market,
            pcArena = arena,
            androidArena = arena,
            pcChat = chat,
            androidChat = chat,
        };
        return [new("Interface variants", variants), inGame.SceneObject, panels.SceneObject, map.MapObjects, minimap.Filming];
    }
}
