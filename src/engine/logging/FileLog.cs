/*
 * Queues formatted lines in a bounded channel that one background task drains into a file.
 * WriteUntilClosed waits for lines and calls WriteWaitingLines, which moves a full file aside,
 * appends what is waiting and closes the file again. Dispose completes the channel, then blocks
 * until the task has ended.
 */
using System.Threading.Channels;

namespace Nimbora.Engine;

/// <summary>
/// Writes lines to a file in the background, so that no frame waits for the disk. A full file becomes
/// <c>path.1</c>, replacing the one before.
/// </summary>
public sealed class FileLog : ILogSink, IDisposable
{
    /// <summary>
    /// When 10,000 lines wait, a new one pushes out the oldest, so writers never block.
    /// </summary>
    private readonly Channel<string> lines = Channel.CreateBounded<string>(
        new BoundedChannelOptions(10_000) { FullMode = BoundedChannelFullMode.DropOldest, SingleReader = true });

    private readonly string path;
    private readonly long maxBytes;
    private readonly Task writing;

    public FileLog(string path, long maxBytes = 4 << 20)
    {
        this.path = Path.GetFullPath(path);
        this.maxBytes = maxBytes;
        // Started last, because the task reads both fields above.
        writing = Task.Run(WriteUntilClosed);
    }

    public void Write(LogLevel level, string message) =>
        lines.Writer.TryWrite($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}");

    public void Dispose()
    {
        lines.Writer.TryComplete();
        writing.Wait();
    }

    private async Task WriteUntilClosed()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            while (await lines.Reader.WaitToReadAsync())
                WriteWaitingLines();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ConsoleLog.Instance.Write(LogLevel.Error, $"The log {path} cannot be written: {exception.Message}");
        }
    }

    private void WriteWaitingLines()
    {
        if (new FileInfo(path) is { Exists: true } old && old.Length >= maxBytes)
            old.MoveTo(path + ".1", overwrite: true);

        using var file = new StreamWriter(path, append: true) { AutoFlush = true };
        // AutoFlush makes Length count each line at once. Lines left over at the limit wake the
        // reader again, and the next call moves the file first.
        while (file.BaseStream.Length < maxBytes && lines.Reader.TryRead(out var line))
            file.WriteLine(line);
    }
}
