namespace Nimbora.Art;

/// <summary>The band. At a gain of 0 its members are about equally loud.</summary>
internal static class Instruments
{
    public static IReadOnlyDictionary<string, IInstrument> ByName { get; } = new Dictionary<string, IInstrument>
    {
        // Strings: the lyre from G2 to A5, its deep cousin from G1 to A3.
        ["lyre"] = new Struck(note => GutString(note, pluckedAt: 0.17, brightHertz: 4200, seconds: 3.6))
        {
            Knock = 0.12,
            Tension = 0.06,
            DampSeconds = 0.25,
        },
        ["barbitos"] = new Struck(note => GutString(note, pluckedAt: 0.23, brightHertz: 800, seconds: 3))
        {
            Knock = 0.08,
            Tension = 0.1,
            DampSeconds = 0.12,
        },

        // Winds: a double reed pipe from D4 to A5, pan pipes from G4 to G6, a bronze horn from A2 to E5.
        ["aulos"] = new Blown((n, hertz) =>
            (n % 2 == 1 ? 1 : 0.5) / n * Resonance(hertz, 1300, 450, 0.9) * RollOff(hertz, 3600))
        {
            Breath = 0.05,
            Vibrato = 0.16,
            Scoop = 0.45,
            Players = [(0.6, 0), (0.14, 0.06)],
        },
        ["syrinx"] = new Blown((n, _) => (n % 2 == 1 ? 1 : 0.4) / Math.Pow(n, 2.1))
        {
            AttackSeconds = 0.05,
            ReleaseSeconds = 0.09,
            Breath = 0.09,
            Vibrato = 0.13,
            Scoop = 0.2,
            Players = [(0.6, 0)],
        },
        ["salpinx"] = new Blown((n, hertz) => Resonance(hertz, 1100, 600, 2) * RollOff(hertz, 2400) / Math.Sqrt(n))
        {
            AttackSeconds = 0.06,
            Breath = 0.015,
            Vibrato = 0.05,
            Scoop = 0.8,
            Players = [(0.5, -0.03), (0.3, 0.05)],
        },

        // Singers on an open "oh", from E2 to E5.
        ["choir"] = new Blown((n, hertz) => Resonance(hertz, 480, 130, 2.5) * Resonance(hertz, 860, 150, 2)
            * Resonance(hertz, 2700, 300, 2) * RollOff(hertz, 1300) / n)
        {
            AttackSeconds = 0.45,
            ReleaseSeconds = 0.55,
            Breath = 0.02,
            Vibrato = 0.12,
            Players = [(0.3, -0.1), (0.3, -0.03), (0.3, 0.04), (0.3, 0.11)],
        },

        // The frame drum: about A1 is a stroke in the middle, about A3 a finger on the rim.
        ["drum"] = new Struck(note => Body(5.5 / Math.Sqrt(note.Hertz), 1, 1.59, 2.14, 2.3, 2.65, 2.92, 3.5, 4.06))
        {
            Knock = 0.55,
            KnockRatio = 8,
            KnockSeconds = 0.08,
            Tension = 4,
        },
        ["bell"] = new Struck(_ => Body(3.2, 1, 1.003, 2.76, 5.4, 8.93)) { Knock = 0.05 },
        ["wood"] = new Struck(_ => Body(0.11, 1, 2.57, 4.2)) { Knock = 0.35, KnockRatio = 3, KnockSeconds = 0.02 },

        // Noises, whose pitch is their colour: a rattle about C9, a gust or a swing, a blow or a burst.
        ["sistrum"] = new Rush(Width: 0.3, Swell: 0.06),
        ["air"] = new Rush(Width: 0.5, Swell: 0.4),
        ["burst"] = new Rush(Width: 1.5, Swell: 0),
    };

    /// <summary>A string on a small sound box. Its high harmonics die first; a hard pluck has more of them.</summary>
    private static IEnumerable<Mode> GutString(Note note, double pluckedAt, double brightHertz, double seconds)
    {
        for (var n = 1; n <= 24; n++)
        {
            var hertz = n * note.Hertz;
            var level = double.SinPi(n * pluckedAt) / double.SinPi(pluckedAt) / Math.Pow(n, 1.3) * 0.33
                * Resonance(hertz, 330, 160, 0.4) * RollOff(hertz, brightHertz * note.Force);
            var ratio = n * Math.Sqrt(1 + 4e-5 * n * n);
            var life = seconds / (1 + hertz / 900);
            yield return new Mode(ratio, level, life * 0.7);

            // The string also swings across the box, a shade out of tune and for longer, which makes it shimmer.
            if (n <= 5)
                yield return new Mode(ratio * 1.0012, level * 0.4, life * 1.4);
        }
    }

    /// <summary>A skin, plate or block whose higher modes are weaker and shorter.</summary>
    private static IEnumerable<Mode> Body(double seconds, params double[] ratios) =>
        ratios.Select(ratio => new Mode(ratio, 0.8 / Math.Pow(ratio, 1.3), seconds / ratio));

    private static double Resonance(double hertz, double centre, double width, double boost) =>
        1 + boost / (1 + Math.Pow((hertz - centre) / width, 2));

    private static double RollOff(double hertz, double corner) => 1 / (1 + Math.Pow(hertz / corner, 2));
}
