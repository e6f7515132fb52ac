namespace Nimbora.Engine;

public static class Chance
{
    extension(Random random)
    {
        public float Between(float min, float max) => min + (max - min) * random.NextSingle();

        /// <summary>A point of the unit disc, every one as likely as any other.</summary>
        public Vector2 InUnitDisc()
        {
            var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
            return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
        }
    }
}
