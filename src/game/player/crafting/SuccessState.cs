namespace Nimbora.Game;

/// <summary>How far the owner's client knows a craft or a merge to have come.</summary>
public enum SuccessState : byte
{
    None = 0,
    InProgress = 1,
    Success = 2,
    Failed = 3,
}
