using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// The elder's quests and the quest of the day, by clicks and keys on a client against a real realm. Another player
/// stands by and sees what the server paid.
/// </summary>
public sealed class QuestJourneys : IDisposable
{
    private readonly Realm realm = new();

    public QuestJourneys() => realm.SignIn("ann");

    private static Vector2 Elder => Realm.Places("Npc", "Elder Theron")[0];

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_player_takes_the_tanners_quest_buys_the_last_hide_and_hands_them_in_for_boots()
    {
        var merchant = Realm.Places("Npc", "Merchant Doros")[0];
        using var client = Enter(Elder + new Vector2(0, -1.8f), player =>
        {
            player.local.quests.Add(new Quest(Template("Boar Trouble")) with { progress = 5, completed = true });
            player.inventory.inventory[3] = new ItemSlot(new Item(Item("Boar Hide")), 4);

            // Taken today, so that the elder's mark tells only of his quests.
            player.local.myDailyQuest = TakenDaily;
        });
        var watcher = Watch(client);
        var elder = Villager(client, "Elder Theron");
        client.Until(() => elder.questOverlay!.Text == "?");

        Speak(client, Elder, () => client.Me.NpcInReach == elder && Shown<UINpcDialogue>(client));
        client.Push("Quests");
        client.Push("Hides for the Tanner");
        client.Sees("Boar Hide: 4/5");
        client.PushUntil(() => client.Me.HasActiveQuest("Hides for the Tanner"), "Hides for the Tanner", "Accept");
        client.Until(() => elder.questOverlay!.Text == "");

        Speak(client, merchant, () => Shown<UINpcTrading>(client));
        var shop = client.Stage.Scenes.FindAll<UINpcTrading>().Single();
        var hides = shop.content.Children.Select(child => child.Get<UINpcItemSlot>())
            .Single(slot => slot.parts.Icon.Sprite == Item("Boar Hide").image);

        // Just come up to the merchant, the player may still be walking to the server, which then refuses: so again.
        var frames = 0;
        client.Until(() => client.Me.inventory.InventoryCount(new Item(Item("Boar Hide"))) == 5, () =>
        {
            if (frames++ % 30 != 0)
                return;

            var (control, picked) = (hides.parts.SceneObject, shop.buyIndex != -1 && shop.buyButton.Interactable);
            client.Click((picked ? shop.buyButton.SceneObject : control).Widget.ScreenRect.Centre);
        });
        client.Until(() => elder.questOverlay!.Text == "!");
        client.Click(shop.panel.FindAllInChildren<Button>().First(button => button.SceneObject.Name == "Close")
            .SceneObject.Widget.ScreenRect.Centre);

        // The bag opened beside the shop, and may lie over the elder.
        client.Press(Key.E);
        client.Until(() => UIEquipment.singleton?.panel.Active == false);

        Speak(client, Elder, () => client.Me.NpcInReach == elder && Shown<UINpcDialogue>(client));
        client.Push("Quests");
        client.Push("Hides for the Tanner");
        client.Sees("Complete!");
        client.PushUntil(() => client.Me.HasCompletedQuest("Hides for the Tanner"), "Hides for the Tanner", "Complete");
        watcher.Until(bot => bot.Find("Atalanta")?.Field<long>("gold") == 500 - 15 + 40);
        var bag = client.Me.inventory.inventory;
        Assert.Contains(bag, slot => slot.amount == 1 && slot.item.name == "Hide Boots");
        Assert.DoesNotContain(bag, slot => slot.amount > 0 && slot.item.name == "Boar Hide");

        // The road north is next.
        client.Until(() => elder.questOverlay!.Text == "?");
    }

    [Fact]
    public void A_player_asks_the_elder_for_the_quest_of_the_day_takes_it_and_finds_it_in_the_quest_log()
    {
        using var client = Enter(Elder + new Vector2(0, -1.8f), player =>
            player.local.quests.Add(new Quest(Template("Boar Trouble")) with { progress = 2 }));
        var elder = Villager(client, "Elder Theron");
        Speak(client, Elder, () => client.Me.NpcInReach == elder && Shown<UINpcDialogue>(client));
        client.Push("Daily Quest");
        var window = client.Stage.Scenes.FindAll<UINpcDailyQuests>().Single();
        client.Until(() => !window.details.Covered);
        var daily = client.Me.local.myDailyQuest;
        Assert.Equal((daily.name, false), (window.nameText.Text, daily.accepted));
        client.PushUntil(() => client.Me.local.myDailyQuest.accepted, "Accept");
        Assert.False(window.panel.Active);

        client.Press(Key.Q);
        var log = client.Stage.Scenes.FindAll<UIQuests>().Single();
        Assert.Equal(["Normal Quests", "Boar Trouble", "Daily Quests", daily.name], Listed(log.content));
        client.Push("Boar Trouble");
        client.Sees("Boars slain: 2/5");
        client.Push(daily.name);
        client.Sees("Time left to complete: 23 hours");
        Assert.False(log.but.Interactable);
    }

