namespace Nimbora.Art;

/// <summary>The terrains that move, and that nobody walks on.</summary>
internal sealed class Waters(Palette palette)
{
    private const int Frames = 8;

    private readonly Ramp blue = palette.Ramp("sea").Divided(3);
    private readonly Ramp earth = palette.Ramp("sand");
    private readonly Rgba foam = palette["marble4"];
    private readonly Ramp night = palette.Ramp("slate").Divided(3);

    public IEnumerable<Terrain> All =>
    [
        new("shallows", Shallows, Frames, Blocks: true),
        new("sea", speck => Deep(speck, 9), Frames),
        new("sea-deep", speck => Deep(speck, 7), Frames),
        new("stream", Stream, Frames, Blocks: true),
        new("black-pool", Still, Frames, Blocks: true),
    ];

    /// <summary>Waves that run up a beach and leave it wet.</summary>
    private Rgba Shallows(Speck speck)
    {
        var swell = float.SinPi(2 * speck.Phase);
        var depth = speck.Depth + swell * 1.7f + 1;
        var lace = speck.Noise.Smooth(speck.X / 2f, speck.Y / 1.5f + 20);
        return speck.Depth < -5 ? default
            : depth < 0 ? palette["sand2/35"]
            : depth < 1.7f + lace * 0.8f ? foam
            : speck.Depth < 3 ? blue[12].Mix(foam, lace > 0.45f - swell * 0.2f ? 0.7f : 0.3f)
            : Rippled(speck, speck.Depth + lace < 6 ? 12 : 11);
    }

    private Rgba Deep(Speck speck, int tone) => (speck.Depth + (speck.Noise.At(speck.X / 4, speck.Y) - 0.5f) * 4) switch
    {
        < -3 => default,
        < 3 => blue[tone + 1],
        _ => Rippled(speck, tone),
    };

    /// <summary>
    /// Black water below the ground, where no wind blows: a rim of wet stone, and now and then a glint of the light
    /// that falls on it.
    /// </summary>
    private Rgba Still(Speck speck)
    {
        if (speck.Depth < -1)
            return speck.FringedDepth > -2.2f ? palette["slate0/45"] : default;
        if (speck.Depth < 0.6f)
            return palette[speck.Moved(0, -1).Depth < -1 ? "marble0" : "slate3"];

        var glint = speck.Chance(1) < 0.02f && float.SinPi(2 * (speck.Phase + speck.Chance(2))) > 0.7f;
        return glint ? night[11] : night[speck.Depth < 2.5f ? 5 : speck.Noise.At(speck.X / 4, speck.Y / 2) > 0.6f ? 4 : 3];
    }

    /// <summary>Water between banks of turf; the far bank shows its earth.</summary>
    private Rgba Stream(Speck speck)
    {
        if (speck.Depth < -1)
            return speck.FringedDepth > -2.6f ? palette["leaf2"] : default;
        if (speck.Moved(0, -4).Depth < -1)
            return earth[speck.Moved(0, -1).Depth < -1 ? 0 : speck.Chance() < 0.25f ? 2 : 1];
        if (speck.Depth < 0)
            return earth[1];
        if (speck.Moved(-2, -6).Depth < -1)
            return blue[7];

        var lap = 1.4f + float.SinPi(2 * speck.Phase + (speck.X + speck.Y) / 8f) * 0.9f;
        return speck.Depth < lap ? blue[12] : Rippled(speck, speck.Depth < 4 ? 10 : 9);
    }

    /// <summary>Little crests that each swell and sink in their own time.</summary>
    private Rgba Rippled(Speck speck, int tone)
    {
        for (var aside = -3; aside <= 3; aside++)
        {
            var crest = speck.Moved(aside, Math.Abs(aside) > 1 ? -1 : 0);
            if (crest.X is < 3 or > 12 || crest.Y is < 0 or > 14 || crest.Chance(1) > 0.012f)
                continue;

            var reach = float.SinPi(2 * (speck.Phase + crest.Chance(2))) * 3 + 0.8f;
            if (Math.Abs(aside) < reach)
                return reach > 3.4f && Math.Abs(aside) < 2 ? blue[tone + 3].Mix(foam, 0.5f) : blue[tone + 2];
        }

        return blue[tone];
    }
}
