namespace Nimbora.Game.Tests;

/// <summary>
/// Chance that a test can script. Unscripted, a roll is a half and a whole number the lowest there is.
/// </summary>
public sealed class Dice : Random
{
    private readonly Queue<float> rolls = new();
    private readonly Queue<int> numbers = new();

    public void WillRoll(params float[] next) => Array.ForEach(next, rolls.Enqueue);

    public void WillDraw(params int[] next) => Array.ForEach(next, numbers.Enqueue);

    public override float NextSingle() => rolls.TryDequeue(out var roll) ? roll : 0.5f;

    public override double NextDouble() => NextSingle();

    public override int Next(int minValue, int maxValue)
    {
        var number = numbers.TryDequeue(out var next) ? next : minValue;
        Assert.InRange(number, minValue, Math.Max(minValue, maxValue - 1));
        return number;
    }
}
