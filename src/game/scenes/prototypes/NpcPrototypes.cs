/*
 * Builds townsfolk on a body of fixed size, dressed in the layered look of a character instead of
 * a single figure. The look is null without graphics, and the animator, the labels and the
 * dressing then drop out with it, while agents, collider and inventory remain.
 */
namespace Nimbora.Game;

internal static class NpcPrototypes
{
    private static readonly Vector2 BodySize = new(0.8f, 1.7f);

    public static Prototype Of(ScriptableNpc template) => new($"npcs/{template.name}", () => Build(template));

    private static SceneObject Build(ScriptableNpc template)
    {
        var body = new CreatureBody(template.name, BodySize);
        var netAgent = body.Root.Add(new NetworkNavMeshAgent2D { agent = body.Agent, SendInterval = 0.1f });
        var look = body.AddLook(template.animController);
        var npc = body.Root.Add(new Npc
        {
            agent = body.Root.Add(new NpcAgent { agent = body.Agent, netAgent = netAgent }),
            collider = body.Collider,
            inventory = body.Inventory,
            audioSource = body.AudioSource,
            _effectMount = body.EffectMount,
            animator = look?.SceneObject.Get<Animator>(),
            questOverlay = QuestMark(body),
        });
        npc.ApplyScriptableNpc(template);
        // Without graphics there is no label, and the null-conditional assignment then skips the
        // translation lookup as well.
        body.AddLabel("Name", line: 0)?.Text = LocalizationSystem.LoadLine(template.name);
        if (look != null)
            Dress(look, template.look);
        return body.Root;
    }

    /// <summary>Large and gold over the name, to be seen across the square.</summary>
    private static WorldText? QuestMark(CreatureBody body)
    {
        if (body.AddLabel("Quest", line: 1) is not { } mark)
            return null;

        (mark.Bold, mark.Color) = (true, Theme.Gold);
        // Doubles whatever size the label got for the device, so 0.3 becomes 0.6 and a phone's
        // 0.42 becomes 0.84.
        mark.FontSize *= 2;
        return mark;
    }

    private static void Dress(CharacterDrawer drawer, NpcLook look)
    {
        drawer.SetBodyElement(CharacterDrawerEnum.Body, look.body);
        drawer.SetBodyElement(CharacterDrawerEnum.Head, look.head);
        foreach (var garment in look.wears)
            drawer.SetLayeredElement(garment.location, garment.AsEquipment());
    }
}
