namespace Nimbora.Game;

/// <summary>Something that the server does once, when it falls due.</summary>
public abstract class ActionBase
{
    public abstract bool ShouldPlay();

    public abstract void CallAction();
}

/// <summary>Due at the first poll.</summary>
public class IndexTimedAction(Action<int> callback, int index) : ActionBase
{
    protected int index { get; } = index;

    public override bool ShouldPlay() => true;

    public override void CallAction() => callback(index);
}

/// <summary>Due once a faction's buff slot has no time left.</summary>
public sealed class FactionTimedAction(Action<int> callback, int index, FactionType faction)
    : IndexTimedAction(callback, index)
{
    public FactionType myFaction { get; } = faction;

    public override bool ShouldPlay() =>
        FactionActiveSystem.GetFactionBuffAmount(myFaction) is not { } slots || !slots.HasIndex(index)
        || slots[index].BuffTimeRemaining() <= 0;
}

/// <summary>Due at a UTC date.</summary>
public abstract class DatetimedAction(DateTime whenToCall) : ActionBase
{
    public override bool ShouldPlay() => whenToCall <= Stage.Current.Clock.UtcNow;
}

public sealed class PlayerDatetimedAction(Player concernedPlayer, DateTime whenToCall, Action<Player> callback)
    : DatetimedAction(whenToCall)
{
    public override void CallAction() => callback(concernedPlayer);
}

public sealed class FactionDatetimedAction(DateTime whenToCall, Action callback) : DatetimedAction(whenToCall)
{
    public override void CallAction() => callback();
}

/// <summary>Due when a market listing ends.</summary>
public sealed class MallItemExpiredAction(Action<MallElement> callback, MallElement myElement) : ActionBase
{
    public override bool ShouldPlay() => myElement.TimeRemaining() <= 0;

    public override void CallAction() => callback(myElement);
}
