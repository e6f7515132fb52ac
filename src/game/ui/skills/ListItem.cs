namespace Nimbora.Game;

/// <summary>One column of the skill tree. A cell's row is its place in <see cref="game"/>, as among the objects.</summary>
public sealed class ListItem : Component
{
    public List<SkillContainer> game { get; } = [];
}
