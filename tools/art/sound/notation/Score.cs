namespace Nimbora.Art;

/// <summary>A piece of music or a sound effect, as <see cref="ScoreReader"/> describes it.</summary>
internal sealed class Score
{
    public double Tempo { get; set; } = 60;

    public bool Loops { get; set; }

    public double HallSeconds { get; set; }

    public double Loudness { get; set; } = -18;

    /// <summary>The encoder's quality, from -1 to 10: lower makes a smaller file.</summary>
    public double Quality { get; set; } = 5;

    public List<Part> Parts { get; } = [];

    public double SecondsPerBeat => 60 / Tempo;

    public double Seconds => Parts.Max(part => part.Phrase.Beats) * SecondsPerBeat;
}

/// <summary>What one instrument plays, and where it sits in the mix.</summary>
internal sealed record Part(IInstrument Instrument, Phrase Phrase)
{
    public double Gain { get; init; }

    public double Pan { get; init; }

    public double Echo { get; init; } = 0.3;

    public double Ring { get; init; }
}
