namespace Nimbora.Art;

/// <summary>A text of lines of words, in which <c>#</c> begins a comment.</summary>
internal static class SourceFile
{
    /// <summary>Hands over the words of each line, and reports what goes wrong there with the line's number.</summary>
    public static void Read(string file, Action<string[]> take, Action? end = null)
    {
        var number = 0;
        try
        {
            foreach (var line in File.ReadLines(file))
            {
                number++;
                if (line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, ..] words)
                    take(words);
            }

            end?.Invoke();
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            throw new SourceException($"{file}({number})", exception.Message);
        }
    }
}
