namespace Nimbora.Game;

public static class Spawnables
{
    /// <summary>Everything that a server may spawn, the player classes first and in their order.</summary>
    /// <exception cref="ContentException">A template is broken.</exception>
    public static IReadOnlyList<Prototype> All() =>
    [
        .. PlayerClass.InOrder.Select(template => template.Prototype),
        .. ScriptableMonster.Registry.All.Select(template => template.Prototype),
        .. EffectTemplate.Registry.All.Select(template => template.Prototype),
        .. ScriptableCompanion.Registry.All.Select(template => template.Prototype),
        .. ScriptableNpc.Registry.All.Select(template => template.Prototype),
    ];
}
