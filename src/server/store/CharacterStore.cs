using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Nimbora.Server;

/// <summary>
/// The one thread that touches the database. It works in the order in which it was asked, so a read sees every save
/// that came before it, and nobody who asks ever waits for the disk.
/// </summary>
internal sealed class CharacterStore : IDisposable
{
    private const int AttemptsWhenClosing = 3;

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly BlockingCollection<Job> jobs = [];
    private readonly CharacterTable table;
    private readonly ILogSink log;
    private readonly Thread writer;
    private bool hasLostSaves;

    public CharacterStore(string path, ILogSink log)
    {
        (table, this.log) = (new CharacterTable(path), log);
        Ask(characters => characters.MarkAllOffline());
        writer = new Thread(Work) { Name = "Character store" };
        writer.Start();
    }

    /// <summary>
    /// Writes characters, and records of the shared world, in one transaction. While the database cannot be written the
    /// save stays pending, and all that was asked after it waits.
    /// </summary>
    public Task Save(IReadOnlyList<CharacterSnapshot> characters, IReadOnlyList<RecordSnapshot>? records = null)
    {
        var saving = new Saving(characters, records ?? [], new(TaskCreationOptions.RunContinuationsAsynchronously));
        jobs.Add(saving);
        return saving.Done.Task;
    }

    /// <summary>Runs a query, or a change that is tried only once, on the store's thread.</summary>
    public Task<T> Ask<T>(Func<CharacterTable, T> question)
    {
        var answer = new Task<T>(() => question(table), TaskCreationOptions.RunContinuationsAsynchronously);
        jobs.Add(new Question(answer));
        return answer;
    }

    /// <summary>Finishes what is pending, and tells whether every save was written.</summary>
    public bool Close()
    {
        jobs.CompleteAdding();
        writer.Join();
        table.Dispose();
        return !hasLostSaves;
    }

    public void Dispose() => Close();

    private void Work()
    {
        foreach (var first in jobs.GetConsumingEnumerable())
        {
            // Saves that have queued up share a commit, which is where the time goes.
            List<Saving> batch = [];
            var job = first;
            while (job is Saving saving)
            {
                batch.Add(saving);
                jobs.TryTake(out job);
            }

            if (batch.Count > 0)
                Commit(batch);
            (job as Question)?.Answer.RunSynchronously();
        }
    }

    private void Commit(List<Saving> batch)
    {
        for (var attemptsLeft = AttemptsWhenClosing; attemptsLeft > 0; attemptsLeft -= jobs.IsAddingCompleted ? 1 : 0)
        {
            try
            {
                table.Save(batch.SelectMany(saving => saving.Characters), batch.SelectMany(saving => saving.Records));
                batch.ForEach(saving => saving.Done.SetResult());
                return;
            }
            catch (SqliteException exception)
            {
                log.Write(LogLevel.Error, $"Characters cannot be saved, and are kept for now: {exception.Message}");
                Thread.Sleep(RetryPause);
            }
        }

        hasLostSaves = true;
        batch.ForEach(saving => saving.Done.SetCanceled());
    }

    private abstract record Job;

    private sealed record Saving(
        IReadOnlyList<CharacterSnapshot> Characters, IReadOnlyList<RecordSnapshot> Records, TaskCompletionSource Done)
        : Job;

    private sealed record Question(Task Answer) : Job;
}
