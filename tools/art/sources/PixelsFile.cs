/*
 * Turns the lines of a sprite file into drafts on a sheet, which several files may share.
 * SourceFile.Read hands the words of each line to Take, which either changes the reader's state
 * (legend, finishing steps, current sprites) or draws on the current sprites. EndSprites closes a
 * group by running the finishing steps on it and letting it go. That has to happen before a new
 * group begins, before the finishing steps change and at the end of the file.
 */
namespace Nimbora.Art;

/// <summary>Reads a <c>.pixels</c> file into a sheet. docs/content.md describes the format.</summary>
internal sealed class PixelsFile(Sheet sheet)
{
    private readonly Dictionary<char, Rgba> legend = new() { ['.'] = default };
    private readonly List<string[]> finish = [];

    /// <summary>The sprites named by the last <c>sprite</c> line: their grids stand side by side.</summary>
    private Draft[] current = [];

    /// <summary>
    /// Each file gets a fresh reader, so legend and finishing steps end with the file, while the
    /// sheet carries its sprites on to later ones.
    /// </summary>
    public static void Read(string file, Sheet sheet)
    {
        var reader = new PixelsFile(sheet);
        // No further line closes the last sprites of a file, so EndSprites is also passed as the
        // end action.
        SourceFile.Read(file, reader.Take, reader.EndSprites);
    }

    /// <summary>Reads the files in a folder and below it, in the order of their paths.</summary>
    public static Sheet ReadFolder(string folder, Palette palette)
    {
        var sheet = new Sheet(palette);
        // The order decides what can be copied: b.pixels may use a sprite of a.pixels, but not the
        // other way round.
        foreach (var file in Directory.GetFiles(folder, "*.pixels", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal))
        {
            Read(file, sheet);
        }

        return sheet;
    }

    private void Take(string[] words)
    {
        switch (words)
        {
            case ["legend", .. var entries]:
                Array.ForEach(entries, Define);
                break;
            case ["finish", .. var step]:
                // The sprites above are closed with the finish as it stood for them. Drawing after
                // this line needs a new sprite line.
                EndSprites();
                if (step is ["none"])
                    finish.Clear();
                else
                    finish.Add(step);
                break;
            case ["sprite", .. var names]:
                EndSprites();
                current = [.. names.Select(sheet.Begin)];
                break;
            // The cases above work without a sprite and those below need one, so this case must
            // stay between them.
            case var _ when current.Length == 0:
                throw new FormatException("a 'sprite' line must come first");
            case ["|", .. var rows]:
                ForEach(rows, AddRow);
                break;
            case ["from", .. var names]:
                // A single name serves all current sprites; otherwise there must be one name for
                // each.
                ForEach(names.Length == 1 ? [.. current.Select(_ => names[0])] : names, CopyFrom);
                break;
            case ["lay", .. var parts]:
                ForEach(parts, Lay);
                break;
            case ["paint", var painter, .. var settings]:
                foreach (var (index, draft) in current.Index())
                    draft.Picture = Painters.Paint(painter, new Easel(sheet, settings, index, current.Length));
                break;
            default:
                Apply(words);
                break;
        }
    }

    /// <summary><c>x=gold3</c> names one colour; <c>abc=gold3</c> names it and the two after it.</summary>
    private void Define(string entry)
    {
        if (entry.Split('=') is not [var marks, var name])
            throw new FormatException($"'{entry}' is not of the form marks=colour");

        var shades = marks.Length == 1 ? [sheet.Palette[name]] : sheet.Palette.ShadesFrom(name);
        if (shades.Length < marks.Length)
            throw new FormatException($"'{entry}' has more marks than shades");

        // Zip stops at the last mark, so shades left over are ignored. A mark defined again takes
        // the new colour for later rows only.
        foreach (var (mark, shade) in marks.Zip(shades))
            legend[mark] = shade;
    }

    private void ForEach(string[] words, Action<Draft, string> take)
    {
        if (words.Length != current.Length)
            throw new FormatException($"{current.Length} sprites are being drawn, but this line serves {words.Length}");

        foreach (var (draft, word) in current.Zip(words))
            take(draft, word);
    }

    private void AddRow(Draft draft, string row)
    {
        var above = draft.Picture;
        if (above.Height > 0 && row.Length != above.Width)
            throw new FormatException($"this row of '{draft.Name}' is {row.Length} wide, not {above.Width}");

        // Builds a picture one row taller: lines below the old height come from the old picture,
        // the last from the row's marks. After a from line, rows are thus added beneath the copy.
        draft.Picture = new Picture(row.Length, above.Height + 1, (x, y) =>
            y < above.Height ? above[x, y]
            : legend.TryGetValue(row[x], out var colour) ? colour
            : throw new FormatException($"'{row[x]}' is not in the legend"));
    }

    private void CopyFrom(Draft draft, string name)
    {
        // The picture is copied because stamping draws into it in place. A model from an earlier
        // group already has its finishing steps applied, and the copy goes through the finish in
        // its turn. The footprint is not taken over.
        var model = sheet[name];
        (draft.Picture, draft.Pivot, draft.Border) = (model.Picture.Copy(), model.Pivot, model.Border);
    }

    /// <summary>A part is <c>name,x,y</c>, or <c>-</c> for a sprite that gets none.</summary>
    private void Lay(Draft draft, string part)
    {
        if (part != "-")
            new Steps(sheet, draft).Apply(["stamp", .. part.Split(',')]);
    }

    private void Apply(string[] step)
    {
        foreach (var draft in current)
            new Steps(sheet, draft).Apply(step);
    }

    private void EndSprites()
    {
        // With no current sprites this does nothing, so the first sprite line may call it too.
        finish.ForEach(Apply);
        if (Array.Find(current, draft => draft.Picture.Height == 0) is { } empty)
            throw new FormatException($"the sprite '{empty.Name}' above has no pixels");
        current = [];
    }
}
