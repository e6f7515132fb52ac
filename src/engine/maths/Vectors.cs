namespace Nimbora.Engine;

public static class Vectors
{
    extension(Vector2 vector)
    {
        /// <summary>Whether it is too short to mean anything.</summary>
        public bool IsNearlyZero => vector.LengthSquared() < 1e-10f;

        /// <summary>The direction alone; zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        public bool IsFinitePoint => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

        public bool IsNear(Vector2 other) => (vector - other).IsNearlyZero;

        /// <summary>A step toward <paramref name="goal"/> that lands exactly on it rather than pass it.</summary>
        public Vector2 MovedToward(Vector2 goal, float step) =>
            Vector2.Distance(vector, goal) is var distance && distance <= step
                ? goal
                : vector + (goal - vector) / distance * step;
    }
}
