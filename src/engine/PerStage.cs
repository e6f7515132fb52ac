namespace Nimbora.Engine;

/// <summary>
/// What would be a static field of <typeparamref name="TOwner"/>, kept once per stage:
/// <c>public static Popup? Instance => PerStage&lt;Popup, Popup&gt;.Value.OrNone();</c>. An owner has one value of
/// each type; one that needs more keeps them together in a <see cref="Stage.Service{T}"/>.
/// </summary>
public static class PerStage<TOwner, TValue>
{
    public static ref TValue? Value => ref Stage.Current.Service<Holder>().Value;

    private sealed class Holder
    {
        public TValue? Value;
    }
}
