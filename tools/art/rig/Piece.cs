namespace Nimbora.Art;

/// <summary>A head, a body or a piece of gear: a few named drawings, which a pose hangs on its bones.</summary>
internal sealed class Piece(ILookup<string, Dot> drawings)
{
    /// <summary>Gathers the sprites named <c>set.drawing</c>, later sets over earlier ones, changed by steps.</summary>
    public static Piece Of(Sheet sheet, string[] sets, string[][] steps) => new((
        from set in sets
        from draft in sheet.StartingWith(set + ".")
        from dot in Dots.Of(Changed(sheet, draft, steps))
        select (Name: draft.Name[(set.Length + 1)..], Dot: dot)).ToLookup(entry => entry.Name, entry => entry.Dot));

    /// <summary>With only so much of the hair as a hat leaves to be seen.</summary>
    public Piece Cut(Func<Spot, bool> keeps) => new((
        from drawing in drawings
        from dot in drawing
        where !drawing.Key.StartsWith("crown", StringComparison.Ordinal) || keeps(dot.At)
        select (drawing.Key, Dot: dot)).ToLookup(entry => entry.Key, entry => entry.Dot));

    /// <summary>What this piece shows on a bone; often nothing.</summary>
    public IEnumerable<Dot> On(string bone, Pose pose) => bone switch
    {
        "arm" => Arm(pose, pose["shoulder"], pose["hand"]),
        "offarm" => Arm(pose, pose["offshoulder"], pose["offhand"]),
        "leg" => Leg(pose, pose["hip"], pose["foot"]),
        "offleg" => Leg(pose, pose["offhip"], pose["offfoot"]),
        "torso" or "back" => Drawing(bone, pose).Moved(pose["chest"]),
        "head" => Drawing(bone, pose).Concat(Chosen("eyes", pose)).Moved(pose["head"]),
        "crown" or "drape" => Drawing(bone, pose).Moved(pose["head"]),
        "weapon" => Chosen(bone, pose).Moved(pose["hand"]),
        "shield" => Drawing(bone, pose).Moved(pose["offhand"]),
        "trail" => Chosen(bone, pose).Moved(pose["swing"]),
        "shadow" => Chosen(bone, pose),
        _ => throw new SourceException("poses.txt", $"there is no bone '{bone}'"),
    };

    private static Draft Changed(Sheet sheet, Draft model, string[][] steps)
    {
        var draft = new Draft(model.Name) { Picture = model.Picture.Copy(), Pivot = model.Pivot };
        Array.ForEach(steps, new Steps(sheet, draft).Apply);
        return draft;
    }

    /// <summary>Lays the rows of a strip one after the other along a line.</summary>
    private static IEnumerable<Dot> Limb(IEnumerable<Dot> strip, int rows, Spot root, Spot tip) =>
        strip.Select(dot => dot with { At = root.Towards(tip, dot.At.Y / (rows - 1f)) + new Spot(dot.At.X, -1) });

    /// <summary>Each row is laid two pixels thick, so that the arm is as stout reaching out as hanging down.</summary>
    private IEnumerable<Dot> Arm(Pose pose, Spot shoulder, Spot hand) =>
        Limb(Drawing("arm", pose), rows: 6, shoulder, hand)
            .SelectMany(dot => new[] { dot, dot with { At = dot.At + new Spot(0, 1) } });

    /// <summary>From the front and the back, the two legs mirror each other.</summary>
    private IEnumerable<Dot> Leg(Pose pose, Spot hip, Spot foot)
    {
        var strip = Drawing("leg", pose);
        return Limb(pose.View != "side" && hip.X > pose["body"].X ? strip.Flipped() : strip, rows: 6, hip, foot);
    }

    /// <summary>The drawing for the pose's view, or else the one that serves for all views.</summary>
    private IEnumerable<Dot> Drawing(string name, Pose pose) =>
        drawings[drawings.Contains($"{name}_{pose.View}") ? $"{name}_{pose.View}" : name];

    /// <summary>The drawing that a setting such as <c>rest/held:flip:1</c> asks for.</summary>
    private IEnumerable<Dot> Chosen(string setting, Pose pose)
    {
        var words = pose.Settings[setting].Split(':');
        var found = words[0].Split('/').Select(name => Drawing(name, pose)).FirstOrDefault(dots => dots.Any()) ?? [];
        return words[1..].Aggregate(found, (dots, turn) =>
            turn == "flip" ? dots.Flipped() : dots.Turned(int.Parse(turn)));
    }
}
