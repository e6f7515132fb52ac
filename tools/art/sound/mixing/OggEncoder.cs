/*
 * Encodes samples by piping them as raw 16-bit numbers into the external program oggenc, which
 * writes the file itself. Start launches it with the channel count and rate that raw data cannot
 * carry, then Write feeds it and checks its exit code.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Nimbora.Art;

internal static class OggEncoder
{
    public static void Write(double[][] channels, double quality, string file)
    {
        using var encoder = Start(channels.Length, quality, file);
        // Disposing the writer flushes it and closes the pipe. This must happen before the wait
        // below, or oggenc would go on waiting for input and neither side would finish.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Channels are interleaved, left then right for each moment, so each must be at least
            // as long as the first.
            for (var i = 0; i < channels[0].Length; i++)
            {
                foreach (var channel in channels)
                    input.Write((short)Math.Round(channel[i] * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new SourceException(file, "oggenc could not write it");
    }

    private static Process Start(int channels, double quality, string file)
    {
        // The serial number would otherwise be random, and the file different every time.
        string[] arguments =
        [
            "--quiet", "--raw", $"--raw-chan={channels}", $"--raw-rate={Signal.Rate}", $"--quality={quality.ToString(CultureInfo.InvariantCulture)}", "--serial=1",
            $"--output={file}", "-",
        ];
        // This exception means that the program could not be started, most often because it is not
        // installed.
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception)
        {
            throw new SourceException(file, "making sounds needs oggenc, from the package vorbis-tools");
        }
    }
}
