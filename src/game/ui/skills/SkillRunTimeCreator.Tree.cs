namespace Nimbora.Game;

// Building the tree from nothing: columns by depth, cells in order of how much follows them, spacers, and lines.
public sealed partial class SkillRunTimeCreator
{
    /// <summary>The entry of <see cref="skills"/> with this template name, or a skill of hash 0.</summary>
    public Skill GetSkill(string skillName)
    {
        var hash = skillName.GetStableHashCode();
        return skills.FirstOrDefault(skill => skill.hash == hash);
    }

    /// <summary>How many predecessors lie before it. One that the player lacks still counts, as a parent unseen.</summary>
    public int ItemColumn(Skill item)
    {
        var depth = 0;

        // Chains are meant to be short and without loops; the bound keeps a faulty one from hanging the window.
        for (var current = item; current.hash != 0 && current.predecessor is { } before && depth <= skills.Length;
             depth++)
            current = GetSkill(before.name);
        return depth;
    }

    /// <summary>How many skills follow it, directly or further down.</summary>
    public int NumChilds(Skill item)
    {
        List<Skill> tree = [item];
        var count = 0;
        while (skills.FirstOrDefault(skill => !tree.Contains(skill) && skill.predecessor is { } before
                   && tree.Contains(GetSkill(before.name))) is { hash: not 0 } next)
        {
            tree.Add(next);
            count++;
        }

        return count;
    }

    /// <summary>By depth, and within one depth those with more after them first.</summary>
    public int DependingOnlist(Skill a, Skill b) => SortKey(a).CompareTo(SortKey(b));

    private int SortKey(Skill skill) => ItemColumn(skill) * 100 - skill.Childs;

    private void Clear()
    {
        foreach (var path in pathsList)
            Remove(path.SceneObject);
        pathsList.Clear();
        columnsList.Clear();
        foreach (var child in content.Children.ToArray())
            Remove(child);
    }

    /// <summary>What is destroyed goes at the end of the frame; until then it must neither show nor take room.</summary>
    private static void Remove(SceneObject part)
    {
        part.Active = false;
        part.Destroy();
    }

    private void Recreate()
    {
        Debug.Log("Starting Creation");
        Debug.Log("Step 1 : Counting childrens");
        for (var i = 0; i < skills.Length; i++)
            skills[i].Childs = NumChilds(skills[i]);

        Debug.Log("Step 2 : Instantiate Colums");
        SpawnColumns();

        // A stable sort, so that skills of one rank keep the class's order.
        Debug.Log("Step 3 : Sort Skills dependant of number of childs & line");
        skills = [.. skills.Order(Comparer<Skill>.Create(DependingOnlist))];

        Debug.Log("Step 4 : Instantiate Skills");
        SpawnSkills();

        Debug.Log("Step 5 : Instantiate Paths");
        SpawnPaths();
    }

    /// <summary>
    /// A column for every depth up to the greatest. Counting only as deep as the skills seen so far would lose the
    /// deeper columns, and their skills, of a class that lists a skill before its predecessor.
    /// </summary>
    private void SpawnColumns()
    {
        var count = 0;
        foreach (var skill in skills)
        {
            for (var depth = ItemColumn(skill); count <= depth; count++)
                columnsList.Add(columnTemplate.Create(content).Get<ListItem>());
        }

        Debug.Log("Created " + count + " Columns");
    }

    private void SpawnSkills()
    {
        if (columnsList.Count == 0)
            return;

        Debug.Log("creating line 1");
        foreach (var skill in skills.Where(skill => ItemColumn(skill) == 0))
            AddCell(columnsList[0], skill);

        for (var c = 1; c < columnsList.Count; c++)
        {
            Debug.Log("creating line " + (c + 1));
            var (parents, column) = (columnsList[c - 1], columnsList[c]);

            // Spacers that go in below a parent lengthen the column being walked; they hold nothing and are passed.
            for (var r = 0; r < parents.game.Count; r++)
            {
                if (parents.game[r] is not { IsSpacer: false } parent)
                    continue;

                var k = 0;
                foreach (var child in skills.Where(skill => skill.predecessor == parent.scriptableSkill.data))
                {
                    Debug.Log(parent.scriptableSkill.name + " has a child named " + child.name);
                    AddCell(column, child);
                    while (column.game.Count <= r)
                    {
                        Debug.Log(child.name + "is lower than parent, Adding space now");
                        AddSpacer(column, k);
                    }

                    if (k >= 1)
                    {
                        Debug.Log(parent.scriptableSkill.name + " needs space, adding it.");
                        AddSpacer(parents, r + k);
                    }

                    k++;
                }
            }
        }
    }

    private void SpawnPaths()
    {
        for (var c = 1; c < columnsList.Count; c++)
        {
            Debug.Log("adding path for lines : " + (c + 1));
            foreach (var cell in columnsList[c].game)
            {
                if (cell.IsSpacer || cell.scriptableSkill.predecessor is not { } before)
                    continue;

                var parent = GetSkill(before.name);
                var row = columnsList[c - 1].game.FindIndex(candidate => candidate.scriptableSkill == parent);
                Debug.Log(row + " , " + before);
                if (row >= 0)
                    AddPath(columnsList[c - 1].game[row], cell);
            }
        }
    }

    private void AddPath(SkillContainer from, SkillContainer to)
    {
        var path = pathTemplate.Create(view).Get<PathRenderer>();
        path.SceneObject.SiblingIndex = 0;
        (path.canvas, path.point1, path.point2) = (content.Transform, from, to);
        path.Set(0, 0);
        pathsList.Add(path);
    }

    private void AddCell(ListItem column, Skill skill)
    {
        var cell = skillTemplate.Create(column.SceneObject).Get<SkillContainer>();
        cell.scriptableSkill = skill;
        column.game.Add(cell);
    }

    private void AddSpacer(ListItem column, int position)
    {
        var cell = skillTemplate.Create(column.SceneObject).Get<SkillContainer>();
        cell.SceneObject.SiblingIndex = position;
        cell.image.Color = Color.Clear;
        column.game.Insert(position, cell);
    }
}
