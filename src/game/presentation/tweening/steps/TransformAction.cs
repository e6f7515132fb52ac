namespace Nimbora.Game;

public enum TweenTransformationType
{
    Move = 0,
    Scale = 1,
    Rotate = 2,
}

public enum TweenTransEffectType
{
    Add = 0,
    GoTo = 1,
    Sin = 2,
}

/// <summary>Moves, scales or turns its targets by an amount, to a value, or to and fro.</summary>
public sealed class TransformAction(TimedAction timing) : CurvedAction(timing)
{
    /// <summary>The local units in one unit of a <see cref="movement"/> that is added to a position.</summary>
    public const float MoveUnit = 10;

    public TransformAction() : this(new TimedAction())
    {
    }

    public TweenTransformationType transformationType { get; set; }

    public TweenTransEffectType effectType { get; set; }

    /// <summary>The number of full swings of a <see cref="TweenTransEffectType.Sin"/> step.</summary>
    public int numberOfRepeat { get; set; }

    /// <summary>Whether each target starts <see cref="delayTime"/> seconds after the one before it.</summary>
    public bool useDelay { get; set; }

    public float delayTime { get; set; }

    public Vector3 movement { get; set; }

    /// <summary>Degrees about each axis, for <see cref="TweenTransformationType.Rotate"/>.</summary>
    public Vector3 anglesScale { get; set; }

    public override TweenActionType actionType => TweenActionType.Transform;

    public override string name
    {
        get
        {
            var amount = transformationType == TweenTransformationType.Rotate ? anglesScale : movement;
            return $"Transform_{transformationType}_{effectType}({amount.X},{amount.Y},{amount.Z})";
        }
    }

    public override float GetLength(SelectionData selection) =>
        useDelay ? length + delayTime * ((TransformSelection)selection).transforms.Length : length;

    public void Execute(Transform target, SmartTransSaver saved, float timer, bool mirrored, int index)
    {
        if (useDelay)
            timer -= delayTime * index;

        switch (transformationType)
        {
            case TweenTransformationType.Move:
                SmartTransSaver.SetPosition(target, CalculatePosition(saved.localPosition, timer));
                break;
            case TweenTransformationType.Scale:
                SmartTransSaver.SetScale(target, CalculateScale(saved.localScale, timer));
                break;
            case TweenTransformationType.Rotate:
                SmartTransSaver.SetRotation(target, CalculateRotation(saved.localRotation, timer, mirrored));
                break;
        }
    }

    private Vector3 CalculatePosition(Vector3 from, float timer) => Calculate(from, timer, MoveUnit);

    private Vector3 CalculateScale(Vector3 from, float timer) => Calculate(from, timer, 1);

    private Vector3 Calculate(Vector3 from, float timer, float unit) => effectType switch
    {
        TweenTransEffectType.Add or TweenTransEffectType.Sin => from + movement * Share(timer) * unit,
        TweenTransEffectType.GoTo => Vector3.Lerp(from, movement, Approach(timer)),
        _ => Vector3.Zero,
    };

    private Quaternion CalculateRotation(Quaternion from, float timer, bool mirrored)
    {
        var angles = mirrored ? -anglesScale : anglesScale;
        return effectType switch
        {
            TweenTransEffectType.Add or TweenTransEffectType.Sin => from * SmartTransSaver.Turn(angles * Share(timer)),
            TweenTransEffectType.GoTo => Quaternion.Lerp(from, SmartTransSaver.Turn(angles), Approach(timer)),
            _ => Quaternion.Identity,
        };
    }

    /// <summary>How much of the amount is added by now.</summary>
    private float Share(float timer) => curve.At(Progress(timer))
        * (effectType == TweenTransEffectType.Sin ? float.SinPi(2 * Progress(timer) * numberOfRepeat) : 1);
}
