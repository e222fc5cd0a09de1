/*
 * Runs work on a single connection, one transaction at a time. A semaphore guards both the
 * connection and its transaction, so readers, writers and closing wait for each other within this
 * object. A transaction commits when its work returns and rolls back when it throws. Work must not
 * wait for another call on the same object, because that call would wait for the turn that the
 * work itself holds.
 */
using Microsoft.Data.Sqlite;

namespace Korvane.Backend;

/// <summary>The SQLite file, opened on first use. Other backends may have it open too, so nothing of it is cached.</summary>
internal sealed class Database(string path, TimeProvider time)
{
    /// <summary>
    /// Kept in the file's user_version, which is 0 in a new database and so marks one without
    /// tables.
    /// </summary>
    private const int SchemaVersion = 1;

    /// <summary>How long to wait for another process's transaction.</summary>
    private const int BusySeconds = 10;

    private readonly SemaphoreSlim _turn = new(1);
    /// <summary>
    /// Touched just by the holder of the turn. It is null before the first use and after closing,
    /// and the next transaction then opens it again.
    /// </summary>
    private SqliteConnection? _connection;

    public Task<T> Read<T>(Func<Transaction, T> work) => Transact(work, writes: false);

    /// <summary>Runs <paramref name="work"/> as the file's only writer. Its changes are on disk once it ends.</summary>
    public Task<T> Write<T>(Func<Transaction, T> work) => Transact(work, writes: true);

    public Task Write(Action<Transaction> work) => Write(db =>
    {
        work(db);
        return true;
    });

    public async Task Close()
    {
        await _turn.WaitAsync();
        _connection?.Dispose();
        _connection = null;
        _turn.Release();
    }

    private async Task<T> Transact<T>(Func<Transaction, T> work, bool writes)
    {
        await _turn.WaitAsync();
        try
        {
            _connection ??= Open();
            // A writer takes SQLite's write lock at the start, so what it reads cannot be changed
            // by another process before it writes. A reader takes no write lock.
            using var transaction = _connection.BeginTransaction(deferred: !writes);
            var result = work(new Transaction(_connection, time.GetUtcNow()));
            transaction.Commit();
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }

    private SqliteConnection Open()
    {
        if (!File.Exists(path))
        {
            // Created ahead of SQLite so that the file gets the owner-only mode.
            PrivateFile.Open(path, FileShare.ReadWrite).Dispose();
        }

        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.GetFullPath(path),
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = BusySeconds,
        };
        var connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            // SQLite counts in milliseconds here, so 10 seconds become 10000.
            Execute(connection, $"PRAGMA busy_timeout = {BusySeconds * 1000}");
            Execute(connection, "PRAGMA journal_mode = WAL");
            // With the write-ahead log, FULL syncs at each commit. A lower level could lose the
            // latest commits in a power cut.
            Execute(connection, "PRAGMA synchronous = FULL");
            CreateSchema(connection);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void CreateSchema(SqliteConnection connection)
    {
        // Takes the write lock before the version is read. Of two processes starting together, the
        // second waits, then finds version 1 and skips the schema.
        using var transaction = connection.BeginTransaction();
        if (Execute(connection, "PRAGMA user_version") is 0L)
        {
            Execute(connection, $"{Embedded.Text("schema.sql")} PRAGMA user_version = {SchemaVersion}");
        }

        transaction.Commit();
    }

    /// <summary>
    /// Gives the first column of the first row, or null without rows. SQLite integers arrive as
    /// long, hence the comparison with 0L.
    /// </summary>
    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