    [Fact]
    public void A_player_hunts_the_boars_of_the_day_and_hands_them_in_from_the_quest_log()
    {
        var lair = Realm.Places("MonsterSpawn", "Boar")[0];
        using var client = Enter(lair, player =>
        {
            player.level = 5;
            player.local.myDailyQuest = TakenDaily with { amount = 2, progress = 0 };
        });
        var watcher = Watch(client);
        while (client.Me.local.myDailyQuest.progress < 2)
            Hunt(client);

        client.Press(Key.Q);
        var log = client.Stage.Scenes.FindAll<UIQuests>().Single();
        var (name, gold) = (client.Me.local.myDailyQuest.name, client.Me.gold);
        client.Push(name);
        client.Sees("Kill Boar: 2/2");

        // A player who has only just stopped fighting may still be busy to the server, which then refuses.
        var frames = 0;
        client.Until(() => client.Me.local.myDailyQuest.completed, () =>
        {
            if (frames++ % 30 != 0)
                return;

            var row = log.content.Children.FirstOrDefault(child => child.Active
                && child.Get<UINpcQuestSlot>() is { actionButton: not null } slot && slot.nameText.Text == name);
            if (!log.panel.Active)
                client.Press(Key.Q);
            else if (log.but is { Interactable: true, SceneObject.Active: true })
                client.Click(log.but.SceneObject.Widget.ScreenRect.Centre);
            else if (row != null)
                client.Click(row.Widget.ScreenRect.Centre);
        });
        watcher.Until(bot => bot.Find("Atalanta")?.Field<long>("gold") == gold + TakenDaily.rewardGold);
    }

    /// <summary>Chooses the nearest living boar by a click, and fights it with the first skill until it falls.</summary>
    private static void Hunt(GameClient client)
    {
        var boar = client.Stage.Scenes.FindAll<Monster>()
            .Where(each => each is { name: "Boar", health: > 0 } && client.CanClickWorld(each.Position + new Vector2(0, 0.5f)))
            .MinBy(each => Vector2.Distance(each.Position, client.Me.Position));
        var frames = 0;
        if (boar == null)
        {
            // All are behind the interface or out of sight: they roam, and one comes out soon.
            client.Until(() => frames++ > 30);
            return;
        }

        client.Until(() => client.Me.target == boar || boar.health == 0, () =>
        {
            if (frames++ % 10 == 0)
                client.ClickWorld(boar.Position + new Vector2(0, 0.5f));
        });

        // The server may hear of the choice after the first blow, which it then refuses; an idle fighter strikes again.
        client.Until(() => boar.health == 0 || client.Me.target != boar, () =>
        {
            if (frames++ % 25 == 0 && client.Me.state == EntityState.Idle)
                client.Press(Key.Alpha1);
        });
    }

    /// <summary>Taken today: three boars to kill.</summary>
    private static DailyQuest TakenDaily =>
        new(true, TypeOfQuest.Kill, DateTime.UtcNow.AddHours(20), 0, 3, 0, false, 40, 90);

    private static ScriptableQuest Template(string name) => ScriptableQuest.Registry.Find(name)!;

    private static ScriptableItem Item(string name) => ScriptableItem.Registry.Find(name)!;

    private static bool Shown<T>(GameClient client) where T : NpcWindow =>
        client.Stage.Scenes.FindAll<T>().Single().panel.Active;

    private static string[] Listed(SceneObject content) =>
        [.. content.Children.Where(child => child.Active).Select(child => child.Get<UINpcQuestSlot>().nameText.Text)];

    private static Npc Villager(GameClient client, string name)
    {
        Npc? found = null;
        client.Until(() => (found = client.Stage.Scenes.FindAll<Npc>().FirstOrDefault(npc => npc.name == name)) != null);
        return found!;
    }

    /// <summary>
    /// Clicks a villager until a window of his is open: the first click chooses him, the next walks up to him or
    /// speaks to him.
    /// </summary>
    private static void Speak(GameClient client, Vector2 villager, Func<bool> opened)
    {
        var frames = 0;
        client.Until(opened, () =>
        {
            if (frames++ % 20 == 0)
                client.ClickWorld(villager + new Vector2(0, 0.8f));
        });
    }

    /// <summary>A character with 500 gold, written into the store, in the world on a client.</summary>
    private GameClient Enter(Vector2 place, Action<Player> shape)
    {
        realm.AddCharacter("ann", "Atalanta", shape: player =>
        {
            (player.Transform.Position, player.gold) = (place, 500);
            shape(player);
        });
        var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();
        return client;
    }

    /// <summary>Another player beside the first, who sees what the server makes of him.</summary>
    private Bot Watch(GameClient client)
    {
        var beside = client.Me.Position + new Vector2(4, 0);
        realm.AddCharacter("bob", "Bystander", shape: player => player.Transform.Position = beside);
        var watcher = realm.Play("bob");
        client.Stage.MakeCurrent();
        watcher.Until(bot => bot.Find("Atalanta") != null);
        return watcher;
    }
}
