namespace Nimbora.Testing;

/// <summary>Keeps what was logged, for a test to look at.</summary>
public sealed class TestLog : ILogSink
{
    private readonly List<(LogLevel Level, string Message)> lines = [];

    public void Write(LogLevel level, string message)
    {
        lock (lines)
            lines.Add((level, message));
    }

    public string[] Lines(LogLevel level)
    {
        lock (lines)
            return [.. lines.Where(line => line.Level == level).Select(line => line.Message)];
    }

    /// <summary>Asserts that lines holding a text were logged, forgets them, and tells how many there were.</summary>
    public int Expect(LogLevel level, string text)
    {
        lock (lines)
        {
            var count = lines.RemoveAll(line => line.Level == level && line.Message.Contains(text));
            Assert.True(count > 0, $"No {level} line holds \"{text}\". The log:\n{this}");
            return count;
        }
    }

    public void AssertNoErrors() => Assert.True(Lines(LogLevel.Error).Length == 0, $"Errors were logged:\n{this}");

    public override string ToString()
    {
        lock (lines)
            return string.Join('\n', lines.Distinct().TakeLast(40).Select(line => $"{line.Level}: {line.Message}"));
    }
}
