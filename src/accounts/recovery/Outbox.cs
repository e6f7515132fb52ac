namespace Nimbora.Accounts;

/// <summary>Without a mail server, each mail is a file that only the realm's host can read.</summary>
internal sealed class Outbox(string folder, TimeProvider time) : IMailer
{
    public string WhereToLook => "its code is now in the realm's outbox folder: ask the host";

    public Task<string> Send(string to, string subject, string text)
    {
        DataFolder.CreateSecretFolder(folder);
        var file = Path.Combine(folder, $"{time.GetUtcNow():yyyyMMdd-HHmmss-fff}-{Guid.NewGuid():N}.txt");
        DataFolder.Write(file, $"To: {to}\nSubject: {subject}\n\n{text}\n", isSecret: true);
        return Task.FromResult(file);
    }
}
