namespace Nimbora.Game;

/// <summary>Where a craft or a merge stands for the owner's window, which waits for the server's answer.</summary>
public enum SuccessState : byte
{
    None,
    InProgress,
    Success,
    Failed,
}
