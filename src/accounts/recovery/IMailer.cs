namespace Nimbora.Accounts;

internal interface IMailer
{
    /// <summary>Tells a player how the code arrives; the end of a sentence.</summary>
    string WhereToLook { get; }

    /// <summary>Returns where the mail went, for the log.</summary>
    Task<string> Send(string to, string subject, string text);
}
