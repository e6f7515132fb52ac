namespace Nimbora.Game;

public enum TweenCommandType
{
    GoTo = 0,
}

/// <summary>A jump. One without length ends as it lands, so play goes on with the step after its goal.</summary>
public sealed class CommandAction(TimedAction timing) : TimedAction(timing)
{
    public CommandAction() : this(new TimedAction())
    {
    }

    public TweenCommandType transformationType { get; set; }

    public int gotoIndex { get; set; }

    public override TweenActionType actionType => TweenActionType.Command;

    public override string name => $"Command_{transformationType}({gotoIndex})";

    public override bool canHaveRef => false;

    public void Execute(ref int newIndex)
    {
        if (transformationType == TweenCommandType.GoTo)
            newIndex = gotoIndex;
    }
}
