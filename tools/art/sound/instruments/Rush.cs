namespace Nimbora.Art;

/// <summary>Pitched noise that grows for the share <paramref name="Swell"/> of a note, then fades.</summary>
internal sealed record Rush(double Width, double Swell) : IInstrument
{
    public double[] Play(Note note, Random random)
    {
        var noise = new NoiseBand(random, Width);
        var peak = Math.Max(Swell * note.Length, 0.002);
        return Signal.Render(note.Length, time => note.Force * noise.Next(note.HertzAt(time))
            * Envelope.Rise(time, peak) * Math.Pow(Envelope.Fall(time - peak, note.Length - peak), 3));
    }
}
